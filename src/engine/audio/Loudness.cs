namespace DiamondYears.Engine;

/// <summary>
/// Loudness as a listener hears it: the signal weighted by a head's shelf and a low cut (K-weighting), then its power over
/// blocks of 400 ms that overlap by three quarters. In LUFS; a full-scale 1 kHz sine reads -3 LUFS.
/// </summary>
public static class Loudness
{
    /// <summary>What silence reads.</summary>
    public const double Silence = -120;

    private const double BlockSeconds = 0.4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>Of a tune or a long sound: blocks of near silence, and blocks far under the rest, do not count.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int sampleRate = Mixer.SampleRate)
    {
        var blocks = BlockPowers(Weighted(samples, sampleRate), sampleRate, stepSeconds: BlockSeconds / 4);
        var heard = blocks.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (heard.Count == 0)
            return Silence;
        var gate = Lufs(heard.Average()) + RelativeGate;
        return Lufs(heard.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>The loudest 400 ms: how loud a short sound seems. A sound shorter than that is heard as one block.</summary>
    public static double Loudest(ReadOnlySpan<float> samples, int sampleRate = Mixer.SampleRate) =>
        Lufs(BlockPowers(Weighted(samples, sampleRate), sampleRate, stepSeconds: 0.01).DefaultIfEmpty(0).Max());

    /// <summary>The samples as the loudness meter weighs them.</summary>
    public static double[] Weighted(ReadOnlySpan<float> samples, int sampleRate = Mixer.SampleRate)
    {
        var output = new double[samples.Length];
        var (shelf, lowCut) = (Biquad.Shelf(sampleRate), Biquad.LowCut(sampleRate));
        for (var i = 0; i < samples.Length; i++)
            output[i] = lowCut.Next(shelf.Next(samples[i]));
        return output;
    }

    /// <summary>In LU: 10 times the log of a mean square, less the meter's offset.</summary>
    public static double Lufs(double meanSquare) =>
        meanSquare > 0 ? Math.Max(Silence, -0.691 + 10 * Math.Log10(meanSquare)) : Silence;

    /// <summary>The mean square of each 400 ms block, one block every <paramref name="stepSeconds"/>.</summary>
    private static List<double> BlockPowers(double[] weighted, int sampleRate, double stepSeconds)
    {
        var (length, step) = ((int)(BlockSeconds * sampleRate), Math.Max(1, (int)(stepSeconds * sampleRate)));
        var sums = new double[weighted.Length + 1];
        for (var i = 0; i < weighted.Length; i++)
            sums[i + 1] = sums[i] + weighted[i] * weighted[i];
        if (weighted.Length <= length)
            return weighted.Length == 0 ? [] : [sums[^1] / length];
        List<double> powers = [];
        for (var start = 0; start + length <= weighted.Length; start += step)
            powers.Add((sums[start + length] - sums[start]) / length);
        return powers;
    }
}
