namespace DiamondYears.Engine;

/// <summary>
/// The highest level that the wave reaches between its samples, which a converter plays and a sample peak misses. Read at
/// four times the sample rate, through a windowed-sinc interpolator.
/// </summary>
public static class TruePeak
{
    private const int Factor = 4;
    private const int Taps = 24;

    // One filter for each of the three points between two samples.
    private static readonly double[][] s_phases = [.. Enumerable.Range(1, Factor - 1).Select(Phase)];

    // How far above the samples around it a point between them can reach.
    private static readonly double s_reach = s_phases.Max(phase => phase.Sum(Math.Abs));

    /// <summary>The true peak as a fraction of full scale.</summary>
    public static double Of(ReadOnlySpan<float> samples)
    {
        var peak = 0.0;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        // Between samples the wave rises at most so far above the loudest sample within the filter's reach: stretches
        // that cannot beat the peak found so far are passed over.
        var blocks = new float[samples.Length / Taps + 1];
        for (var i = 0; i < samples.Length; i++)
            blocks[i / Taps] = Math.Max(blocks[i / Taps], Math.Abs(samples[i]));
        for (var i = 0; i < samples.Length; i++)
        {
            var block = i / Taps;
            var near = Math.Max(blocks[block],
                Math.Max(blocks[Math.Max(0, block - 1)], blocks[Math.Min(blocks.Length - 1, block + 1)]));
            if (near * s_reach <= peak)
                continue;
            foreach (var phase in s_phases)
                peak = Math.Max(peak, Math.Abs(Between(samples, i, phase)));
        }
        return peak;
    }

    /// <summary>In dBTP: decibels of the true peak under full scale.</summary>
    public static double Decibels(ReadOnlySpan<float> samples) => ToDecibels(Of(samples));

    public static double ToDecibels(double fraction) => fraction > 0 ? 20 * Math.Log10(fraction) : Loudness.Silence;

    private static double Between(ReadOnlySpan<float> samples, int i, double[] phase)
    {
        var sum = 0.0;
        var first = i - Taps / 2 + 1;
        if (first >= 0 && first + Taps <= samples.Length)
        {
            var window = samples.Slice(first, Taps);
            for (var k = 0; k < Taps; k++)
                sum += window[k] * phase[k];
            return sum;
        }
        for (var k = 0; k < Taps; k++)
        {
            if (first + k >= 0 && first + k < samples.Length)
                sum += samples[first + k] * phase[k];
        }
        return sum;
    }

    // Tap k weighs the sample k - Taps/2 + 1 places on from the one before the point.
    private static double[] Phase(int phase)
    {
        var offset = (double)phase / Factor;
        var taps = Enumerable.Range(0, Taps).Select(k =>
        {
            var x = k - Taps / 2 + 1 - offset;
            var window = 0.42 + 0.5 * Math.Cos(Math.PI * x / (Taps / 2)) + 0.08 * Math.Cos(2 * Math.PI * x / (Taps / 2));
            return (Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
        }).ToArray();
        var sum = taps.Sum();
        return [.. taps.Select(tap => tap / sum)];
    }
}
