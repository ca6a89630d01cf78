/*
 * Gathers the fixed numbers of the game: league ids and their ranking, time spans, key instants,
 * calendar days, limits and text keys. Three notations of time stand side by side, namely spans in
 * seconds, instants in Unix seconds and yearly days as "MMdd" text, and they must be converted
 * before they are compared. The league tables depend on each other, so a league that is added or
 * moved has to be changed in LeagueGrade and LeagueRiseSequence together.
 */
namespace DiamondYears.Config;

/// <summary>The tuning numbers, dates and clock origins of the game.</summary>
public static class GameConst
{
    // League ids
    public const int AFL_LEAGUEID = 1011;
    public const int NCL_LEAGUE_1 = 1021;
    public const int NCL_LEAGUE_2 = 1022;
    public const int NCL_LEAGUE_3 = 1023;
    public const int HSL_LEAGUE_1 = 1031;
    public const int HSL_LEAGUE_2 = 1032;
    public const int HSL_LEAGUE_3 = 1033;
    /// <summary>
    /// SHST and NHSC carry the same numbers as HSL_2_PLAYOFFS and HSL_3_PLAYOFFS, so an id cannot
    /// tell them apart and one switch cannot have a case for both names.
    /// </summary>
    public const int SHST = 2032;
    public const int NHSC = 2033;
    public const int AFL_PLAYOFFSID = 2001;
    /// <summary>
    /// The NCL and HSL playoffs are the league id plus 1000, as 1021 gives 2021. AFL breaks the
    /// pattern: 1011 goes with 2001.
    /// </summary>
    public const int NCL_1_PLAYOFFS = 2021;
    public const int NCL_2_PLAYOFFS = 2022;
    public const int NCL_3_PLAYOFFS = 2023;
    public const int HSL_1_PLAYOFFS = 2031;
    public const int HSL_2_PLAYOFFS = 2032;
    public const int HSL_3_PLAYOFFS = 2033;

    // The grade of each tier's lowest division
    public const int HIGHSCHOOLMINGRADE = 10;
    /// <summary>
    /// Grades count downwards in strength, so the lowest division has the largest number: grade 7
    /// is league 1023, and college spans grades 5 to 7.
    /// </summary>
    public const int COLLEGEMINGRADE = 7;
    public const int PROFESSIONALMINGRADE = 4;

    /// <summary>The grade of each league, from 1 at the top.</summary>
    public static readonly Dictionary<int, int> LeagueGrade = new()
    {
        [1011] = 1,
        [1012] = 2,
        [1013] = 3,
        [1014] = 4,
        [1021] = 5,
        [1022] = 6,
        [1023] = 7,
        [1031] = 8,
        [1032] = 9,
        [1033] = 10,
    };

    /// <summary>
    /// LeagueGrade inverted, so 7 gives 1023. It must stay below LeagueGrade, since static fields
    /// are initialized in textual order, and two leagues may not share a grade, or ToDictionary
    /// throws.
    /// </summary>
    public static readonly Dictionary<int, int> GradeLeague = LeagueGrade.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>The ladder that a career climbs, lowest league first.</summary>
    public static readonly List<int> LeagueRiseSequence = [1033, 1032, 1031, 1023, 1022, 1021, 1014, 1013, 1012, 1011];

    // Spans in seconds
    public const int HOUR = 3600;
    public const int DAY = 86_400;
    public const int WEEK = 604_800;
    /// <summary>
    /// A flat 30 days, so twelve of these make 360 days and not a YEAR.
    /// </summary>
    public const int MONTH = 2_592_000;
    /// <summary>
    /// A flat 365 days without leap days. As an int it overflows when multiplied by 69 or more, so
    /// longer spans need long arithmetic.
    /// </summary>
    public const int YEAR = 31_536_000;

    // Game instants in Unix seconds; a career opens on 2025-02-24 at 01:00 UTC
    public const long FIRST_DAY_TICK = 1_740_358_800;
    /// <summary>
    /// 2010-12-31 at 16:00 UTC, which makes the player 14 when a career opens.
    /// </summary>
    public const long USER_BIRTHDAY_TICK = 1_293_811_200;
    /// <summary>
    /// 2027-07-06 at 16:00 UTC.
    /// </summary>
    public const long END_HIGH_SCHOOL_TICK = 1_814_889_600;
    /// <summary>
    /// 2031-06-24 at 16:00 UTC.
    /// </summary>
    public const long END_COLLEGE_TICK = 1_940_083_200;
    /// <summary>
    /// 2028-02-28 at 01:00 UTC, the same hour at which a career opens.
    /// </summary>
    public const long COLLEGE_START_TIME_TICK = 1_835_312_400;
    /// <summary>
    /// 2059-09-03 in UTC. The value is beyond int.MaxValue, 2,147,483,647, so game instants must be
    /// held in a long.
    /// </summary>
    public const long RETIRE_DAY_TICK = 2_829_788_277;
    public const long PLAYER_SKIP_TUTORIAL_TIME = 1_741_161_326;
    public const long TW_OLD_SAVE_DAY_TICK = 1_742_366_728;

    // Retirement, and the cuts of a skill training: 183 days bought, 61 days earned
    public const int AGE_TO_RETIRE = 40;
    /// <summary>
    /// In seconds: 183 times DAY. The achievement's cut below is in days and must be multiplied by
    /// DAY before the two are compared or added.
    /// </summary>
    public const long SKILL_SPEED_UP_TICK = 15_811_200;
    public const int SKILL_SPEED_UP_TICK_ACHIEVEMENT = 61;

    // Calendar dates, as "MMdd"
    public const string SEASON_BEGIN_DATE = "0225";
    /// <summary>
    /// Eight days before SEASON_BEGIN_DATE.
    /// </summary>
    public const string UpgradeAndDowngradeTIME = "0217";
    /// <summary>
    /// Two digits each for month and day make ordinal text order match calendar order within one
    /// year: "0225" sorts before "0710".
    /// </summary>
    public const string EVALUATE_DATE = "0710";
    public const string FIRST_SEASON_RECAP_DATE = "0712";
    public const string FORCE_SAVE_RECORD_DATE = "1201";
    public const string HALL_OF_FAME_DATE = "0511";

    // Drafts
    public const string PLayerDraftDay = "0715";
    public const string KoreaDraftDay = "1026";
    public const string JapanDraftDay = "0731";
    public const string TaiwanDraftDay = "0713";

    // The cool-down between seasons
    public const string SEASON_COOL_DOWN_HIGHSHCOOL_COLLEGE_DATE = "0716";
    public const string SEASON_COOL_DOWN_PROFESSIONAL_DATE = "1115";

    // Graduation
    public const string HIGH_SCHOOL_GRADUATION_DATE = "0709";
    public const string COLLEGE_GRADUATION_DATE = "0710";

    // Winter training
    public const string DATA_PROMOTION_NOTICE_DATE = "1101";
    public const string DATA_PROMOTION_CHECK_DATE0 = "1231";
    /// <summary>
    /// Falls in the year after DATE0, so "0120" sorts before "1231" although it comes later; a
    /// plain text comparison fails across New Year.
    /// </summary>
    public const string DATA_PROMOTION_CHECK_DATE1 = "0120";

    // Tournaments and awards
    public const string OLYMPIC_START_DATE = "0719";
    public const string OLYMPIC_NOTICE_DATE = "0720";
    public const string OLYMPIC_AWARD_DATE = "0801";
    public const string USABASEBALL_NOTICE_DATE = "0526";
    public const string U23_NOTICE_DATE = "0706";
    public const string U23_AWARD_DATE = "0708";
    /// <summary>
    /// U23, U18 and U16 share their notice and award days, so a date alone does not tell which
    /// tournament is meant.
    /// </summary>
    public const string U18_NOTICE_DATE = "0706";
    public const string U18_AWARD_DATE = "0708";
    public const string U16_NOTICE_DATE = "0706";
    public const string U16_AWARD_DATE = "0708";
    public const string GBC_START_DATE = "0228";
    public const string GBC_NOTICE_DATE = "0311";
    public const string GBC_AWARD_DATE = "0314";
    public const string COMMISSIONERS_TROPHY_REWARD_DATE = "1010";
    public const string COMMISSIONERS_TROPHY_REWARD_DATE_TW = "1027";
    public const string DUV_BEGIN_PRE_START = "0316";
    public const string DUV_BEGIN_PRE_END = "0330";
    public const string TACTICAL_EXPERT_EXPIRE_DATE_AFL = "0211";
    public const string TACTICAL_EXPERT_EXPIRE_DATE_NCL = "0330";

    /// <summary>
    /// Readonly protects the reference but not the elements, so callers share one array and must
    /// not write to it.
    /// </summary>
    public static readonly string[] OFFSEASON_CONTRACT_DATE = ["0401", "0601", "0801", "1101"];
    public static readonly string[] DUV_OFFSEASON_CONTRACT_DATE = ["0101", "0201", "1001", "1101", "1201"];

    // Stamina
    public const int INIT_MAX_HP = 200;
    /// <summary>
    /// At this rate an empty bar takes 100 days to reach INIT_MAX_HP.
    /// </summary>
    public const int ADD_HP_ONE_DAY = 2;
    public const int HP_CHECK_FOR_VIDEO = 20;
    /// <summary>
    /// Two of these exceed a bar of 200, so the sum has to be capped.
    /// </summary>
    public const int ADD_HP_BY_AD = 140;
    public const int ADD_HP_BY_AD_DAY_MAX = 10;

    // Abilities and training
    public const int ABILITY_MAX_LEVEL = 200;
    public const int PITCH_TYPE_MAX_LEVEL = 200;
    public const int ULTIMATE_ALL_ROUNDER_LEVEL = 150;
    public const int ABILITY_AMOUNT = 19;
    public const int PITCH_TYPE_ABILITY_AMOUNT = 10;
    public const int BatterAbilityAmount = 12;
    public const int PictherAbilityAmount = 10;
    public const int PITCH_TYPE_AMOUNT = 9;
    /// <summary>
    /// An id that happens to equal ABILITY_AMOUNT, which is a count; changing one does not call for
    /// changing the other.
    /// </summary>
    public const int STEAL_ABILITY_ID = 19;
    public const int ASSIGNED_EXP_COUNT = 4;
    public const int ROUTINE_TRAIN_POINT_MAX = 8;
    public const int ROUTINE_TRAIN_POINT_MAX_NEW = 10;
    public const int ROUTINE_TRAIN_POINT_CLUB_INIT = 8;
    public const int ROUTINE_TRAIN_LEVEL_MAX = 6;
    public const int USERBUFF = 50;

    // Caps
    public const double MAX_FANS = 999_999_999;
    /// <summary>
    /// Too large for an int, yet far below 2 to the 53rd, so a double still holds each whole amount
    /// up to it exactly.
    /// </summary>
    public const double MAX_MONEY = 9_999_999_999_999;

    // Matches, clubs and seasons
    public const int BATTLE_TIME = 60;
    public const int BATTLE_EXTRA_TIME = 120;
    public const int BIG_WIN = 10;
    public const float HandAdvantage = 0.05f;
    public const int MAX_SEASON_END_CLEAR = 18;
    /// <summary>
    /// Negative, so it cannot be taken for a rank counted from 0 or 1.
    /// </summary>
    public const int CLUB_RANK_INIT = -1;
    public const int FIRST_CLUB_ID = 103301;
    public const int UP_GRADE_COUNT = 6;
    /// <summary>
    /// Equal to UP_GRADE_COUNT, so that an exchange between two neighbouring leagues leaves both at
    /// their size.
    /// </summary>
    public const int DOWN_GRADE_COUNT = 6;
    public const int CHAMP_LEAGUE_COUNT = 4;
    public const int DRAFT_SALARY = 80_000;
    public const int CLUB_ICON_SIZE_168 = 168;
    public const int MEDICINE_MESSAGE = 36;
    public const float QB_PASSING_TOUCHDOWN = 0.5f;
    public const int YARDS_PER_FIRSTDOWN = 8;
    public const int YARDS_PER_TOUCHDOWN = 65;

    // Preference keys and names
    public const string LAST_VIDEO_CLICK_TIME = "last_video_click_time";
    /// <summary>
    /// Values already stored are found by this exact text; renaming the key would lose sight of
    /// them.
    /// </summary>
    public const string ACCOUNT_BAN_KEY = "AccountBanned";
    public const int ACCOUNT_STATUS_NORMAL = 0;
    public const string HONOR_LOCALPROFESSIONAL_NAME = "LocalProfessional";
    public const string ACHIEVEMENT_ICON = "Sprites/AchievementIcon/";

    // Text keys of the reasons for sitting out
    public const string NOT_PLAY_HURT_NORMAL = "NotPlayHurt";
    public const string NOT_PLAY_HP_NOT_ENOUGH_NORMAL = "NotPlayHpNotEnough";
    public const string NOT_PLAY_COMPETE_NORMAL = "NotPlayCompete";
    public const string NOTPLAYGOODFEELING = "NotPlayGoodFeeling";
    public const string NOTPLAYBAN = "NotPlayBan";
    /// <summary>
    /// Only the beginning of a text key, as with the low-stamina prefix below; the full key needs a
    /// suffix.
    /// </summary>
    public const string NOT_PLAY_HURT_MESSAGE_PREFIX = "NotPlayHurtMessage";
    public const string NOT_PLAY_LOW_HP_MESSAGE_PREFIX = "NotPlayLowHpMessage";
    /// <summary>
    /// The spelling is part of the key and has to match the text table letter for letter.
    /// </summary>
    public const string NOT_PLAY_COMPETETIVEMESSAGE = "NotPlayCompetetiveMessage";
    public const string BEFORE_23 = "before23";
    public const string AFTER_23 = "after23";
    public const int EACH_NOT_PLAY_REASON_COUNT = 5;

    /// <summary>The short name of each position, at position id - 1.</summary>
    public static readonly string[] PositionAbbreviationType = ["SP", "CP", "C", "1B", "2B", "3B", "SS", "LF", "CF", "RF", "DH"];
}
