namespace DiamondYears.Leagues;

/// <summary>The knockout that ends a season.</summary>
public interface IEliminationStage
{
    /// <summary>The key in <see cref="Courses"/> of the day played last.</summary>
    int NowRoundId { get; }

    bool IsEnd { get; }

    /// <summary>Whether the player's club was still standing at the end.</summary>
    bool UserInFinalStage { get; }

    /// <summary>The bracket in pairing order.</summary>
    List<CLClub> AllList { get; }

    /// <summary>The clubs that the stage started with.</summary>
    List<CLClub> InitAllClubs { get; set; }

    /// <summary>The playing days made so far, from 0.</summary>
    Dictionary<int, CLCourseRound> Courses { get; }

    bool UserIn { get; set; }

    /// <summary>Days played in the current round of series.</summary>
    int StageDayCounter { get; set; }

    /// <summary>Fills the bracket from the league's own table; false when that is too short.</summary>
    bool GroupedClub(int needGroupedClubCount);

    void GroupedClub(List<CLClub> clClubs);

    void MakeFirstRound();

    /// <summary>Plays the day; true when it had games.</summary>
    bool BattleByDate(long date);

    BattleMiniData? GetUserBattleByDate(long date);

    /// <summary>Settles the day's games and makes the next playing day, or the champion.</summary>
    void CheckUpgrade();

    /// <summary>Sends a called-up player home.</summary>
    void BackToOriginClub();

    CLEliminationStageSaveData PackData();

    void LoadData(CLEliminationStageSaveData data);
}

/// <summary>The score of a knockout game between two positions of the bracket.</summary>
public sealed record CLEliminationBattleResult(int HomeIndex, int AwayIndex, int HomeGoal, int AwayGoal);
