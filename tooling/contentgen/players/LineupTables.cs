namespace DiamondYears.ContentGen;

/// <summary>Writes the positions and the formations that fill them.</summary>
internal static class LineupTables
{
    public const string ClubFormations = "1|2|3|4|5|6|7";

    // Added to the player's levels wherever a rating is shown. With it he reaches the rating that a professional level
    // asks for at about the time he can hold his own there.
    private const int RatingHeadStart = 20;

    // A rookie has a fastball, four pitches he can throw and five he has only heard of.
    private const string PitchLevels = "10|5|5|5|5|1|1|1|1|1";

    // The closer comes first because the quick simulator gives the first pitcher the fewest innings.
    private const string Pitchers = "2:1|1:2";

    private static readonly (string Abbreviation, string Name, int Shirt)[] Positions =
    [
        ("SP", "Starting Pitcher", 18), ("CP", "Closer", 41), ("C", "Catcher", 27), ("1B", "First Base", 25),
        ("2B", "Second Base", 4), ("3B", "Third Base", 5), ("SS", "Shortstop", 6), ("LF", "Left Field", 7),
        ("CF", "Center Field", 8), ("RF", "Right Field", 9), ("DH", "Designated Hitter", 33),
    ];

    // The quick simulator gives most of a team's hits to the first three positions, so every formation leads with others.
    // Formation 99 serves a team that lists none.
    private static readonly (int Id, string Name, int Weight, int[] Order)[] Formations =
    [
        (1, "Corner power", 3, [4, 11, 10, 8, 9, 6, 7, 5, 3]),
        (2, "Outfield first", 3, [9, 10, 8, 4, 11, 6, 5, 3, 7]),
        (3, "Up the middle", 2, [7, 9, 5, 11, 4, 10, 8, 3, 6]),
        (4, "Hot corner", 2, [8, 6, 4, 10, 11, 3, 9, 7, 5]),
        (5, "Big bats", 3, [11, 4, 6, 9, 8, 10, 3, 5, 7]),
        (6, "Behind the plate", 1, [10, 3, 11, 7, 6, 4, 8, 9, 5]),
        (7, "Small ball", 2, [5, 8, 7, 3, 9, 11, 10, 4, 6]),
        (99, "Standard", 1, [4, 11, 10, 8, 9, 6, 7, 5, 3]),
    ];

    public static int PositionCount => Positions.Length;

    public static Table[] Make() => [PositionTable(), FormationTable()];

    // The rules pick a row by several different indexes, so all rows start a player alike.
    private static Table PositionTable()
    {
        var table = Table.Config(
            "cfg_position", "id,name,abbreviation,type,initAbility,initLevels,Num,initPitchTypeAbility,initPitchTypeLevels");
        var abilities = Table.Packed(Enumerable.Range(1, AbilityTables.Count));
        var levels = Table.Packed(Enumerable.Repeat(RatingHeadStart, AbilityTables.Count));
        var pitches = Table.Packed(Enumerable.Range(1, 10));
        foreach (var (index, (abbreviation, name, shirt)) in Positions.Index())
            table.Add(index + 1, name, abbreviation, index < 2 ? 1 : 2, abilities, levels, shirt, pitches, PitchLevels);
        return table;
    }

    private static Table FormationTable()
    {
        var table = Table.Config("cfg_formation", "id,name,weight,Formation");
        foreach (var (id, name, weight, order) in Formations)
            table.Add(id, name, weight, Table.Packed([Pitchers, .. order.Select(position => $"{position}:1")]));
        return table;
    }
}
