namespace DiamondYears.ContentGen;

/// <summary>Writes the abilities and what they do in a quickly simulated match.</summary>
internal static class AbilityTables
{
    // Attack is batting, power and control; defence is pitching, fielding and agility. Over a lineup of nine batters
    // and three pitchers the two must come out about equal, because the quick simulator is centred on their ratio being 1.
    private static readonly Ability[] Abilities =
    [
        new("Contact vs Right", Batting: 2, Power: 1, Control: 1),
        new("Contact vs Left", Batting: 2, Power: 1, Control: 1),
        new("Clutch", Batting: 1, Power: 2),
        new("Bunting", Control: 1),
        new("Batting Eye", Batting: 1, Control: 2),
        new("Toughness", Power: 1, Fielding: 1, Stamina: 1),
        new("Stamina", Agility: 1, Stamina: 3),
        new("Hit Prevention", Pitching: 5),
        new("Strikeouts", Pitching: 5),
        new("Walk Prevention", Pitching: 5),
        new("Homer Prevention", Pitching: 5),
        new("Pitching Clutch", Pitching: 5),
        new("Control", Pitching: 5),
        new("Break", Pitching: 5),
        new("Arm Strength", Fielding: 2),
        new("Arm Accuracy", Fielding: 2),
        new("Reaction", Fielding: 1, Agility: 1),
        new("Speed", Batting: 1, Agility: 1, Speed: 3),
        new("Stealing", Control: 1, Speed: 2),
    ];

    // The player's share of each team total is the sum of factor x level / 2000, the factors given by ability id. They
    // add up to 3 for a batter and 4.5 for a pitcher. In a row of something unwanted, a larger share means fewer.
    private static readonly (string Stat, (int Ability, double Factor)[] Factors)[] Impacts =
    [
        ("B.AtBats", [(1, 0.5), (2, 0.5), (6, 1), (7, 1)]),
        ("B.Hits", [(1, 1.2), (2, 0.9), (4, 0.2), (5, 0.4), (18, 0.3)]),
        ("B.Runs", [(1, 0.6), (2, 0.5), (5, 0.4), (18, 0.9), (19, 0.6)]),
        ("B.RunsBattedIn", [(1, 0.8), (2, 0.6), (3, 1.4), (4, 0.2)]),
        ("B.HomeRuns", [(1, 0.8), (2, 0.6), (3, 1), (6, 0.6)]),
        ("B.Walks", [(1, 0.3), (2, 0.3), (5, 2.4)]),
        ("B.Strikeouts", [(1, 0.8), (2, 0.7), (5, 1.5)]),
        ("B.Average", [(1, 1.3), (2, 1), (5, 0.5), (18, 0.2)]),
        ("B.OnBasePlusSlugging", [(1, 0.9), (2, 0.7), (3, 0.7), (5, 0.7)]),
        ("P.InningsPitched", [(6, 1), (7, 2.5), (13, 1)]),
        ("P.Hits", [(8, 2.7), (13, 0.8), (14, 1)]),
        ("P.Runs", [(8, 1.3), (10, 0.7), (11, 1), (12, 1.5)]),
        ("P.EarnedRuns", [(8, 1.3), (10, 0.7), (11, 1), (12, 1.5)]),
        ("P.Walks", [(10, 2.7), (13, 1.8)]),
        ("P.Strikeouts", [(9, 2.7), (13, 0.6), (14, 1.2)]),
        ("P.HomeRuns", [(11, 3), (13, 0.7), (14, 0.8)]),
        ("P.EarnedRunAverage", [(8, 1.2), (9, 0.7), (10, 0.7), (11, 0.9), (12, 1)]),
    ];

    public static int Count => Abilities.Length;

    public static Table[] Make() => [Weights(), Impact()];

    private static Table Weights()
    {
        var table = Table.Config("cfg_ability", "id,Name,Batting,Power,Control,Pitching,Fielding,Agility,Speed,Stamina");
        foreach (var (index, a) in Abilities.Index())
            table.Add(index + 1, a.Name, a.Batting, a.Power, a.Control, a.Pitching, a.Fielding, a.Agility, a.Speed, a.Stamina);
        return table;
    }

    // The simulator reads this table as raw lines and skips exactly two.
    private static Table Impact()
    {
        var ids = Enumerable.Range(1, Count).ToList();
        var table = Table.Config("cfg_attributeImpactData", $"stat,switch,{string.Join(',', ids)}");
        table.Add(["", "", .. Abilities.Select(ability => ability.Name)]);
        foreach (var (stat, factors) in Impacts)
            table.Add([stat, 1, .. ids.Select(id => factors.FirstOrDefault(factor => factor.Ability == id).Factor)]);
        return table;
    }

    private sealed record Ability(
        string Name, int Batting = 0, int Power = 0, int Control = 0, int Pitching = 0, int Fielding = 0, int Agility = 0,
        int Speed = 0, int Stamina = 0);
}
