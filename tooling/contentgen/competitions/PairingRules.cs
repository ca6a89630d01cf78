using Round = System.Collections.Generic.List<(int Home, int Away)>;

namespace DiamondYears.ContentGen;

/// <summary>Who meets whom in each round. Saves know a match by its place in a round, so these must never change.</summary>
internal static class PairingRules
{
    public const int Thirty = 1;
    public const int Six = 2;
    public const int College = 3;
    public const int School = 4;
    public const int GroupsOfFive = 5;
    public const int GroupsOfSix = 6;
    public const int GroupsOfFour = 7;

    private const int GroupColumns = 6;

    // After a professional's game the days up to his next rest are played unseen. These rests keep that from running
    // over a call-up or the last day of the season; the first one evens out home and away games.
    private static readonly int[] RestRounds = [81, 91, 110, 161];

    // Two seats that no club holds, and so no match.
    private static readonly Round Rest = [(98, 99)];

    public static Table Make()
    {
        var table = Table.Config("cfg_roundBattleRule", "id,RoundBattleRule,Round,GroupA,GroupB,GroupC,GroupD,GroupE,GroupF");
        Add(table, Thirty, Professional(clubs: 30));
        Add(table, Six, Professional(clubs: 6));
        Add(table, College, Circles(seats: 32, Competitions.SchoolRounds));
        Add(table, School, Circles(seats: 24, Competitions.SchoolRounds));
        Add(table, GroupsOfFive, HomeAndAway(Circles(seats: 6, rounds: 5).Select(WithoutSixthSeat)), groups: 4, groupSize: 5);
        Add(table, GroupsOfSix, Circles(seats: 6, rounds: 5), groups: 2, groupSize: 6);
        Add(table, GroupsOfFour, HomeAndAway(Circles(seats: 4, rounds: 3)), groups: 2, groupSize: 4);
        return table;
    }

    // Seats are counted on across the groups of a tournament.
    private static void Add(Table table, int rule, IEnumerable<Round> rounds, int groups = 1, int groupSize = 0)
    {
        foreach (var (index, round) in rounds.Index())
        {
            var cells = Enumerable.Range(0, GroupColumns).Select(group => group < groups ? Cell(round, group * groupSize) : "");
            table.Add([rule * 1000 + index + 1, rule, index + 1, .. cells]);
        }
    }

    private static string Cell(Round round, int offset) =>
        Table.Packed(round.Select(pair => $"{pair.Home + offset}:{pair.Away + offset}"));

    // Each meeting is a series of two games, one in each park.
    private static IEnumerable<Round> Professional(int clubs)
    {
        var game = 0;
        for (var round = 1; round <= Competitions.ProfessionalRounds; round++)
        {
            if (RestRounds.Contains(round))
            {
                yield return Rest;
                continue;
            }

            var pairs = Circle(clubs, game / 2);
            yield return game++ % 2 == 0 ? pairs : Swapped(pairs);
        }
    }

    private static IEnumerable<Round> Circles(int seats, int rounds) =>
        Enumerable.Range(0, rounds).Select(round => Circle(seats, round));

    private static IEnumerable<Round> HomeAndAway(IEnumerable<Round> rounds) => [.. rounds, .. rounds.Select(Swapped)];

    private static Round Swapped(Round round) => round.ConvertAll(pair => (pair.Away, pair.Home));

    private static Round WithoutSixthSeat(Round round) => round.FindAll(pair => pair.Home != 6 && pair.Away != 6);

    /// <summary>One round of a round robin: the last seat stays put while the others turn around it.</summary>
    private static Round Circle(int seats, int round)
    {
        var turning = seats - 1;
        var r = round % turning;
        Round pairs = [r % 2 == 0 ? (r + 1, seats) : (seats, r + 1)];
        for (var i = 1; i < seats / 2; i++)
        {
            var (ahead, behind) = ((r + i) % turning + 1, (r - i + turning) % turning + 1);
            pairs.Add(i % 2 == 0 ? (ahead, behind) : (behind, ahead));
        }
        return pairs;
    }
}
