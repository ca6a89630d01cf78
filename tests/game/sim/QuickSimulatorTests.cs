/*
 * Checks the simulator that draws a match's totals at once and shares them out among the players,
 * with no single plays. The tests follow its stages: the drawn score and forced results, the
 * rounding of shares, the weights by which a team's figures are dealt, and the table from which a
 * player's attributes give his own weights. CareerFixture supplies the data folder, a restart and
 * the list of reported errors, and is made anew for each test case.
 */
namespace DiamondYears.Tests.Sim;

public sealed class QuickSimulatorTests : IDisposable
{
    private readonly CareerFixture _process = new();

    public void Dispose() => _process.Dispose();

    [Theory]
    [InlineData(3, 1.2f, 4, 2)]
    [InlineData(3, 1.0f, 4, 2)]
    [InlineData(0, 0.8f, 0, 1)]
    public void A_drawn_tie_goes_to_the_better_attack(int runs, float homeAttack, int home, int visitor)
    {
        // With a spread of 0 both sides draw the same runs, so each case starts as a tie. The
        // better attack, or the home side when they are equal, gains a run and the other loses
        // one, but not below zero: 3-3 becomes 4-2, and 0-0 becomes 0-1.
        var config = DefaultSimulationConfig.Load() with { Runs = new(runs, 0, Curve.Linear((0, 1))) };
        var simulator = new DefaultTeamStatSimulator().SetConfig(config).SetEffectiveness(homeAttack, 1, 1, 1);

        simulator.Simulate();

        Assert.Equal((home, visitor), (simulator.Home.BatterTotal.Runs, simulator.Visitor.BatterTotal.Runs));
        // Runs scored by one side are runs allowed by the other, so the tie must be broken in the
        // pitchers' totals too.
        Assert.Equal((visitor, home), (simulator.Home.PitcherTotal.Runs, simulator.Visitor.PitcherTotal.Runs));
    }

    [Theory]
    [InlineData(true, true, false, 1, 1)]
    [InlineData(true, false, true, 0, 0)]
    [InlineData(false, true, false, 0.35, 0.55)]
    public void A_result_is_forced_only_when_the_user_takes_part(
        bool takesPart, bool mustWin, bool mustLose, double least, double most)
    {
        // The third case still asks for a win but passes no user, so the visitors must win only
        // about as often as chance allows.
        var user = takesPart ? new PlayerInfo(TeamType.Visitor, RoleType.Batter, new float[17]) : null;

        var wins = Enumerable.Range(0, 400).Count(_ =>
        {
            var match = BaseballMatchSimulatorManager.Instance.CreateMatchSimulator(
                0, new(9, 3, 9, 3, 1, 1, 1, 1), new(UserInHome: false, UserInVisitor: true, mustWin, mustLose), user);
            match.Simulate();
            return match.Visitor.BatterTotal.Runs > match.Home.BatterTotal.Runs;
        });

        Assert.InRange(wins / 400.0, least, most);
    }

    /// <summary>
    /// The result is a distance from the mean, so 0 leaves a figure at its mean; a logarithm of the
    /// first draw would be infinite here.
    /// </summary>
    [Fact]
    public void A_first_draw_of_zero_gives_the_mean() => Assert.Equal(0, DefaultTeamStatSimulator.StandardNormal(0, 0.25f));

    [Fact]
    public void Shares_round_to_even_and_are_then_made_to_add_up()
    {
        int[] Split(int total, Func<int, int>? finalPass = null)
        {
            var split = new MemberStatDistributorInt.Builder()
                .SetTotal(total).SetCount(3).SetStats(new int[3]).SetWeights([0.2f, 0.3f, 0.5f]).SetFinalPass(finalPass).Build();
            split.Distribute();
            return split.GetResult();
        }

        // The raw shares of 5 are 1, 1.5 and 2.5; both halves round to the even 2, and the sum is
        // already right.
        Assert.Equal([1, 2, 2], Split(5));
        Assert.Equal([0, 0, 0], Split(0, _ => 1));
        // The final pass cuts 4, 6 and 10 to 4, 5 and 5, and the missing 6 must be handed out
        // again.
        Assert.Equal(20, Split(20, share => Math.Min(share, 5)).Sum());

        int[] column = [1, 3, 1];
        SumEqualToInt.Process(column, 0, floor: 1);
        // The floor outranks the total: three entries of at least 1 cannot add up to 0, so the
        // column stops at 3.
        Assert.Equal([1, 1, 1], column);
    }

    [Fact]
    public void The_users_share_comes_last_and_only_in_his_role()
    {
        float[] shares = [.. Enumerable.Range(0, 17).Select(i => i / 100f)];

        var weights = new Weights(9, 3, new PlayerInfo(TeamType.Home, RoleType.Pitcher, shares));

        // The user's strikeout share is entry 14 of the 17. The batters' weights are dealt as
        // usual, because his role is pitcher.
        Assert.Equal(0.14f, weights[Weights.Pitcher.Strikeouts][^1]);
        Assert.Equal(1, weights[Weights.Batter.Hits].Sum(), 0.0001);
    }

    [Fact]
    public void A_share_above_one_is_reported_and_leaves_the_later_figures_unweighted()
    {
        var shares = new float[17];
        shares[1] = 1.5f;

        var weights = new Weights(9, 3, new PlayerInfo(TeamType.Home, RoleType.Batter, shares));

        Assert.Contains("2===>Player weight at index 1 is out of bounds.Type is Batter.", Assert.Single(_process.Errors));
        Assert.Equal(new float[9], weights[Weights.Batter.Runs]);
        Assert.Equal(1, weights[Weights.Pitcher.Hits].Sum(), 0.0001);
    }

    [Fact]
    public void A_new_deal_forgets_the_last_one_whatever_the_size_of_the_team()
    {
        // A valid deal first fills the rows, so that weights left over from it would show when the
        // next deal breaks off.
        var weights = new Weights(9, 3, null);
        var shares = new float[17];
        shares[1] = 1.5f;

        weights.Deal(9, 3, new PlayerInfo(TeamType.Home, RoleType.Batter, shares));
        Assert.Equal(new float[9], weights[Weights.Batter.Hits]);
        Assert.Equal(new float[9], weights[Weights.Batter.Runs]);

        weights.Deal(10, 4, null);
        Assert.Equal(10, weights[Weights.Batter.Runs].Length);
        Assert.Equal(1, weights[Weights.Batter.Runs].Sum(), 0.0001);
        Assert.Equal(4, weights[Weights.Pitcher.Hits].Length);
        Assert.Equal(1, weights[Weights.Pitcher.Hits].Sum(), 0.0001);
    }

    [Fact]
    public void The_weight_table_sums_positive_factors_or_takes_the_mean_when_a_row_is_switched_off()
    {
        WriteWeightTable(["off,0,9,9", "on,1,4,2", "odd,1,-4,x"]);

        // The row that is off gives the mean of 0.5 and 1. The next gives (0.5 * 4 + 1 * 2) / 10 =
        // 0.4, so factors count as tenths. In the last, -4 is not positive and x is no number,
        // which leaves 0.
        Assert.Equal([0.75f, 0.4f, 0], DefaultPlayerWeightConfigReader.ReadAndCalculate([0.5f, 1], 2)[..3]);
        // Columns and lines are counted from 0, without the two header lines.
        Assert.Equal(["Invalid float format in column 3 for line 2"], _process.Errors);
        DefaultPlayerWeightConfigReader.ReadAndCalculate([0.5f, 1], 2);
        // The bad cell is reported at each calculation, not just at the first.
        Assert.Equal(2, _process.Errors.Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => DefaultPlayerWeightConfigReader.ReadAndCalculate([0.5f, 1], 1));
    }

    [Fact]
    public void The_weight_table_is_read_again_when_the_game_starts_again()
    {
        WriteWeightTable(["on,1,4,2"]);
        Assert.Equal(0.4f, DefaultPlayerWeightConfigReader.ReadAndCalculate([0.5f, 1], 2)[0], 0.0001);

        _process.Restart();
        WriteWeightTable(["on,1,2,2"]);

        // (0.5 * 2 + 1 * 2) / 10 is 0.3; the old table would still give 0.4.
        Assert.Equal(0.3f, DefaultPlayerWeightConfigReader.ReadAndCalculate([0.5f, 1], 2)[0], 0.0001);
    }

    // Two header lines, the given rows, and rows of nothing up to one for each figure.
    private void WriteWeightTable(string[] rows)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_process.DataFolder, "content", "Baseball", "Config"));
        // The filler rows are valid, so any error reported comes from the given rows.
        File.WriteAllLines(Path.Combine(folder.FullName, "cfg_attributeImpactData.csv"),
            ["title", "header", .. rows, .. Enumerable.Repeat("rest,1,0,0", Weights.FigureCount - rows.Length)]);
        Resources.Overlay(Path.Combine(_process.DataFolder, "content"));
    }
}
