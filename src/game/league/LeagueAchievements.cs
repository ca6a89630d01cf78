namespace DiamondYears.Leagues;

/// <summary>Rows of the achievement table that competitions ask to have checked.</summary>
internal static class LeagueAchievements
{
    public const int HighSchoolTitle = 101002;
    public const int CollegeTitle = 101003;
    public const int WorldClassicTitle = 101010;
    public const int TournamentResult = 101016;
    public const int ReachedPlayoffs = 101017;

    public static readonly int[] AfterSeasonAwards = [101009, 101008, 102002, 102003, 102004, 102005, 102006, 102009];
    public static readonly int[] AfterUsersSeason = [106005, 106006, 104003];
}
