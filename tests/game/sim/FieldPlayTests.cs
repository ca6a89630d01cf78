/*
 * Checks the rules of play on the field: pitch counts, runner movement, force outs, errors, earned
 * runs and steals. Situations are written as three characters, one for each base, which BasesLike
 * turns into an InningState and Picture turns back into text. Where the outcome is random, a test
 * repeats the play thousands of times and compares the set of distinct results. The constructor
 * raises the fielders' ratings so that errors stay out of the way, and the test about fumbles
 * lowers them again.
 */
namespace DiamondYears.Tests.Sim;

public sealed class FieldPlayTests : IDisposable
{
    private readonly Ballpark _park = new();
    private readonly Team _offense;
    private readonly Team _defense;

    public FieldPlayTests()
    {
        (_offense, _defense) = _park.Teams();
        // Tests that expect exact outcomes rely on this high rating; with poor fielders,
        // ReachedOnError would turn up among them.
        foreach (var fielder in _defense.FielderStarting.Values)
        {
            fielder.Attributes.TotalRating = 200;
        }
    }

    private Pitcher Starter => _defense.Pitchers[0];
    /// <summary>
    /// The last in the order, so he is not one of the runners, who come from the first three
    /// places.
    /// </summary>
    private Batter Batter => _offense.BatterStarting[^1];

    public void Dispose() => _park.Dispose();

    [Fact]
    public void Every_pitch_counts_as_a_ball_or_a_strike_and_fouls_and_balls_in_play_are_strikes()
    {
        var simulator = new HitSimulator();
        var plays = new List<HitResult>();
        for (var pitch = 0; pitch < 600; pitch++)
        {
            // A new count and inning for each pitch keep the pitches independent, while the
            // pitcher's statistics add up over all 600.
            plays.Add(simulator.SimulateAtBat(Batter, Starter, PitchTypeManager.Instance.GetRandomPitch(),
                new Count(Strikes: 0, Balls: 0), _offense, _defense, new InningState(), inning: 1));
        }

        var stats = Starter.Stats;
        Assert.Equal(600, stats.PitchesThrown);
        Assert.Equal(plays.Count(play => play == HitResult.Ball), stats.BallsThrown);
        // What is not a ball must be a strike, so fouls and balls in play have to be counted there
        // too.
        Assert.Equal(stats.PitchesThrown - stats.BallsThrown, stats.StrikesThrown);
    }

    /// <summary>
    /// On "-23", a single scores the runner from third, moves the other to third and puts the
    /// batter on first: one run and "1-3". A sacrifice fly moves the runners up one base without
    /// adding the batter, but with two outs nobody moves. A plain fly out leaves the bases as they
    /// are.
    /// </summary>
    [Fact]
    public void Runners_move_as_many_bases_as_the_batter()
    {
        (string Before, int Outs, HitResult Play, int Runs, string After)[] plays =
        [
            ("-23", 0, HitResult.Single, 1, "1-3"),
            ("1--", 0, HitResult.Double, 0, "-23"),
            ("12-", 0, HitResult.Triple, 2, "--3"),
            ("123", 0, HitResult.HomeRun, 4, "---"),
            ("1-3", 0, HitResult.SacFly, 1, "-2-"),
            ("1-3", 2, HitResult.SacFly, 0, "1-3"),
            ("123", 0, HitResult.FlyOut, 0, "123"),
            ("-23", 0, HitResult.ReachedOnError, 1, "1-3"),
        ];

        foreach (var (before, outs, play, runs, after) in plays)
        {
            var state = BasesLike(before, outs);
            // The tuple is evaluated from left to right, so the play is carried out before Picture
            // reads the bases.
            Assert.Equal((runs, after), (state.RunsScoredOnHit(play, Batter, Starter), Picture(state)));
        }
    }

    /// <summary>
    /// A runner has to move only if every base behind him is taken. On "-2-" first base is free, so
    /// he stays and the result is "12-"; on "123" all move and one run scores.
    /// </summary>
    [Theory]
    [InlineData("---", 0, "1--")]
    [InlineData("1--", 0, "12-")]
    [InlineData("-2-", 0, "12-")]
    [InlineData("--3", 0, "1-3")]
    [InlineData("12-", 0, "123")]
    [InlineData("1-3", 0, "123")]
    [InlineData("-23", 0, "123")]
    [InlineData("123", 1, "123")]
    public void A_walk_moves_only_the_runners_it_forces(string before, int runs, string after)
    {
        var state = BasesLike(before);
        Assert.Equal((runs, after), (state.ForceBatterOn(Batter, Starter), Picture(state)));
    }

    [Fact]
    public void A_force_out_credits_both_fielders_and_costs_the_runner_no_at_bat()
    {
        var state = BasesLike("1--");
        var runner = _offense.BatterStarting[0];

        Assert.Equal(HitResult.GroundOut, HitSimulator.SimulateForceOutChain(Grounder(state), Position.B2));

        // The call removes the runner from first but does not place the batter, so the bases end
        // up empty.
        Assert.Equal("---", Picture(state));
        Assert.Equal((1, 0), (runner.Stats.Outs, runner.Stats.AtBats));
        Assert.Equal((1, 1), (_defense.FielderAt(Position.B1)?.Stats.PutOuts, _defense.FielderAt(Position.B2)?.Stats.Assists));
    }

    [Fact]
    public void A_chain_needs_a_force_and_ends_with_the_inning()
    {
        // Each try gets its own state, since the play changes the bases. Order sorts by the
        // numeric value of the enum, and the expected lists follow that order.
        HitResult[] Outcomes(string bases, int outs) => [.. Enumerable.Range(0, 3_000)
            .Select(_ => HitSimulator.SimulateForceOutChain(Grounder(BasesLike(bases, outs)), Position.SS)).Distinct().Order()];

        // With first base empty nobody is forced, so the ball goes for a single.
        Assert.Equal([HitResult.Single], Outcomes("-23", outs: 0));
        // The chain can make only as many outs as the inning has left: up to three with none out,
        // two with one out and one with two out.
        Assert.Equal([HitResult.GroundOut, HitResult.DoublePlay, HitResult.TriplePlay], Outcomes("123", outs: 0));
        Assert.Equal([HitResult.GroundOut, HitResult.DoublePlay], Outcomes("123", outs: 1));
        Assert.Equal([HitResult.GroundOut], Outcomes("123", outs: 2));
    }

    [Fact]
    public void A_fumbled_ball_or_first_throw_puts_the_batter_on_by_error_and_never_as_a_hit()
    {
        // Undoes the constructor's high ratings so that fumbles occur among the tries; clean plays
        // still occur as well.
        foreach (var fielder in _defense.FielderStarting.Values)
        {
            fielder.Attributes.TotalRating = 0;
        }

        HitResult[] Outcomes(Func<BattedBall, HitResult> play, string bases) =>
            [.. Enumerable.Range(0, 3_000).Select(_ => play(Grounder(BasesLike(bases)))).Distinct().Order()];

        Assert.Equal([HitResult.GroundOut, HitResult.ReachedOnError],
            Outcomes(ball => HitSimulator.SimulateForceOutChain(ball, Position.B2), "1--"));
        // Without a force the result stays a single even with the poorest fielders, so no error is
        // recorded in that case.
        Assert.Equal([HitResult.Single], Outcomes(ball => HitSimulator.SimulateForceOutChain(ball, Position.B2), "-23"));
        Assert.Equal([HitResult.FlyOut, HitResult.SacFly, HitResult.ReachedOnError],
            Outcomes(ball => HitSimulator.AfterFlyOut(ball), "1--"));
    }

    // Safe on an error with that many outs and a runner on third, who scores on it; the next batter homers. The ball held,
    // nobody would have moved up: of the three runs only the home run is earned, and with two out not even that.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void On_an_error_the_batter_has_an_at_bat_but_no_hit_and_no_run_on_it_or_after_the_missed_third_out_is_earned(
        int outs, int earnedRuns)
    {
        var state = BasesLike("--3", outs);
        _offense.CurrentBatterIndex = 5;
        // The two batters are fixed beforehand because Settle moves the order on by itself: the
        // error belongs to place 5 and the home run to place 6.
        var (batter, next) = (_offense.BatterStarting[5], _offense.BatterStarting[6]);
        GameSimulator.Instance.BeginHalfInning();

        _defense.Fielding.ErrorBy = Position.SS;
        GameSimulator.Instance.Settle(_offense, _defense, state, inning: 1, HitResult.ReachedOnError);
        Assert.Equal((1, "1--"), (_offense.Score, Picture(state)));
        // The batter is credited with the run from third only with fewer than two outs; with two,
        // the missed play would have ended the inning.
        Assert.Equal((1, 0, outs < 2 ? 1 : 0), (batter.Stats.AtBats, batter.Stats.Hits, batter.Stats.RBIs));
        Assert.Equal(0, Starter.Stats.HitsAllowed);
        // The error must be cleared before the next play, or it would still be in force for the
        // home run.
        _defense.Fielding.Clear();
        GameSimulator.Instance.Settle(_offense, _defense, state, inning: 1, HitResult.HomeRun);
        Assert.Equal((3, 2), (_offense.Score, next.Stats.RBIs));

        Assert.Equal((3, earnedRuns, 1), (Starter.Stats.RunsAllowed, Starter.Stats.EarnedRuns, Starter.Stats.HitsAllowed));
    }

    [Fact]
    public void A_runner_steals_only_free_bases_and_being_caught_costs_no_at_bat()
    {
        var outcomes = Enumerable.Range(0, 2_000).Select(_ =>
        {
            var state = BasesLike("1--");
            return (HitSimulator.SimulateStealOrPickOff(state, Starter, _defense), Picture(state));
        });

        // The number is the outs made, and the picture shows whether the runner took two bases,
        // one or none, or was caught. Sorting by ordinal text puts a dash before any digit, which
        // gives this order.
        Assert.Equal([(0, "--3"), (0, "-2-"), (0, "1--"), (1, "---")],
            outcomes.Distinct().OrderBy(o => o.ToString(), StringComparer.Ordinal));
        Assert.Equal(0, _offense.BatterStarting[0].Stats.AtBats);

        var loaded = BasesLike("123");
        // With all bases taken there is nowhere to go, so the attempt makes no out and changes
        // nothing.
        Assert.Equal((0, "123"), (HitSimulator.SimulateStealOrPickOff(loaded, Starter, _defense), Picture(loaded)));
    }

    /// <summary>
    /// The same ball also serves the fly-out test, as the method called decides what kind of play
    /// it becomes.
    /// </summary>
    private BattedBall Grounder(InningState state) =>
        new(new ContactQuality(80), _offense, _defense, Batter, state, PitchType.Sinker, Inning: 1);

    /// <summary>
    /// The base comes from the digit itself, not from its place in the text, and runner n is the
    /// nth batter of the order. All of them are charged to the starting pitcher.
    /// </summary>
    private InningState BasesLike(string picture, int outs = 0)
    {
        var state = new InningState { Outs = outs };
        foreach (var number in picture.Where(char.IsDigit).Select(digit => digit - '0'))
        {
            state.SetRunner(number, RunnerState.FromBatter(_offense.BatterStarting[number - 1], true, Starter));
        }

        return state;
    }

    /// <summary>
    /// The reverse of BasesLike: index 0 is first base, and an empty base becomes a dash.
    /// </summary>
    private static string Picture(InningState state) =>
        string.Concat(state.Bases.Select((runner, i) => runner is null ? "-" : $"{i + 1}"));
}
