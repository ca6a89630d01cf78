/*
 * Tests random code by drawing often enough that chance cannot plausibly fail it. Outcomes
 * collects the distinct results of 500 draws, to show which can occur, and Share gives the
 * fraction of 100,000 draws that came out true, to show how often.
 */
namespace DiamondYears.Tests.Core;

public sealed class RandomTests : FreshProcess
{
    [Fact]
    public void Ranges_include_both_ends()
    {
        // The ends may come in either order.
        Assert.Equal([3, 4, 5], Outcomes(() => XShake.GetPointBetween(5, 3)));
        Assert.Equal([0, 1, 2], Outcomes(() => XShake.GetPoint(2)));
        Assert.Equal([0], Outcomes(() => XShake.GetPoint(-1)));
        Assert.Equal([-1, 0, 1], Outcomes(() => RandomUtils.Range(-1, 1)));
        // A negative bound counts by its size, and the bound itself is left out: -3 gives 0 to 2.
        Assert.Equal([0, 1, 2], Outcomes(() => RandomUtils.Random(-3)));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(99, 99 / 101.0, 0.99)]
    [InlineData(100, 1, 1)]
    public void The_rules_roll_a_die_of_101_faces_and_the_utility_one_of_100(int percent, double rules, double utility)
    {
        Assert.Equal(rules, Share(() => XShake.PercentageResult(percent)), tolerance: 0.002);
        Assert.Equal(utility, Share(() => RandomUtils.PercentageResult(percent)), tolerance: 0.002);
    }

    [Fact]
    public void Weighted_draws_follow_their_weights_and_never_give_the_weightless()
    {
        int[] weights = [0, 1, 3];
        var bucket = new XShakeBucket<int>();
        bucket.AddItem(-3, -3);
        // An item of negative weight cannot be drawn, so the result is the default of int.
        Assert.Equal(0, bucket.GetOne());
        Array.ForEach(weights, weight => bucket.AddItem(weight, weight));

        // Items are drawn without repetition, so asking for five gives just the two with a
        // positive weight.
        Assert.Equal([1, 3], bucket.GetN(5).Order());
        Assert.Equal(0.25, Share(() => bucket.GetOne() == 1), tolerance: 0.01);
        // 1 comes first with chance 1 / (1 + 3), and then 3 is the only one left.
        Assert.Equal(0.25, Share(() => bucket.GetN(2) is [1, 3]), tolerance: 0.01);
        Assert.Equal(0.75, Share(() => RandomUtils.WeightRandom(weights, weight => weight) == 3), tolerance: 0.01);
        Assert.Null(RandomUtils.WeightRandom(["weightless"], _ => 0));
    }

    [Fact]
    public void Shuffles_reach_every_order_and_keep_clubs_in_their_divisions()
    {
        Assert.Equal(6, Outcomes(() => string.Concat(XShake.ShuffleCards(3, 2))).Count);
        Assert.Equal(6, Outcomes(() => string.Concat(Shuffler.Shuffle(new List<int> { 1, 2, 3 }))).Count);
        // Each pair is shuffled within itself, giving 2 × 2 orders. The next call moves only the
        // first two ids.
        Assert.Equal(["1234", "1243", "2134", "2143"], Outcomes(() => After(ids => Shuffler.Shuffle(ids, 2, 2))));
        Assert.Equal(["1234", "2134"], Outcomes(() => After(ids => Shuffler.ShuffleListIndexes(ids, 2))));

        static string After(Action<int[]> shuffle)
        {
            int[] ids = [1, 2, 3, 4];
            shuffle(ids);
            return string.Concat(ids);
        }
    }

    /// <summary>
    /// Sorting makes the result independent of the order of the draws.
    /// </summary>
    private static List<T> Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order()];

    private static double Share(Func<bool> draw) => Enumerable.Range(0, 100_000).Average(_ => draw() ? 1 : 0);
}
