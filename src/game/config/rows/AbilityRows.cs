namespace DiamondYears.Config;

/// <summary>An ability, with the weight that each of its levels has on the player's attributes.</summary>
public sealed class AbilityConfig : BaseConfig
{
    public string Name { get; set; } = "";
    public int Batting { get; set; }
    public int Power { get; set; }
    public int Control { get; set; }
    public int Pitching { get; set; }
    public int Fielding { get; set; }
    public int Agility { get; set; }
    public int Speed { get; set; }
    public int Stamina { get; set; }
    public string KingName { get; set; } = "";

    public int Attack => Batting + Power + Control;
    public int Defense => Pitching + Fielding + Agility;
    public int AttackAndDefense => Attack + Defense;

    /// <summary>What this ability at a level adds to an <see cref="AttributeType"/>.</summary>
    public float GetAttribute(int type, float level) => level * type switch
    {
        AttributeType.Attack => Attack,
        AttributeType.Defense => Defense,
        AttributeType.Atk_And_Def => AttackAndDefense,
        AttributeType.Batting => Batting,
        AttributeType.Power => Power,
        AttributeType.Control => Control,
        AttributeType.Pitching => Pitching,
        AttributeType.Fielding => Fielding,
        AttributeType.Agility => Agility,
        AttributeType.Speed => Speed,
        AttributeType.Stamina => Stamina,
        _ => 0,
    };
}

/// <summary>One step of a level curve.</summary>
public abstract class LevelConfig : BaseConfig
{
    public int level { get; set; }

    /// <summary>The total experience at which this level begins.</summary>
    public int totalExp { get; set; }

    /// <summary>The experience from the start of this level to the next.</summary>
    public int upExp { get; set; }
}

/// <summary>A level of the abilities' curve.</summary>
public sealed class AbilityLevelConfig : LevelConfig;

/// <summary>A level of the pitch types' curve.</summary>
public sealed class PitchAbilityLevelConfig : LevelConfig;

/// <summary>A pitch type, with its weights on the pitcher's velocity, control and break.</summary>
public sealed class PitchTypeAbilityConfig : BaseConfig
{
    public string Name { get; set; } = "";
    public int Velocity { get; set; }
    public int Control { get; set; }
    public int Break { get; set; }
}

/// <summary>What an age, the row's id, does to the player.</summary>
public sealed class AgeConfig : BaseConfig
{
    /// <summary>The ability level that counts as the maximum at this age.</summary>
    public int Level { get; set; }

    /// <summary>The percentage of the player's abilities that is left at this age.</summary>
    public int Discount { get; set; }
}
