namespace DiamondYears.Sim;

/// <summary>Splits a whole-number total over a team's members by their weights.</summary>
public sealed class MemberStatDistributorInt
{
    public int Total { get; set; }
    public int Count { get; set; }
    public int[] Stats { get; set; } = [];
    public float[] Weights { get; set; } = [];

    /// <summary>Adjusts every rounded share before the shares are made to add up.</summary>
    public Func<int, int>? FinalPass { get; set; }

    public int[] GetResult() => Stats;

    /// <summary>When the rounded shares miss the total, only those above <paramref name="floor"/> are moved.</summary>
    public void Distribute(int? floor = null) => Split(reversed: false, floor);

    /// <summary>Gives the most to the smallest weights: for figures that a good player has few of.</summary>
    public void DistributeByReverse(int? floor = null) => Split(reversed: true, floor);

    private void Split(bool reversed, int? floor)
    {
        var (total, count, stats, weights) = (Total, Count, Stats, Weights);
        if (total == 0 || count == 0)
        {
            return;
        }

        for (var member = 0; member < count; member++)
        {
            stats[member] = (int)MathF.Round((reversed ? 1 - weights[member] : weights[member]) * total);
        }

        // A pass of its own, so that the rounding loop above runs without a call in it.
        if (FinalPass is { } finalPass)
        {
            for (var member = 0; member < count; member++)
            {
                stats[member] = finalPass(stats[member]);
            }
        }

        SumEqualToInt.Process(stats, total, floor);
    }

    /// <summary>Sets a distributor up and checks that it can work.</summary>
    public sealed class Builder
    {
        private readonly MemberStatDistributorInt _distributor = new();

        public Builder SetTotal(int total)
        {
            _distributor.Total = total;
            return this;
        }

        public Builder SetCount(int count)
        {
            _distributor.Count = count;
            return this;
        }

        public Builder SetStats(int[] stats)
        {
            _distributor.Stats = stats;
            return this;
        }

        public Builder SetWeights(float[] weights)
        {
            _distributor.Weights = weights;
            return this;
        }

        public Builder SetFinalPass(Func<int, int>? finalPass)
        {
            _distributor.FinalPass = finalPass;
            return this;
        }

        public MemberStatDistributorInt Build()
        {
            var count = _distributor.Count;
            Require(_distributor.Total >= 0, "Total must be greater than zero.");
            Require(count >= 1, "Count must be greater than zero.");
            Require(_distributor.Stats.Length >= count,
                "Stats array must not be null and should have at least 'count' elements.");
            Require(_distributor.Weights.Length >= count,
                "Weights array must not be null and should have at least 'count' elements.");
            return _distributor;
        }

        private static void Require(bool condition, string message)
        {
            if (!condition)
            {
                throw new ArgumentException(message);
            }
        }
    }
}
