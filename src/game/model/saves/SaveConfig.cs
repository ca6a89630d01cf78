using Newtonsoft.Json;

namespace DiamondYears.Model;

/// <summary>The slot list and the flags that all careers share. Member names and their order are the file format.</summary>
public sealed class SaveConfig
{
    public int version = 3;
    public bool privacy;

    /// <summary>Slots opened beyond <see cref="SaveConst.InitialSaveCount"/>.</summary>
    public int unlocked;

    /// <summary>The last slot id given out. Ids are never used twice.</summary>
    public int recordIndex;

    public int lastPlayed;
    public bool evaluated;
    public bool waitingIDFAResult;
    public bool receiveIDFAReward;
    public bool unlockCoach;

    /// <summary>The ids of the slots, oldest first.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<int> records = [];

    public int unlockedCoach;
    public int coachRecordIndex;
    public int lastPlayedCoach;
    public List<int> coachRecords = [];

    /// <summary>The account under which the server keeps the diamonds.</summary>
    public string? accountId;

    public bool diamondHasSynced;
    public bool googlePlayLogin;
    public bool gameCenterLogin;
    public int recruitCount;
    public string? loginTime;
    public bool IsPlayerSeasonFinished;
    public bool IsCoachGamePlayed;
    public bool IsUploadUserInfo;
    public int Touchdowns;
    public int YardsGained;
    public int SBChampionships;
    public int RBIs;
    public int HomeRuns;
    public int WbcChampionships;
    public int DUVChampionships;
    public int FirstAchievement;
    public int SecondAchievement;
    public int InnerScore;
    public string? CLPlayerName;
    public string? ChinesePlayerName;
    public int ChineseGoalCount;

    /// <summary>The day to which <see cref="TodayDiamondDic"/> belongs.</summary>
    public int DayOfYear;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public Dictionary<int, int> TodayDiamondDic = [];

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public Dictionary<int, int> TotoalDiamondDic = [];
}

/// <summary>The limits of the slot list.</summary>
public static class SaveConst
{
    public const int MaxSaveCount = 25;
    public const int InitialSaveCount = 3;

    /// <summary>Added to a slot's id to make its player's, clear of every computer-run player's.</summary>
    public const int id = 100_000_000;
}
