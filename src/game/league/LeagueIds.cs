namespace DiamondYears.Leagues;

/// <summary>
/// The ids of all competitions. The first digit is 1 for a league and 2 for a tournament; in a league id the third digit is
/// the level (professional, college, high school) and the last the division, so a lower id is a higher division.
/// </summary>
public static class LeagueIds
{
    public const int BigBaseballLeague = 1011;
    public const int TripleALeague = 1012;
    public const int DoubleALeague = 1013;
    public const int SingleALeague = 1014;
    public const int CollegeRegularSeasonDI = 1021;
    public const int CollegeRegularSeasonDII = 1022;
    public const int CollegeRegularSeasonDIII = 1023;
    public const int HighSchoolRegionalLeagueDI = 1031;
    public const int HighSchoolRegionalLeagueDII = 1032;
    public const int HighSchoolRegionalLeagueDIII = 1033;
    public const int GlobalBaseballClassic = 2011;
    public const int U23BaseballWorldCup = 2021;
    public const int ACAATournamentDI = 2022;
    public const int ACAATournamentDII = 2023;
    public const int ACAATournamentDIII = 2024;
    public const int OlympicBaseballTournament = 2025;
    public const int U18BaseballWorldCup = 2031;
    public const int U16BaseballWorldCup = 2032;
    public const int NationalHighSchoolBaseballChampionship = 2033;

    /// <summary>A college division's national tournament has the division's id plus this.</summary>
    public const int CollegeTournamentOffset = ACAATournamentDI - CollegeRegularSeasonDI;

    public static bool IsBigBaseballLeague(int id) => id == BigBaseballLeague;

    public static bool IsMajorLeague(int id) => IsBigBaseballLeague(id);

    public static bool IsMinorLeague(int id) => id is >= TripleALeague and <= SingleALeague;

    /// <summary>The four professional leagues.</summary>
    public static bool IsASeriesNormalLeague(int id) => id is >= BigBaseballLeague and <= SingleALeague;

    public static bool IsASeriesLeague(int id) => IsASeriesNormalLeague(id) || IsOlympicBaseballTournament(id);

    public static bool IsProLeague(int id) => IsASeriesNormalLeague(id) || IsWorldBaseballClassic(id);

    /// <summary>The two leagues that a career in Taiwan sees as its home professional leagues.</summary>
    public static bool IsTaiwanProfessionalLeague(int id) => id is DoubleALeague or SingleALeague;

    public static bool IsCollegeNormalLeague(int id) => id is >= CollegeRegularSeasonDI and <= CollegeRegularSeasonDIII;

    public static bool IsHighSchoolNormalLeague(int id) =>
        id is >= HighSchoolRegionalLeagueDI and <= HighSchoolRegionalLeagueDIII;

    public static bool IsNormalLeague(int id) =>
        IsASeriesNormalLeague(id) || IsCollegeNormalLeague(id) || IsHighSchoolNormalLeague(id);

    /// <summary>The lowest division of each level.</summary>
    public static bool IsDemotionLeague(int id) =>
        id is SingleALeague or CollegeRegularSeasonDIII or HighSchoolRegionalLeagueDIII;

    /// <summary>Any tournament.</summary>
    public static bool IsChampionsLeague(int id) => IsInternationalLeague(id) || IsNotNeedLoadClubLeague(id);

    /// <summary>The tournaments of national teams.</summary>
    public static bool IsInternationalLeague(int id) =>
        IsWorldBaseballClassic(id) || IsOlympicBaseballTournament(id) || IsU16OrU18Or23BaseballWorldCup(id);

    /// <summary>The tournaments that open with a group stage.</summary>
    public static bool HasGroupLeague(int id) => IsInternationalLeague(id);

    public static bool IsU16OrU18Or23BaseballWorldCup(int id) =>
        id is U16BaseballWorldCup or U18BaseballWorldCup or U23BaseballWorldCup;

    public static bool IsU16BaseballWorldCup(int id) => id == U16BaseballWorldCup;

    public static bool IsU18BaseballWorldCup(int id) => id == U18BaseballWorldCup;

    public static bool IsU23BaseballWorldCup(int id) => id == U23BaseballWorldCup;

    public static bool IsWorldBaseballClassic(int id) => id == GlobalBaseballClassic;

    public static bool IsOlympicBaseballTournament(int id) => id == OlympicBaseballTournament;

    public static bool IsACAALeague(int id) => id is >= ACAATournamentDI and <= ACAATournamentDIII;

    public static bool IsNationalHighSchoolBaseballChampionship(int id) => id == NationalHighSchoolBaseballChampionship;

    /// <summary>The tournaments that take their field from other leagues' standings.</summary>
    public static bool IsNotNeedLoadClubLeague(int id) => IsACAALeague(id) || IsNationalHighSchoolBaseballChampionship(id);

    public static bool NoNeedOpenLeagueRankUI(int id) => IsNotNeedLoadClubLeague(id);

    /// <summary>
    /// Whether the player is in high school. Judged by the last league and not by <paramref name="id"/>, because the present
    /// club is a national team during a call-up.
    /// </summary>
    public static bool IsHighSchoolLeague(int id) => LastLeagueId is >= HighSchoolRegionalLeagueDI and <= 1999;

    /// <summary>Whether the player is in college; judged like <see cref="IsHighSchoolLeague"/>.</summary>
    public static bool IsCollegeLeague(int id) => LastLeagueId is >= CollegeRegularSeasonDI and <= 1029;

    private static int LastLeagueId => User.Instance.IsLoaded ? LeagueUser.Model.LastLeagueId : 0;
}
