namespace DiamondYears.Career;

/// <summary>The experience medals of the shop.</summary>
public enum MedalType
{
    Unknown,
    Copper,
    Sliver,
    Gold,
}

/// <summary>A medal's card: its extra experience in percent, the matches it lasts and its price in diamonds.</summary>
public readonly record struct MedalMeta(MedalType Type, int Effect, int Uses, int Price);
