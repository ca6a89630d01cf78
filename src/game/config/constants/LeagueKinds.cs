namespace DiamondYears.Config;

/// <summary>Whether a competition runs as a league or as a tournament.</summary>
public static class LeagueType
{
    public const int NORMAL = 1001;
    public const int NORMAL_RESERVE = 1002;
    public const int CHAMPION = 2001;
    public const int PLAYOFFS_LEAGUE_RESERVE = 9001;
}

/// <summary>Professional, college or high-school baseball.</summary>
public static class LeagueLevel
{
    public const int PROFFESIONAL_LEVEL = 1;
    public const int COLLEGIATE_LEVEL = 2;
    public const int HIGH_SCHOOL_LEVEL = 3;
}

/// <summary>How far a league season has come.</summary>
public static class SeasonState
{
    public const int PLAYING = 1;
    public const int END = 2;
    public const int GROUP_STAGE = 3;
    public const int ELIMINATION_16_IN_8 = 4;
    public const int ELIMINATION_8_IN_4 = 5;
    public const int SEMIFINALS = 6;
    public const int FINALS = 7;
}

/// <summary>How far a tournament season has come.</summary>
public static class CLSeasonState
{
    public const int PLAYING = 1;
    public const int END = 2;
    public const int GROUP_STAGE = 3;
    public const int WILD_CARD_ROUND = 4;
    public const int DIVISIONAL_ROUND = 5;
    public const int CONFERENCE_CHAMPIONSHIPS = 6;
    public const int WorldSeries = 7;
    public const int FIRST_ROUND = 8;
    public const int SECOND_ROUND = 9;
    public const int QUARTERFINALS = 10;
    public const int SEMIFINALS = 11;
    public const int FINALS = 12;
}

/// <summary>The rounds of playoffs and tournaments.</summary>
public static class ChampionsLeagueRoundType
{
    public const int GROUP_STAGE = 1;
    public const int WILD_CARD_ROUND = 2;
    public const int DIVISIONAL_ROUND = 3;
    public const int CONFERENCE_CHAMPIONSHIPS = 4;
    public const int WorldSeries = 5;
    public const int FIRST_ROUND_NOTUSED = 6;
    public const int FIRST_ROUND = 7;
    public const int QUARTERFINALS = 8;
    public const int SEMIFINALS = 9;
    public const int FINALS = 10;
}

/// <summary>Final placings in a tournament.</summary>
public static class ChampionsLeagueRankType
{
    public const int CHAMPION = 1;
    public const int TOP_2 = 2;
    public const int TOP_4 = 4;
    public const int TOP_5 = 5;
    public const int TOP_8 = 8;
    public const int TOP_10 = 10;
    public const int TOP_12 = 12;
    public const int TOP_14 = 14;
    public const int TOP_16 = 16;
    public const int TOP_24 = 24;
    public const int TOP_32 = 32;
}

/// <summary>How many clubs go up from each kind of league.</summary>
public static class PromoteNum
{
    public const int PROMOTE_NUM_INTERNATIONAL = 2;
    public const int PROMOTE_NUM_PROFESSIONAL = 1;
    public const int PROMOTE_NUM_REGION = 2;
    public const int PROMOTE_NUM_NORMAL = 8;
    public const int PROMOTE_NUM_A_SERIES = 0;
}
