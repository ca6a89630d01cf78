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

    [Theory]
    [InlineData(SoundId.HEARTBEAT)]
    [InlineData(SoundId.KICK)]
    public void A_low_sound_is_still_heard_on_a_laptop(string name)
    {
        var full = Sound(name);
        var (first, second) = (Biquad.HighPass(400, Mixer.SampleRate), Biquad.HighPass(400, Mixer.SampleRate));

        var small = full.Select(sample => (float)second.Next(first.Next(sample))).ToArray();

        Assert.InRange(Loudness.Loudest(full) - Loudness.Loudest(small), 0, 12);
    }

    [Theory]
    [InlineData(SoundId.PEOPLE1, SoundId.RUN_SCORED_SINGLE)]
    [InlineData(SoundId.PEOPLE1, SoundId.HOMERUN)]
    [InlineData(SoundId.PEOPLE1, SoundId.AWARD_CHEER)]
    [InlineData(SoundId.RUN_SCORED_SINGLE, SoundId.HOMERUN)]
    [InlineData(SoundId.RUN_SCORED_SINGLE, SoundId.AWARD_CHEER)]
    [InlineData(SoundId.HOMERUN, SoundId.AWARD_CHEER)]
    [InlineData(SoundId.CATCHBALL1, SoundId.CATCHBALL3)]
    public void Different_moments_sound_different(string one, string other)
    {
        var distance = new Spectrum(Sound(one), Mixer.SampleRate).DistanceTo(new Spectrum(Sound(other), Mixer.SampleRate));

        Assert.True(distance > 2, $"{one} and {other} are {distance:0.00} dB apart");
    }

    [Fact]
    public void The_hall_blurs_into_a_tail_rather_than_fluttering_echoes()
    {
        var tail = Sound(SoundId.HIT)[(Mixer.SampleRate / 10)..];

        // A flutter is the tail repeating itself some tens of milliseconds later.
        var flutter = Enumerable.Range(Mixer.SampleRate / 50, Mixer.SampleRate / 10).Where(lag => lag % 4 == 0)
            .Max(lag => Likeness(tail, lag));

        Assert.True(flutter < 0.3, $"the tail echoes itself {flutter:0.00}");

        static double Likeness(float[] samples, int lag)
        {
            var (sum, early, late) = (0.0, 0.0, 0.0);
            for (var i = 0; i + lag < samples.Length; i++)
            {
                sum += samples[i] * samples[i + lag];
                early += samples[i] * samples[i];
                late += samples[i + lag] * samples[i + lag];
            }
            return sum / Math.Sqrt(early * late);
        }
    }
}

