/*
 * Settles balls that a fielder can play, and returns the final result of the plate appearance.
 * Balls in the air and bunts on the ground may first become sacrifices; otherwise a fielder is
 * drawn, who may err, catch the ball or start a chain of force outs. Along the way the methods
 * write to shared state: the defense's Fielding notes, assists, putouts and errors, and the
 * runners and bases of the inning. Calling one of them twice for the same ball would book its
 * effects twice.
 */
namespace DiamondYears.Sim;

// Balls that reach a fielder: sacrifices, catches, errors and force outs.
public sealed partial class HitSimulator
{
    /// <summary>Who covers first, second, third and home.</summary>
    private static readonly Position[] BaseIndexToFielderPosition = [Position.B1, Position.B2, Position.B3, Position.C];

    public static HitResult AfterBuntedGroundOut(in BattedBall ball)
    {
        if (ball.State.GetRunnersOnBaseCount() == 0)
        {
            return HitResult.GroundOut;
        }

        // The chance is 20 with one runner on and 40 with three, doubled when the user is among
        // them. Outs are not looked at here: Scorer decides whether the bunt counts as a sacrifice
        // or as an at-bat.
        if (IsSacrifice(ball.State))
        {
            return HitResult.SacBunt;
        }

        // Most of the time the plain ground out is returned without naming a fielder or touching
        // the bases; only the remainder plays out the throws.
        return Odds.Happens(80) ? HitResult.GroundOut : SimulateForceOutChain(ball, GetBuntFielderPosition(ball.Defense));
    }

    public static HitResult AfterGroundOut(in BattedBall ball)
    {
        // Unlike the bunted case, this asks neither about runners nor about a sacrifice before
        // drawing.
        if (Odds.Happens(80))
        {
            return HitResult.GroundOut;
        }

        // Whatever was thrown, a grounder is sprayed as if off a sinker.
        var pitcher = ball.Defense.GetCurrentPitcher();
        var weights = FielderOdds.GetGroundBallWeights(ball.Batter.IsLeftHanded, pitcher.IsLeftHanded, PitchType.Sinker);
        // The fallback applies when the scaled weights are all zero and nobody can be drawn.
        return SimulateForceOutChain(ball, DrawInfielder(weights, ball.Defense) ?? Position.B2);
    }

    /// <summary>
    /// The catch is only the default: with runners on, the result can also be SacFly or
    /// ReachedOnError.
    /// </summary>
    public static HitResult AfterFlyOut(in BattedBall ball) => BallInTheAir(ball, HitResult.FlyOut);

    public static HitResult AfterLineOut(in BattedBall ball) => BallInTheAir(ball, HitResult.LineOut);

    public static Position GetBuntFielderPosition(Team defence) => DrawInfielder(FielderOdds.BuntWeights, defence) ?? Position.SP;

    /// <summary>
    /// Throws from base to base for as long as runners are forced. Without any out, the batter has a single, or reaches on
    /// the error that the first throw was.
    /// </summary>
    public static HitResult SimulateForceOutChain(in BattedBall ball, Position ballFielderPosition)
    {
        // Noted before any throw, so the fielder is on record even when the first throw fails and
        // the method returns early.
        var (state, defense) = (ball.State, ball.Defense);
        (defense.Fielding.Fielder, defense.Fielding.Flight) = (ballFielderPosition, BallFlight.Grounder);
        // Whoever has the ball now; it passes to the covering fielder after each out.
        var holder = ballFielderPosition;
        var outs = 0;
        foreach (var baseIndex in FielderOdds.GetPassPriority(ballFielderPosition))
        {
            // Outs made in this chain are counted apart from state.Outs, so both are added. With
            // two out before the play only one more can be made, and a triple play needs none out.
            if (state.Outs + outs >= InningState.OutsPerInning)
            {
                break;
            }

            // A base without a force is skipped, not the end of the chain, so the next one in the
            // fielder's order is still tried.
            if (!state.IsForcePlay(baseIndex) || state.RunnerOn(baseIndex) is not { Batter: var runner } forced)
            {
                continue;
            }

            var cover = BaseIndexToFielderPosition[baseIndex];
            var throwing = Throw(ball, cover, runner, outsSoFar: outs);
            // The error itself was already booked inside Throw.
            if (throwing == Throwing.Fumbled && outs == 0)
            {
                // The ball or the first throw was mishandled: the batter is safe on the error, not on a hit.
                return HitResult.ReachedOnError;
            }

            // A failed relay ends the chain but keeps the outs already made. If it was fumbled,
            // the error stays booked, though the result is still a ground out or double play.
            if (throwing != Throwing.Out)
            {
                break;
            }

            // A fielder who covers the base himself makes the putout unassisted. When SS throws to
            // B2 and B2 on to B1, SS and B2 get an assist each, and B2 and B1 a putout each.
            if (cover != holder)
            {
                defense.AddFielderAssist((int)holder);
            }

            defense.AddFielderPutout((int)cover);
            // The play is noted with the runner and base before he is taken off; an unassisted out
            // passes the default position as the thrower.
            defense.Fielding.NoteRunnerOut(forced, baseIndex, cover != holder ? holder : default, cover);
            // Taken off at once, so the force check for the next base sees the bases without him.
            state.RemoveRunner(baseIndex);
            forced.IsOut = true;
            runner.Stats.AddOutOnBase();
            holder = cover;
            outs++;
        }

        return outs switch
        {
            0 => HitResult.Single,
            1 => HitResult.GroundOut,
            2 => HitResult.DoublePlay,
            _ => HitResult.TriplePlay,
        };
    }

    /// <summary>
    /// Safe and Fumbled are kept apart because on the first throw they lead to different results: a
    /// single, or reaching on an error.
    /// </summary>
    private enum Throwing
    {
        Out,
        Safe,
        Fumbled,
    }

    /// <summary>
    /// The error draw comes first on every throw. A clean first throw is a certain out, while later
    /// ones must also win a draw against the runner.
    /// </summary>
    private static Throwing Throw(in BattedBall ball, Position cover, Batter runner, int outsSoFar)
    {
        if (ball.Defense.FielderAt(cover) is not { } fielder)
        {
            LogUnmanned(cover);
            return Throwing.Safe;
        }

        if (Fumbles(ball, cover, fielder))
        {
            return Throwing.Fumbled;
        }

        if (outsSoFar == 0)
        {
            return Throwing.Out;
        }

        // The ratio weighs contact and runner against the covering fielder: quality 60, runner 80
        // and fielder 120 give 40. The table depends on whether this would be the second out or a
        // later one. A runner rated 0 is always safe on a relay.
        var runnerRating = runner.Attributes.TotalRating;
        var ratio = ball.Contact.Quality * runnerRating / fielder.Attributes.TotalRating;
        var table = outsSoFar == 1 ? BuntedDoublePlayProbability : BuntedTriplePlayProbability;
        return runnerRating != 0 && Odds.Happens(Odds.ByPercentage(ratio, table)) ? Throwing.Out : Throwing.Safe;
    }

    /// <summary>
    /// The early exits come in order: with nobody on, the catch is certain and no fielder is noted,
    /// so errors on balls in the air happen only with runners on.
    /// </summary>
    private static HitResult BallInTheAir(in BattedBall ball, HitResult whenCaught)
    {
        if (ball.State.GetRunnersOnBaseCount() == 0)
        {
            return whenCaught;
        }

        // Decided before a fielder is drawn, so a sacrifice fly leaves Fielder and Flight unset
        // here. Scorer credits the sacrifice only if a run scores.
        if (IsSacrifice(ball.State))
        {
            return HitResult.SacFly;
        }

        // The pitcher's throwing hand is needed to draw the fielder below; without a pitcher the
        // lack is logged and the ball counts as a fly out.
        if (!ball.Defense.HasCurrentPitcher)
        {
            Log.Error("当前没有投手，无法处理飞球接杀。");
            return HitResult.FlyOut;
        }

        var isLiner = whenCaught == HitResult.LineOut;
        ball.Defense.Fielding.Flight = isLiner ? BallFlight.Liner : BallFlight.Fly;
        var (leftPitcher, leftBatter) = (ball.Defense.GetCurrentPitcher().IsLeftHanded, ball.Batter.IsLeftHanded);
        var position = FielderOdds.ChooseFielder(isLiner
            ? FielderOdds.GetLineOutFielderProbabilities(leftPitcher, leftBatter, ball.PitchType)
            : FielderOdds.GetFlyoutFielderProbabilities(leftPitcher, leftBatter, ball.PitchType));
        // Written before the lookup, so the position is noted even if nobody stands there.
        ball.Defense.Fielding.Fielder = position;
        if (ball.Defense.FielderAt(position) is not { } fielder)
        {
            // A liner may well go to the mound, which has no fielder of its own.
            if (!isLiner)
            {
                LogUnmanned(position);
            }

            return HitResult.FlyOut;
        }

        if (Fumbles(ball, position, fielder))
        {
            return HitResult.ReachedOnError;
        }

        if (isLiner)
        {
            GameDebug.Log2Editor($"這顆飛球由 {position} 接殺");
        }

        return whenCaught;
    }

    // Team-mates try twice as hard to move the user along.
    private static bool IsSacrifice(InningState state) =>
        Odds.Happens((10 * state.GetRunnersOnBaseCount() + 10) * (state.HasUserOnBase() ? 2 : 1));

    /// <summary>Draws for an error, and books it.</summary>
    private static bool Fumbles(in BattedBall ball, Position position, Batter fielder)
    {
        // The two scores stand in the places for home and away, which does no harm as only their
        // absolute difference is used.
        var pressure = FieldingErrors.CalculatePressure(
            fielder, ball.State, ball.Inning, ball.Defense.Score, ball.Offense.Score, GameSimulator.RegulationInnings);
        // A shortstop rated 125 under a pressure of 0.5 errs with 1.25 * 0.5 * 0.04 = 0.025, times
        // the pitch factor.
        if (!FieldingErrors.ShouldCommitError(position, ball.PitchType, fielder.Attributes.TotalRating, pressure))
        {
            return false;
        }

        // The booking is part of the draw, so this method must be called just once per chance to
        // field the ball.
        ball.Defense.UpdateInningErrors(ball.Inning, (int)position, 1);
        ball.Defense.Fielding.ErrorBy = position;
        return true;
    }

    // Better players get to more balls.
    private static Position? DrawInfielder((Position Position, int Weight)[] weights, Team defense)
    {
        // Each weight is multiplied by the rating of the man at the position. A weight of 20
        // becomes 2000 with a rating of 100, but stays 20 when the position is empty, so such a
        // position is drawn rarely, not never.
        Span<int> scaled = stackalloc int[weights.Length];
        for (var i = 0; i < weights.Length; i++)
        {
            var (position, weight) = weights[i];
            scaled[i] = weight * (position == Position.SP && defense.HasCurrentPitcher
                ? defense.GetCurrentPitcher().Attributes.TotalRating
                : defense.FielderAt(position)?.Attributes.TotalRating ?? 1);
        }

        return FielderOdds.DrawIndex(scaled) is { } index ? weights[index].Position : null;
    }

    private static void LogUnmanned(Position position) => Log.Error($"守备员位置 {(int)position} 不存在于防守阵容中。");
}
