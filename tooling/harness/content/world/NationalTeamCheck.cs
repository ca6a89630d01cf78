/*
 * Checks the national teams row by row, then checks each tournament's entrants as a whole. The
 * expected entrants are not listed here: CountriesWhere makes each country the current one in turn
 * and asks the game's own rule whether it takes part. Fields then compares the result with the
 * table's countries, groups and prestige.
 */
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>The national teams, against the countries that the rules send to each tournament.</summary>
internal sealed class NationalTeamCheck : ContentCheck
{
    private static readonly int[] NamedInRules = [201119, 202152, 203140];

    /// <summary>
    /// The rules are kept as functions because their answer depends on the country that is current
    /// when they are called; a stored value would hold for one country only.
    /// </summary>
    private static readonly (int Id, int Groups, Func<bool> TakesPart)[] Tournaments =
    [
        (2011, 4, () => LocaleManager.IsWbcLeagueCountry),
        (2021, 2, () => LocaleManager.IsU23LeagueCountry),
        (2025, 2, () => LocaleManager.IsOlympicLeagueCountry),
        (2031, 2, () => LocaleManager.IsU18LeagueCountry),
        (2032, 2, () => LocaleManager.IsU16LeagueCountry),
    ];

    private static NationalClubConfigTable Teams => Tables.Get<NationalClubConfigTable>();

    protected override Action[] Steps => [Rows, Fields];

    private void Rows()
    {
        ExpectIds(cfg_national_clubs, Teams, NamedInRules);
        foreach (var team in Teams)
        {
            // The id carries the tournament: 201119 divided by 100 gives 2011, which must also be
            // one of those listed above.
            Require(team.league == team.id / 100 && Tournaments.Any(t => t.Id == team.league), "league", "does not fit the id");
            Require(team.icon == LocaleManager.Instance.GetCountryFlag(team.CountryCode), "icon", "must be the country's flag");
            Require(team.prestige > 0, "prestige", "must be above 0");
            Require(PlayerCheck.AreFormations(team.GetFormations()), "Formations", $"must list rows of {cfg_formation}");

            void Require(bool holds, string column, string problem) => Expect(holds, cfg_national_clubs, team, column, problem);
        }
    }

    private void Fields()
    {
        foreach (var (id, groups, takesPart) in Tournaments)
        {
            var teams = Teams.Where(team => team.league == id).ToList();
            var countries = CountriesWhere(takesPart);
            // Integer division cuts the seats into equal blocks. With 16 countries and 4 groups,
            // seats 0 to 3 give A, 4 to 7 give B, and seat 15 gives 60 / 16 = 3, which is D.
            var seats = Span(0, countries.Count - 1).Select(seat => $"{(char)('A' + seat * groups / countries.Count)}");
            var where = $"{cfg_national_clubs} league {id} column";
            // Both sides are sorted, so the order of the rows does not matter here; it does for
            // the groups below, which are read in table order.
            Expect(teams.Select(team => team.CountryCode).Order().SequenceEqual(countries), $"{where} CountryCode",
                $"must be {string.Join(' ', countries)}");
            Expect(teams.Select(team => team.group).SequenceEqual(seats), $"{where} group",
                $"must fill {groups} equal groups in order");
            Expect(teams.DistinctBy(team => team.prestige).Count() == teams.Count, $"{where} prestige",
                "must differ for every team");
        }
    }

    /// <summary>
    /// Returns the countries in sorted order, which the comparison in Fields relies on. The rule
    /// must run inside the loop, while its country is the current one.
    /// </summary>
    private static List<string> CountriesWhere(Func<bool> rule)
    {
        var all = LocaleManager.Instance.AllCountryCodeList;
        var current = LocaleManager.CountryCode;
        List<string> countries = [];
        foreach (var country in all.Order())
        {
            LocaleManager.CountryCode = country;
            if (rule())
                countries.Add(country);
        }
        // The current country is shared by the whole program, so it is put back before any other
        // check reads it.
        LocaleManager.CountryCode = current;
        return countries;
    }
}
