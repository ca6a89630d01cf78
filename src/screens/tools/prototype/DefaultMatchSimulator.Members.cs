/*
 * Splits a team's totals into lines for its players. SimulateHitter and SimulatePitcher make blank
 * members, hand out the whole-number figures with DistributeStat, draw AVG or ERA for each member
 * with SimulateStats, and then post-process. Rounding and minimums can push the handed-out sums
 * off the team's totals, so post-processing first raises figures that must cover others and then
 * cuts chosen sums back to the team's. Among the hitters the player is last: MergeWeights appends
 * his weight, and the last place gets the remainder.
 */
namespace DiamondYears.Prototypes;

// Spreading a side's line over its players.
public sealed partial class DefaultMatchSimulator
{
    private const int MostAtBats = 5;

    /// <summary>Shares that add up to 1. They have dice of their own, so that they do not shift the match's draws.</summary>
    public static float[] GenerateWeights(int count)
    {
        // Not seeded, so the shares differ from run to run even when Rng repeats its values. A
        // count of 0 or less gives no shares.
        var dice = new Random();
        return Normalised([.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => (float)dice.NextDouble())]);
    }

    /// <summary>
    /// The added weight is scaled along with the rest: 0.6 and 0.4 joined by 0.25 sum to 1.25 and
    /// become 0.48, 0.32 and 0.2.
    /// </summary>
    public static List<float> MergeWeights(IReadOnlyList<float> weights, float weight)
    {
        ArgumentNullException.ThrowIfNull(weights);
        return [.. Normalised([.. weights, weight])];
    }

    /// <summary>Null for a side of nobody. Home runs are not spread.</summary>
    public static List<HitterStatMember>? SimulateHitter(
        TeamStats teamStat, int count, DefaultSimulationConfig config, IReadOnlyList<float> weights, PlayerWeights playerWeights)
    {
        if (count < 1)
            return null;
        var (members, total, player) = (NewMembers<HitterStatMember>(count), teamStat.HitterStat, playerWeights.HitterWeights);
        // The weights must number count - 1, because the player's is added here. With any other
        // number DistributeStat sets nothing.
        void Spread(int figure, Action<HitterStatMember, int> set, float weight, Func<int, int>? adjust = null) =>
            DistributeStat(figure, count, members, set, MergeWeights(weights, weight), adjust ?? NotNegative);

        // A share of 0.2 in 34 at-bats is 6.8, which rounds to 7 and is held to 5; the 2 taken off
        // stay in the remainder for the last hitter. He is held to 5 as well, so the members need
        // not add up to 34.
        Spread(total.AB, (m, v) => m.AB = v, player.AB, atBats => Math.Clamp(atBats, 1, MostAtBats));
        Spread(total.R, (m, v) => m.R = v, player.R);
        Spread(total.H, (m, v) => m.H = v, player.H);
        Spread(total.RBI, (m, v) => m.RBI = v, player.RBI);
        Spread(total.BB, (m, v) => m.BB = v, player.BB);
        Spread(total.K, (m, v) => m.K = v, player.K);
        // Drawn for each member on its own, not worked out from H and AB.
        SimulateStats(config.AVG, members, (m, v) => m.AVG = v, MergeWeights(weights, player.AVG));
        PostProcessHitterStatMember(members, total);
        return members;
    }

    /// <summary>Null for a side of nobody.</summary>
    public static List<PitcherStatMember>? SimulatePitcher(
        TeamStats teamStat, int count, DefaultSimulationConfig config, IReadOnlyList<float> weights)
    {
        if (count < 1)
            return null;
        var (members, total) = (NewMembers<PitcherStatMember>(count), teamStat.PitcherStat);
        void Spread(int figure, Action<PitcherStatMember, int> set, Func<int, int>? adjust = null) =>
            DistributeStat(figure, count, members, set, weights, adjust ?? NotNegative);

        Spread(total.IP, (m, v) => m.IP = v, innings => Math.Max(innings, 1));
        Spread(total.H, (m, v) => m.H = v);
        Spread(total.R, (m, v) => m.R = v);
        Spread(total.ER, (m, v) => m.ER = v);
        Spread(total.BB, (m, v) => m.BB = v);
        Spread(total.K, (m, v) => m.K = v);
        Spread(total.HR, (m, v) => m.HR = v);
        SimulateStats(config.ERA, members, (m, v) => m.ERA = v, weights);
        PostProcessPitcherStatMember(members, total);
        return members;
    }

    /// <summary>Each member gets its rounded share, but for the last, who gets what is left.</summary>
    public static void DistributeStat<T>(int total, int count, IReadOnlyList<T> stats, Action<T, int> setStat,
        IReadOnlyList<float>? weights, Func<int, int>? customAdjustment = null)
    {
        // A team figure of 0 leaves the members as they are, and the adjustment is not called, so
        // its minimum does not apply either. Missing weights, or a wrong number of them, also end
        // here without an exception.
        if (total <= 0 || weights?.Count != count)
            return;
        var rest = total;
        for (var i = 0; i < count; i++)
        {
            // 9 shared out at 0.5, 0.3 and 0.2 gives 4, as 4.5 goes to the even number, then 3,
            // and the last gets the remaining 2.
            var share = i < count - 1 ? Round(weights[i] * total) : rest;
            share = customAdjustment?.Invoke(share) ?? share;
            setStat(stats[i], share);
            // Takes off the adjusted share, so what an adjustment adds or removes reaches the last
            // member. The remainder can fall below 0: 3 at shares of 0.5, 0.5 and 0 gives 2 and 2
            // and leaves -1, which NotNegative turns into 0.
            rest -= share;
        }
    }

    public static void SimulateStats<T>(DefaultSimulationConfig.Stats statConfig, IReadOnlyList<T> stats,
        Action<T, float> setStatFunc, IReadOnlyList<float> weights)
    {
        ArgumentNullException.ThrowIfNull(stats);
        ArgumentNullException.ThrowIfNull(weights);
        // Zip stops at the shorter list, so without this check the members beyond the last weight
        // would quietly go unset. Spare weights are ignored.
        if (weights.Count < stats.Count)
            throw new ArgumentException("Weights count should match stats count.", nameof(weights));
        foreach (var (member, weight) in stats.Zip(weights))
            setStatFunc(member, Draw(statConfig, weight));
    }

    public static void EnsureStatGreaterOrEqual<T>(
        List<T> stats, Func<T, int> getPrimaryStat, Func<T, int> getSecondaryStat, Action<T, int> setPrimaryStat) =>
        stats.ForEach(member => setPrimaryStat(member, Math.Max(getPrimaryStat(member), getSecondaryStat(member))));

    public static void EnsureTotalWithinLimit<T>(List<T> stats, int teamTotal, Func<T, int> getStat, Action<T, int> setStat) =>
        AdjustTotalToTeam(stats, stats.Sum(getStat), teamTotal, getStat, setStat);

    /// <summary>Takes the excess from the first members first, so that the player is lowered last.</summary>
    public static void AdjustTotalToTeam<T>(
        IReadOnlyList<T> stats, int total, int teamTotal, Func<T, int> getStat, Action<T, int> setStat)
    {
        var excess = total - teamTotal;
        foreach (var member in stats)
        {
            // With 3, 2 and 4 against a team total of 5 the excess is 4: the first drops to 0, the
            // second to 1, and the last keeps 4. A sum at or below the team's gives a cut of 0, so
            // nothing is ever added.
            var cut = NotNegative(Math.Min(excess, getStat(member)));
            setStat(member, getStat(member) - cut);
            excess -= cut;
        }
    }

    public static void PostProcessHitterStatMember(List<HitterStatMember> stats, HitterStat teamStats)
    {
        // Hits are raised to cover runs and RBI before they are capped, because the raising can
        // lift their sum above the team's.
        EnsureStatGreaterOrEqual(stats, m => m.H, m => m.R, (m, v) => m.H = v);
        EnsureStatGreaterOrEqual(stats, m => m.H, m => m.RBI, (m, v) => m.H = v);
        EnsureTotalWithinLimit(stats, teamStats.H, m => m.H, (m, v) => m.H = v);
        EnsureTotalWithinLimit(stats, teamStats.R, m => m.R, (m, v) => m.R = v);
        EnsureTotalWithinLimit(stats, teamStats.RBI, m => m.RBI, (m, v) => m.RBI = v);
        EnsureTotalWithinLimit(stats, teamStats.BB, m => m.BB, (m, v) => m.BB = v);
    }

    public static void PostProcessPitcherStatMember(List<PitcherStatMember> stats, PitcherStat teamStats)
    {
        EnsureStatGreaterOrEqual(stats, m => m.H, m => m.R, (m, v) => m.H = v);
        EnsureStatGreaterOrEqual(stats, m => m.ER, m => m.R, (m, v) => m.ER = v);
        // Takes back what the minimum of one inning added. Shares of 0.6, 0.3, 0.05 and 0.05 of 9
        // innings give 5, 3, 1 and 1, which is 10, so the first pitcher drops to 4.
        EnsureTotalWithinLimit(stats, teamStats.IP, m => m.IP, (m, v) => m.IP = v);
        EnsureTotalWithinLimit(stats, teamStats.H, m => m.H, (m, v) => m.H = v);
        EnsureTotalWithinLimit(stats, teamStats.R, m => m.R, (m, v) => m.R = v);
        EnsureTotalWithinLimit(stats, teamStats.ER, m => m.ER, (m, v) => m.ER = v);
    }

    private static int NotNegative(int value) => Math.Max(value, 0);

    /// <summary>
    /// Each member must be an object of its own, since the setters change it in place.
    /// </summary>
    private static List<T> NewMembers<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];

    /// <summary>
    /// Needs a sum other than 0, as float division by 0 gives NaN or infinity instead of throwing.
    /// An empty array comes back empty.
    /// </summary>
    private static float[] Normalised(float[] weights)
    {
        var sum = weights.Sum();
        return Array.ConvertAll(weights, weight => weight / sum);
    }
}
