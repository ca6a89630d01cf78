/*
 * Turns the clubs into one default table, one table per country and one table of coaches. The club
 * tables share a header and the Add method, and differ in which clubs they hold and in names and
 * coaches. CoachId ties them to the coach table, so both sides must work out an id in the same
 * way.
 */
namespace DiamondYears.ContentGen;

/// <summary>Writes the default club table, a full copy of it under local names for each country, and the coaches.</summary>
internal static class ClubTables
{
    /// <summary>
    /// Add passes its values in this order, so a column moved here must move there too.
    /// </summary>
    private const string Header =
        "id,name,icon,league,country,type,captain,coach,salaryBase,prestige,Grade,Formations,Conference,Region,Group,"
        + "AbbreviatedName,City";

    private const int America = 1;
    private const int TrainingStyles = 4;

    // A coach's id is his club's, plus this for each step down the list of peoples.
    private const int CoachIdStep = 1_000_000;

    /// <summary>
    /// The place in this list goes into the coach ids, so a people put in the middle shifts the ids
    /// of those after it. American must stay first: its step of 0 makes a coach's id equal the
    /// club's, as the default table expects.
    /// </summary>
    private static readonly string[] CoachPeoples =
        ["american", .. Country.All.Select(country => country.Coaches).OfType<string>().Distinct()];

    public static IEnumerable<Table> Make(List<Club> clubs) =>
        [Default(clubs), .. Country.All.Select(country => Local(country, clubs)), Coaches(clubs)];

    private static Table Default(List<Club> clubs)
    {
        var table = Table.Config("cfg_club", Header);
        foreach (var club in clubs)
            Add(table, club, club.Name, club.Id);
        return table;
    }

    private static Table Local(Country country, List<Club> clubs)
    {
        var table = Table.Config($"cfg_club_{country.Table}", Header);
        var names = new ClubNames(country.Places, country.Table);
        foreach (var club in clubs.Where(country.Has))
        {
            // Clubs abroad keep their default name and American coach.
            if (country.IsHome(club))
                Add(table, club, names.HomeName(club.League, club.Number), CoachId(country.Coaches, club));
            else
                Add(table, club, club.Name, club.Id);
        }
        return table;
    }

    private static Table Coaches(List<Club> clubs)
    {
        var table = Table.Config("cfg_coach", "id,name");
        foreach (var (index, people) in CoachPeoples.Index())
        {
            var countries = Country.All.Where(country => country.Coaches == people).ToList();
            // Every club has an American coach. Another people coaches the clubs at home in any
            // country that uses it, so the Spanish-speaking countries share one coach per club.
            var coached =
                clubs.FindAll(club => index == 0 || countries.Exists(country => country.IsHome(club) && country.Has(club)));
            foreach (var (club, name) in coached.Zip(PeopleNames.Draw(people, coached.Count, "coaches")))
                table.Add(CoachId(people, club), name);
        }
        return table;
    }

    /// <summary>
    /// Japanese stands at index 1, so club 101305 gets coach 1101305. A country without coaches of
    /// its own falls back to the American ones.
    /// </summary>
    private static int CoachId(string? people, Club club) =>
        Array.IndexOf(CoachPeoples, people ?? "american") * CoachIdStep + club.Id;

    /// <summary>
    /// The grade is the league's place in Competitions.All, which must agree with the numbering in
    /// CompetitionTables.Grades. The abbreviation is cut from the default name, whatever name is
    /// passed, and that name needs at least three characters.
    /// </summary>
    private static void Add(Table table, Club club, string name, int coach) => table.Add(
        club.Id, name, club.Id, club.League.Id, America, club.Id % TrainingStyles + 1, club.Id * 100 + Roster.Captain, coach,
        Salary(club), Prestige(club), Array.IndexOf(Competitions.All, club.League) + 1, LineupTables.ClubFormations,
        club.Conference, club.Region, "", club.Name[..3].ToUpperInvariant(), club.State);

    // The strongest club of a league pays 15% more than the average one.
    private static int Salary(Club club)
    {
        // Pay is rounded down to this step. At 450 a week and strength 30, 45 * 1150 / 100 = 517
        // becomes 510.
        var step = club.League.Level == Level.Professional ? 1_000 : 10;
        return club.League.Salary / 10 * (1000 + 5 * club.Strength) / 100 / step * step;
    }

    // Training takes the cube of prestige, so it climbs gently: by league, and within a league with strength.
    private static decimal Prestige(Club club)
    {
        var (weakest, strongest) = club.League.Id switch
        {
            1011 => (155, 175),
            1012 => (145, 160),
            1013 => (135, 150),
            1014 => (125, 140),
            1021 => (120, 130),
            1022 => (115, 125),
            1023 => (110, 120),
            1031 => (108, 115),
            1032 => (104, 111),
            _ => (100, 108),
        };
        // Shifts -30 to 30 into 0 to 60, the share of the way from weakest to strongest. In league
        // 1011 strength 0 gives 155 + 20 * 30 / 60 = 165, so 1.65; whole division drops any part
        // of a hundredth.
        var aboveWeakest = club.Strength + ClubMaker.StrengthSpread;
        return (weakest + (strongest - weakest) * aboveWeakest / (2 * ClubMaker.StrengthSpread)) / 100m;
    }
}
