using System.Collections.Concurrent;

namespace DiamondYears.Screens;

/// <summary>Turns sound recipes into clips, all at an even loudness and none clipping.</summary>
public static class Synthesizer
{
    private const float Loudness = 0.16f;
    private const float Ceiling = 0.8f;

    // Echoes whose delays share no beat blur into the sound of a hall.
    private static readonly float[] s_echoSeconds = [0.0297f, 0.0371f, 0.0533f, 0.0719f];
    private static readonly ConcurrentDictionary<string, AudioClip?> s_clips = new();

    /// <summary>The clip of a recipe, or null when there is no such resource. It is rendered when it is first heard.</summary>
    public static AudioClip? Load(string path) => s_clips.GetOrAdd(path, _ =>
        Recipe.Read(path) is { } recipe ? new(Path.GetFileName(path), recipe.Seconds, () => Render(recipe)) : null);

    /// <summary>The level and looping that a recipe asks for, or null when there is no such resource.</summary>
    public static RecipeFacts? Facts(string path) => Recipe.Read(path) is { } recipe ? new(recipe.Level, recipe.Loops) : null;

    private static float[] Render(Recipe recipe)
    {
        var samples = new float[(int)(recipe.Seconds * Mixer.SampleRate)];

        // Not the game's random source: a sound is the same every time, and hearing it changes no match.
        var noise = new Random(recipe.Notes.Count);
        foreach (var note in recipe.Notes)
            note.Instrument.Play(note, samples, recipe.Loops, noise);
        if (recipe.Room > 0)
            AddRoom(samples, recipe.Room, recipe.Loops);
        if (!recipe.Loops)
            FadeOut(samples);
        Level(samples, recipe.Level);
        return samples;
    }

    private static void AddRoom(float[] samples, float amount, bool loops)
    {
        float[] dry = [.. samples];
        foreach (var seconds in s_echoSeconds)
        {
            var line = new float[(int)(seconds * Mixer.SampleRate)];
            var dulled = 0f;

            // A loop's last second is played in first, so that its echo is already ringing at the seam.
            var first = loops ? -Math.Min(Mixer.SampleRate, dry.Length) : 0;
            for (int i = first, at = 0; i < dry.Length; i++, at = (at + 1) % line.Length)
            {
                dulled += 0.45f * (line[at] - dulled);
                line[at] = dry[i < 0 ? i + dry.Length : i] + 0.72f * dulled;
                if (i >= 0)
                    samples[i] += amount * dulled / 2;
            }
        }
    }

    private static void FadeOut(float[] samples)
    {
        var length = Math.Min(samples.Length / 4, Mixer.SampleRate / 20);
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }

    /// <summary>Loudness is that of the loudest quarter second, so that a long tail does not make a sound louder.</summary>
    private static void Level(float[] samples, float level)
    {
        var loudest = samples.Chunk(Mixer.SampleRate / 4)
            .Max(part => MathF.Sqrt(part.Sum(sample => sample * sample) / (Mixer.SampleRate / 4)));
        var peak = samples.Max(MathF.Abs);
        var gain = peak > 0 ? level * MathF.Min(Loudness / loudest, Ceiling / peak) : 0;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
