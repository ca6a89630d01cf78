namespace DiamondYears.Model;

/// <summary>The mood in the user's team.</summary>
public sealed class Morale(int amount = Morale.Max)
{
    public const int Max = 4;
    public const int Min = -4;

    public int Amount { get; set; } = amount;

    /// <summary>How strong the mood is, good or bad.</summary>
    public int Value => Math.Abs(Amount);
}
