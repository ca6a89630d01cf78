/*
 * Splits the team totals found in Home and Visitor into columns with one entry for each member.
 * For each team, Simulate deals new weights, fills the batting columns, then the pitching columns,
 * and corrects each set right after drawing it. Counted figures are split from the team total by
 * one distributor that passes from column to column, while rates are drawn member by member from
 * the settings. Both teams use the same Weights object, so one team must be finished before the
 * other is dealt.
 */
namespace DiamondYears.Sim;

/// <summary>Spreads each team's totals over its batters and pitchers.</summary>
public sealed class DefaultMemberStatSimulator : IMemberStatSimulator
{
    private DefaultSimulationConfig? _config;
    private PlayerInfo? _playerInfo;
    private Weights? _weights;

    public TeamStat Home { get => field ??= new(); set; }
    public TeamStat Visitor { get => field ??= new(); set; }

    /// <summary>
    /// Loaded on first use when none was set, so a missing settings file throws here and not at
    /// construction.
    /// </summary>
    private DefaultSimulationConfig Config => _config ??= DefaultSimulationConfig.Load();

    private Weights Shares => _weights ??= new();

    public void SetConfig(DefaultSimulationConfig? config) => _config = config ?? _config;

    /// <summary>
    /// Null keeps the user already set, so passing null cannot remove him.
    /// </summary>
    public void SetPlayerInfo(PlayerInfo? playerInfo) => _playerInfo = playerInfo ?? _playerInfo;

    /// <summary>Where the members' shares are drawn; a simulator draws into its own by default.</summary>
    public void SetWeights(Weights weights) => _weights = weights;

    public void Simulate()
    {
        SimulateTeam(Home, TeamType.Home);
        SimulateTeam(Visitor, TeamType.Visitor);
    }

    /// <summary>
    /// Splits by the weights dealt last, so a deal for this many batters has to come first, as
    /// SimulateTeam arranges.
    /// </summary>
    public BatterStatMembers SimulateBatters(BatterStat batterTotal, int count)
    {
        var columns = new BatterStatMembers(count);
        // The final pass holds at-bats between 1 and 5: a 0 becomes 1 and a 7 becomes 5.
        var split = FirstColumn(columns.AtBats, batterTotal.AtBats, Weights.Batter.AtBats, atBats => Math.Clamp(atBats, 1, 5));
        split.Distribute();
        NextColumn(split, columns.Runs, batterTotal.Runs, Weights.Batter.Runs).Distribute();
        NextColumn(split, columns.Hits, batterTotal.Hits, Weights.Batter.Hits).Distribute();
        NextColumn(split, columns.RunsBattedIn, batterTotal.RunsBattedIn, Weights.Batter.RunsBattedIn).Distribute();
        NextColumn(split, columns.HomeRuns, batterTotal.HomeRuns, Weights.Batter.HomeRuns).Distribute();
        NextColumn(split, columns.Walks, batterTotal.Walks, Weights.Batter.Walks).DistributeByReverse();
        NextColumn(split, columns.Strikeouts, batterTotal.Strikeouts, Weights.Batter.Strikeouts).DistributeByReverse();
        // Rates do not add up to a team figure, so they bypass the distributor and ignore
        // batterTotal.
        DrawRates(columns.Average, Config.Average, Weights.Batter.Average);
        DrawRates(columns.OnBasePlusSlugging, Config.OnBasePlusSlugging, Weights.Batter.OnBasePlusSlugging);
        return columns;
    }

    public PitcherStatMembers SimulatePitchers(PitcherStat pitcherTotal, int count)
    {
        var columns = new PitcherStatMembers(count);
        if (Shares.HasPlayer)
        {
            // Must run before the innings are split, because it reorders the very weights the
            // distributor is about to use. Only the innings weights move; the weights of the other
            // figures stay with their members.
            FitInningsToUserRole(Shares[Weights.Pitcher.InningsPitched]);
        }

        var split = FirstColumn(
            columns.InningsPitched, pitcherTotal.InningsPitched, Weights.Pitcher.InningsPitched, innings => Math.Max(1, innings));
        split.Distribute(floor: 1);
        NextColumn(split, columns.Hits, pitcherTotal.Hits, Weights.Pitcher.Hits).DistributeByReverse();
        NextColumn(split, columns.Runs, pitcherTotal.Runs, Weights.Pitcher.Runs).DistributeByReverse();
        NextColumn(split, columns.EarnedRuns, pitcherTotal.EarnedRuns, Weights.Pitcher.EarnedRuns).DistributeByReverse();
        NextColumn(split, columns.Walks, pitcherTotal.Walks, Weights.Pitcher.Walks).DistributeByReverse();
        NextColumn(split, columns.Strikeouts, pitcherTotal.Strikeouts, Weights.Pitcher.Strikeouts).Distribute();
        NextColumn(split, columns.HomeRuns, pitcherTotal.HomeRuns, Weights.Pitcher.HomeRuns).DistributeByReverse();
        DrawRates(columns.EarnedRunAverage, Config.EarnedRunAverage, Weights.Pitcher.EarnedRunAverage);
        return columns;
    }

    /// <summary>
    /// Raises come first because they can push the sum of hits past the team total, which the last
    /// step then restores. Hits 0, 2, 3 against runs 1, 1, 2 become 1, 2, 3; with a team total of
    /// 5, one hit is then taken from the second or third batter.
    /// </summary>
    public static void PostProcessBatterStatMember(BatterStatMembers stats, BatterStat total)
    {
        GreatOrEqualInt.Process(stats.Hits, stats.Runs);
        GreatOrEqualInt.Process(stats.Hits, stats.RunsBattedIn);
        GreatOrEqualInt.Process(stats.Runs, stats.HomeRuns);
        // With a floor of 1, a batter on one hit or none neither gives nor takes, so the
        // correction cannot strip a batter of his only hit.
        SumEqualToInt.Process(stats.Hits, total.Hits, floor: 1);
    }

    /// <summary>
    /// Raising runs to earned runs may lift their sum, so the total is matched afterwards, among
    /// pitchers with at least one run. Runs 0, 2 with earned runs 1, 1 become 1, 2; for a total of
    /// 2, one of the two then gives a run back.
    /// </summary>
    public static void PostProcessPitcherStatMember(PitcherStatMembers stats, PitcherStat total)
    {
        GreatOrEqualInt.Process(stats.Runs, stats.EarnedRuns);
        SumEqualToInt.Process(stats.Runs, total.Runs, floor: 0);
    }

    /// <summary>
    /// The last entry is the user's, so this hands him the largest weight: 0.2, 0.9, 0.5 becomes
    /// 0.2, 0.5, 0.9. Null or a single weight is left alone, and of equal maxima the first is
    /// swapped.
    /// </summary>
    public static void SwapMaxWithLast(float[]? weights)
    {
        if (weights is { Length: > 1 })
        {
            SwapWithLast(weights, Array.IndexOf(weights, weights.Max()));
        }
    }

    /// <summary>Moves the smallest of four or more weights last; one time in three, the second or third smallest.</summary>
    public static void SwapMinWithLast(float[]? weights)
    {
        if (weights is { Length: > 3 })
        {
            // Place 0 is the smallest weight, and places 1 and 2 share the remaining third of the
            // draws evenly. With 0.4, 0.1, 0.3, 0.8 and place 1, the 0.3 changes places with the
            // 0.8.
            var place = Rng.Range(0, 3) == 2 ? 1 + Rng.Range(0, 2) : 0;
            SwapWithLast(weights, weights.Index().OrderBy(entry => entry.Item).ElementAt(place).Index);
        }
    }

    private static void SwapWithLast(float[] weights, int index) => (weights[index], weights[^1]) = (weights[^1], weights[index]);

    // A starter gets the longest outing and a closer a short one.
    private static void FitInningsToUserRole(float[] innings)
    {
        // Any other position keeps the innings weights as they were dealt.
        switch (User.Instance.PrimaryPosition)
        {
            case PitchingRole.Starter:
                SwapMaxWithLast(innings);
                break;
            case PitchingRole.Closer:
                SwapMinWithLast(innings);
                break;
        }
    }

    private void SimulateTeam(TeamStat team, TeamType type)
    {
        // The user is passed only for the team he plays in; the other team, or a match without
        // him, is dealt with null.
        Shares.Deal(team.BatterCount, team.PitcherCount, _playerInfo?.Team == type ? _playerInfo : null);
        // A team with no batters keeps the columns it already had; the same goes for pitchers
        // below.
        if (team.BatterCount > 0)
        {
            team.Batters = SimulateBatters(team.BatterTotal, team.BatterCount);
            PostProcessBatterStatMember(team.Batters, team.BatterTotal);
        }

        if (team.PitcherCount > 0)
        {
            team.Pitchers = SimulatePitchers(team.PitcherTotal, team.PitcherCount);
            PostProcessPitcherStatMember(team.Pitchers, team.PitcherTotal);
        }
    }

    private MemberStatDistributorInt FirstColumn(int[] column, int total, int figure, Func<int, int> finalPass) =>
        new MemberStatDistributorInt.Builder()
            .SetTotal(total).SetCount(column.Length).SetStats(column).SetWeights(Shares[figure]).SetFinalPass(finalPass)
            .Build();

    /// <summary>
    /// Points the same distributor at the next figure. Its count stays as FirstColumn set it, so
    /// each column must be as long as the first.
    /// </summary>
    private MemberStatDistributorInt NextColumn(MemberStatDistributorInt split, int[] column, int total, int figure)
    {
        split.Total = total;
        split.Stats = column;
        split.Weights = Shares[figure];
        // Without this reset, the limits of the first column would carry over, and runs would be
        // held to the 1 to 5 meant for at-bats.
        split.FinalPass = null;
        return split;
    }

    /// <summary>
    /// A member's weight takes the place of team effectiveness, so a weight of 0.6 reads the
    /// response curve at 0.3.
    /// </summary>
    private void DrawRates(float[] column, StatDistribution distribution, int figure)
    {
        var weights = Shares[figure];
        for (var member = 0; member < column.Length; member++)
        {
            column[member] = DefaultTeamStatSimulator.SimulateMemberStatFloat(distribution, weights[member]);
        }
    }

    /// <summary>Sets a simulator up step by step.</summary>
    public sealed class Builder
    {
        private readonly DefaultMemberStatSimulator _simulator = new();

        public Builder SetConfig(DefaultSimulationConfig? config)
        {
            _simulator.SetConfig(config);
            return this;
        }

        public Builder SetPlayerInfo(PlayerInfo? playerInfo)
        {
            _simulator.SetPlayerInfo(playerInfo);
            return this;
        }

        public Builder SetWeights(Weights weights)
        {
            _simulator.SetWeights(weights);
            return this;
        }

        /// <summary>
        /// Hands out the instance the setters work on, so a setter called after Build still changes
        /// it.
        /// </summary>
        public DefaultMemberStatSimulator Build() => _simulator;
    }
}
