/*
 * Integer codes for items, inbox messages, events and mini-game rewards. Each class numbers its
 * own members, so a code means something only together with its class: FANS is 6 as a ThingType
 * but 3 as a MiniGameReward. The values are plain ints, and the compiler does not notice when one
 * class's code is passed for another's.
 */
namespace DiamondYears.Config;

/// <summary>The type id of a reward or cost item.</summary>
public static class ThingType
{
    /// <summary>
    /// Zero is also the default of an int, so an item type that was never set reads as this one.
    /// </summary>
    public const int EMPTY_THING = 0;
    public const int MONEY_ABSOLUTE = 1;
    /// <summary>
    /// RATIO and ABSOLUTE types need different arithmetic: an amount of 10 cannot be read without
    /// looking at the type first.
    /// </summary>
    public const int SALARY_RATIO = 2;
    public const int HP_ABSOLUTE = 3;
    public const int HP_RATIO = 4;
    public const int RAND_ABILITY_EXP = 5;
    public const int FANS = 6;
    public const int CLUB_GOOD_FEELING = 7;
    public const int ABILITY_EXP = 100;
}

/// <summary>The kinds of inbox message.</summary>
public static class MessageType
{
    public const int CONTRACT = 1;
    public const int RANDOM_EVENT = 2;
    public const int MATCH = 3;
    /// <summary>
    /// MessageShowType.WORLD is 3, which in this class is MATCH, so the kind and the presentation
    /// must not be swapped.
    /// </summary>
    public const int WORLD = 4;
    public const int INJURED = 5;
    public const int HP_NOT_ENOUGH = 6;
    public const int TRAIN = 7;
    public const int BAN = 8;
    public const int STOP_PT = 9;
    public const int TREATMENT = 10;
    public const int LOS_ANGELES_4AM = 11;
    public const int LOS_ANGELES_4AM_TRAIN = 12;
    public const int INJURED_RECOVERY = 13;
    public const int REFUSE_RENEW = 14;
    /// <summary>
    /// BattleMessageTriggerType has a member of the same name with the value 7, which here means
    /// TRAIN.
    /// </summary>
    public const int AGREE_CONTRACT = 15;
    public const int CHAMPIONS_LEAGUE_UPGRADE = 16;
    public const int MEDAL = 17;
    public const int MINIGAME = 18;
    public const int FAN = 19;
    public const int NEWS = 20;
    public const int NORMAL = 21;
}

/// <summary>How the inbox presents a message.</summary>
public static class MessageShowType
{
    public const int TEXT = 1;
    public const int FUNCTION = 2;
    public const int WORLD = 3;
}

/// <summary>Whether an inbox message has been dealt with.</summary>
public static class MessageState
{
    /// <summary>
    /// The states are 1, 3 and 5 and none is 0, so an unset int matches none of them, and adding
    /// one to a state does not give the next.
    /// </summary>
    public const int INIT = 1;
    public const int HANDLED = 3;
    public const int RECOVERY = 5;
}

/// <summary>When a random event may happen.</summary>
public static class UserGameEventLibrary
{
    /// <summary>
    /// An event whose library was left at the int default of 0 counts as PUBLIC.
    /// </summary>
    public const int PUBLIC = 0;
    public const int BATTLE_END = 1;
    public const int WEEK_END = 2;
}

/// <summary>What a dated club event changes.</summary>
public static class GameEventClubType
{
    public const int CHANGE_COACH = 1;
    public const int CHANGE_CAPTAIN = 2;
    public const int CHANGE_PLAYER = 3;
    public const int ADD_PLAYER = 4;
}

/// <summary>What a match message is about.</summary>
public static class BattleMessageTriggerType
{
    public const int CommonMessage = 1;
    public const int MVP = 2;
    public const int SCORE = 3;
    /// <summary>
    /// The number 4 is not assigned, so the general triggers are no unbroken range.
    /// </summary>
    public const int SUBSTITUTE = 5;
    public const int NOT_PLAY = 6;
    public const int AGREE_CONTRACT = 7;
    public const int RENEW_CONTRACT = 8;
    /// <summary>
    /// From here the hundreds digit groups triggers by role: 1 batter, 2 pitcher, 3 two-way player,
    /// 4 infielder, 5 outfielder, 6 catcher. For example, 402 / 100 = 4 puts a double play with the
    /// infielders. A new trigger should keep to its group's hundred.
    /// </summary>
    public const int Batter_SingleHomeRun = 101;
    public const int Batter_HomeRunWithScore = 102;
    public const int Batter_StealBase = 103;
    public const int Batter_WalkOff = 104;
    public const int Batter_HitGetttingOnBase = 105;
    public const int Batter_HitScoringRuns = 106;
    public const int Pitcher_StrikeOut = 201;
    public const int Pitcher_ShutdownInning = 202;
    public const int Pitcher_ThrowingHighSpeed = 203;
    public const int Pitcher_PerfectGame = 204;
    public const int TwoWayPlayer = 301;
    public const int Infielder = 401;
    public const int Infielder_DoublePlay = 402;
    public const int Outfielder = 501;
    public const int Outfielder_SpectacularCatch = 502;
    public const int Catcher = 601;
}

/// <summary>What a mini-game pays.</summary>
public static class MiniGameReward
{
    public const int ABILITY = 1;
    public const int MONEY = 2;
    public const int FANS = 3;
}

/// <summary>Help tips that code names.</summary>
public static class HelpTipsId
{
    public const int BATTLE_DETAIL_PERFOMANCE = 1001;
    public const int BATTLE_DETAIL_PRESTIGE = 1002;
}
