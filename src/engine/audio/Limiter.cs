namespace DiamondYears.Engine;

/// <summary>
/// Keeps a signal under a ceiling by turning it down just before each peak and back up soon after, rather than bending
/// the wave: a transient loses a little level and none of its shape. It hears <see cref="LookAhead"/> samples ahead, so
/// what comes out is that much later than what goes in.
/// </summary>
public sealed class Limiter
{
    /// <summary>1.5 ms: long enough for the gain to glide down, too short to hear as a delay.</summary>
    public const int LookAhead = 64;

    private const double ReleaseSeconds = 0.08;

    private readonly float _ceiling;
    private readonly double _release;
    private readonly float[] _delayed = new float[LookAhead];

    // The gains that the coming samples need, oldest first, as a queue of rising minima.
    private readonly (long At, double Gain)[] _minima = new (long, double)[LookAhead + 1];
    private readonly double[] _recent = new double[LookAhead];
    private int _first, _count;
    private long _at;
    private double _held = 1, _sum = LookAhead, _lowest = 1;

    public Limiter(float ceiling, int sampleRate = Mixer.SampleRate)
    {
        _ceiling = ceiling;
        _release = 1 - Math.Exp(-1 / (ReleaseSeconds * sampleRate));
        Array.Fill(_recent, 1);
    }

    /// <summary>The largest cut so far, in dB.</summary>
    public double DeepestCut => -20 * Math.Log10(_lowest);

    /// <summary>How many samples have gone in above the ceiling.</summary>
    public long SamplesOver { get; private set; }

    /// <summary>Takes one sample and gives back the one <see cref="LookAhead"/> samples before it, limited.</summary>
    public float Next(float sample)
    {
        var needed = Math.Abs(sample) > _ceiling ? _ceiling / Math.Abs(sample) : 1;
        if (needed < 1)
            SamplesOver++;
        if (_count > 0 && _minima[_first].At < _at - LookAhead)
            (_first, _count) = ((_first + 1) % _minima.Length, _count - 1);
        while (_count > 0 && _minima[(_first + _count - 1) % _minima.Length].Gain >= needed)
            _count--;
        _minima[(_first + _count++) % _minima.Length] = (_at, needed);

        // Turned down at once for the lowest gain in sight, back up slowly; then smoothed so that the gain never steps.
        _held = Math.Min(_minima[_first].Gain, _held + (1 - _held) * _release);
        var slot = (int)(_at % LookAhead);
        _sum += _held - _recent[slot];
        _recent[slot] = _held;
        var gain = Math.Min(1, _sum / LookAhead);

        var output = _delayed[slot] * (float)gain;
        _delayed[slot] = sample;
        _at++;
        _lowest = Math.Min(_lowest, gain);
        return output;
    }

    /// <summary>
    /// Limits a whole clip in place. A loop's end is heard before its start, so the seam is limited as it sounds.
    /// </summary>
    public static (double DeepestCut, long SamplesOver) Apply(float[] samples, float ceiling, bool loops)
    {
        if (samples.Length == 0)
            return (0, 0);
        var limiter = new Limiter(ceiling);
        var lead = loops ? Math.Min(samples.Length, Mixer.SampleRate / 2) : 0;
        for (var i = samples.Length - lead; i < samples.Length; i++)
            limiter.Next(samples[i]);
        (limiter._lowest, limiter.SamplesOver) = (1, 0);

        var ahead = new float[Math.Min(LookAhead, samples.Length)];
        for (var i = 0; i < samples.Length + LookAhead; i++)
        {
            var input = i < samples.Length ? samples[i] : loops ? ahead[(i - samples.Length) % ahead.Length] : 0;
            if (i < ahead.Length)
                ahead[i] = samples[i];
            var output = limiter.Next(input);
            if (i >= LookAhead)
                samples[i - LookAhead] = output;
        }
        return (limiter.DeepestCut, limiter.SamplesOver);
    }
}
