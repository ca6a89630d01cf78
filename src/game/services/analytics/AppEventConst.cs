/*
 * Collects the strings, lookup tables and numeric codes that the analytics and ad code share.
 * Receivers know an event by its string, so changing a value starts a different event for them.
 * The two revenue lists are read side by side, the description tables are looked up by enum
 * member, and some enum members go out as numbers, so pairing and order carry meaning here.
 */
using TutorialId = DiamondYears.Career.TutorialEnums.TutorialId;

namespace DiamondYears.Services;

/// <summary>Names, descriptions and codes of the analytics events.</summary>
public static class AppEventConst
{
    public const string GAME_INIT = "bb_game_init";
    public const string GAME_LOGIN = "bb_game_login";
    public const string FirstLaunchKey = "FirstLaunch";
    public const string GAME_ENTER_LOADING_UI = "bb_game_enter_loading_ui";
    public const string GAME_CLICK_LOGIN = "bb_game_click_login";
    public const string GAME_LOGIN_SUCCESS = "bb_game_login_success";
    public const string GAME_SUCCESS_CONNECT = "bb_game_success_connect";
    public const string GAME_FAIL_CONNECT = "bb_game_fail_connect";
    public const string GAME_LOGOUT = "bb_game_logout";
    /// <summary>
    /// Only a prefix: Tutorial appends the step's name. The result is also a Preferences key, so
    /// changing this text would make installations report finished steps again.
    /// </summary>
    public const string GAME_GUIDE = "bb_game_guide";
    public const string GAME_MONEYFLOW = "bb_game_moneyflow";
    public const string GAME_REQUEST = "bb_game_request";
    public const string GAME_SEND = "bb_game_send";
    /// <summary>
    /// Carries clicks on ad buttons, as its value says; AdBtnClick sends it.
    /// </summary>
    public const string GAME_BUTTON_CLICK = "bb_game_ads_click";
    public const string GAME_SHOW = "bb_game_ads_show";
    public const string GAME_SHOW_END = "bb_game_show_end";
    public const string GAME_SCENEMAP = "bb_game_scenemap";
    public const string GAME_CREATE_ROLE = "bb_create_role";
    public const string GAME_ACHIEVEMENT_GET = "bb_achievement";
    public const string GAME_MVP_GET = "bb_game_mvp";
    public const string GAME_SEASON_MVP_GET = "bb_season_mvp";
    public const string SETADVERTISERTRACKINGENABLED = "advertiser_tracking_enabled";
    public const string SETADVERTISERTRACKINGDISABLED = "advertiser_tracking_disabled";
    /// <summary>
    /// Goes to the collector through GameBI, not to the three kits.
    /// </summary>
    public const string GAME_USER_DATA_REPORT = "bb_user_data_report";

    /// <summary>The steps of a day's ad revenue in US dollars, ascending.</summary>
    public static readonly IReadOnlyList<float> SendRevenueLevelList =
        [0.03f, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f];

    /// <summary>
    /// Paired by position with SendRevenueLevelList; each name is the step in cents with three
    /// digits, so 0.15 is 015. Zip stops at the shorter list, so a step appended to one list alone
    /// is ignored without an error.
    /// </summary>
    public static readonly IReadOnlyList<string> SendRevenueNameList =
        ["003", "005", "010", "015", "020", "025", "030", "040", "050", "060", "070", "080", "090", "100"];

    /// <summary>
    /// Read with the indexer, so a new AD_TYPE needs an entry here or its events throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<AD_TYPE, string> adTypeDesc = new Dictionary<AD_TYPE, string>
    {
        [AD_TYPE.RewardVideo] = "激励视频",
        [AD_TYPE.FullScreenVideo] = "全屏广告",
        [AD_TYPE.Banner] = "横幅广告",
    };

    /// <summary>
    /// Need not cover every step, because Tutorial sends an empty description for one that is
    /// missing.
    /// </summary>
    public static readonly IReadOnlyDictionary<TutorialId, string> guideDesc = new Dictionary<TutorialId, string>
    {
        [TutorialId.Init] = "初始化",
        [TutorialId.GameStart] = "游戏开始",
        [TutorialId.ClubEnter] = "加入俱乐部",
        [TutorialId.ClubEnterNext] = "教练对话",
        [TutorialId.SeasonStart] = "赛季开始",
        [TutorialId.FirstMatch] = "首场比赛",
        [TutorialId.TrainStart] = "训练开始",
        [TutorialId.ClubStart] = "俱乐部开始",
        [TutorialId.Carrer] = "生涯开始",
    };

    public enum AD_TYPE { RewardVideo, FullScreenVideo, Banner }

    /// <summary>
    /// Money sends the member's number, 2 for DIAMOND, so a member inserted before it would change
    /// the reported code.
    /// </summary>
    public enum MONEY_TYPE { COIN, HP, DIAMOND }

    /// <summary>
    /// Sent as a number too: 0 for REDUCE and 1 for ADD.
    /// </summary>
    public enum MONEY_ADD_OR_REDUCE { REDUCE, ADD }

    /// <summary>Why the player's money changed.</summary>
    public enum MONEY_CHANGE_REASON
    {
        /// <summary>
        /// The written-out values keep each reason's number when members are added or reordered.
        /// </summary>
        Salary = 0,
        SigningBonus = 1,
        ClubUpgrade = 2,
        Dev = 3,
        BattleBonus = 4,
        ThingMoney = 5,
        ThingMoneyRatio = 6,
        HitPTStart = 7,
        HitPTCheck = 8,
        PitchPTStart = 9,
        PitchPTCheck = 10,
        DefensePTStart = 11,
        DefensePTCheck = 12,
        Treatment = 13,
        ClubTarget = 14,
        SeasonalLeader = 15,
        IDFAReward = 16,
        Reborn = 17,
        LootBox = 18,
        MiniGameReward = 19,
        BuyCashPack = 20,
        SkillTrain = 21,
        CostDailyTreatmentFee = 22,
        CostBasicTreatmentFee = 23,
        SeasonCoolDownReward = 24,
        DailyReward = 25,
    }
}
