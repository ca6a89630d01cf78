/*
 * Checks the game's audio against fixed limits and returns the figures with a pass or a fail. Run
 * measures each effect and tune by playing it alone through the shared static Mixer, then the
 * Report methods, Worst and NearDuplicates reduce those measurements to one figure each and print
 * the sounds behind it. MixTruePeak adds a case of four clips at once. Because the mixer is
 * shared, clips must be played one after another, and each use ends with Quieten so that no voice
 * runs on into the next. Recordings and a table are written when an output folder is given.
 */
using System.Diagnostics;
using DiamondYears.Screens;

namespace DiamondYears.Harness;

/// <summary>
/// Renders every sound and tune through the synthesiser and the mixer and measures them as a listener would: loudness
/// within each level, true peaks, late starts, seams, near-duplicates and what is left on a small speaker.
/// </summary>
public sealed class SoundVerb : IVerb
{
    // What the game promises of its sounds.
    private const double LevelSpreadAllowed = 3;
    /// <summary>
    /// Tighter than the spread for effects, and taken across all tunes together, not within each
    /// level.
    /// </summary>
    private const double TuneSpreadAllowed = 1.5;
    private const double TruePeakAllowed = -1;
    private const double LateStartAllowedMs = 5;
    private const double HighPassDropAllowed = 12;
    /// <summary>
    /// A step in sample value, where 1 is full scale; the test is strict, so exactly 0.05 fails.
    /// </summary>
    private const double SeamAllowed = 0.05;

    // Two sounds closer than this across the bands are heard as one.
    private const double NearDuplicateDb = 1.5;

    // A laptop's speakers give little under this.
    private const double SmallSpeakerHz = 400;

    // A sound starts where it first comes within 40 dB of its peak.
    private const double OnsetShare = 0.01;

    private const int Rate = Mixer.SampleRate;
    private const double SpectrogramSeconds = 12;

    public string Name => "sound";

    public string Usage => "[--out DIR [--only NAMES]]";

    public Outcome Run(Workbench bench)
    {
        var folder = bench.Options.Text("out") is { } outFolder ? Directory.CreateDirectory(outFolder).FullName : null;
        // Names are file names without a folder, split at commas. They choose which recordings are
        // written; every sound is still measured and counts towards the result.
        var only = bench.Options.Text("only")?.Split(',');
        var clock = Stopwatch.StartNew();
        // Waits on Result so that the clock covers the whole rendering and not just the loading of
        // the clip.
        _ = Synthesizer.Load(ResPath.AUDIO_MUSIC + MusicId.MAIN_BGM)!.Samples.Result;
        Console.WriteLine($"The main theme renders in {clock.ElapsedMilliseconds} ms.");

        // ToList runs the measurements here, one by one, before the tunes use the same mixer.
        var effects = Resources.List(ResPath.SOUND_PATH).Select(path => Measure(path, isTune: false, Writes(path))).ToList();
        var tunes = Resources.List(ResPath.AUDIO_MUSIC).Select(path => Measure(path, isTune: true, Writes(path))).ToList();
        var all = effects.Concat(tunes).ToList();

        // Where the sound's recording goes, if anywhere.
        string? Writes(string path) => only is null || only.Contains(Path.GetFileName(path)) ? folder : null;

        if (folder is not null)
            Table(Path.Combine(folder, "sounds.tsv"), all);
        var levelSpread = ReportLevels(effects);
        var tuneSpread = ReportTunes(tunes);
        var truePeak = Worst("true peak", all, sound => sound.TruePeak, "dBTP");
        // Effects alone, as Measure gives tunes a late start of 0.
        var lateStart = Worst("late start", effects, sound => sound.LateStartMs, "ms");
        var highPassDrop = Worst($"loss after a {SmallSpeakerHz} Hz high-pass", all, sound => sound.HighPassDrop, "LU");
        var seam = Worst("seam", all, sound => sound.Seam, "of full scale");
        var duplicates = NearDuplicates(effects);
        var mix = MixTruePeak(folder);

        var figures = new
        {
            levelSpreadMax = Round(levelSpread),
            tuneSpread = Round(tuneSpread),
            truePeakMax = Round(truePeak),
            lateStartMsMax = Round(lateStart),
            highPassDropMax = Round(highPassDrop),
            nearDuplicates = duplicates,
            mixTruePeak = Round(mix),
        };
        // Compares the unrounded values, so a level spread of 3.04 is shown as 3 and still fails.
        // The count of near-duplicates is reported but does not decide the outcome.
        var passed = levelSpread <= LevelSpreadAllowed && tuneSpread <= TuneSpreadAllowed
            && Math.Max(truePeak, mix) <= TruePeakAllowed && lateStart <= LateStartAllowedMs
            && highPassDrop <= HighPassDropAllowed && seam < SeamAllowed;
        return new Outcome(figures, passed);
    }

    private static double Round(double value) => Math.Round(value, 1);

    /// <summary>
    /// Loudness, peak and start come from the mixer's output, which is what a player hears; the
    /// seam comes from the raw clip, before the mixer can alter its ends. Throws if the path has no
    /// recipe.
    /// </summary>
    private static Measured Measure(string path, bool isTune, string? folder)
    {
        var clip = Synthesizer.Load(path) ?? throw new InvalidDataException($"{path} has no recipe");
        var facts = Synthesizer.Facts(path)!;
        var raw = clip.Samples.Result;
        var samples = ThroughMixer(clip, raw.Length, facts.Loops);
        var loudness = LoudnessOf(samples, isTune);
        var highPassed = LoudnessOf(HighPass(samples, SmallSpeakerHz), isTune);
        var peak = samples.Max(MathF.Abs);
        // Finds the first sample at 1% of the peak or more, which is 40 dB below it. At index 480
        // with 48,000 samples a second, the start would be 10 ms late.
        var onset = Array.FindIndex(samples, sample => MathF.Abs(sample) >= peak * OnsetShare);
        // A loop clicks if its last sample does not meet its first; a sound played once clicks if
        // it begins or ends away from zero, so the larger of the two ends counts.
        var seam = facts.Loops ? MathF.Abs(raw[0] - raw[^1]) : Math.Max(MathF.Abs(raw[0]), MathF.Abs(raw[^1]));
        if (folder is not null)
        {
            Recording.Wav(Path.Combine(folder, clip.Name + ".wav"), samples, Rate);
            Recording.Spectrogram(Path.Combine(folder, clip.Name + ".png"), samples, Rate, SpectrogramSeconds);
        }
        // Tunes get no late start and a null spectrum, so they must stay out of NearDuplicates.
        return new Measured(clip.Name, facts.Level, loudness, TruePeak.Decibels(samples), isTune ? 0 : 1000.0 * onset / Rate,
            loudness - highPassed, seam, isTune ? null : new Spectrum(samples, Rate));
    }

    /// <summary>
    /// The seam keeps four decimals, because a value such as 0.04, close to its limit, would vanish
    /// at the one decimal used for the others.
    /// </summary>
    private static void Table(string file, List<Measured> sounds) => File.WriteAllLines(file,
    [
        "name\tlevel\tLUFS\tdBTP\tstart ms\thigh-pass loss LU\tseam",
        .. sounds.Select(sound => string.Join('\t', sound.Name, sound.Level, Round(sound.Loudness), Round(sound.TruePeak),
            Round(sound.LateStartMs), Round(sound.HighPassDrop), Math.Round(sound.Seam, 4))),
    ]);

    /// <summary>
    /// Effects are short and judged by their loudest moment, tunes by their loudness over the whole
    /// length; the two scales are therefore never compared with each other.
    /// </summary>
    private static double LoudnessOf(float[] samples, bool isTune) =>
        isTune ? Loudness.Integrated(samples) : Loudness.Loudest(samples);

    /// <summary>The clip alone through the mixer at full volume, as the device would receive it.</summary>
    private static float[] ThroughMixer(AudioClip clip, int length, bool loops)
    {
        // The limiter delays its output by LookAhead samples. The buffer is that much longer and
        // the start is cut off below, so the result lines up with the raw clip and the delay is
        // not measured as a late start.
        var output = new float[length + Limiter.LookAhead];
        Mixer.HasDevice = true;
        var channel = new AudioChannel();
        channel.Play(clip, loops);
        Mixer.Mix(output);
        channel.Stop();
        Quieten();
        return output[Limiter.LookAhead..];
    }

    // Cut voices fade for a few milliseconds before the mixer lets them go.
    private static void Quieten()
    {
        // Mixes a tenth of a second into a buffer that is thrown away, which lets the fades run
        // out before the device is marked as gone.
        Mixer.Mix(new float[Rate / 10]);
        Mixer.HasDevice = false;
    }

    /// <summary>
    /// The sections remember earlier samples, so each call makes new ones and feeds them in order;
    /// reused filters would carry one sound's tail into the next.
    /// </summary>
    private static float[] HighPass(float[] samples, double hz)
    {
        // Two sections: a small speaker falls away at 24 dB an octave below its lowest note.
        var (first, second) = (Biquad.HighPass(hz, Rate), Biquad.HighPass(hz, Rate));
        return [.. samples.Select(sample => (float)second.Next(first.Next(sample)))];
    }

    private static double ReportLevels(List<Measured> effects)
    {
        Console.WriteLine("Effects by level, loudest 400 ms (LUFS):");
        // The query is lazy and prints as it runs, so it must be enumerated once, by ToList below.
        // A level with sounds at -20 and -17.5 LUFS has a spread of 2.5; a level with one sound
        // has 0. The largest spread is returned.
        var spreads = effects.GroupBy(sound => sound.Level).OrderByDescending(level => level.Key).Select(level =>
        {
            var sorted = level.OrderBy(sound => sound.Loudness).ToList();
            var spread = sorted[^1].Loudness - sorted[0].Loudness;
            Console.WriteLine($"  level {level.Key}: {sorted.Count} sounds, {sorted[0].Loudness:0.0} ({sorted[0].Name}) to "
                + $"{sorted[^1].Loudness:0.0} ({sorted[^1].Name}), spread {spread:0.0} LU");
            return spread;
        });
        return spreads.ToList().Max();
    }

    private static double ReportTunes(List<Measured> tunes)
    {
        Console.WriteLine("Tunes, integrated (LUFS):");
        foreach (var tune in tunes.OrderBy(tune => tune.Loudness))
            Console.WriteLine($"  {tune.Name}: {tune.Loudness:0.0}");
        return tunes.Max(tune => tune.Loudness) - tunes.Min(tune => tune.Loudness);
    }

    /// <summary>
    /// Expects figures where higher is worse, and a list that is not empty. Prints up to five
    /// sounds and returns the first one's figure.
    /// </summary>
    private static double Worst(string what, List<Measured> sounds, Func<Measured, double> figure, string unit)
    {
        var worst = sounds.OrderByDescending(figure).Take(5).ToList();
        var named = worst.Select(sound => $"{sound.Name} {figure(sound):0.00}");
        Console.WriteLine($"Worst {what} ({unit}): {string.Join(", ", named)}");
        return figure(worst[0]);
    }

    private static int NearDuplicates(List<Measured> effects)
    {
        // Skipping the first i + 1 effects meets each pair once and no sound with itself: four
        // effects make six pairs.
        var pairs = effects.SelectMany((first, i) => effects.Skip(i + 1).Select(second => (first, second,
            distance: first.Spectrum!.DistanceTo(second.Spectrum!)))).Where(pair => pair.distance < NearDuplicateDb).ToList();
        Console.WriteLine($"Pairs whose spectra lie within {NearDuplicateDb} dB: {pairs.Count}");
        foreach (var (first, second, distance) in pairs.OrderBy(pair => pair.distance))
            Console.WriteLine($"  {first.Name} ~ {second.Name}: {distance:0.00} dB");
        return pairs.Count;
    }

    /// <summary>The main theme, the bat's crack, a cheer and fireworks, all started at once through the mixer.</summary>
    private static double MixTruePeak(string? folder)
    {
        AudioClip[] clips =
        [
            Load(ResPath.AUDIO_MUSIC + MusicId.MAIN_BGM), Load(SoundId.HIT), Load(SoundId.CHEER), Load(SoundId.FIREWORK),
        ];
        // The longest effect sets the length; the theme is left out, since it loops to fill
        // whatever time there is.
        var length = (int)(clips.Skip(1).Max(clip => clip.Length) * Rate);
        var unlimited = new float[length];
        for (var i = 0; i < clips.Length; i++)
        {
            var samples = clips[i].Samples.Result;
            var music = i == 0;
            // The theme wraps round through the modulo, while an effect stops at its own end. This
            // plain sum shows how loud the mix would be without a limiter.
            for (var at = 0; at < (music ? length : Math.Min(length, samples.Length)); at++)
                unlimited[at] += samples[at % samples.Length];
        }

        var delayed = new float[length + Limiter.LookAhead];
        Mixer.HasDevice = true;
        var channels = clips.Select((clip, i) => new AudioChannel()).ToList();
        // All channels are started before the single Mix call, so the clips share their first
        // sample and their peaks pile up.
        for (var i = 0; i < clips.Length; i++)
            channels[i].Play(clips[i], loop: i == 0);
        Mixer.Mix(delayed);
        var mixed = delayed[Limiter.LookAhead..];
        channels.ForEach(channel => channel.Stop());
        Quieten();

        // A separate limiter is fed the plain sum for its counters alone; its output is dropped,
        // and the returned peak comes from the real mixer.
        var limiter = new Limiter(Mixer.Ceiling);
        foreach (var sample in unlimited)
            limiter.Next(sample);
        var peak = TruePeak.Decibels(mixed);
        Console.WriteLine($"Music, a hit, a cheer and fireworks at once: {peak:0.0} dBTP, "
            + $"{TruePeak.Decibels(unlimited):0.0} dBTP before the limiter; {limiter.SamplesOver} samples "
            + $"({1000.0 * limiter.SamplesOver / Rate:0.0} ms) rise above its ceiling, which turns the mix down by "
            + $"{limiter.DeepestCut:0.0} dB at most.");
        if (folder is not null)
            Recording.Wav(Path.Combine(folder, "mix.wav"), mixed, Rate);
        return peak;

        // A path with a slash is used as it is; a bare sound id is looked up under the sound
        // folder.
        static AudioClip Load(string path) => Synthesizer.Load(path.Contains('/') ? path : $"{ResPath.SOUND_PATH}/{path}")!;
    }

    /// <summary>
    /// Spectrum is null for tunes and set for effects; HighPassDrop is positive when the high-pass
    /// makes the sound quieter.
    /// </summary>
    private sealed record Measured(
        string Name, float Level, double Loudness, double TruePeak, double LateStartMs, double HighPassDrop, double Seam,
        Spectrum? Spectrum);
}
