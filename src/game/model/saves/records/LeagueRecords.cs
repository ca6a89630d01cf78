namespace DiamondYears.Model;

/// <summary>A league and its current season.</summary>
public sealed class LeagueSaveData : ISaveData
{
    public int Lid { get; set; }
    public int NowSeasonRound { get; set; }
    public int MvpPlayerId { get; set; }
    public SeasonSaveData? NowSeason { get; set; }
}

/// <summary>One season of a league.</summary>
public sealed class SeasonSaveData : ISaveData
{
    public int SeasonFirstHalfWinner4TwId;
    public int SeasonSecondHalfWinner4TwId;
    public int Id { get; set; }
    public int SeasonRound { get; set; }
    public int NowRoundId { get; set; }
    public long BeginTime { get; set; }
    public long EndTime { get; set; }
    public int State { get; set; }
    public BattleStatisticsHelper StatisticsHelper { get; set; } = new();

    /// <summary>Schedule seat to club id.</summary>
    public Dictionary<int, int> ClubGrouped { get; set; } = [];

    /// <summary>Only the rounds that have been played.</summary>
    public Dictionary<int, CourseRoundSaveData> CourseRound { get; set; } = [];

    public CLEliminationStageSaveData? EliminationStage { get; set; }
    public bool IsNormalEndExecute { get; set; }
}

/// <summary>A played league round. Its pairings are rebuilt from the tables, so only the scores are kept.</summary>
public sealed class CourseRoundSaveData : ISaveData
{
    public int State { get; set; }
    public List<CourseRoundBattleMiniSaveData> BattleList { get; set; } = [];
}

/// <summary>The score of one league match.</summary>
public sealed class CourseRoundBattleMiniSaveData : ISaveData
{
    public int BattleId { get; set; }
    public int HomeGoal { get; set; }
    public int AwayGoal { get; set; }
}
