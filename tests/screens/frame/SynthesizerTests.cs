namespace DiamondYears.Tests.Frame;

public sealed class SynthesizerTests
{
    private static float[] Sound(string name) => Synthesizer.Load($"{ResPath.SOUND_PATH}/{name}")!.Samples.Result;

    private static float[] Tune(string name) => Synthesizer.Load(ResPath.AUDIO_MUSIC + name)!.Samples.Result;

    [Theory]
    [InlineData(SoundId.HIT, SoundId.WIN)]
    [InlineData(SoundId.CATCH, SoundId.CHEER)]
    [InlineData(SoundId.COINS, SoundId.SEASONCD)]
    public void Sounds_of_one_level_are_as_loud_as_each_other_and_peak_under_the_ceiling(string sharp, string held)
    {
        var (crack, chord) = (Sound(sharp), Sound(held));

        Assert.InRange(Loudness.Loudest(crack) - Loudness.Loudest(chord), -1, 1);
        Assert.True(TruePeak.Decibels(crack) <= -1, $"{sharp} peaks at {TruePeak.Decibels(crack):0.0} dBTP");
    }

    [Fact]
    public void Tunes_are_as_loud_as_each_other()
    {
        var (loudest, quietest) = (Tune(MusicId.GETRING), Tune(MusicId.ACCOMPLISHMENTS));

        Assert.InRange(Loudness.Integrated(loudest) - Loudness.Integrated(quietest), -1, 1);
    }

    [Theory]
    [InlineData(SoundId.REWARD_FLASHLIGHT)]
    [InlineData(SoundId.CLUB_SIGN)]
    [InlineData(SoundId.GIFTOPEN)]
    public void A_scattered_sound_is_heard_from_its_first_hit(string name)
    {
        var samples = Sound(name);
        var peak = samples.Max(MathF.Abs);

        var start = Array.FindIndex(samples, sample => MathF.Abs(sample) >= peak / 100);

        Assert.InRange(1000.0 * start / Mixer.SampleRate, 0, 5);
    }

    [Fact]
    public async Task A_tune_that_is_the_same_as_another_is_rendered_and_kept_once()
    {
        var other = Synthesizer.Load(ResPath.AUDIO_MUSIC + "MainBgm")!;

        Assert.Equal("MainBgm", other.Name);
        Assert.Same(Tune(MusicId.MAIN_BGM), await other.Samples);
    }
}

