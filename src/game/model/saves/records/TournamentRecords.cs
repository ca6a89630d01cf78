namespace DiamondYears.Model;

/// <summary>A tournament's entry in the slot.</summary>
public sealed class LeagueManagerSaveData : ISaveData
{
    public ChampionsLeagueSaveData ChampionsLeague { get; set; } = new();
}

/// <summary>A tournament and its current season.</summary>
public sealed class ChampionsLeagueSaveData : ISaveData
{
    public int Lid { get; set; }
    public int ChampClubId { get; set; }
    public int MvpPlayerId { get; set; }
    public CLSeasonSaveData? NowSeason { get; set; }
}

/// <summary>One season of a tournament.</summary>
public sealed class CLSeasonSaveData : ISaveData
{
    public int Id { get; set; }
    public int SeasonRound { get; set; }
    public int NowRoundId { get; set; }
    public long BeginTime { get; set; }
    public long EndTime { get; set; }
    public int State { get; set; }
    public BattleStatisticsHelper StatisticsHelper { get; set; } = new();
    public CLGroupStageSaveData? GroupStage { get; set; }
    public CLEliminationStageSaveData? EliminationStage { get; set; }
}

/// <summary>A group stage: its clubs, group after group in ranking order, and all its rounds.</summary>
public sealed class CLGroupStageSaveData : ISaveData
{
    public int NowRoundId { get; set; }
    public List<CLClubSaveData> ClubList { get; set; } = [];
    public Dictionary<int, CLCourseRoundSaveData> CourseRound { get; set; } = [];
}

/// <summary>A knockout stage, of a league season or of a tournament.</summary>
public sealed class CLEliminationStageSaveData : ISaveData
{
    public int NowRoundId { get; set; }
    public int RoundIndex { get; set; }
    public int AllRoundIndex { get; set; }
    public int StageDayCounter { get; set; }
    public List<CLClubSaveData> ClubList { get; set; } = [];
    public Dictionary<int, CLCourseRoundSaveData> CourseRound { get; set; } = [];

    /// <summary>The wild-card clubs of the Taiwan play-offs; empty for other stages.</summary>
    public List<CLClubSaveData> ACAAPlayingClubs { get; set; } = [];

    public bool UserIn { get; set; }
    public List<CLClubSaveData> InitAllClubs { get; set; } = [];
    public bool IsEnd { get; set; }
    public int ChampionClubId { get; set; }
}

/// <summary>A club's place in a tournament stage.</summary>
public sealed class CLClubSaveData : ISaveData
{
    public int ClubId { get; set; }
    public int GroupId { get; set; }
    public bool IsUpgrade { get; set; }
    public int EliminationIndex { get; set; }
    public int GroupIndex { get; set; }
    public int GroupLastRank { get; set; }
    public int GroupRank { get; set; }
    public int WinCount { get; set; }
}

/// <summary>A tournament round with its pairings.</summary>
public sealed class CLCourseRoundSaveData : ISaveData
{
    public int State { get; set; }
    public int RoundID { get; set; }
    public int RoundName { get; set; }
    public long Time { get; set; }
    public List<CLCourseRoundBattleMiniSaveData> BattleList { get; set; } = [];
}

/// <summary>One tournament match, played or not.</summary>
public sealed class CLCourseRoundBattleMiniSaveData : ISaveData
{
    public int BattleId { get; set; }
    public int HomeGoal { get; set; }
    public int AwayGoal { get; set; }
    public int HomeId { get; set; }
    public int AwayId { get; set; }
    public int State { get; set; }
}
