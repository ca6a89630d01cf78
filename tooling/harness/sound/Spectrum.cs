namespace DiamondYears.Harness;

/// <summary>
/// How a sound's energy falls across third-octave bands over its whole length, relative to its total: two sounds with
/// nearly the same spectrum are heard as one, whatever their lengths.
/// </summary>
public sealed class Spectrum
{
    private const int FrameSize = 4096;
    private const double Floor = -60;

    // Third octaves from 50 Hz to 16 kHz.
    private static readonly double[] s_centres = [.. Enumerable.Range(0, 26).Select(band => 50 * Math.Pow(2, band / 3.0))];

    private readonly double[] _bands;

    public Spectrum(ReadOnlySpan<float> samples, int sampleRate)
    {
        var power = new double[FrameSize / 2 + 1];
        for (var start = 0; start < samples.Length; start += FrameSize / 2)
        {
            var frame = Fourier.Power(samples, start, FrameSize);
            for (var bin = 0; bin < power.Length; bin++)
                power[bin] += frame[bin];
        }
        var bands = s_centres.Select(centre =>
        {
            var (low, high) = (centre / Math.Pow(2, 1 / 6.0), centre * Math.Pow(2, 1 / 6.0));
            return Enumerable.Range(0, power.Length)
                .Where(bin => (double)bin * sampleRate / FrameSize is var hz && hz >= low && hz < high)
                .Sum(bin => power[bin]);
        }).ToArray();
        var total = bands.Sum();
        _bands = [.. bands.Select(band => total > 0 && band > 0 ? Math.Max(Floor, 10 * Math.Log10(band / total)) : Floor)];
    }

    /// <summary>The root mean square of the two spectra's difference, in dB, over the bands where either is heard.</summary>
    public double DistanceTo(Spectrum other)
    {
        var heard = Enumerable.Range(0, _bands.Length)
            .Where(band => Math.Max(_bands[band], other._bands[band]) > Floor / 2).ToList();
        return heard.Count == 0 ? 0 : Math.Sqrt(heard.Average(band => Math.Pow(_bands[band] - other._bands[band], 2)));
    }
}
