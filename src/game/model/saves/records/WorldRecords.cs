namespace DiamondYears.Model;

/// <summary>The game clock, in Unix seconds.</summary>
public sealed class TimeSaveData : ISaveData
{
    public long NowTime { get; set; }
    public long WeekSettleTime { get; set; }
}

/// <summary>Where the random and the club events stand.</summary>
public sealed class GameEventSaveData : ISaveData
{
    public int EventIndex { get; set; }
    public int BattleEndTriggerRatio { get; set; }
    public long ClubEventTriggerTime { get; set; }

    /// <summary>Club id to league id, for the clubs that no longer play in their table league.</summary>
    public Dictionary<int, int> ClubLeagueDic { get; set; } = [];
}

/// <summary>The tutorial steps that are done.</summary>
public sealed class TutorialSaveData : ISaveData
{
    public Dictionary<TutorialEnums.TutorialId, bool> Tutorial { get; set; } = [];
}

/// <summary>Every club, in the registry's order.</summary>
public sealed class ClubManagerSaveData : ISaveData
{
    public List<ClubSaveData> ClubList { get; set; } = [];
}

/// <summary>What cannot be rebuilt of a club from the tables and the saved results.</summary>
public sealed class ClubSaveData : ISaveData
{
    public int Id { get; set; }
    public string? CustomizedIcon { get; set; }
    public string? CustomizedName { get; set; }
    public int LastSeasonRank { get; set; }
    public int LastSeasonLid { get; set; }
    public bool TargetAchieve { get; set; }
    public int CLWinCount { get; set; }
    public int CLDrawCount { get; set; }
    public int CLLoseCount { get; set; }
    public int CLTotalGetGoal { get; set; }
    public int CLTotalLoseGoal { get; set; }
    public int CLRank { get; set; }
    public bool IsHighSchoolChampion { get; set; }
    public bool IsCollegeChampion { get; set; }
    public bool IsProfessionalChampion { get; set; }
    public bool CanJoinOlympic { get; set; }
    public int SeedRank { get; set; } = -1;
}

/// <summary>The mini-games' first-play guides.</summary>
public sealed class MiniGameSaveData : ISaveData
{
    /// <summary>Mini-game number to the guide steps already shown, one bit a step.</summary>
    public Dictionary<int, ushort> NoviceGuides { get; set; } = [];
}
