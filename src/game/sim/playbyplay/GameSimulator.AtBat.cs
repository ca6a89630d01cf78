/*
 * Plays one plate appearance and hands it to the scorebook. PlayPlateAppearance pitches until a
 * result falls, while the internal Settle overloads start from a given outcome; both paths end in
 * the last Settle, which adds the outs, writes the moves into the shared _play, has it booked and
 * logs it. Moves are found by comparing the bases before the play with the runners' state after
 * it, so BasesBefore must be taken before anyone can move. Steal attempts may follow, and they
 * reuse _play as plays of their own.
 */
namespace DiamondYears.Sim;

// One plate appearance, from the first pitch to the scorebook.
public sealed partial class GameSimulator
{
    // A mercy rule: once a side has this many runs in an inning, its batters go down without a pitch.
    private const int RunCap = 9;

    private void PlayPlateAppearance(Team offense, Team defense, InningState state, int inning)
    {
        var batter = offense.GetNextBatter(inning);
        var pitcher = defense.GetCurrentPitcher();
        var before = new BasesBefore(state);
        // Notes left from the last appearance would give this one the wrong fielders and runner
        // outs.
        defense.Fielding.Clear();
        var appearance = SimulateAtBatPitchByPitch(batter, pitcher, offense, defense, state, inning);
        Settle(offense, defense, state, inning, (batter, pitcher, before), appearance);
    }

    /// <summary>
    /// Settles the next plate appearance as if its last pitch had brought <paramref name="outcome"/>: a walk, a strikeout
    /// or what the fielders made of the ball, with the fielders' notes as they stand.
    /// </summary>
    internal void Settle(Team offense, Team defense, InningState state, int inning, HitResult outcome) =>
        Settle(offense, defense, state, inning, null, outcome);

    /// <summary>The same, with an outcome that the fielders decide once the batter is up and the runners noted.</summary>
    internal void Settle(Team offense, Team defense, InningState state, int inning, Func<Batter, HitResult> field) =>
        Settle(offense, defense, state, inning, field, default);

    private void Settle(
        Team offense, Team defense, InningState state, int inning, Func<Batter, HitResult>? field, HitResult outcome)
    {
        var batter = offense.GetNextBatter(inning);
        var pitcher = defense.GetCurrentPitcher();
        var before = new BasesBefore(state);
        // The function runs only now because the fielders may move or retire runners, who must be
        // noted first. Without one, the given outcome stands.
        outcome = field?.Invoke(batter) ?? outcome;
        var appearance = outcome switch
        {
            HitResult.Walk => new AtBatResult(HitResult.Walk, state.ForceBatterOn(batter, pitcher)),
            _ when Scorer.IsStrikeout(outcome) => Strikeout(outcome, defense),
            _ => BallInPlay(outcome, batter, pitcher, defense, state),
        };

        Settle(offense, defense, state, inning, (batter, pitcher, before), appearance);
    }

    internal void BeginHalfInning() => _scorer.BeginHalfInning();

    private void Settle(
        Team offense, Team defense, InningState state, int inning, (Batter, Pitcher, BasesBefore) up, AtBatResult appearance)
    {
        var (batter, pitcher, before) = up;
        _play.Begin(batter, pitcher, state.Outs);
        // Begin takes the outs before the play and WriteDown those after it, so the addition has
        // to stand between them.
        state.Outs += appearance.OutsAdded;
        WriteDown(ref _play, appearance, before, state, defense.Fielding);
        // The scorer gets the play by reference and may still write to it, so the log's copy is
        // taken afterwards.
        _scorer.Book(ref _play, offense, defense, inning);
        Note(_play, inning, appearance.OutDescription);

        if (_play.Runs == 0 && state.Outs < InningState.OutsPerInning && InvitesSteal(appearance.Result))
        {
            StealChances(offense, defense, state, inning);
        }
    }

    // The runner on first, then the one on second, may try for a free base while the next batter waits.
    private void StealChances(Team offense, Team defense, InningState state, int inning)
    {
        var pitcher = defense.GetCurrentPitcher();
        for (var baseNumber = 1; baseNumber <= 2; baseNumber++)
        {
            // These lookups count bases from 0: for baseNumber 1 they ask about first base, then
            // second. A runner who has just stolen second is met again in the next round and may
            // try for third.
            if (state.RunnerOn(baseNumber - 1) is not { } runner || state.HasRunnerOnBase(baseNumber))
            {
                continue;
            }

            // Overwrites the finished appearance, which is booked and logged by now. The batter is
            // the one at the current place in the order.
            _play.Begin(offense.BatterStarting[offense.CurrentBatterIndex], pitcher, state.Outs, isSteal: true);
            state.Outs += HitSimulator.AttemptSteal(runner.Batter, baseNumber, pitcher, defense, state);
            _play.OutsAfter = state.Outs;
            var to = runner.IsOut ? RunnerMove.Out : state.RunnerOn(baseNumber) == runner ? baseNumber + 1 : baseNumber;
            // The runner is still where he was, so there is no play to book.
            if (to == baseNumber)
            {
                continue;
            }

            _play.AddMove(runner, baseNumber, to, RunnerMoveReason.Steal);
            _scorer.Book(ref _play, offense, defense, inning);
            Note(_play, inning, "");
        }
    }

    // The runners as a play begins, to tell where each of them went.
    private readonly struct BasesBefore(InningState state)
    {
        /// <summary>
        /// Copied out as the play begins, since the bases in the state change while it runs.
        /// </summary>
        public readonly RunnerState? First = state.Bases[0];
        public readonly RunnerState? Second = state.Bases[1];
        public readonly RunnerState? Third = state.Bases[2];

        public RunnerState? On(int baseNumber) => baseNumber switch { 1 => First, 2 => Second, _ => Third };
    }

    /// <summary>Writes down where the batter and every runner went on the appearance, and why.</summary>
    private static void WriteDown(
        ref Play play, AtBatResult appearance, BasesBefore before, InningState state, FieldingNotes fielding)
    {
        var result = appearance.Result;
        play.Result = result;
        play.OutsAfter = state.Outs;
        play.Fielder = fielding.Fielder;
        play.ErrorBy = fielding.ErrorBy;
        // The fielders' own note of the flight comes first; the result is consulted only when they
        // left none.
        play.Flight = fielding.Flight != BallFlight.None ? fielding.Flight : FlightOf(result, fielding.IsBunt);
        // One reason serves the batter and each runner who gained a base. A runner put out is
        // written with Out instead.
        var why = result switch
        {
            HitResult.Walk or HitResult.GroundOut or HitResult.DoublePlay or HitResult.TriplePlay => RunnerMoveReason.Force,
            HitResult.ReachedOnError => RunnerMoveReason.Error,
            HitResult.SacFly or HitResult.FlyOut or HitResult.LineOut or HitResult.PopOut => RunnerMoveReason.TagUp,
            _ => RunnerMoveReason.Hit,
        };

        // Goes from third base down to first, so the lead runner's move is written first. The outs
        // constant doubles as the number of bases, three in both cases.
        for (var baseNumber = InningState.OutsPerInning; baseNumber >= 1; baseNumber--)
        {
            if (before.On(baseNumber) is not { } runner)
            {
                continue;
            }

            var to = runner.IsScored ? RunnerMove.Home : runner.IsOut ? RunnerMove.Out : BaseOf(runner, state);
            if (to == RunnerMove.Out)
            {
                play.AddMove(runner, baseNumber, to, RunnerMoveReason.Out);
                // The fielders' notes count bases from 0. The names go into the last move, so the
                // move has to be added before them.
                var (assist, putOut) = fielding.OutOf(baseNumber - 1);
                (play.Move(play.MoveCount - 1).AssistBy, play.Move(play.MoveCount - 1).PutOutBy) = (assist, putOut);
            }
            else if (to != baseNumber)
            {
                play.AddMove(runner, baseNumber, to, why);
            }
        }

        var batter = play.Batter;
        // The batter on a home run is written home without a look at the bases, where he need not
        // be found.
        if (result is HitResult.HomeRun or HitResult.InsideTheParkHomeRun)
        {
            play.AddMove(batter, play.Pitcher, true, RunnerMove.Plate, RunnerMove.Home, RunnerMoveReason.Hit);
        }
        else if (OnBase(batter, state) is var (onBase, baseNumber))
        {
            play.AddMove(onBase, RunnerMove.Plate, baseNumber, why);
        }
        else if (appearance.OutsAdded > fielding.RunnerOuts)
        {
            // More outs than runners retired means the batter was out too: a double play with one
            // runner out gives 2 > 1. A grounder that ends the inning on a forced runner gives 1 >
            // 1, which is false, and the batter gets no move.
            play.AddMove(batter, play.Pitcher, true, RunnerMove.Plate, RunnerMove.Out, RunnerMoveReason.Out);
        }
    }

    /// <summary>
    /// Derives the flight from the result alone. The guard covers both names of the first arm, so a
    /// BuntOut without the bunt mark falls to the second arm and becomes a grounder.
    /// </summary>
    private static BallFlight FlightOf(HitResult result, bool isBunt) => result switch
    {
        HitResult.PopOut or HitResult.BuntOut when isBunt => BallFlight.BuntPopup,
        HitResult.BuntOut or HitResult.BuntSingle or HitResult.SacBunt => BallFlight.BuntGrounder,
        HitResult.GroundOut or HitResult.DoublePlay or HitResult.TriplePlay => BallFlight.Grounder,
        HitResult.PopOut => BallFlight.Popup,
        HitResult.LineOut or HitResult.Single or HitResult.Double => BallFlight.Liner,
        HitResult.FlyOut or HitResult.SacFly or HitResult.Triple or HitResult.HomeRun or HitResult.InsideTheParkHomeRun
            or HitResult.ReachedOnError => BallFlight.Fly,
        _ => BallFlight.None,
    };

    private static int BaseOf(RunnerState runner, InningState state)
    {
        for (var index = 0; index < InningState.OutsPerInning; index++)
        {
            if (state.Bases[index] == runner)
            {
                return index + 1;
            }
        }

        // A runner who has not scored and stands on no base counts as put out, even if his own
        // flag does not say so.
        return RunnerMove.Out;
    }

    private static (RunnerState Runner, int BaseNumber)? OnBase(Batter batter, InningState state)
    {
        for (var index = 0; index < InningState.OutsPerInning; index++)
        {
            // The notes from before the play hold no runner for the batter, so he is looked up by
            // the Batter each runner carries.
            if (state.Bases[index] is { } runner && runner.Batter == batter && !runner.IsScored)
            {
                return (runner, index + 1);
            }
        }

        return null;
    }

    // The play log, when one is kept, gets its own copy of the play.
    private void Note(in Play play, int inning, string description)
    {
        // Without a log nothing here is evaluated, so no event is built. A SacFly that the play
        // does not count as a sacrifice is described as an ordinary fly out.
        PlayLog?.Add(new GamePlayEvent(inning, _top, play.Pitcher, play.Batter, play.Result)
        {
            RunsScored = play.Runs,
            OutsRecorded = play.Outs,
            IsHit = Scorer.IsHit(play.Result),
            Description = play.Result == HitResult.SacFly && !play.IsSacrificeFly ? "飞球出局" : description,
            Errors = play.IsError ? 1 : 0,
            EarnedRuns = play.EarnedRuns,
            OutsBefore = play.OutsBefore,
            Play = play,
        });
    }

    /// <summary>
    /// A strikeout keeps the code of its last strike, which is why strikes stand among finished
    /// results. Walks and hits are not listed, so no steal follows them.
    /// </summary>
    private static bool InvitesSteal(HitResult result) => result is HitResult.Ball or HitResult.StrikeLooking
        or HitResult.StrikeSwinging or HitResult.GroundOut or HitResult.SacFly or HitResult.SacBunt;

    private AtBatResult SimulateAtBatPitchByPitch(
        Batter batter, Pitcher pitcher, Team offense, Team defence, InningState inningState, int inning)
    {
        // Tested only before the first pitch: a side with 8 runs may still hit a grand slam and
        // reach 12, and its next batter is then struck out here.
        if (offense.RunsIn(inning) >= RunCap)
        {
            return Strikeout(HitResult.StrikeSwinging, defence);
        }

        var pitchTypes = PitchTypeManager.Instance;
        var count = new Count(Strikes: 0, Balls: 0);
        while (true)
        {
            var pitch = pitchTypes.GetRandomPitch();
            var code = _hitSim.SimulateAtBat(batter, pitcher, pitch, count, offense, defence, inningState, inning);
            switch (code)
            {
                // The guarded arms must precede the plain ones, or a fourth ball and a third
                // strike would only be counted.
                case HitResult.Ball when count.Balls == 3:
                    return new AtBatResult(HitResult.Walk, inningState.ForceBatterOn(batter, pitcher));
                case HitResult.Ball:
                    count = count with { Balls = count.Balls + 1 };
                    break;
                // The guard applies to all three codes. Foul is missing on purpose of the count:
                // at two strikes a bunt foul ends the appearance, while a plain foul goes to the
                // next arm, where Math.Min holds the count at 2.
                case HitResult.StrikeLooking or HitResult.StrikeSwinging or HitResult.BuntFoul when count.Strikes == 2:
                    // Given only here; a strikeout under the run cap or one settled from a given
                    // outcome does not bring it.
                    pitcher.AddStamina();
                    return Strikeout(code, defence);
                case HitResult.StrikeLooking or HitResult.StrikeSwinging or HitResult.BuntFoul or HitResult.Foul:
                    count = count with { Strikes = Math.Min(2, count.Strikes + 1) };
                    break;
                default:
                    return BallInPlay(code, batter, pitcher, defence, inningState);
            }

            // Reached only when the appearance goes on. A ball, a foul and a ground out cost the
            // batter 3: two here and one in Retire.
            batter.ConsumeStamina(1);
        }
    }

    private static AtBatResult Strikeout(HitResult code, Team defence)
    {
        // The scorebook credits the catcher with the putout on a strikeout.
        defence.AddFielderPutout((int)Position.C);
        return new AtBatResult(code, OutsAdded: 1, OutDescription: "三振");
    }

    /// <summary>
    /// The last arm treats each code not named above it as a hit, so a new kind of out needs an arm
    /// of its own.
    /// </summary>
    private static AtBatResult BallInPlay(HitResult code, Batter batter, Pitcher pitcher, Team defence, InningState state) =>
        code switch
        {
            HitResult.GroundOut => Retire(code, batter, pitcher, defence, state, "滾地球出局"),
            HitResult.FlyOut => Retire(code, batter, pitcher, defence, state, "飞球出局"),
            HitResult.LineOut => Retire(code, batter, pitcher, defence, state, "平飞球出局"),
            HitResult.PopOut => Retire(code, batter, pitcher, defence, state, "小飞球出局"),
            HitResult.DoublePlay => Retire(code, batter, pitcher, defence, state, "双杀打", outs: 2),
            HitResult.TriplePlay => Retire(code, batter, pitcher, defence, state, "三杀打", outs: 3),
            HitResult.BuntOut => Retire(code, batter, pitcher, defence, state, "觸擊出局"),
            HitResult.SacBunt => new(code, OutsAdded: 1, OutDescription: "犧牲觸擊"),
            HitResult.ReachedOnError => new(code, state.RunsScoredOnHit(code, batter, pitcher)),
            HitResult.SacFly =>
                new(code, state.RunsScoredOnHit(code, batter, pitcher), OutsAdded: 1, OutDescription: "犧牲飛球"),
            HitResult.BuntSingle =>
                new(code, state.RunsScoredOnHit(code, batter, pitcher), IsHit: true, OutDescription: "觸擊安打"),
            _ => new(code, state.RunsScoredOnHit(code, batter, pitcher), IsHit: true),
        };

    // A grounder on which the fielders put out a forced runner leaves the batter on first, unless the inning is over. He
    // takes the place of the runner put out, and answers to the pitcher who had put that runner on.
    private static AtBatResult Retire(
        HitResult code, Batter batter, Pitcher pitcher, Team defence, InningState state, string description, int outs = 1)
    {
        if (code == HitResult.GroundOut)
        {
            defence.AddInFielderGroundOut();
        }
        else if (code is HitResult.LineOut or HitResult.PopOut)
        {
            defence.AddInFielderPutout();
        }

        // The outs of this play are not in state.Outs yet, so they are added for the test. With
        // one out, a grounder that retires a forced runner makes 2 and the batter takes first; a
        // double play makes 3 and he does not.
        if (defence.Fielding.RunnerOuts > 0 && state.Outs + outs < InningState.OutsPerInning)
        {
            state.ForceBatterOn(batter, defence.Fielding.FirstOutChargedTo ?? pitcher);
        }

        batter.ConsumeStamina(1);
        return new AtBatResult(code, OutsAdded: outs, OutDescription: description);
    }
}
