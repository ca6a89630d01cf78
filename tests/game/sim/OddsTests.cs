/*
 * Checks the odds and rating rules of the match engine, some against exact tables and some by
 * drawing many samples and comparing the shares with the expected ones. xUnit builds the class
 * anew for each test case, so the constructor seeds Rng before every one and the order of the
 * tests does not change the draws. The tolerances go with the sample sizes: a smaller sample
 * scatters more and may need a wider one.
 */
namespace DiamondYears.Tests.Sim;

public sealed class OddsTests
{
    public OddsTests() => Rng.Seed(1);

    [Fact]
    public void A_chance_falls_in_each_segment_of_its_row_as_often_as_the_segment_weighs()
    {
        var chances = Enumerable.Range(0, 50_000).Select(_ => Odds.ByStrength(2.5f, HitSimulator.StrikeProbability)).ToList();

        (float From, float To, double Weight)[] segments =
            [(70, 75, 260), (75, 80, 300), (80, 85, 375), (85, 90, 187.5), (90, 100, 37.5)];
        // The five weights add up to 1160, so the first segment should take 260 / 1160, about
        // 22.4%, of the draws, within one point. A segment includes its lower edge but not its
        // upper one.
        Assert.All(segments, segment => Assert.Equal(
            segment.Weight / 1160, chances.Count(chance => chance >= segment.From && chance < segment.To) / 50_000.0, 0.01));
    }

    [Theory]
    [InlineData(120, 10, 300, 180, 90, 18)]
    [InlineData(100, 1010, 300, 150, 75, 15)]
    [InlineData(60, 510, 200, 60, 36, 0)]
    [InlineData(1, 97, 5, 1, 0, 0)]
    public void Percentages_weight_the_segments(float percentage, params int[] expected)
    {
        var weights = Odds.GetDataWeightsArray(percentage);

        Assert.Equal(expected, Enumerable.Range(0, 5).Select(i => (int)MathF.Round(weights[i])));
    }

    [Theory]
    [InlineData(0, 0, 50)]
    [InlineData(0, 3, 40)]
    [InlineData(2, 0, 65)]
    [InlineData(2, 3, 55)]
    public void A_guessing_batter_swings_by_the_count(int strikes, int balls, int percent)
    {
        // So outclassed a batter reads about 13% of the pitches, and then lets a ball go by.
        var ball = new PitchOutcome { BatterPitcherRatio = 0.001f, IsInStrikeZone = false };

        var swings = Enumerable.Range(0, 50_000).Count(_ => HitSimulator.DecideSwing(ball, new Count(strikes, balls)));

        // Dividing 50,000 pitches by 500 gives a percentage; for no strikes and no balls it should
        // be near 50 * 0.87 = 43.5.
        Assert.Equal(percent * 0.87, swings / 500.0, 1.0);
    }

    [Fact]
    public void Right_against_right_sends_sinkers_up_the_middle() => Assert.Equal(
        [(Position.SP, 13), (Position.C, 4), (Position.B1, 17), (Position.B2, 26), (Position.SS, 30), (Position.CP, 9)],
        FielderOdds.GetGroundBallWeights(false, false, PitchType.Sinker));

    [Theory]
    [InlineData(40, 0, 0.05)]
    [InlineData(40, 1, 0.075)]
    [InlineData(125, 0, 0.025)]
    [InlineData(200, 1, 0)]
    public void A_shortstop_errs_less_the_better_and_calmer_he_is(float rating, float pressure, double rate)
    {
        var errors = Enumerable.Range(0, 100_000)
            .Count(_ => FieldingErrors.ShouldCommitError(Position.SS, PitchType.Sinker, rating, pressure));

        // The tolerance shrinks with the rate: 0.003 at a rate of 0.05, and nothing at a rate of
        // 0, where a single error fails the case.
        Assert.Equal(rate, errors / 100_000.0, rate * 0.06);
    }

    [Fact]
    public void Buffs_compound_but_never_overflow()
    {
        var batter = new BatterAttributes([.. Enumerable.Repeat(55, 12)]);
        batter.GiveBuff(1.2f);
        batter.GiveBuff(1.2f);
        // 55 * 1.2 * 1.2 is 79.2, read as 79; buffs that were only added up would give 77.
        Assert.Equal(79, batter.TotalRating);

        for (var inning = 1; inning < 40; inning++)
        {
            batter.GiveBuff(1 + 0.3f * inning);
        }

        Assert.Equal(1_000_000, batter.TotalRating);
    }
}
