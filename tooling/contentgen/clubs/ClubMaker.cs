/*
 * Makes the clubs of each league in turn, with number, name, place and strength. Make shares one
 * ClubNames among the leagues, while ClubsOf gives each league its own dice. The strengths are
 * dealt first and the states rolled club by club, so a roll added or moved changes the results
 * after it.
 */
namespace DiamondYears.ContentGen;

/// <summary>A club of the default world.</summary>
/// <param name="Strength">Its players' level against the league's, in thousandths.</param>
internal sealed record Club(Competition League, int Number, string Name, string Conference, string Region, string State,
    int Strength)
{
    /// <summary>
    /// Club 7 of league 1011 is 101107, so a number must stay below 100.
    /// </summary>
    public int Id => League.Id * 100 + Number;
}

/// <summary>Makes the clubs of the ten leagues.</summary>
internal static class ClubMaker
{
    // In thousandths. The match engine is steep: a club 3% stronger already wins six games in ten.
    public const int StrengthSpread = 30;

    private const int ClubsPerConference = 15;
    private const int ClubsPerDivision = 5;
    private const int ClubsPerCollegeRegion = 8;

    private static readonly string[] Divisions = ["EAST", "CENTRAL", "WEST"];
    private static readonly string[] CollegeRegions = ["NORTH", "WEST", "EAST", "SOUTH"];

    public static List<Club> Make()
    {
        var names = new ClubNames("american", "America");
        return [.. Competitions.Leagues.SelectMany(league => ClubsOf(league, names))];
    }

    private static IEnumerable<Club> ClubsOf(Competition league, ClubNames names)
    {
        var count = league.Level switch { Level.Professional => 30, Level.College => 32, _ => 24 };
        var dice = new Dice($"league {league.Id}");
        // Even steps from -30 to 30, rounded down by whole division: of 30 clubs, i = 1 gives 60 /
        // 29 - 30 = -28. The shuffle keeps a club's number from telling its strength.
        var strengths =
            dice.Shuffled(Enumerable.Range(0, count).Select(i => 2 * StrengthSpread * i / (count - 1) - StrengthSpread));
        for (var i = 0; i < count; i++)
        {
            // Club 23 has i = 22: past 15, so NL, and 22 % 15 / 5 = 1, so CENTRAL. The counts
            // above must match these group sizes, or an index runs off its list.
            var (conference, region) = league.Level switch
            {
                Level.Professional =>
                    (i < ClubsPerConference ? "AL" : "NL", Divisions[i % ClubsPerConference / ClubsPerDivision]),
                Level.College => ("", CollegeRegions[i / ClubsPerCollegeRegion]),
                _ => ("", ""),
            };
            // A high school has no region, so one is rolled just to find a state and is not kept.
            var state = dice.Pick(WordLists.States["states", region == "" ? dice.Pick(CollegeRegions) : region]);
            yield return new Club(league, i + 1, names.Name(league, i + 1), conference, region, state, strengths[i]);
        }
    }
}
