/*
 * Turns a stretch of samples into the power at each frequency, for the spectrogram in Recording
 * and the band sums in Spectrum. Power windows the frame and Transform works on it in place. The
 * size must be a power of two, which nothing here checks.
 */
using System.Numerics;

namespace DiamondYears.Harness;

/// <summary>Power spectra of windowed frames, by a radix-2 fast Fourier transform.</summary>
public static class Fourier
{
    /// <summary>
    /// The power of each frequency bin, 0 to half the sample rate, of a Hann-windowed frame at <paramref name="start"/>.
    /// </summary>
    public static double[] Power(ReadOnlySpan<float> samples, int start, int size)
    {
        var frame = new Complex[size];
        for (var i = 0; i < size; i++)
        {
            var at = start + i;
            var window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / size);
            // Places outside the samples count as silence, so a frame may start before the sound
            // or run past its end.
            frame[i] = at >= 0 && at < samples.Length ? samples[at] * window : 0;
        }
        Transform(frame);
        // The upper half mirrors the lower for real input, so 2048 samples give 1025 bins. Powers
        // are not scaled by size; callers compare them as ratios.
        return [.. frame.Take(size / 2 + 1).Select(bin => bin.Real * bin.Real + bin.Imaginary * bin.Imaginary)];
    }

    private static void Transform(Complex[] data)
    {
        var n = data.Length;
        // Reorders the data by reversed index bits, as the in-place passes below need: of 8
        // entries, 1 swaps with 4 and 3 with 6. The test i < j keeps a pair from being swapped
        // back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var i = 0; i < n; i += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (data[i + k], data[i + k + length / 2] * w);
                    (data[i + k], data[i + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
