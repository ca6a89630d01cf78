/*
 * Holds the fixed list of leagues and tournaments, each with a format that joins a pairing rule to
 * its playing days. Days builds the dates, the formats are put together from them, and All refers
 * to the formats. Static fields are set from top to bottom, so a format must stand above whatever
 * uses it, or null is taken in its place. The table makers read All and Leagues, and several of
 * them number their rows by position.
 */
using System.Globalization;

namespace DiamondYears.ContentGen;

/// <summary>
/// Every competition of the world. The rules of the game fix the ids, the order, the club counts and most dates.
/// </summary>
internal static class Competitions
{
    /// <summary>The top league at home for Japan, Korea and Taiwan; the one below it holds its second teams.</summary>
    public const int HomeTopLeague = 1013;

    /// <summary>
    /// Sets both the playing days and the rounds that PairingRules makes. Four of these rounds are
    /// rests, which leaves 158 games.
    /// </summary>
    public const int ProfessionalRounds = 162;
    /// <summary>
    /// Enough for each of 24 high schools to meet all the others once; among 32 colleges, each
    /// misses eight.
    /// </summary>
    public const int SchoolRounds = 23;

    /// <summary>
    /// Each format needs as many regular days as its pairing rule has rounds, since days and
    /// pairings are matched by round number.
    /// </summary>
    private static readonly Format Major = new(PairingRules.Thirty, Days("04/01", ProfessionalRounds), Days("09/11", 22));
    private static readonly Format Minor = Major with { Knockout = Days("09/11", 7) };
    /// <summary>
    /// The knockout comes in two parts with two days free between them, yet its rounds are numbered
    /// straight through from 1 to 12.
    /// </summary>
    private static readonly Format TaiwanTop = new(PairingRules.Six, Major.Rounds, [.. Days("10/12", 5), .. Days("10/19", 7)]);
    private static readonly Format TaiwanFarm = TaiwanTop with { Knockout = Days("09/11", 8) };
    private static readonly Format College = new(PairingRules.College, Days("04/01", SchoolRounds), Days("05/24", 2));
    /// <summary>
    /// With every third day played, round 23 falls 66 days after the first, on the eve of the
    /// knockout.
    /// </summary>
    private static readonly Format School = new(PairingRules.School, Days("03/01", SchoolRounds, every: 3), Days("05/07", 4));
    /// <summary>
    /// Five rounds played home and away make the ten days here; the six days of Games are three
    /// rounds doubled in the same way.
    /// </summary>
    private static readonly Format Classic = new(PairingRules.GroupsOfFive, Days("03/01", 10), Days("03/11", 3));
    private static readonly Format AgeGroup = new(PairingRules.GroupsOfSix, Days("07/01", 5), Days("07/06", 2));
    private static readonly Format Games = new(PairingRules.GroupsOfFour, Days("07/20", 6, every: 2), Days("08/01", 2));
    /// <summary>
    /// Finals have no group stage: their list of days is empty, and 0 is none of the pairing rules.
    /// </summary>
    private static readonly Format CollegeFinals = new(Rule: 0, [], Days("06/16", 12));
    private static readonly Format SchoolFinals = new(Rule: 0, [], Days("06/20", 4, every: 2));

    /// <summary>
    /// Leagues must come before tournaments: ClubTables takes a club's grade from the place in this
    /// list, CompetitionTables from the place among the leagues alone. An entry put in the middle
    /// also renumbers the rows of cfg_round after it. The tournaments with a Rating are those
    /// NationalTables makes teams for, and it sets their players' level; the finals leave it at 0.
    /// </summary>
    public static readonly Competition[] All =
    [
        new(1011, "Big Baseball League", "BBL", Level.Professional, 3.5, 24_000, Major) { Rating = 155, Salary = 300_000 },
        new(1012, "Pinnacle League", "PIN", Level.Professional, 2.8, 8_000, Minor) { Rating = 130, Salary = 160_000 },
        new(1013, "Heritage League", "HER", Level.Professional, 2.4, 6_000, Minor)
            { Rating = 110, Salary = 110_000, Taiwan = TaiwanTop },
        new(1014, "Proving League", "PRV", Level.Professional, 2, 2_500, Minor)
            { Rating = 98, Salary = 80_000, Taiwan = TaiwanFarm },
        new(1021, "College Division I", "CD1", Level.College, 1.6, 1_800, College) { Rating = 92, Salary = 3_000 },
        new(1022, "College Division II", "CD2", Level.College, 1.5, 1_000, College) { Rating = 88, Salary = 2_200 },
        new(1023, "College Division III", "CD3", Level.College, 1.4, 600, College) { Rating = 84, Salary = 1_500 },
        new(1031, "High School Division I", "HS1", Level.HighSchool, 1.2, 400, School) { Rating = 80, Salary = 600 },
        new(1032, "High School Division II", "HS2", Level.HighSchool, 1.1, 250, School) { Rating = 74, Salary = 450 },
        new(1033, "High School Division III", "HS3", Level.HighSchool, 1, 120, School) { Rating = 68, Salary = 300 },
        new(2011, "Zerazi Rururura Divurir", "GBC", Level.Professional, 4, 28_000, Classic) { Rating = 155 },
        new(2021, "U-23 Baseball World Cup", "U23", Level.College, 2, 4_000, AgeGroup) { Rating = 92 },
        new(2022, "College Finals I", "CF1", Level.College, 1.9, 7_000, CollegeFinals),
        new(2023, "College Finals II", "CF2", Level.College, 1.7, 3_500, CollegeFinals),
        new(2024, "College Finals III", "CF3", Level.College, 1.6, 2_000, CollegeFinals),
        new(2025, "Olympic Baseball Tournament", "WSG", Level.College, 3, 18_000, Games) { Rating = 120 },
        new(2031, "U-18 Baseball World Cup", "U18", Level.HighSchool, 1.5, 2_000, AgeGroup) { Rating = 82 },
        new(2032, "U-16 Baseball World Cup", "U16", Level.HighSchool, 1.3, 1_200, AgeGroup) { Rating = 72 },
        new(2033, "High School Finals", "HSF", Level.HighSchool, 1.4, 5_000, SchoolFinals),
    ];

    public static IEnumerable<Competition> Leagues => All.Where(competition => competition.IsLeague);

    /// <summary>
    /// Takes the first day as month/day. Six rounds with every = 2 end ten days after the first.
    /// </summary>
    private static DateOnly[] Days(string first, int count, int every = 1)
    {
        // The year only serves to count days across months, as the tables keep just month and day.
        // The invariant culture keeps the calendar and the slashes from following the machine's
        // settings.
        var start = DateOnly.ParseExact($"2025/{first}", "yyyy/MM/dd", CultureInfo.InvariantCulture);
        return [.. Enumerable.Range(0, count).Select(round => start.AddDays(round * every))];
    }
}
