/*
 * Carries a fielder from the hit to the throw and back to his place. A hit gives him a
 * currentBall, which is checked for a catch on each frame and for a pick-up on arrival; both go
 * through TryCatchBall. That stops his run, tells the hub and starts the routine that throws to
 * the pitcher, whose end raises OnBallThrowBack and so completes the round. Movement goes through
 * RunTo, which keeps one tween at a time, while state decides whether he counts as chasing.
 */
using System.Collections;

namespace DiamondYears.MiniGames.HomeRun;

/// <summary>
/// The numeric order matters: FieldManager uses it as the index into its list of spots.
/// </summary>
public enum FieldPosition { Pitcher, Catcher, FirstBase, SecondBase, ThirdBase, ShortStop, LeftField, CenterField, RightField }

public enum FieldPlayerState { Idle, Moving, Catching, Throwing, Tagging, Covering }

/// <summary>
/// A fielder: he chases a hit, catches it or picks it up, throws it back to the pitcher and returns to his place.
/// </summary>
public sealed partial class FieldPlayer(Athlete body) : Component
{
    /// <summary>
    /// A ball in the air must come within 0.2 units and no higher than 0.55, while one rolling or
    /// at rest can be picked up from as far as 1.3.
    /// </summary>
    private const float CatchReach = 0.2f, HighestCatch = 0.55f, PickUpReach = 1.3f;
    private const float GatherSeconds = 0.2f, CarrySeconds = 0.2f, WatchThrowSeconds = 1;

    private static readonly Vector3 s_pitchersGlove = new(-0.12f, 0, 0.05f);

    public FieldPosition position;
    public FieldPlayerState state;
    public float speed = 5, throwAccuracy = 0.8f;

    /// <summary>The wall.</summary>
    public float maxZ = 2.8f;
    public Vector3 homePosition;
    public Pitcher? pitcher;

    /// <summary>
    /// currentBall is the one he watches or chases and may be in another's hand; heldBall is set by
    /// TryCatchBall and cleared by Throw.
    /// </summary>
    private Ball? currentBall, heldBall;
    private Tween? tween;

    public Athlete Body => body;

    public Ball? HeldBall => heldBall;

    public bool hasBall => heldBall is not null;

    public bool IsChasing => state is FieldPlayerState.Moving or FieldPlayerState.Catching;

    /// <summary>A running fielder takes the target state on arrival; any other keeps his own.</summary>
    public void MoveToPosition(Vector3 targetPosition, FieldPlayerState targetState)
    {
        // The vector is a copy, so the caller's target is untouched. The rule holds for any target
        // while the home run is still his currentBall, which is why CallOffChase must come before
        // the men are sent home.
        if (currentBall is { IsAlive: true, HitResult: HitResult.HomeRun })
            targetPosition.Z = maxZ;
        RunTo(targetPosition).OnComplete(() => Arrive(targetState));
    }

    public void ReturnToHomePosition() => MoveToPosition(homePosition, FieldPlayerState.Idle);

    /// <summary>
    /// Idle as well as no ball: otherwise IsChasing would stay true and ResetAllPlayers would leave
    /// him where he is.
    /// </summary>
    public void ForgetBall() => (currentBall, state) = (null, FieldPlayerState.Idle);

    public void TryPickUpBall()
    {
        if (currentBall is { IsAlive: true, state: BallState.Rolling or BallState.Idle } ball
            && body.DistanceTo(ball.Position) < PickUpReach)
            TryCatchBall(ball);
    }

    /// <summary>
    /// Each fielder gets the ball from OnBallHit, so a man who was never sent after it can still
    /// catch it when it passes close by.
    /// </summary>
    public void CheckForDirectCatch()
    {
        if (currentBall is { IsAlive: true, state: BallState.InFlight or BallState.Hit or BallState.Bouncing } ball
            && ball.Position.Y is > 0 and <= HighestCatch && body.DistanceTo(ball.Position) < CatchReach)
        {
            TryCatchBall(ball);
        }
    }

    /// <summary>False for a ball that somebody has already caught.</summary>
    public bool TryCatchBall(Ball ball)
    {
        // The first to get here has the ball; a second fielder arriving in the same moment leaves
        // without effect.
        if (ball.GetHoldingPlayer() is not null)
            return false;
        tween?.Kill();
        body.Face(ball.Position);
        body.Figure.Play(ball.Position.Y < Athlete.BeltHeight ? Moves.Scoop : Moves.Catch);
        (state, heldBall) = (FieldPlayerState.Catching, ball);
        ball.OnCaught(this);
        // Listeners run inside this call, so the other chasers have turned for home before his own
        // throw is planned. heldBall must be set by now, as DecideNextAction does nothing without
        // it.
        GameEvents.Instance.OnBallCaught(this);
        DecideNextAction();
        return true;
    }

    public void DecideNextAction()
    {
        if (hasBall)
            StartRoutine(ThrowBallToPitcherAfterDelay(GatherSeconds));
    }

    /// <summary>
    /// The throw to the base is only announced; the ball itself goes back to the pitcher, which ends the round.
    /// </summary>
    public void ThrowBallToBase(BaseType targetBase)
    {
        if (heldBall is not { } ball)
            return;
        Throw(ball, targetBase);
        StartRoutine(ReturnToHomeAfterDelay(WatchThrowSeconds));
    }

    /// <summary>Brings the ball from where it is to his hand.</summary>
    public IEnumerator UpdateBallPosition(Ball ball, Action? onComplete = null)
    {
        var start = ball.Position;
        for (var elapsed = 0f; elapsed < CarrySeconds; elapsed += Clock.DeltaTime)
        {
            // The start is fixed but the hand is read again on each frame, because it moves with
            // the throwing figure.
            ball.Position = Vector3.Lerp(start, body.hand_position + 0.02f * Vector3.UnitZ, elapsed / CarrySeconds);
            yield return null;
        }
        // The loop ends without ever reaching a share of 1, so the last step is set outright.
        ball.Position = body.hand_position + 0.01f * Vector3.UnitZ;
        onComplete?.Invoke();
    }

    protected override void OnStart()
    {
        GameEvents.Instance.OnBallHitEvent.Add(this, OnBallHit);
        GameEvents.Instance.OnBallCaughtEvent.Add(this, OnBallCaughtEvent);
        TakeStance();
    }

    protected override void OnFrame() => CheckForDirectCatch();

    private void OnBallCaughtEvent(FieldPlayer player)
    {
        // He keeps his Moving state on the way and becomes Idle in Arrive.
        if (player != this && IsChasing && currentBall is not null)
            ReturnToHomePosition();
    }

    private IEnumerator ThrowBallToPitcherAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        // Checked again after the wait, as ThrowBallToBase may have sent the ball off in the
        // meantime. Without a ball or a pitcher he merely goes home.
        if (heldBall is { } ball && pitcher is not null)
        {
            body.Face(pitcher.Body.Position);
            body.Figure.Play(Moves.Throw);
            yield return UpdateBallPosition(ball);
            Throw(ball, BaseType.Home);
        }
        yield return ReturnToHomeAfterDelay(WatchThrowSeconds);
    }

    private IEnumerator ReturnToHomeAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        ReturnToHomePosition();
    }

    private void Throw(Ball ball, BaseType announced)
    {
        state = FieldPlayerState.Throwing;
        body.Figure.Keep(Moves.Throw);
        if (pitcher is not null)
            SendBack(ball, pitcher.Body.Position);
        // The chance affects the flag given to listeners, not the flight: SendBack has already
        // aimed at the pitcher. heldBall is cleared afterwards, so hasBall is still true for those
        // listeners.
        GameEvents.Instance.OnBallThrown(this, announced, Rng.Value < throwAccuracy);
        heldBall = null;
    }

    private void SendBack(Ball ball, Vector3 mound)
    {
        var distance = body.DistanceTo(mound);
        // A throw of 4 units takes 0.7 seconds; from 20 units on it stays at 1.5.
        var seconds = 0.5f + MathF.Min(distance / 20, 1);
        ball.SetState(BallState.Thrown);
        // Position travels in a straight line and the arc is only drawn. It peaks halfway at 0.075
        // of the distance, 0.3 for a throw of 4 units. Both tweens need the same time and ease to
        // stay together.
        Tween.Progress(seconds, share => ball.DrawOffset = 0.3f * distance * share * (1 - share) * Vector3.UnitY)
            .Eased(Ease.OutSine).For(ball);
        ball.MoveTo(mound + s_pitchersGlove, seconds).Eased(Ease.OutSine).OnUpdate(() => SpinInTheAir(ball)).OnComplete(() =>
        {
            ball.SetState(BallState.Caught);
            ball.Scale = default;
            ball.Destroy(2);
            GameEvents.Instance.OnBallThrowBack();
        });
    }

    private static void SpinInTheAir(Ball ball)
    {
        var flown = ball.Position - ball.currentPosition;
        // A move this small gives no usable direction to roll in.
        if (flown.Flat.Length() > 0.001f)
            ball.Roll(flown, flown.Length() * ball.rotationSpeed);
    }

    /// <summary>
    /// Stops the earlier run before starting the next, so two tweens never pull at one body.
    /// Without seconds he runs at his own speed; Intercept passes them to arrive together with the
    /// ball.
    /// </summary>
    private Tween RunTo(Vector3 target, float? seconds = null)
    {
        tween?.Kill();
        target = Athlete.StandingOn(target);
        if (body.DistanceTo(target) > 0.01f)
        {
            body.Face(target);
            body.Figure.Keep(Moves.Run);
        }
        return tween = body.MoveTo(target, seconds ?? TimeTo(target));
    }

    private float TimeTo(Vector3 place) => body.DistanceTo(place) / speed;

    private void Arrive(FieldPlayerState targetState)
    {
        // A pitcher in the middle of his pitch must not be put back into his stance.
        if (body.Figure.Clip != Moves.Pitch)
            TakeStance();
        if (state == FieldPlayerState.Moving)
            state = targetState;
        if (targetState != FieldPlayerState.Catching)
            return;
        // A ball still in the air is tried first. If that succeeds, the pick-up below cannot take
        // it twice, since TryCatchBall refuses a held ball.
        CheckForDirectCatch();
        TryPickUpBall();
    }

    private void TakeStance()
    {
        body.Face(BaseballField.Instance.homeBase);
        body.Figure.Keep(position switch
        {
            FieldPosition.Pitcher => Moves.Set,
            FieldPosition.Catcher => Moves.Squat,
            _ => Moves.Ready,
        });
    }
}
