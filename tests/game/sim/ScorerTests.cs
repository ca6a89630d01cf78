namespace DiamondYears.Tests.Sim;

/// <summary>The rule book's cases, each a situation, a play and the line the scorer must book for it.</summary>
public sealed class ScorerTests : IDisposable
{
    private readonly Ballpark _park = new();
    private readonly Team _offense;
    private readonly Team _defense;
    private readonly InningState _state = new();

    public ScorerTests()
    {
        (_offense, _defense) = _park.Teams();
        _offense.CurrentBatterIndex = 4;
        GameSimulator.Instance.BeginHalfInning();
    }

    private Pitcher Starter => _defense.Pitchers[0];
    private Pitcher Reliever => _defense.Pitchers[1];

    public void Dispose() => _park.Dispose();

    // Before: the runners on base (each put on cleanly by the starter) and the outs. Then the plays of the half inning,
    // the last of which is judged: "E" a batter safe on an error, "e" an error whose runner is gone again, "R" the
    // reliever comes in. The line: the runs of the play, where everyone went (B the batter, H home, X out) and the outs
    // after it; the batter's at-bats, hits, runs batted in, walks and sacrifice flies; the earned runs of the starter, the
    // reliever and the side.
    public static TheoryData<string, int, string, string> Cases => new()
    {
        // A walk moves only the runners it forces.
        { "--3", 0, "Walk", "0 B-1 0 | 0 0 0 1 0 | 0 0 0" },
        { "-23", 1, "Walk", "0 B-1 1 | 0 0 0 1 0 | 0 0 0" },
        { "1-3", 0, "Walk", "0 1-2 B-1 0 | 0 0 0 1 0 | 0 0 0" },
        { "123", 2, "Walk", "1 3-H 2-3 1-2 B-1 2 | 0 0 1 1 0 | 1 0 1" },

        // A catch with two out ends the inning before anyone can score; a fly that brings no run in is an at-bat.
        { "--3", 2, "SacFly", "0 B-X 3 | 1 0 0 0 0 | 0 0 0" },
        { "1--", 0, "SacFly", "0 1-2 B-X 1 | 1 0 0 0 0 | 0 0 0" },
        { "--3", 1, "SacFly", "1 3-H B-X 2 | 0 0 1 0 1 | 1 0 1" },

        // With one out and an error the catch is the third out of the inning rebuilt without it: the run is unearned.
        { "--3", 1, "e SacFly", "1 3-H B-X 2 | 0 0 1 0 1 | 0 0 0" },

        // No run batted in on an error once two are out; before that the runner would have scored anyway.
        { "--3", 2, "E", "1 3-H B-1 2 | 1 0 0 0 0 | 0 0 0" },
        { "--3", 1, "E", "1 3-H B-1 1 | 1 0 1 0 0 | 0 0 0" },

        // Two out, an error, a new pitcher, a home run: the inning should have been over, so no run is earned for the
        // side; but the reliever has no benefit of the chance missed before he came in, and the batter's run is his.
        { "---", 2, "E R HomeRun", "2 1-H B-H 2 | 1 1 2 0 0 | 0 1 0" },
        { "---", 1, "E R HomeRun", "2 1-H B-H 1 | 1 1 2 0 0 | 0 1 1" },

        // An inherited runner's run goes to the pitcher who put him on.
        { "--3", 0, "R Single", "1 3-H B-1 0 | 1 1 1 0 0 | 1 0 1" },
        { "---", 0, "HomeRun", "1 B-H 0 | 1 1 1 0 0 | 1 0 1" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_scorer_books_each_play_by_the_rule_book(string bases, int outs, string plays, string line)
    {
        _state.Outs = outs;
        foreach (var number in bases.Where(char.IsDigit).Select(digit => digit - '0'))
        {
            _state.SetRunner(number, RunnerState.FromBatter(_offense.BatterStarting[number - 1], true, Starter));
        }

        var steps = plays.Split(' ');
        foreach (var step in steps[..^1])
        {
            Play(step);
        }

        var batter = _offense.BatterStarting[_offense.CurrentBatterIndex];
        var play = Play(steps[^1]);

        var stats = batter.Stats;
        Assert.Equal(line, $"{play.Runs} {Moves(play)} {play.OutsAfter} | "
            + $"{stats.AtBats} {stats.Hits} {stats.RBIs} {stats.Walks} {stats.SacrificeFlies} | "
            + $"{Starter.Stats.EarnedRuns} {Reliever.Stats.EarnedRuns} {_defense.EarnedRunsAllowed}");
    }

    [Fact]
    public void A_force_out_leaves_the_batter_on_first_on_a_fielders_choice()
    {
        foreach (var fielder in _defense.FielderStarting.Values)
        {
            fielder.Attributes.TotalRating = 200;
        }

        _state.SetRunner(1, RunnerState.FromBatter(_offense.BatterStarting[0], true, Starter));
        var batter = _offense.BatterStarting[_offense.CurrentBatterIndex];
        var log = GameSimulator.Instance.PlayLog = [];
        GameSimulator.Instance.Settle(_offense, _defense, _state, inning: 1, up => HitSimulator.SimulateForceOutChain(
            new BattedBall(new ContactQuality(80), _offense, _defense, up, _state, PitchType.Sinker, Inning: 1), Position.B2));
        GameSimulator.Instance.PlayLog = null;
        var play = log[0].Play;

        Assert.Equal(("1-X B-1", 1), (Moves(play), play.OutsAfter));
        Assert.Equal((Position.B2, Position.B1), (play.MoveAt(0).AssistBy, play.MoveAt(0).PutOutBy));
        Assert.Equal((1, 0, 0), (batter.Stats.AtBats, batter.Stats.Hits, batter.Stats.RBIs));
    }

    [Fact]
    public void A_steal_is_booked_to_the_runner_and_never_as_an_appearance()
    {
        var runner = _offense.BatterStarting[0];
        var plays = GameSimulator.Instance.PlayLog = [];
        var (stolen, caught, appearances) = (0, 0, 0);
        for (var attempt = 0; attempt < 3_000 && (stolen == 0 || caught == 0); attempt++)
        {
            _state.ClearBases();
            _state.Outs = 0;
            _state.SetRunner(1, RunnerState.FromBatter(runner, true, Starter));
            _offense.CurrentBatterIndex = 4;
            GameSimulator.Instance.Settle(_offense, _defense, _state, inning: 1, HitResult.SacBunt);
            stolen += plays.Count(play => play.Play.IsSteal && play.Play.MoveAt(0).To > 1);
            caught += plays.Count(play => play.Play.IsSteal && play.Play.MoveAt(0).To == RunnerMove.Out);
            appearances++;
            plays.Clear();
        }

        GameSimulator.Instance.PlayLog = null;
        Assert.True(stolen > 0 && caught > 0, $"{stolen} steals, {caught} caught");
        Assert.Equal((stolen, caught), (runner.Stats.StolenBases, runner.Stats.CaughtStealing));
        Assert.Equal((0, appearances), (runner.Stats.PlateAppearances, _offense.BatterStarting[4].Stats.PlateAppearances));
    }

    // The play is a value the match reuses: booking an out allocates nothing, and pitches allocate less than a byte
    // each, only the rare grounder that the fielders draw weights for.
    [Fact]
    public void Neither_a_pitch_nor_the_play_it_makes_allocates()
    {
        var simulator = new HitSimulator();
        var (batter, empty) = (_offense.BatterStarting[^1], new InningState());
        long Allocated(Action act)
        {
            act();
            var before = GC.GetAllocatedBytesForCurrentThread();
            act();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.InRange(Allocated(() =>
        {
            for (var pitch = 0; pitch < 3_000; pitch++)
            {
                simulator.SimulateAtBat(batter, Starter, PitchTypeManager.Instance.GetRandomPitch(),
                    new Count(Strikes: 1, Balls: 1), _offense, _defense, empty, inning: 1);
            }
        }), 0, 3_000);
        Assert.Equal(0, Allocated(() =>
        {
            // The list of who came up in the inning keeps its size.
            _offense.InningOffensePlayerIds.GetValueOrDefault(1)?.Clear();
            for (var appearance = 0; appearance < 200; appearance++)
            {
                _state.Outs = 0;
                GameSimulator.Instance.Settle(_offense, _defense, _state, inning: 1, HitResult.StrikeSwinging);
                GameSimulator.Instance.Settle(_offense, _defense, _state, inning: 1, HitResult.FlyOut);
            }
        }));
    }

    // Plays one step and returns the play that the scorer booked for it, before any steal that followed.
    private Play Play(string step)
    {
        _defense.Fielding.Clear();

        switch (step)
        {
            case "R":
                _defense.SwitchPitcher(1, _state.GetRunnersOnBaseCount(), lead: 0);
                return default;
            case "e":
                var runners = _state.Bases.ToArray();
                _state.ClearBases();
                Play("E");
                _state.ClearBases();
                runners.CopyTo(_state.Bases, 0);
                return default;
        }

        var log = GameSimulator.Instance.PlayLog = [];
        _defense.Fielding.ErrorBy = step == "E" ? Position.SS : _defense.Fielding.ErrorBy;
        GameSimulator.Instance.Settle(
            _offense, _defense, _state, inning: 1, step == "E" ? HitResult.ReachedOnError : Enum.Parse<HitResult>(step));
        GameSimulator.Instance.PlayLog = null;
        return log.First(play => !play.Play.IsSteal).Play;
    }

    private static string Moves(Play play) => string.Join(' ', Enumerable.Range(0, play.MoveCount).Select(play.MoveAt)
        .Select(move => $"{(move.From == 0 ? "B" : $"{move.From}")}-{move.To switch { RunnerMove.Home => "H", RunnerMove.Out => "X", var to => $"{to}" }}"));

}
