namespace DiamondYears.Config;

/// <summary>Which abilities matter to each role, and how they add up to an overall rating.</summary>
public static class SkillIds
{
    /// <summary>The text key of each ability, at ability id - 1.</summary>
    public static readonly string[] Abilities =
    [
        "ability_CONR", "ability_CONL", "ability_Clutch", "ability_Bunt", "ability_Eye", "ability_Toughness", "ability_Stamina",
        "ability_H/9", "ability_K/9", "ability_BB/9", "ability_HR/9", "ability_PCLT", "ability_Control", "ability_Break",
        "ability_ARM", "ability_Accuracy", "ability_Reaction", "ability_Speed", "ability_STEAL",
    ];

    public static readonly int[] PitcherSkillIds = [8, 9, 10, 11, 12, 13, 18, 14, 6, 7];
    public static readonly int[] BatterSkillIds = [15, 18, 17, 16, 19, 6, 7, 5, 4, 3, 2, 1];
    public static readonly int[] BothSkillIds = [.. Enumerable.Range(1, GameConst.ABILITY_AMOUNT)];

    // Ability positions (id - 1), paired item by item with the weights of the same role.
    public static readonly int[] PitcherOvrSkillIds = [7, 8, 9, 10, 11, 12, 17, 13, 5, 6];
    public static readonly int[] BatterOvrSkillIds = [0, 1, 4, 2, 17, 18, 14, 16, 15, 6];
    public static readonly int[] BothOvrSkillIds = [11, 12, 17, 13, 8, 14, 0, 1, 4, 2];

    public static readonly float[] PitcherOverallWeights = [0.08f, 0.1f, 0.1f, 0.07f, 0.15f, 0.15f, 0.15f, 0.15f, 0.01f, 0.04f];
    public static readonly float[] BatterOverallWeights = [0.2f, 0.2f, 0.15f, 0.1f, 0.1f, 0.05f, 0.05f, 0.05f, 0.05f, 0.05f];
    public static readonly float[] BothOverallWeights = [0.1f, 0.1f, 0.1f, 0.1f, 0.075f, 0.075f, 0.125f, 0.125f, 0.1f, 0.1f];

    /// <summary>The two abilities in which character c starts ahead, at 2c and 2c + 1.</summary>
    public static readonly int[] CharacterBonus = [10, 13, 3, 5, 15, 7, 12, 16, 17, 18];

    public static int[] GetSinglePositionSkillIds(User.PositionType positionType) => positionType switch
    {
        User.PositionType.Pitcher => PitcherSkillIds,
        User.PositionType.Batter => BatterSkillIds,
        User.PositionType.Both => BothSkillIds,
        _ => throw new ArgumentOutOfRangeException(nameof(positionType)),
    };
}
