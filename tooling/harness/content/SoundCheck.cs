using DiamondYears.Screens;

namespace DiamondYears.Harness;

/// <summary>
/// Every sound and tune that the game names has a recipe, can be heard, does not clip and is unlike the others.
/// </summary>
internal sealed class SoundCheck : ContentCheck
{
    private const float QuietestPeak = 0.05f;

    // A jump of this much from or to silence is heard as a click.
    private const float Seam = 0.05f;

    protected override Action[] Steps => [CheckSounds, CheckTunes];

    private static IEnumerable<string> NamesIn(Type ids) =>
        ids.GetFields().Select(field => field.GetValue(null)).OfType<string>().Distinct();

    private void CheckSounds()
    {
        var heard = new Dictionary<float, string>();
        foreach (var name in NamesIn(typeof(SoundId)))
        {
            if (Listen($"{ResPath.SOUND_PATH}/{name}") is not { } samples)
                continue;
            var print = samples.Sum(MathF.Abs);
            Expect(heard.TryAdd(print, name), name, $"sounds the same as {heard[print]}");
            Expect(Math.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) < Seam, name, "clicks where it starts or ends");
        }
    }

    private void CheckTunes()
    {
        foreach (var name in NamesIn(typeof(MusicId)).Concat(["MainBgm", "segment_14_bg"]))
        {
            if (Listen(ResPath.AUDIO_MUSIC + name) is { } samples)
                Expect(MathF.Abs(samples[0] - samples[^1]) < Seam, name, "clicks where it loops");
        }
    }

    private float[]? Listen(string path)
    {
        var samples = Synthesizer.Load(path)?.Samples.Result;
        Expect(samples is not null, path, "has no recipe");
        if (samples?.Max(MathF.Abs) is { } peak)
            Expect(peak is >= QuietestPeak and < 1 && samples.All(float.IsFinite), path, $"peaks at {peak}");
        return samples;
    }
}
