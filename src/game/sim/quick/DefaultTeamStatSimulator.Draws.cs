namespace DiamondYears.Sim;

// The draws behind every figure of a quick match.
public sealed partial class DefaultTeamStatSimulator
{
    public static float CalculateAdjustedMean(StatDistribution stats, float effectiveness) =>
        stats.FactorAt(effectiveness) * stats.Mean;

    public static float GenerateNormalRandom(float mean, float stdDev) => mean + stdDev * StandardNormal(Rng.Value, Rng.Value);

    /// <summary>The Box-Muller transform of two uniform draws; 0 for a first draw of 0, whose logarithm is infinite.</summary>
    public static float StandardNormal(float u1, float u2) =>
        u1 > 0 ? MathF.Sqrt(-2 * MathF.Log(u1)) * MathF.Sin(u2 * MathF.Tau) : 0;

    public static int GenerateNormalRandomInt(float mean, float stdDev) => Round(GenerateNormalRandom(mean, stdDev));

    /// <summary>A draw around the adjusted mean, never below 0.</summary>
    public static int SimulateStatInt(StatDistribution distribution, float effectiveness) =>
        Math.Max(0, GenerateNormalRandomInt(CalculateAdjustedMean(distribution, effectiveness), distribution.Std));

    /// <summary>A draw around the adjusted mean, never below 0.</summary>
    public static float SimulateStatFloat(StatDistribution distribution, float effectiveness) =>
        Math.Max(0, GenerateNormalRandom(CalculateAdjustedMean(distribution, effectiveness), distribution.Std));

    public static float SimulateMemberStatFloat(StatDistribution distribution, float weight) =>
        SimulateStatFloat(distribution, weight);

    /// <summary>Hits mostly follow the runs; the opposing defence has only a small say.</summary>
    public static int SimulateHits(StatDistribution distribution, Effectiveness opponentEffectiveness, int atBats, int runs)
    {
        var drawn = GenerateNormalRandom(CalculateAdjustedMean(distribution, opponentEffectiveness.Defense), distribution.Std);
        return Math.Max(0, Math.Min(atBats, Round((runs + 2) * 0.8f + drawn * 0.3f)));
    }

    public static int SimulateRunsBattedIn(StatDistribution distribution, int runs) =>
        Math.Max(0, Math.Min(runs, GenerateNormalRandomInt(runs, distribution.Std)));

    public static int SimulateEarnedRuns(StatDistribution distribution, Effectiveness effectiveness, int runs) =>
        Math.Max(0, Round(distribution.FactorAt(effectiveness.Defense) * runs));

    private static int Round(float value) => (int)MathF.Round(value);
}
