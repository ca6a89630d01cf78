using System.Collections.Concurrent;

namespace DiamondYears.Screens;

/// <summary>Turns sound recipes into clips, each at its level's loudness and none clipping.</summary>
public static class Synthesizer
{
    /// <summary>In LUFS, at level 1: an effect's loudest 400 ms, or a tune's loudness over its whole length.</summary>
    public const double CommonLoudness = -18;

    /// <summary>No clip's true peak goes above this, in dBTP, so that a crack, a cheer and the music can sound at once.</summary>
    public const double TruePeakCeiling = -3;

    // The limiter works on samples; the wave between them may rise a little higher.
    private const float SampleCeiling = 0.66f;

    // How much brighter a tune is made above the melody's fundamentals.
    private const double PresenceHz = 2000, PresenceDb = 6;

    // Each pass corrects the loudness that the limiter took away in the one before.
    private const int Passes = 8;

    // Of 25 to 37 ms, in samples, and the diffusers' of 5 to 13 ms.
    private static readonly int[] s_echoDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] s_diffuserDelays = [556, 441, 341, 225];

    // Brings the hall to the strength that a recipe's "room" has always meant.
    private const float HallGain = 0.062f;
    private static readonly ConcurrentDictionary<string, AudioClip?> s_clips = new();

    /// <summary>
    /// The clip of a recipe, or null when there is no such resource. It is rendered when it is first heard; a recipe that
    /// is the same as another shares that one's samples.
    /// </summary>
    public static AudioClip? Load(string path) => s_clips.GetOrAdd(path, _ => Recipe.Origin(path) switch
    {
        null => null,
        var origin when origin != path => Load(origin)?.Renamed(Path.GetFileName(path)),
        _ => Recipe.Read(path) is { } recipe
            ? new(Path.GetFileName(path), recipe.Seconds, () => Render(recipe, isTune: path.StartsWith(ResPath.AUDIO_MUSIC)))
            : null,
    });

    /// <summary>
    /// Renders every tune, the main theme first, and then every sound, one after another on a worker, so that no screen
    /// waits for its music and no sound starts late the first time it is heard: a crowd takes a tenth of a second or more.
    /// </summary>
    public static Task RenderAhead() => Task.Run(async () =>
    {
        var tunes = Resources.List(ResPath.AUDIO_MUSIC).OrderBy(path => Path.GetFileName(path) != MusicId.MAIN_BGM);
        foreach (var path in tunes.Concat(Resources.List(ResPath.SOUND_PATH)))
        {
            if (Load(path) is { } clip)
                await clip.Samples;
        }
    });

    /// <summary>The level and looping that a recipe asks for, or null when there is no such resource.</summary>
    public static RecipeFacts? Facts(string path) => Recipe.Read(path) is { } recipe ? new(recipe.Level, recipe.Loops) : null;

    private static float[] Render(Recipe recipe, bool isTune)
    {
        var samples = new float[(int)(recipe.Seconds * Mixer.SampleRate)];

        // Not the game's random source: a sound is the same every time, and hearing it changes no match.
        var noise = new Random(recipe.Notes.Count);
        foreach (var note in recipe.Notes)
            note.Instrument.Play(note, samples, recipe.Loops, noise);
        if (recipe.Room > 0)
            AddRoom(samples, recipe.Room, recipe.Loops);
        if (isTune)
            Brighten(samples, recipe.Loops);
        if (!recipe.Loops)
            FadeOut(samples);
        Level(samples, recipe.Level, isTune, recipe.Loops);
        return samples;
    }

    /// <summary>
    /// A hall: eight echoes whose delays share no beat, each duller as it returns, blurred by four diffusers so that
    /// no single echo is heard as a flutter.
    /// </summary>
    private static void AddRoom(float[] samples, float amount, bool loops)
    {
        // A loop's last second is played in first, so that its hall is already ringing at the seam.
        var lead = loops ? Math.Min(Mixer.SampleRate, samples.Length) : 0;
        var wet = new float[lead + samples.Length];
        for (var i = 0; i < wet.Length; i++)
        {
            var source = i - lead;
            wet[i] = samples[source < 0 ? source + samples.Length : source];
        }
        float[] dry = [.. wet];
        Array.Clear(wet);
        foreach (var delay in s_echoDelays)
        {
            var line = new float[delay];
            var dulled = 0f;
            for (int i = 0, at = 0; i < wet.Length; i++, at = (at + 1) % delay)
            {
                dulled += 0.45f * (line[at] - dulled);
                line[at] = dry[i] + 0.8f * dulled;
                wet[i] += dulled;
            }
        }
        foreach (var delay in s_diffuserDelays)
        {
            var line = new float[delay];
            for (int i = 0, at = 0; i < wet.Length; i++, at = (at + 1) % delay)
            {
                var held = line[at];
                line[at] = wet[i] + 0.5f * held;
                wet[i] = held - wet[i];
            }
        }
        for (var i = 0; i < samples.Length; i++)
            samples[i] += amount * HallGain * wet[i + lead];
    }

    /// <summary>
    /// Lifts a tune's presence, from the hats to the top of the melody, so that it is not dark beside the effects. A loop's
    /// end runs through the filter first, so that its seam is filtered as it sounds.
    /// </summary>
    private static void Brighten(float[] samples, bool loops)
    {
        var shelf = Biquad.HighShelf(PresenceHz, PresenceDb, Mixer.SampleRate);
        for (var i = loops ? Math.Max(0, samples.Length - Mixer.SampleRate / 10) : samples.Length; i < samples.Length; i++)
            shelf.Next(samples[i]);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)shelf.Next(samples[i]);
    }

    private static void FadeOut(float[] samples)
    {
        var length = Math.Min(samples.Length / 4, Mixer.SampleRate / 20);
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }

    /// <summary>
    /// Brings a clip to its level's loudness, turning its peaks down where they would rise above the ceiling, so that a
    /// sharp crack is as loud as a held chord of the same level.
    /// </summary>
    private static void Level(float[] samples, float level, bool isTune, bool loops)
    {
        var target = CommonLoudness + 20 * Math.Log10(level);
        float[] dry = [.. samples];
        var gain = 1.0;
        for (var pass = 0; pass < Passes; pass++)
        {
            var loudness = isTune ? Loudness.Integrated(samples) : Loudness.Loudest(samples);
            if (loudness <= Loudness.Silence)
                return;
            gain *= Math.Pow(10, (target - loudness) / 20);
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (float)(dry[i] * gain);
            if (Limiter.Apply(samples, SampleCeiling, loops).DeepestCut < 0.05)
                break;
        }
        var over = TruePeak.Of(samples) / Math.Pow(10, TruePeakCeiling / 20);
        for (var i = 0; over > 1 && i < samples.Length; i++)
            samples[i] = (float)(samples[i] / over);
    }
}
