using System.Globalization;

namespace DiamondYears.Sim;

/// <summary>How one figure of a quick match is drawn: around a mean that a response curve scales.</summary>
public readonly record struct StatDistribution(float Mean, float Std, Curve Distribution)
{
    /// <summary>The curve is read at half its input, so an even match falls on 0.5.</summary>
    public float FactorAt(float effectiveness) => Distribution.Evaluate(effectiveness * 0.5f);
}

/// <summary>The quick simulator's settings: one distribution for each figure.</summary>
public sealed record DefaultSimulationConfig(
    StatDistribution AtBats,
    StatDistribution Runs,
    StatDistribution Hits,
    StatDistribution RunsBattedIn,
    StatDistribution Walks,
    StatDistribution HomeRuns,
    StatDistribution Strikeouts,
    StatDistribution Average,
    StatDistribution OnBasePlusSlugging,
    StatDistribution InningsPitched,
    StatDistribution EarnedRuns,
    StatDistribution EarnedRunAverage)
{
    private const string ResourcePath = "Baseball/QuickSimulation";

    /// <summary>Reads the shipped settings, whose file explains its own format.</summary>
    public static DefaultSimulationConfig Load()
    {
        var text = Resources.LoadText(ResourcePath) ?? throw new FileNotFoundException($"{ResourcePath} is missing.");
        var figures = text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(words => words[0], Parse);

        return new DefaultSimulationConfig(
            figures[nameof(AtBats)], figures[nameof(Runs)], figures[nameof(Hits)], figures[nameof(RunsBattedIn)],
            figures[nameof(Walks)], figures[nameof(HomeRuns)], figures[nameof(Strikeouts)], figures[nameof(Average)],
            figures[nameof(OnBasePlusSlugging)], figures[nameof(InningsPitched)], figures[nameof(EarnedRuns)],
            figures[nameof(EarnedRunAverage)]);
    }

    private static StatDistribution Parse(string[] words)
    {
        var keys = words[3..].Select(key => key.Split(':')).Select(key => (Number(key[0]), Number(key[1])));
        return new StatDistribution(Number(words[1]), Number(words[2]), Curve.Linear([.. keys]));
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
