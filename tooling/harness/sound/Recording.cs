/*
 * Turns samples into files for SoundVerb: Wav writes mono 16-bit sound, and Spectrogram draws a
 * PNG from the spectra that Fourier.Power returns. Each pixel's power passes through decibels
 * below the loudest bin to a level from 0 to 1, which Heat turns into a colour.
 */
using SkiaSharp;

namespace DiamondYears.Harness;

/// <summary>Writes a sound down to be heard and looked at: a WAV file, and a picture of its spectrum over time.</summary>
internal static class Recording
{
    private const int Height = 320;
    private const int MaxColumns = 1400;
    private const double LowestHz = 30, HighestHz = 20_000;
    private const double Range = 90;

    public static void Wav(string file, ReadOnlySpan<float> samples, int sampleRate)
    {
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // The RIFF size counts what follows it: 36 bytes of header and two for each sample.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        // Clamping comes before the cast, as a sample beyond full scale would not fit a short: 1.2
        // is written as 32767.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    /// <summary>Time runs to the right, pitch upwards on a scale of octaves; brighter is louder, over 90 dB.</summary>
    public static void Spectrogram(string file, float[] samples, int sampleRate, double seconds)
    {
        const int size = 2048;
        var length = Math.Min(samples.Length, (int)(seconds * sampleRate));
        // Steps at least 5 ms, and further for long sounds to stay within MaxColumns: 12 seconds
        // at 48,000 Hz are 576,000 samples, so the hop is 412 and there are 1398 columns.
        var hop = Math.Max(sampleRate / 200, length / MaxColumns + 1);
        var columns = Math.Max(1, length / hop);
        // Each frame is centred on its column's time, so the first begins 1024 samples before the
        // sound.
        var frames = Enumerable.Range(0, columns)
            .Select(column => Fourier.Power(samples, column * hop - size / 2, size)).ToList();
        var loudest = frames.SelectMany(frame => frame).DefaultIfEmpty(1e-12).Max();

        using var bitmap = new SKBitmap(columns, Height);
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                var hz = LowestHz * Math.Pow(HighestHz / LowestHz, 1 - (double)y / (Height - 1));
                // The cap keeps the top rows inside the spectrum when HighestHz lies above half
                // the sample rate.
                var bin = Math.Min(size / 2, (int)Math.Round(hz * size / sampleRate));
                var db = 10 * Math.Log10(Math.Max(frames[x][bin], 1e-20) / loudest);
                // The loudest bin gives 1, one 45 dB below it 0.5, and anything 90 dB or more
                // below it 0.
                bitmap.SetPixel(x, y, Heat(Math.Clamp(1 + db / Range, 0, 1)));
            }
        }
        foreach (var hz in new[] { 100.0, 400, 1000, 4000, 10_000 })
        {
            // The inverse of the row's frequency above, so both must change together: 1000 Hz
            // falls on row 147 of 0 to 319.
            var y = (int)Math.Round((1 - Math.Log(hz / LowestHz) / Math.Log(HighestHz / LowestHz)) * (Height - 1));
            for (var x = 0; x < columns; x += 4)
                bitmap.SetPixel(x, y, SKColors.White);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    /// <summary>
    /// Stops must rise from 0 to 1, since Heat searches for the first one at or above its level.
    /// </summary>
    private static readonly (double At, SKColor Color)[] s_heat =
        [(0, SKColors.Black), (0.35, new(20, 0, 150)), (0.6, new(200, 0, 70)), (0.8, new(255, 190, 0)), (1, SKColors.White)];

    // Black through blue, red and yellow to white.
    private static SKColor Heat(double level)
    {
        // Level 0 matches the first stop, which has none before it, so upper is held at 1 or more.
        // Level 0.5 lies between 0.35 and 0.6, a share of 0.6, and gives (128, 0, 102).
        var upper = Math.Max(1, Array.FindIndex(s_heat, stop => stop.At >= level));
        var (from, to) = (s_heat[upper - 1], s_heat[upper]);
        var share = (level - from.At) / (to.At - from.At);
        byte Mix(byte a, byte b) => (byte)Math.Round(a + (b - a) * share);
        return new(Mix(from.Color.Red, to.Color.Red), Mix(from.Color.Green, to.Color.Green), Mix(from.Color.Blue, to.Color.Blue));
    }
}
