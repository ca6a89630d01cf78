/*
 * Feeds synthetic waves to the loudness meter, the true-peak meter and the limiter, and compares
 * the results with figures that can be worked out by hand. Nearly every input comes from one sine
 * helper at 48 kHz, so a test differs only in level, length and phase. Tolerances are part of each
 * expectation.
 */
namespace DiamondYears.Tests.Engine;

public sealed class LoudnessTests
{
    private const int Rate = 48_000;

    /// <summary>
    /// Phase is in radians. The length truncates to whole samples, so 0.1 s gives 4,800.
    /// </summary>
    private static float[] Sine(double hz, double amplitude, double seconds, double phase = 0) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate))
            .Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / Rate + phase)))];

    [Fact]
    public void The_meter_weighs_as_the_broadcast_standard_does_at_48_kHz()
    {
        Expect([1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585], Biquad.Shelf(Rate));
        Expect([1, -2, 1, -1.99004745483398, 0.99007225036621], Biquad.LowCut(Rate));

        static void Expect(double[] published, Biquad filter)
        {
            var (b0, b1, b2, a1, a2) = filter.Coefficients;
            Assert.All(published.Zip([b0, b1, b2, a1, a2]), pair => Assert.Equal(pair.First, pair.Second, 7));
        }
    }

    [Theory]
    [InlineData(1.0, -3.01)]
    [InlineData(0.1, -23.01)]
    public void A_1_kHz_tone_reads_3_LU_under_its_level(double amplitude, double lufs)
    {
        var tone = Sine(997, amplitude, 5);

        Assert.Equal(lufs, Loudness.Integrated(tone, Rate), 1);
        Assert.Equal(lufs, Loudness.Loudest(tone, Rate), 1);
    }

    [Fact]
    public void A_passage_far_under_the_rest_is_left_out_of_the_integrated_loudness()
    {
        // The halves read about -23 and -43. Averaged together they would give about -26, so a
        // result near -23 shows that the quiet half was dropped.
        float[] loudThenQuiet = [.. Sine(997, 0.1, 10), .. Sine(997, 0.01, 10)];

        Assert.InRange(Loudness.Integrated(loudThenQuiet, Rate), -23.2, -22.9);
        Assert.Equal(Loudness.Silence, Loudness.Integrated(new float[Rate], Rate));
    }

    [Fact]
    public void A_short_sound_is_heard_over_one_block_of_400_ms()
    {
        float[] tenthOfASecond = [.. Sine(997, 1, 0.1), .. new float[Rate]];

        // A tenth of a second fills a quarter of the block, and a quarter of the energy is 6.02 dB
        // less. The next line expects the same when the whole buffer is shorter than a block.
        Assert.Equal(-3.01 - 6.02, Loudness.Loudest(tenthOfASecond, Rate), 1);
        Assert.Equal(-3.01 - 6.02, Loudness.Loudest(Sine(997, 1, 0.1), Rate), 1);
    }

    [Fact]
    public void The_true_peak_finds_the_crest_that_falls_between_samples()
    {
        // Four samples per cycle, shifted by 45 degrees, all land at ±0.7071, though the wave
        // itself reaches 1, which is 0 dB.
        var quarterRate = Sine(Rate / 4.0, 1, 1, phase: Math.PI / 4);

        Assert.Equal(0.7071, quarterRate.Max(MathF.Abs), 3);
        Assert.InRange(TruePeak.Decibels(quarterRate), -0.2, 0.2);
        Assert.Equal(-6.02, TruePeak.Decibels(Sine(1000, 0.5, 1)), 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_limiter_turns_a_peak_down_smoothly_and_leaves_the_rest_alone(bool loops)
    {
        var wave = Sine(440, 0.3, 1);
        var spike = wave.Length / 2;
        for (var i = spike; i < spike + 10; i++)
            wave[i] = 2;
        // Apply works in place, so the input is copied for comparison.
        float[] dry = [.. wave];

        Limiter.Apply(wave, 0.8f, loops);

        Assert.All(wave, sample => Assert.InRange(sample, -0.8f, 0.8f));
        Assert.All(Enumerable.Range(0, spike - Limiter.LookAhead), i => Assert.Equal(dry[i], wave[i], 0.002f));
        var gains = Enumerable.Range(spike - Limiter.LookAhead, Limiter.LookAhead).Select(i => wave[i] / dry[i]).ToList();
        // The gain may fall by at most 0.02 per sample and hardly rise before the spike. Holding 2
        // under 0.8 takes a gain of 0.4, so a sudden drop from 1 would fail.
        Assert.All(gains.Zip(gains.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -0.001, 0.02));
    }
}

