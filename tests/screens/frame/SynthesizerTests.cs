/*
 * Measures the sounds and tunes that the Synthesizer renders, without a game or a mixer running.
 * Sound and Tune load a clip by name and block until its samples are ready; the tests then compare
 * loudness, peaks, onset, spectrum or echoes against limits in decibels or milliseconds. The
 * limits describe what a listener should notice, so changing an instrument or a level can break a
 * test about another sound.
 */
namespace DiamondYears.Tests.Frame;

public sealed class SynthesizerTests
{
    private static float[] Sound(string name) => Synthesizer.Load($"{ResPath.SOUND_PATH}/{name}")!.Samples.Result;

    /// <summary>
    /// AUDIO_MUSIC is joined without a slash, unlike SOUND_PATH above. The exclamation mark does
    /// not check anything, so a name that loads as null fails here with a NullReferenceException.
    /// </summary>
    private static float[] Tune(string name) => Synthesizer.Load(ResPath.AUDIO_MUSIC + name)!.Samples.Result;

    [Theory]
    [InlineData(SoundId.HIT, SoundId.WIN)]
    [InlineData(SoundId.CATCH, SoundId.CHEER)]
    [InlineData(SoundId.COINS, SoundId.SEASONCD)]
    public void Sounds_of_one_level_are_as_loud_as_each_other_and_peak_under_the_ceiling(string sharp, string held)
    {
        var (crack, chord) = (Sound(sharp), Sound(held));

        // The loudest stretch is compared, not the average, so a short crack and a long chord can
        // be held to the same level within 1 dB.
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

        // The start is the first sample at a hundredth of the peak, 40 dB below it. The peak
        // itself passes that test, so an index is found; SampleRate / 200 would be exactly the 5
        // ms allowed.
        var start = Array.FindIndex(samples, sample => MathF.Abs(sample) >= peak / 100);

        Assert.InRange(1000.0 * start / Mixer.SampleRate, 0, 5);
    }

    [Fact]
    public async Task A_tune_that_is_the_same_as_another_is_rendered_and_kept_once()
    {
        var other = Synthesizer.Load(ResPath.AUDIO_MUSIC + "MainBgm")!;

        Assert.Equal("MainBgm", other.Name);
        // Same compares references: equal samples in a second array would fail, because the tune
        // would then have been rendered and kept twice.
        Assert.Same(Tune(MusicId.MAIN_BGM), await other.Samples);
    }

    [Fact]
    public async Task Every_tune_and_sound_is_rendered_before_it_is_first_heard()
    {
        await Synthesizer.RenderAhead();

        var paths = Resources.List(ResPath.AUDIO_MUSIC).Concat(Resources.List(ResPath.SOUND_PATH));
        // Completion is read without waiting, since asking for the result would finish the
        // rendering and hide a clip that RenderAhead had missed.
        Assert.All(paths, path => Assert.True(Synthesizer.Load(path)!.Samples.IsCompletedSuccessfully, path));
    }

    [Theory]
    [InlineData(SoundId.HEARTBEAT)]
    [InlineData(SoundId.KICK)]
    public void A_low_sound_is_still_heard_on_a_laptop(string name)
    {
        var full = Sound(name);
        // A filter remembers earlier samples, so the two in series need an instance each. Together
        // they take away what a small speaker cannot give below 400 Hz.
        var (first, second) = (Biquad.HighPass(400, Mixer.SampleRate), Biquad.HighPass(400, Mixer.SampleRate));

        var small = full.Select(sample => (float)second.Next(first.Next(sample))).ToArray();

        // Up to 12 dB may be lost; more would mean that the sound lives almost wholly in the bass.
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
        // Skips the first tenth of a second, where the hit itself would outweigh the hall.
        var tail = Sound(SoundId.HIT)[(Mixer.SampleRate / 10)..];

        // A flutter is the tail repeating itself some tens of milliseconds later.
        var flutter = Enumerable.Range(Mixer.SampleRate / 50, Mixer.SampleRate / 10).Where(lag => lag % 4 == 0)
            .Max(lag => Likeness(tail, lag));

        Assert.True(flutter < 0.3, $"the tail echoes itself {flutter:0.00}");

        // Correlates the samples with themselves, lag samples later. Dividing by the power of both
        // stretches takes out the decay: 1 is an exact repeat and 0 no likeness. For 1, 0, 1, 0
        // and a lag of 2 the sums are 1, 1 and 1, which gives 1.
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

    [Theory]
    [InlineData(MusicId.MINIGAME_CROWD_BGM, 126, new[] { 2, 6, 7 }, new[] { 1, 3, 5 })]
    [InlineData("segment_14_bg", 120, new[] { 2, 6 }, new[] { 3, 7 })]
    public void The_stands_clap_above_the_crowd_in_the_derby_tunes(string tune, int tempo, int[] claps, int[] others)
    {
        var samples = Tune(tune);
        var filters = new[] { Biquad.HighPass(900, Mixer.SampleRate), Biquad.HighPass(900, Mixer.SampleRate) };
        // ToArray runs the filters over the tune once and in order. Left lazy, each window below
        // would filter again from the start, with filters that still hold the state of the last
        // pass.
        var band = samples.Select(sample => filters.Aggregate((double)sample, (value, filter) => filter.Next(value))).ToArray();
        // Half a beat in seconds: 0.25 at tempo 120. Eight make a bar, so step 2 is looked for at
        // 0.5, 2.5, 4.5 and 6.5 s, for 25 ms each time.
        var step = 60.0 / tempo / 2;

        // The clap band's power just after the half beats of the first bars that have a clap, and some that have none.
        double Power(IEnumerable<int> steps) => steps.SelectMany(at => Enumerable.Range(0, 4).Select(bar => bar * 8 + at))
            .Average(at => band.Skip((int)(at * step * Mixer.SampleRate)).Take(Mixer.SampleRate / 40).Average(v => v * v));
        var lift = 10 * Math.Log10(Power(claps) / Power(others));

        // 6 dB is about four times the power.
        Assert.True(lift > 6, $"the claps rise {lift:0.0} dB above the crowd");
    }

    [Theory]
    [InlineData(MusicId.MAIN_BGM)]
    [InlineData(MusicId.ACCOMPLISHMENTS)]
    [InlineData(MusicId.DRAFT_BGM)]
    public void A_tune_is_bright_enough_to_sit_beside_the_effects(string name)
    {
        var tune = Tune(name);
        var filters = new[] { Biquad.HighPass(2400, Mixer.SampleRate), Biquad.HighPass(2400, Mixer.SampleRate) };

        var presence = tune.Sum(sample => Math.Pow(filters.Aggregate((double)sample, (value, filter) => filter.Next(value)), 2));
        // The share is a ratio of powers, so the loudness of the tune cancels out. The limit of
        // -15 dB is about 3 percent of the whole.
        var share = 10 * Math.Log10(presence / tune.Sum(sample => (double)sample * sample));

        Assert.True(share > -15, $"{name} has {share:0.0} dB of its power above 2.4 kHz");
    }
}

