using static DiamondYears.Leagues.LeagueIds;

namespace DiamondYears.Leagues;

/// <summary>Starts tournaments and knockout stages on their dates, which are written "MMdd".</summary>
public static class TimeChecker
{
    private static readonly int[] HighSchoolLeagues =
        [HighSchoolRegionalLeagueDI, HighSchoolRegionalLeagueDII, HighSchoolRegionalLeagueDIII];

    private static readonly int[] CollegeLeagues = [CollegeRegularSeasonDI, CollegeRegularSeasonDII, CollegeRegularSeasonDIII];
    private static readonly int[] AgeGroupCups = [U16BaseballWorldCup, U18BaseballWorldCup, U23BaseballWorldCup];

    public static readonly IReadOnlyDictionary<string, int[]> NormalLeagueIdsByDate = new Dictionary<string, int[]>
    {
        [KnockoutStageTime.HIGH_SCHOOL_REGIONAL_LEAGUE] = HighSchoolLeagues,
        [KnockoutStageTime.COLLEGE_REGULAR_SEASON] = CollegeLeagues,
        [KnockoutStageTime.BIG_BASEBALL_LEAGUE] = [BigBaseballLeague, SingleALeague, DoubleALeague, TripleALeague],
    };

    public static readonly IReadOnlyDictionary<string, int[]> TaiwanNormalLeagueIdsByDate = new Dictionary<string, int[]>
    {
        [KnockoutStageTime.HIGH_SCHOOL_REGIONAL_LEAGUE] = HighSchoolLeagues,
        [KnockoutStageTime.COLLEGE_REGULAR_SEASON] = CollegeLeagues,
        [KnockoutStageTime.BIG_BASEBALL_LEAGUE] = [BigBaseballLeague, TripleALeague, SingleALeague],
        [KnockoutStageTime.TAIWAN_BIG_BASEBALL_LEAGUE] = [DoubleALeague],
    };

    public static readonly IReadOnlyDictionary<string, int[]> ChampionLeagueIdsByDate = new Dictionary<string, int[]>
    {
        [GroupStageTime.GLOBAL_BASEBALL_CLASSIC] = [GlobalBaseballClassic],
        [GroupStageTime.U_16_BASEBALL_WORLD_CUP] = AgeGroupCups,
        [GroupStageTime.OLYMPIC_BASEBALL_TOURNAMENT] = [LeagueIds.OlympicBaseballTournament],
    };

    public static readonly IReadOnlyDictionary<string, int[]> ChampionLeagueKnockoutStageIdsByDate = new Dictionary<string, int[]>
    {
        [KnockoutStageTime.GLOBAL_BASEBALL_CLASSIC] = [GlobalBaseballClassic],
        [KnockoutStageTime.ACAA_TOURNAMENT] = [ACAATournamentDI, ACAATournamentDII, ACAATournamentDIII],
        [KnockoutStageTime.NATIONAL_HIGH_SCHOOL_BASEBALL_CHAMPIONSHIP] = [NationalHighSchoolBaseballChampionship],
        [KnockoutStageTime.U_16_BASEBALL_WORLD_CUP] = AgeGroupCups,
        [KnockoutStageTime.OLYMPIC_BASEBALL_TOURNAMENT] = [LeagueIds.OlympicBaseballTournament],
    };

    public static void CheckTime(string dateString)
    {
        CheckChampionLeaguesGroupStage(dateString);
        CheckChampionLeaguesKnockoutStage(dateString);
        CheckNormalLeagueKnockoutStageTime(dateString);
    }

    public static void CheckChampionLeaguesGroupStage(string dateString)
    {
        foreach (var tournament in TournamentsDue(ChampionLeagueIdsByDate, dateString)) tournament.NewSeason();
    }

    public static void CheckChampionLeaguesKnockoutStage(string dateString)
    {
        foreach (var tournament in TournamentsDue(ChampionLeagueKnockoutStageIdsByDate, dateString))
        {
            // The opening day passes unnoticed while the player has no club, and then nobody has qualified.
            if (HasGroupLeague(tournament.Lid) && tournament.NowSeason?.State != CLSeasonState.GROUP_STAGE) continue;

            tournament.BeginEliminationStage();
        }
    }

    public static void CheckNormalLeagueKnockoutStageTime(string dateString)
    {
        var calendar = LocaleManager.IsLocalTaiwanUser ? TaiwanNormalLeagueIdsByDate : NormalLeagueIdsByDate;
        if (!calendar.TryGetValue(dateString, out var ids)) return;

        foreach (var league in LeagueManager.Instance.GetLeagueList().Where(league => ids.Contains(league.Lid)))
            league.BeginEliminationStage();
    }

    /// <summary>Whether the competition is held this year.</summary>
    public static bool ShouldCreateNewSeason(int leagueId)
    {
        var years = CalculateYearsDifference();
        if (IsWorldBaseballClassic(leagueId)) return years != 0 && years % 2 == 0;
        return !IsOlympicBaseballTournament(leagueId) || years % 4 == 0;
    }

    /// <summary>Calendar years between a career's first day and the given time (today).</summary>
    public static int CalculateYearsDifference(long? time = null) =>
        Math.Abs(Schedule.YearOf(time ?? Schedule.Today) - Schedule.YearOf(GameConst.FIRST_DAY_TICK));

    private static List<ChampionsLeague> TournamentsDue(IReadOnlyDictionary<string, int[]> calendar, string date) =>
        calendar.TryGetValue(date, out var ids)
            ? LeagueManager.Instance.GetChampionsLeagueList()
                .FindAll(cup => ids.Contains(cup.Lid) && ShouldCreateNewSeason(cup.Lid))
            : [];
}
