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

    /// <summary>The true peak as a fraction of full scale.</summary>
    public static double Of(ReadOnlySpan<float> samples)
    {
        var peak = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
            foreach (var phase in s_phases)
            {
                var sum = 0.0;
                for (var k = 0; k < Taps; k++)
                {
                    var at = i + k - Taps / 2 + 1;
                    if (at >= 0 && at < samples.Length)
                        sum += samples[at] * phase[k];
                }
                peak = Math.Max(peak, Math.Abs(sum));
            }
        }
        return peak;
    }

    /// <summary>In dBTP: decibels of the true peak under full scale.</summary>
    public static double Decibels(ReadOnlySpan<float> samples) => ToDecibels(Of(samples));

    public static double ToDecibels(double fraction) => fraction > 0 ? 20 * Math.Log10(fraction) : Loudness.Silence;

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
