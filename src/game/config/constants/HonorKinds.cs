/*
 * Integer codes that say who holds an honor and what earns it. They are plain constants, so the
 * compiler accepts a number from either class, or from either series of conditions, wherever an
 * int is expected.
 */
namespace DiamondYears.Config;

/// <summary>Who receives an honor.</summary>
public static class HonorType
{
    public const int Personal = 1;
    public const int Club = 2;
    public const int Country = 3;
    /// <summary>
    /// This value and the next lie apart from the run 1 to 3, so these codes cannot serve as array
    /// positions or be looped over as a range.
    /// </summary>
    public const int Team = 999;
    public const int Nation = 888;
}

/// <summary>What grants an honor. Two series share the same numbers, so this is no enumeration.</summary>
public static class HonorConditionType
{
    /// <summary>
    /// Each number from 1 to 10 returns in the second series: 1 is also BEST_HITTER and 10 is also
    /// GOLD_GLOVE. A switch that lists both names of such a pair does not compile.
    /// </summary>
    public const int MVP = 1;
    public const int LEAGUE_MVP = 2;
    public const int BEST_OFFENSIVE_PLAYER = 3;
    public const int BEST_TEAM = 4;
    public const int LEAGUE_CHAMPION = 5;
    public const int BEST_DEFENSIVE_PLAYER = 6;
    public const int BEST_OFFENSIVE_ROOKIE = 7;
    public const int BEST_DEFENSIVE_ROOKIE = 8;
    public const int SSS_Bowl_MVP = 9;
    public const int MATCH_MVP = 10;

    // The baseball rules use this second series.
    public const int BEST_HITTER = 1;
    public const int BEST_PITCHER = 2;
    public const int BRONZE_MEDAL = 3;
    public const int CHAMPION = 4;
    public const int COMMISSIONERS_TROPHY = 5;
    public const int TOP_PITCHER_AWARD = 6;
    public const int STANDOUT_PLAYER_TROPHY = 7;
    public const int DIVISION_CHAMPION = 8;
    public const int GAME_MVP = 9;
    public const int GOLD_GLOVE = 10;
    /// <summary>
    /// From 11 on the first series has no counterpart, so these numbers identify a condition
    /// without knowing the series.
    /// </summary>
    public const int GOLD_MEDAL = 11;
    public const int TOP_HITTER_AWARD = 12;
    public const int MVP_AWARD = 13;
    public const int NATIONAL_CHAMPION = 14;
    public const int PITCHER_OF_THE_YEAR = 15;
    public const int REGIONAL_CHAMPION = 16;
    public const int ROOKIE_OF_THE_YEAR = 17;
    public const int SILVER_MEDAL = 18;
    public const int SILVER_SLUGGER_AWARD = 19;
    public const int STATE_CHAMPION = 20;
    public const int USA_BASEBALL = 21;
    public const int CONFERENCE_ONE_TROPHY = 22;
    public const int CONFERENCE_TWO_TROPHY = 23;
    public const int WORLD_CUP_CHAMPION = 24;
    public const int BEST_PLAYER = 25;
}
