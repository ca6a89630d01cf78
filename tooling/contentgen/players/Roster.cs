namespace DiamondYears.ContentGen;

/// <summary>
/// The thirty players of a team: six starters, six relievers and two for each batting position, the better first.
/// </summary>
internal static class Roster
{
    public const string Header = "id,name,number,icon,club,position,hand,overall,ability";
    public const int Size = 30;

    /// <summary>The first catcher.</summary>
    public const int Captain = 13;

    // Scoring depends only on this ratio of pitchers to batters, not on their level: it gives about 4.4 runs a side.
    private const double PitcherShare = 0.77;

    private const int MaxLevel = 200;
    private const int TalentSpread = 2;
    private const int AbilitySpread = 14;

    // Each place's talent against the team's mean, in percent. Lineups favour the first of a position.
    private static readonly int[] PitcherDepth = [5, 3, 1, -1, -3, -6];
    private static readonly int[] BatterDepth = [4, -5];

    // Catchers and infielders but the first baseman throw with the right hand.
    private static readonly int[] RightHandedPositions = [3, 5, 6, 7];

    private static readonly int[] PitcherAbilities = [6, 7, 8, 9, 10, 11, 12, 13, 14, 18];
    private static readonly int[] BatterAbilities = [1, 2, 3, 4, 5, 6, 7, 15, 16, 17, 18, 19];

    /// <summary>A national team's names, drawn for it alone.</summary>
    public static List<string> Names(string people, int clubId) => PeopleNames.Draw(people, Size, $"players of {clubId}");

    /// <summary>A club's names, which differ from those of the world's other clubs while the list has enough.</summary>
    public static List<string> ClubNames(string people, int clubId) =>
        PeopleNames.DrawForClub(people, Size, $"players of {clubId}");

    /// <param name="rating">The mean ability of the competition's batters.</param>
    /// <param name="strength">The team's level against that, in thousandths.</param>
    public static void Add(Table table, int clubId, int rating, int strength, List<string> names)
    {
        var dice = new Dice($"roster {clubId}");
        var shirts = dice.Shuffled(Enumerable.Range(1, 60));
        foreach (var (index, (position, talent, hands)) in Places(dice).Index())
        {
            var overall = rating * (1000 + strength) * (100 + talent) / 100_000.0;
            var levels = IsPitcher(position)
                ? Levels(dice, PitcherAbilities, overall * PitcherShare)
                : Levels(dice, BatterAbilities, overall);
            var id = clubId * 100 + index + 1;
            table.Add(id, names[index], shirts[index], id, clubId, position, hands, (int)Math.Round(overall),
                Table.Packed(levels));
        }
    }

    private static bool IsPitcher(int position) => position <= 2;

    private static IEnumerable<(int Position, int Talent, string Hands)> Places(Dice dice)
    {
        for (var position = 1; position <= LineupTables.PositionCount; position++)
        {
            var talents = (IsPitcher(position) ? PitcherDepth : BatterDepth)
                .Select(talent => talent + dice.Between(-TalentSpread, TalentSpread))
                .OrderDescending();

            // One batter of each pair hits from the left, so that both lineups can fill every position.
            var leftHitter = dice.Chance(30) ? 0 : 1;
            foreach (var (depth, talent) in talents.Index())
                yield return (position, talent, Hands(dice, position, depth == leftHitter));
        }
    }

    private static string Hands(Dice dice, int position, bool hitsLeft)
    {
        if (IsPitcher(position))
            return dice.Chance(30) ? "L/L" : "R/R";
        if (!hitsLeft)
            return "R/R";
        if (dice.Chance(25))
            return "S/R";
        return RightHandedPositions.Contains(position) || dice.Chance(40) ? "L/R" : "L/L";
    }

    // Every strong side is paid for by a weak one, which keeps the player's mean where it should be.
    private static int[] Levels(Dice dice, int[] abilities, double mean)
    {
        var levels = new int[AbilityTables.Count];
        foreach (var pair in dice.Shuffled(abilities).Chunk(2))
        {
            var lead = Math.Min(mean * dice.Between(0, AbilitySpread) / 100, MaxLevel - mean);
            levels[pair[0] - 1] = (int)Math.Round(mean + lead);
            levels[pair[1] - 1] = (int)Math.Round(mean - lead);
        }
        return levels;
    }
}
