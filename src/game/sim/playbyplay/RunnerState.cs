namespace DiamondYears.Sim;

/// <summary>A runner on base.</summary>
public sealed class RunnerState(Batter batter)
{
    public Batter Batter { get; } = batter;
    public bool IsEarned { get; set; } = true;

    /// <summary>The pitcher who put him on base, and who answers for his run.</summary>
    public Pitcher? Pitcher { get; init; }
    public bool IsScored { get; set; }
    public bool IsOut { get; set; }
    public bool IsForcedAdvance { get; set; }

    public static RunnerState FromBatter(Batter batter, bool isEarned, Pitcher? pitcher) =>
        new(batter) { IsEarned = isEarned, Pitcher = pitcher };

    public override string ToString() =>
        $"{(string.IsNullOrEmpty(Batter.Name) ? "Unknown" : Batter.Name)} (Earned: {IsEarned}, Scored: {IsScored}, Out: {IsOut})";
}
