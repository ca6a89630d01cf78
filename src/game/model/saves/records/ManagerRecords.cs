namespace DiamondYears.Model;

/// <summary>The player's abilities. Levels are worked out again on loading.</summary>
public sealed class AbilitySaveData : ISaveData
{
    /// <summary>Ability id to total experience.</summary>
    public Dictionary<int, int> Abilitys { get; set; } = [];
}

/// <summary>The player's pitch types.</summary>
public sealed class PitchTypeAbilitySaveData : ISaveData
{
    /// <summary>Pitch type id to total experience.</summary>
    public Dictionary<int, int> PitchTypeAbilities { get; set; } = [];
}

/// <summary>The player's match history and the season cool-down.</summary>
public sealed class BattleSaveData : ISaveData
{
    public List<UserBattleHistory> HistoryList { get; set; } = [];
    public long SeasonCdEndTime { get; set; }
    public int TodaySeasonEndCount { get; set; }
    public long UpdateTime { get; set; }
    public int NoPlayTimes { get; set; }
    public int PlayTimes { get; set; }
    public int TotalPlayTimes { get; set; }
    public bool FirstMvpFlag { get; set; }
}

/// <summary>Routines, skill courses, trainers and the city camp.</summary>
public sealed class TrainSaveData : ISaveData
{
    public int RoutineTrainPoint { get; set; }
    public Dictionary<int, RoutineTrainSaveData> Routines { get; set; } = [];
    public Dictionary<int, SkillTrain> Skills { get; set; } = [];
    public int HitPT { get; set; }
    public long HitPTSettleTime { get; set; }
    public int PitchPT { get; set; }
    public long PitchPTSettleTime { get; set; }
    public int DefensePT { get; set; }
    public long DefensePTSettleTime { get; set; }
    public bool RedPointNotice { get; set; }
    public LosAngelesTrain LosAngelesTrain { get; set; } = new();
}

/// <summary>The levels put into one routine.</summary>
public sealed class RoutineTrainSaveData : ISaveData
{
    public int Id { get; set; }
    public int UserAddLevel { get; set; }
    public int ClubAddLevel { get; set; }
}

/// <summary>The player's club, contract and open offers.</summary>
public sealed class UserClubSaveData : ISaveData
{
    public int ClubId { get; set; }
    public int ContractCount { get; set; }
    public long CurContractEndTime { get; set; }
    public int ClubGoodFeeling { get; set; }
    public long LastSalaryAdjustmentTime { get; set; }
    public long LastJobHoppingTime { get; set; }
    public long CurContractStartTime { get; set; }
    public bool RedPointNotice { get; set; }
    public int ContinuousWinCount { get; set; }
    public bool RenewalContractFlag { get; set; }
    public OrderedDictionary<int, Contract> ContractDic { get; set; } = [];

    /// <summary>Club id to the game seconds spent there.</summary>
    public Dictionary<int, int> ClubStayTime { get; set; } = [];

    public long LastSalaryAdjustmentSuccessTime { get; set; }
}

/// <summary>The inbox and the world news.</summary>
public sealed class MessageManagerSaveData : ISaveData
{
    public List<MessageSaveData> MessageList { get; set; } = [];
    public List<MessageSaveData> WorldMessageList { get; set; } = [];
    public MessageSaveData? ShowWorldMessage { get; set; }
    public long SendHpMessageTime { get; set; }
    public long SendMiniGameMessageTime { get; set; }
}

/// <summary>One message; its type says which class rebuilds it.</summary>
public sealed class MessageSaveData : ISaveData
{
    public string? Message { get; set; }
    public int Type { get; set; }
    public long Ctime { get; set; }

    /// <summary>The contract, club or mini-game that the message is about.</summary>
    public int Param { get; set; }

    public int State { get; set; }
}

/// <summary>Career counters, honors gained and the yearly records.</summary>
public sealed class StatisticsSaveData : ISaveData
{
    public int FirstStartCount;
    public int Mvp { get; set; }
    public int BestTeam { get; set; }
    public int LeagueMvp { get; set; }
    public int ContinuousHealthSeason { get; set; }
    public int diamondCost { get; set; }
    public int TotalPlayingCount { get; set; }
    public int ContinuousSeasonReward { get; set; }
    public Dictionary<int, int> LeagueChampion { get; set; } = [];
    public Dictionary<int, int> LeagueMvpDic { get; set; } = [];
    public Dictionary<int, int> AllProTeamDic { get; set; } = [];
    public Dictionary<int, int> LeagueFMvpDic { get; set; } = [];
    public int ContinuousFirst { get; set; }
    public Dictionary<int, Dictionary<int, int>> StatisticsBest { get; set; } = [];
    public Dictionary<int, int> HonorDic { get; set; } = [];

    /// <summary>The year log of older saves: read, but always written empty.</summary>
    public YearLogData YearLogData { get; set; } = new();

    public NewYearLogData NewYearLogData { get; set; } = new();
    public int WorldPlayer { get; set; }
    public GameDataManager ChampionsLeagueGameDataManager { get; set; } = new();
    public GameDataManager NormalLeagueGameDataManager { get; set; } = new();
    public ContinuousCountWithClub? ContinuousCLChampion { get; set; }
    public Dictionary<int, float> RecordBenchmarks { get; set; } = [];

    /// <summary>The operation ids of the diamond spendings whose goods the career holds, while their journal may ask.</summary>
    public List<string> SpendsHandedOut { get; set; } = [];
}

/// <summary>The bracket of the knockout stage that the player follows.</summary>
public sealed class KnockoutStageSaveData : ISaveData
{
    public List<int> ClubsId { get; set; } = [];
    public Dictionary<int, List<KnockoutStageMiniData>> KnockoutStageData { get; set; } = [];
}
