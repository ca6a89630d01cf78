namespace DiamondYears.Prototypes;

/// <summary>The settings of a prototype simulator.</summary>
public abstract record MatchSimulatorConfig;

/// <summary>Means are for one team in one game, but for AVG and ERA, which are one player's.</summary>
public sealed record DefaultSimulationConfig : MatchSimulatorConfig
{
    public Stats AtBats { get; init; } = new(34, 2.5f, Through(0.9f, 1.12f));

    public Stats Runs { get; init; } = new(4.5f, 2.2f, Through(0.3f, 1.8f));

    /// <summary>Read at the opponent's defence, so it falls.</summary>
    public Stats Hits { get; init; } = new(11, 3, Through(1.4f, 0.6f));

    public Stats RBI { get; init; } = new(4.3f, 0.7f, Through(1, 1));

    public Stats BB { get; init; } = new(3, 1.5f, Through(0.6f, 1.5f));

    public Stats HR { get; init; } = new(1, 0.9f, Through(0.3f, 2));

    /// <summary>Read from -0.5 for the strongest attack to 0.5 for the weakest.</summary>
    public Stats K { get; init; } = new(8, 2.5f, Curve.Linear((-0.5f, 0.6f), (0, 1), (0.5f, 1.4f)));

    /// <summary>Read at half of a member's share, which is about 0.06.</summary>
    public Stats AVG { get; init; } = new(0.25f, 0.035f, Curve.Linear((0, 0.92f), (0.06f, 1), (0.5f, 1.3f)));

    public Stats OBP { get; init; } = new(0.32f, 0.04f, Through(0.8f, 1.2f));

    public Stats SLG { get; init; } = new(0.4f, 0.06f, Through(0.7f, 1.3f));

    public Stats OPS { get; init; } = new(0.72f, 0.09f, Through(0.75f, 1.25f));

    public Stats IP { get; init; } = new(9, 0.3f, Through(0.95f, 1));

    /// <summary>Its curve is the share of runs that are earned.</summary>
    public Stats ER { get; init; } = new(4.1f, 2, Curve.Linear((0, 0.8f), (1, 1)));

    public Stats ERA { get; init; } = new(4, 0.8f, Curve.Linear((0, 1.1f), (0.125f, 1), (0.5f, 0.75f)));

    // An even match reads a curve at 0.5.
    private static Curve Through(float weakest, float strongest) => Curve.Linear((0, weakest), (0.5f, 1), (1, strongest));

    /// <summary>A normal draw whose mean the curve scales.</summary>
    public readonly record struct Stats(float Mean, float Std, Curve Distribution)
    {
        public override string ToString() => FormattableString.Invariant($"Mean: {Mean}, Std: {Std}");
    }
}
