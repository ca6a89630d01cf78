/*
 * Gives the player's teammates new names when his team plays in an international league in which
 * his country has no part. Rename checks that case first, then looks for a club to take names from
 * and copies them over. FindTeam serves both searches by country code.
 */
namespace DiamondYears.Career;

/// <summary>A country without a team in a tournament borrows another's, whose players then need names from home.</summary>
public static class NationalTeammates
{
    private const int HongKongTeam = 202152;
    private const int StandInTeam = 201119;
    private const int GlobalClassic = 2011;

    public static void Rename()
    {
        if (ZevIvoRuve.Player.Team is not { } team || !LeagueIds.IsInternationalLeague(team.LeagueId))
            return;

        var country = User.Instance.CountryCode;
        if (TakesPart(team.LeagueId) || FindTeam(team.LeagueId, country) is not null)
            return;

        var namesakes = FindTeam(GlobalClassic, country)
            ?? ClubManager.Instance.GetClub(country == "zh-HK" ? HongKongTeam : StandInTeam);
        // Players are paired by their place in the two lists. Zip stops at the shorter one, so
        // surplus teammates keep their names, and without a club nobody is renamed.
        foreach (var (teammate, namesake) in team.Players.Zip(namesakes?.Players ?? []))
            teammate.SetPlayerName(namesake.Name);
    }

    private static bool TakesPart(int leagueId) => leagueId switch
    {
        GlobalClassic => LocaleManager.IsWbcLeagueCountry,
        2021 => LocaleManager.IsU23LeagueCountry,
        2025 => LocaleManager.IsOlympicLeagueCountry,
        2031 or 2032 => LocaleManager.IsU18LeagueCountry,
        _ => false,
    };

    private static Club? FindTeam(int leagueId, string country) =>
        LeagueManager.Instance.GetLeague(leagueId)?.Clubs.Values.LastOrDefault(club => club.CountryCode == country);
}
