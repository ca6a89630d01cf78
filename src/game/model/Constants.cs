namespace DiamondYears.Model;

/// <summary>Spans of the game clock.</summary>
internal static class Seconds
{
    public const long PerMinute = 60;
    public const long PerHour = 60 * PerMinute;
    public const long PerDay = 24 * PerHour;
    public const long PerWeek = 7 * PerDay;
    public const long PerYear = 365 * PerDay;
}

/// <summary>The achievements that the player's and the clubs' own rules move forward.</summary>
internal static class Milestone
{
    public const int Following = 101015;
    public const int Fame = 102008;
    public const int TargetMet = 105001;
    public const int TargetsInARow = 105003;
    public const int Fortune = 105004;
    public const int InstantSurgery = 105005;
    public const int LeftOutByCoach = 106001;
    public const int HealedByTime = 106004;

    public static void Check(int id, params object[] args) => AchievementManager.Instance.CheckBaseBallAchievement(id, args);
}

/// <summary>The leagues that a career climbs, from the top down.</summary>
internal static class Ladder
{
    public const int TopLeague = 1011;
    public const int TripleA = 1012;
    public const int DoubleA = 1013;
    public const int SingleA = 1014;
    public const int College1 = 1021;
    public const int College2 = 1022;
    public const int College3 = 1023;
    public const int HighSchool1 = 1031;
    public const int HighSchool2 = 1032;
    public const int HighSchool3 = 1033;
}
