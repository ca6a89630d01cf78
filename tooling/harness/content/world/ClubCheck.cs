/*
 * Checks the default club table first, by ids, columns and divisions, and then the club table of
 * every country against it. Club ids carry their league, as league x 100 + number, and most of the
 * rules here rest on that. The default table is the measure for the others, so a mistake in its
 * ids also shows up in Countries.
 */
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>The default clubs, and that every country's table is the same world under other names.</summary>
internal sealed class ClubCheck : ContentCheck
{
    private const int TaiwanClubs = 6;

    // The countries with a club table that a career cannot be begun in.
    private static readonly string[] OtherCountries = ["vi-VN", "id-ID", "th-TH", "en-SG", "en-NZ", "sv-SE"];

    private static ClubConfigTable Clubs => Tables.Get<ClubConfigTable>();

    protected override Action[] Steps => [Ids, Rows, Divisions, Countries];

    /// <summary>
    /// Integer division drops the league's last digit: 1013 becomes 101 and has 30 clubs, any 102x
    /// has 32, and all others have 24.
    /// </summary>
    private static int Size(int league) => (league / 10) switch { 101 => 30, 102 => 32, _ => 24 };

    private void Ids()
    {
        // League 1013 must hold 101301 to 101330. Comparing whole sequences catches a missing,
        // extra, repeated or misplaced club at once.
        var ids = ClubLeagues.Order().SelectMany(league => Span(league * 100 + 1, league * 100 + Size(league)));
        Expect(Clubs.Select(club => club.id).SequenceEqual(ids), cfg_club,
            "the ids must run from league x 100 + 1 in order: 30 professional, 32 college or 24 school clubs");
    }

    private void Rows()
    {
        foreach (var club in Clubs)
        {
            // A league missing from LeagueGrade gives the default value here instead of an
            // exception.
            Require(club.Grade == GameConst.LeagueGrade.GetValueOrDefault(club.league), "Grade", "must be that of the league");
            Require(Tables.Get<ClubGradeTable>().GetConfigByID(club.Grade) is not null, "Grade", $"is not in {cfg_clubGrade}");
            Require(Tables.Get<ClubRoutineTrainConfigTable>().Any(row => row.clubType == club.type), "type", "has no routines");
            Require(club.salaryBase > 0, "salaryBase", "must be above 0");
            Require(club.prestige is > 0 and <= 2, "prestige", "is cubed by training, so must be near 1");
            Require(PlayerCheck.AreFormations(club.GetFormations()), "Formations", $"must list rows of {cfg_formation}");

            void Require(bool holds, string column, string problem) => Expect(holds, cfg_club, club, column, problem);
        }
    }

    // A division without clubs leaves its league without playoffs, and the season never ends.
    private void Divisions()
    {
        foreach (var league in Clubs.GroupBy(club => club.league))
        {
            // Each list is written in sorted order, because it is compared with the sorted
            // divisions found. Keep that order when changing it.
            string[] expected = (league.Key / 10) switch
            {
                101 => ["AL CENTRAL 5", "AL EAST 5", "AL WEST 5", "NL CENTRAL 5", "NL EAST 5", "NL WEST 5"],
                102 => ["EAST 8", "NORTH 8", "SOUTH 8", "WEST 8"],
                _ => ["24"],
            };
            // Trim removes the blanks left by empty columns. With both empty the text is just 24;
            // with only the region filled it is EAST 8. A name put in Conference alone would keep
            // a double space before the count and fail.
            var found =
                league.CountBy(club => $"{club.Conference} {club.Region}").Select(part => $"{part.Key} {part.Value}".Trim());
            Expect(
                found.Order().SequenceEqual(expected),
                $"{cfg_club} league {league.Key} columns Conference and Region",
                $"must divide it into {string.Join(", ", expected)}");
        }
    }

    private void Countries()
    {
        // Union drops repeats, so a country in both lists is checked once.
        foreach (var country in LocaleManager.Instance.AllCountryCodeList.Union(OtherCountries))
        {
            var table = $"cfg_club of {country}";
            var clubs = LocaleConfigurationLoader.LoadClubConfigsForClubManager(country);
            // Taiwan keeps only numbers 1 to 6 of leagues 1013 and 1014, such as 101301 to 101306.
            // Its other leagues, and all other countries, must match the default table in full.
            var expected =
                Clubs.Where(club => country != "zh-TW" || club.league is not (1013 or 1014) || club.id % 100 <= TaiwanClubs);
            Expect(clubs.Select(club => club.id).SequenceEqual(expected.Select(club => club.id)), table,
                $"must hold the clubs of {cfg_club}");

            // School clubs change divisions, so a name must differ from those of the other leagues too.
            HashSet<string> names = [];
            foreach (var club in clubs)
            {
                // Add both tests and records the name, so the second club to use a name is the one
                // reported. The set is new for each country, as names may repeat between
                // countries.
                Require(club.name.Length > 0 && names.Add(club.name), "name", "is empty or taken");
                Require(club.league == club.id / 100, "league", "does not fit the id");
                Require(club.icon.StartsWith($"{club.id}", StringComparison.Ordinal), "icon", "must begin with the id");
                Require(Tables.Get<CoachConfigTable>().GetConfigByID(club.coach) is not null, "coach", $"is not in {cfg_coach}");
                // A captain who does not exist gives null, which never equals the club's id, so
                // that case is reported here too.
                Require(Tables.Get<PlayerConfigTable>().GetConfigByID(club.captain)?.club == club.id, "captain",
                    "is not of the club");

                void Require(bool holds, string column, string problem) => Expect(holds, table, club, column, problem);
            }
        }
    }
}
