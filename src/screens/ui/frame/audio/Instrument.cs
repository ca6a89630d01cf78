namespace DiamondYears.Screens;

/// <summary>A voice made of a periodic tone and of noise filtered around the note's pitch, under one envelope.</summary>
/// <param name="Hz">The pitch and <paramref name="Seconds"/> the length of a note that names none.</param>
internal sealed record Instrument(float Hz, float Seconds)
{
    private const int WaveLength = 1024;
    private const float Tick = 1f / Mixer.SampleRate;

    // A beater's knock rises over a millisecond, in samples, so that even a sound's first sample does not click.
    private const float KnockRise = Mixer.SampleRate / 1000f;

    // How narrowly a vowel's resonances ring.
    private const float VowelFocus = 5;

    private static readonly float[] s_sine = Harmonics(1);

    // The first two resonances of a throat shaping "ah", "eh", "ee", "oh", "oo", "a" (as in "hat") and "uh", in Hz.
    private static readonly (float First, float Second)[] s_vowels =
        [(800, 1200), (500, 1800), (320, 2300), (520, 900), (360, 850), (700, 1700), (620, 1220)];

    private static readonly Dictionary<string, Instrument> s_all = new()
    {
        ["sine"] = new(880, 0.08f) { Wave = Harmonics(1), Release = 0.04f },
        ["chip"] = new(660, 0.08f) { Wave = Harmonics(1, 0, 0.3f, 0, 0.15f, 0, 0.07f), Decay = 3, Release = 0.03f },
        ["bell"] = new(1568, 0.3f)
        {
            Wave = Harmonics(1, 0.12f, 0, 0.22f, 0, 0, 0.08f),
            Decay = 5,
            Release = 0.5f,
            Mellowing = 6,
        },
        ["wood"] = new(880, 0.12f) { Wave = Harmonics(1, 0, 0, 0.4f), Decay = 13, Release = 0.12f, Mellowing = 30 },
        ["pluck"] = new(330, 0.3f)
        {
            Wave = Harmonics(1, 0.6f, 0.4f, 0.3f, 0.2f, 0.14f, 0.1f),
            Decay = 5,
            Release = 0.12f,
            Mellowing = 5,
        },
        ["keys"] = new(440, 0.5f)
        {
            Wave = Harmonics(1, 0.45f, 0.2f, 0.12f, 0.05f),
            Decay = 2,
            Release = 0.25f,
            Mellowing = 1.5f,
        },
        ["organ"] = new(440, 0.3f)
        {
            Wave = Harmonics(1, 0.8f, 0.55f, 0.4f, 0, 0.25f, 0, 0.2f),
            Attack = 0.008f,
            Vibrato = (6.5f, 0.004f),
        },
        ["brass"] = new(440, 0.4f)
        {
            Wave = Harmonics(1, 0.85f, 0.7f, 0.5f, 0.35f, 0.22f, 0.13f, 0.07f),
            Attack = 0.03f,
            Decay = 0.5f,
            Release = 0.1f,
            Bend = -0.04f,
            Vibrato = (5.5f, 0.003f),
        },
        ["flute"] = new(880, 0.4f)
        {
            Wave = Harmonics(1, 0.25f, 0.08f),
            Attack = 0.035f,
            Release = 0.1f,
            Vibrato = (5, 0.005f),
            Noise = 0.05f,
            Focus = 6,
        },
        ["pad"] = new(220, 1)
        {
            Wave = Harmonics(1, 0.5f, 0.3f, 0.18f, 0.1f),
            Attack = 0.25f,
            Release = 0.5f,
            Vibrato = (4.3f, 0.003f),
        },
        ["bass"] = new(82, 0.3f) { Wave = Harmonics(1, 0.55f, 0.25f, 0.1f), Attack = 0.006f, Decay = 2.2f },
        ["buzz"] = new(140, 0.3f) { Wave = Harmonics(1, 0.7f, 0.8f, 0.5f, 0.6f, 0.4f, 0.4f, 0.3f, 0.3f, 0.2f, 0.2f) },
        ["shout"] = new(190, 0.2f)
        {
            Wave = Harmonics(0.6f, 0.8f, 1, 0.6f, 0.2f, 0.1f, 0.12f, 0.2f, 0.35f, 0.4f, 0.2f),
            Attack = 0.02f,
            Release = 0.08f,
            Vibrato = (7, 0.015f),
        },
        ["whistle"] = new(2700, 0.3f) { Wave = Harmonics(1), Attack = 0.015f, Vibrato = (34, 0.03f), Noise = 0.15f, Focus = 8 },
        ["kick"] = new(52, 0.16f) { Wave = Harmonics(1.6f, 0.3f, 0.1f), Decay = 13, Bend = 2, Knock = (1800, 1.6f, 150) },
        ["drum"] = new(110, 0.35f) { Wave = Harmonics(1.2f, 0.25f), Decay = 8, Release = 0.15f, Bend = 0.5f, Noise = 0.3f },
        ["snare"] = new(2200, 0.14f) { Decay = 22, Noise = 1, Focus = 0.6f },
        ["hat"] = new(8000, 0.05f) { Decay = 35, Noise = 0.7f },
        ["cymbal"] = new(6500, 1.2f) { Decay = 3, Release = 0.3f, Noise = 0.6f, Focus = 0.7f },
        ["click"] = new(2400, 0.02f) { Attack = 0.0005f, Decay = 130, Release = 0.01f, Noise = 1.4f, Focus = 4 },
        ["crack"] = new(1500, 0.1f) { Wave = Harmonics(0.5f, 0, 0.3f), Attack = 0.0005f, Decay = 48, Noise = 1.5f, Focus = 1.2f },
        ["clap"] = new(1300, 0.04f) { Attack = 0.001f, Decay = 65, Noise = 1, Focus = 1.5f },
        ["thud"] = new(130, 0.12f)
        {
            Wave = Harmonics(1, 0.25f),
            Attack = 0.001f,
            Decay = 30,
            Bend = 0.8f,
            Noise = 0.8f,
            Knock = (1100, 0.35f, 120),
        },
        ["boom"] = new(70, 0.9f)
        {
            Wave = Harmonics(0.7f),
            Decay = 4.5f,
            Release = 0.2f,
            Bend = 1.5f,
            Noise = 1.2f,
            Focus = 0.5f,
        },
        ["hiss"] = new(4000, 0.1f) { Attack = 0.01f, Noise = 0.7f },
        ["whoosh"] = new(900, 0.3f) { Swells = true, Noise = 1, Focus = 2 },
        ["crowd"] = new(750, 2) { Swells = true, Noise = 1, Focus = 1.6f, Vibrato = (3.1f, 0.06f) },
        ["voice"] = new(200, 0.35f)
        {
            Wave = Harmonics([.. Enumerable.Range(1, 24).Select(n => 1f / n)]),
            Attack = 0.012f,
            Release = 0.12f,
            Bend = -0.08f,
            Vibrato = (5.5f, 0.025f),
            Noise = 0.05f,
            Focus = 2,
            Voiced = true,
        },
    };

    public float Release { get; private init; } = 0.05f;

    /// <summary>One period of the tone.</summary>
    private float[]? Wave { get; init; }

    private float Attack { get; init; } = 0.003f;

    /// <summary>How fast a held note dies away, and how fast it loses its overtones.</summary>
    private float Decay { get; init; }

    private float Mellowing { get; init; }

    /// <summary>Rises and falls over its whole length instead of having an attack.</summary>
    private bool Swells { get; init; }

    /// <summary>How far above its pitch a note begins, as a drumskin does.</summary>
    private float Bend { get; init; }

    private (float Hz, float Depth) Vibrato { get; init; }

    private float Noise { get; init; }

    /// <summary>The higher, the closer the noise keeps to the pitch.</summary>
    private float Focus { get; init; } = 1;

    /// <summary>
    /// A short burst of noise around a fixed pitch at the start of each note, as a beater or a boot makes: it carries a
    /// low sound on speakers too small to play its pitch.
    /// </summary>
    private (float Hz, float Gain, float Decay) Knock { get; init; }

    /// <summary>Sings each note through the resonances of one vowel, drawn at random: many make a crowd's babble.</summary>
    private bool Voiced { get; init; }

    public static Instrument Named(string name) =>
        s_all.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument \"{name}\".");

    /// <summary>Adds a note to the samples. In a loop, what rings past the end is heard at the start.</summary>
    public void Play(Note note, float[] samples, bool loops, Random random)
    {
        // Pitch, loudness and filter change slowly, so they are worked out once for each block of samples.
        const int block = 16;
        var (start, length) = ((int)(note.Start / Tick), (int)((note.Seconds + Release) / Tick));
        var (phase, low, band, gain) = (0f, 0f, 0f, 0f);
        var (knockLow, knockBand, knock) = (0f, 0f, note.Gain * Knock.Gain);
        var knockCutoff = 2 * MathF.Sin(MathF.PI * MathF.Min(Knock.Hz * Tick, 0.16f));
        var knockFall = MathF.Exp(-Knock.Decay * Tick);
        knock /= MathF.Sqrt(MathF.Max(knockCutoff, 1e-3f));
        var vowel = Voiced ? s_vowels[random.Next(s_vowels.Length)] : default;
        var (firstCutoff, secondCutoff) = (Resonance(vowel.First), Resonance(vowel.Second));
        var (firstLow, firstBand, secondLow, secondBand) = (0f, 0f, 0f, 0f);
        for (var done = 0; done < length; done += block)
        {
            var time = (done + block) * Tick;
            var (hz, overtones) = (PitchAt(note, time), MathF.Exp(-Mellowing * time));
            var gainStep = (note.Gain * EnvelopeAt(note, time) - gain) / block;
            var cutoff = MathF.Min(2 * MathF.Sin(MathF.PI * MathF.Min(hz * Tick, 0.16f)), Focus * 1.2f);
            var noise = Noise / MathF.Sqrt(cutoff * Focus);
            for (var at = start + done; at < start + done + block && (loops || at < samples.Length); at++, gain += gainStep)
            {
                phase = (phase + hz * Tick) % 1;
                var index = (int)(phase * WaveLength) % WaveLength;
                var value = Wave is null ? 0 : float.Lerp(s_sine[index], Wave[index], overtones);
                if (Voiced)
                {
                    firstLow += firstCutoff * firstBand;
                    firstBand += firstCutoff * (value - firstLow - firstBand / VowelFocus);
                    secondLow += secondCutoff * secondBand;
                    secondBand += secondCutoff * (value - secondLow - secondBand / VowelFocus);
                    value = (firstBand + 0.6f * secondBand) / VowelFocus;
                }
                if (Noise > 0)
                {
                    low += cutoff * band;
                    band += cutoff * (2 * random.NextSingle() - 1 - low - band / Focus);
                    value += band * noise;
                }
                value *= gain;
                if (knock > 1e-5f)
                {
                    knockLow += knockCutoff * knockBand;
                    knockBand += knockCutoff * (2 * random.NextSingle() - 1 - knockLow - knockBand);
                    value += knockBand * knock * MathF.Min(1, (at - start) / KnockRise);
                    knock *= knockFall;
                }
                samples[at % samples.Length] += value;
            }
        }
    }

    private static float Resonance(float hz) => 2 * MathF.Sin(MathF.PI * MathF.Min(hz * Tick, 0.16f));

    private static float[] Harmonics(params float[] strengths) => [.. Enumerable.Range(0, WaveLength).Select(i =>
        strengths.Select((strength, n) => strength * MathF.Sin(MathF.Tau * (n + 1) * i / WaveLength)).Sum()
            / MathF.Sqrt(MathF.Max(1, strengths.Length / 2f)))];

    private float PitchAt(Note note, float time) => note.Hz * MathF.Pow(note.EndHz / note.Hz, MathF.Min(time / note.Seconds, 1))
        * (1 + Bend * MathF.Exp(-45 * time)) * (1 + Vibrato.Depth * MathF.Sin(MathF.Tau * Vibrato.Hz * time));

    private float EnvelopeAt(Note note, float time)
    {
        if (Swells)
            return time >= note.Seconds ? 0 : MathF.Max(0, MathF.Sin(MathF.PI * MathF.Sqrt(time / note.Seconds)));
        var released = Math.Clamp(1 - (time - note.Seconds) / Release, 0, 1);
        return MathF.Min(time / Attack, 1) * MathF.Exp(-Decay * time) * released * released;
    }
}
