/*
 * Picks the knockout object for a season from its league id and hands the season on to the new
 * stage. A league that no arm covers gets null, so a caller must allow for a season without a
 * knockout.
 */
namespace DiamondYears.Leagues;

/// <summary>Knows which kind of knockout each competition plays.</summary>
public static class EliminationStageFactory
{
    /// <summary>
    /// Arms are tried from the top and the first match wins. When IsLocalTaiwanUser is false the
    /// two guarded arms fail, and their ids go on to the group tests below.
    /// </summary>
    public static IEliminationStage? Create(int leagueId, SeasonBase seasonBase) => leagueId switch
    {
        LeagueIds.SingleALeague when LocaleManager.IsLocalTaiwanUser => new CPBL2EliminationStage(seasonBase),
        LeagueIds.DoubleALeague when LocaleManager.IsLocalTaiwanUser => new CPBL1EliminationStage(seasonBase),
        LeagueIds.BigBaseballLeague => new ProfessionalEliminationStage(seasonBase),
        LeagueIds.NationalHighSchoolBaseballChampionship => new SingleEliminationStage(seasonBase),
        LeagueIds.OlympicBaseballTournament => new OlympicBaseballTournament(seasonBase),
        LeagueIds.GlobalBaseballClassic => new WorldBaseballClassicEliminationStage(seasonBase),
        _ when LeagueIds.IsMinorLeague(leagueId) => new SingleAPlayoff(seasonBase),
        _ when LeagueIds.IsCollegeNormalLeague(leagueId) => new ConferenceTournamentEliminationStage(seasonBase),
        _ when LeagueIds.IsHighSchoolNormalLeague(leagueId) => new SingleEliminationStage(seasonBase),
        _ when LeagueIds.IsACAALeague(leagueId) => new ACAATournament(seasonBase),
        _ when LeagueIds.IsU16OrU18Or23BaseballWorldCup(leagueId) => new U16or18or23EliminationStage(seasonBase),
        _ => null,
    };
}
