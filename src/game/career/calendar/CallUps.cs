namespace DiamondYears.Career;

/// <summary>Which national-team tournaments concern the player.</summary>
internal static class CallUps
{
    // A cup's end makes it the player's last league a day before its most valuable player is named,
    // so the cup itself counts as well as the school league.
    public static bool ForHighSchool =>
        LeagueIds.IsHighSchoolLeague(LastLeague) || LastLeague is LeagueIds.U16BaseballWorldCup or LeagueIds.U18BaseballWorldCup;

    public static bool ForCollege => LeagueIds.IsCollegeLeague(LastLeague) || LastLeague == LeagueIds.U23BaseballWorldCup;

    private static int LastLeague => User.Instance.Model.LastLeagueId;

    /// <summary>Whether the Global Baseball Classic is held this year and draws on a club of that league.</summary>
    public static bool ForClassic(int league) =>
        league is LeagueIds.BigBaseballLeague or LeagueIds.GlobalBaseballClassic
        && TimeChecker.ShouldCreateNewSeason(LeagueIds.GlobalBaseballClassic);
}
