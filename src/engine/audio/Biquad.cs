namespace DiamondYears.Engine;

/// <summary>A two-pole, two-zero filter, run one sample at a time.</summary>
public sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private double _x1, _x2, _y1, _y2;

    public (double B0, double B1, double B2, double A1, double A2) Coefficients => (b0, b1, b2, a1, a2);

    /// <summary>The loudness meter's first stage: a shelf of +4 dB above about 1.7 kHz, as a head hears.</summary>
    public static Biquad Shelf(int sampleRate)
    {
        const double hz = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * hz / sampleRate);
        var (high, band) = (Math.Pow(10, gainDb / 20), Math.Pow(Math.Pow(10, gainDb / 20), 0.4996667741545416));
        var a0 = 1 + k / q + k * k;
        return new((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>The loudness meter's second stage: a gentle cut under about 38 Hz.</summary>
    public static Biquad LowCut(int sampleRate)
    {
        const double hz = 38.13547087602444, q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * hz / sampleRate);
        var a0 = 1 + k / q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>A Butterworth high-pass of the second order.</summary>
    public static Biquad HighPass(double hz, int sampleRate)
    {
        var k = Math.Tan(Math.PI * hz / sampleRate);
        var a0 = 1 + Math.Sqrt(2) * k + k * k;
        return new(1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - Math.Sqrt(2) * k + k * k) / a0);
    }

    /// <summary>Lifts everything above <paramref name="hz"/> by <paramref name="gainDb"/>, with a gentle slope.</summary>
    public static Biquad HighShelf(double hz, double gainDb, int sampleRate)
    {
        var a = Math.Pow(10, gainDb / 40);
        var w = 2 * Math.PI * hz / sampleRate;
        var (cos, alpha) = (Math.Cos(w), Math.Sin(w) / Math.Sqrt(2));
        var a0 = a + 1 - (a - 1) * cos + 2 * Math.Sqrt(a) * alpha;
        return new(a * (a + 1 + (a - 1) * cos + 2 * Math.Sqrt(a) * alpha) / a0, -2 * a * (a - 1 + (a + 1) * cos) / a0,
            a * (a + 1 + (a - 1) * cos - 2 * Math.Sqrt(a) * alpha) / a0, 2 * (a - 1 - (a + 1) * cos) / a0,
            (a + 1 - (a - 1) * cos - 2 * Math.Sqrt(a) * alpha) / a0);
    }

    public double Next(double x)
    {
        var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return y;
    }
}
