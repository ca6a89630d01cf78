/*
 * Runs one batter's turn at the plate, from the walk in to the hit. InitializeBatterTurn sends him
 * in through his Runner, and StepIn makes him ready at the end of the walk. Swing then plays a
 * clip whose contact signal leads to SwingFinishedEvent, where the ball's position at that moment
 * is judged. SwingGrading turns that position into a result, a direction and a power, and
 * ProcessHit launches the ball and announces the hit. The flag isReadyToSwing guards the whole
 * turn: it's set in StepIn and cleared by a hit or the end of the game.
 */
using System.Collections;

using static DiamondYears.MiniGames.HomeRun.SwingGrading;

namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Walks to the plate, swings when told to and sends the ball on its way when the bat meets it.</summary>
public sealed class Batter : Component
{
    /// <summary>From the press of the button to the bat coming through the zone.</summary>
    public const float SecondsToContact = 0.16f;

    private const float zThreshold = 0.33f, batRadius = 0.7f, swingDuration = 0.3f, BatThrowDelay = 0.5f;

    /// <summary>
    /// Stretches the clip so that its contact mark falls at SecondsToContact. If the mark stood at
    /// 0.4 s in a clip of 1 s, the clip would last 0.4 s and the mark would come at 0.16 s.
    /// </summary>
    private static readonly Clip s_swing =
        Moves.Swing.Lasting(Moves.Swing.Duration * SecondsToContact / Moves.Swing.TimeOf(Moves.Contact));

    public readonly Runner runner;
    public float power = 0.8f;
    public PostHitProcessor? postHitProcessor;

    private readonly Athlete _body;
    private readonly Pitcher pitcher;
    private readonly IReadOnlyList<LandPoint> landPoints;
    private bool isSwinging, isReadyToSwing;
    private float swingTimer;

    public Batter(Runner runner, Pitcher pitcher, IReadOnlyList<LandPoint> landPoints)
    {
        (this.runner, _body, this.pitcher, this.landPoints) = (runner, runner.Body, pitcher, landPoints);
        new AnimationEvent(_body.Figure).SwingFinished += SwingFinishedEvent;
    }

    /// <summary>From stepping into the box until the bat meets the ball.</summary>
    public bool IsReadyToSwing => isReadyToSwing;

    public Vector3 batPosition => _body.Position;

    public void InitializeBatterTurn(int index)
    {
        (isSwinging, swingTimer, isReadyToSwing) = (false, 0, false);
        runner.SetOnHit();
        (_body.Active, _body.Figure.Gear) = (true, Gear.Batter);

        var field = FieldManager.Instance;
        // The batter with index 0 always bats from the left position, whatever is drawn.
        var fromTheRight = _body.Figure.LeftHanded = Rng.Range(0, 2) == 1 && index != 0;
        if (fromTheRight)
            _body.Position = field.rightWaitPosition;
        // StepIn runs only when the walk is over, so a swing pressed on the way in does nothing.
        runner.MoveToHomePosition(
            fromTheRight ? field.catcherPosition_right : field.catcherPosition_left, new(0, fromTheRight ? 180 : 0, 0), StepIn);
    }

    public void SetReadyToSwing(bool ready)
    {
        // The flag is set before the event goes out, so listeners already see a batter who is
        // ready. Clearing it raises nothing.
        isReadyToSwing = ready;
        if (ready)
            GameEvents.Instance.BatterReadyEvent();
    }

    public void Swing()
    {
        if (isSwinging || !isReadyToSwing)
            return;
        (isSwinging, swingTimer) = (true, 0);
        // Nothing is hit yet. The clip's contact signal calls SwingFinishedEvent, which does the
        // judging.
        _body.Figure.Play(s_swing);
        Sounds.Play(SoundId.SWING);
    }

    public void CheckBallHit(Ball ball)
    {
        var offset = ball.Position - batPosition;
        // The bat reaches much less far behind the batter than in front. A ball 0.2 away with Z at
        // -0.2 is beyond the reach of 0.175 and is missed, while one with Z at 0.2 is within 0.7
        // and is hit.
        var reach = offset.Z < 0 ? batRadius / 4 : batRadius;
        if (offset.Z > zThreshold || offset.Length() > reach)
            return;
        // Timing uses the offset along the field's axes, but contact uses the body's own frame, so
        // it depends on the rotation given for his side of the plate.
        var (timing, contact) = (CalculateSwingTiming(offset), CalculateSwingContact(_body.ToLocal(ball.Position)));
        var result = CalculateHitResult(timing, contact);
        ProcessHit(ball, result, timing, contact, offset.Length());
        if (result == HitResult.HomeRun)
            GameManager.Instance.scoreManager.Homeruns++;
    }

    /// <summary>
    /// Zones that hold the point but have no grade are passed over. The first grade found wins, and
    /// a point without one counts as a triple.
    /// </summary>
    public HitResult GetHitResultByLandPoint(Vector3 point) =>
        landPoints.Where(zone => zone.Contains(point)).Select(zone => zone.Grade).FirstOrDefault(grade => grade is not null)
        ?? HitResult.Triple;

    protected override void OnCreate() => GameEvents.Instance.OnGameOverEvent.Add(this, HangHead);

    protected override void OnFrame()
    {
        // Contact normally ends the swing sooner. This ends it after 0.3 s if the signal never
        // comes, as he couldn't swing again otherwise.
        if (isSwinging && (swingTimer += Clock.DeltaTime) >= swingDuration)
            (isSwinging, swingTimer) = (false, 0);
    }

    private void StepIn()
    {
        // He is drawn facing bearing 0 on either side of the plate, while his rotation stays as it
        // was for ToLocal.
        _body.Gaze = 0;
        _body.Figure.Play(Moves.Stance);
        FieldManager.Instance.AddRunner(runner);
        SetReadyToSwing(true);
        if (GameManager.Instance.currentState == GameState.GameEnter)
            return;
        var sound = Rng.Pick([SoundId.ONFIELD1, SoundId.ONFIELD2, SoundId.SCORE_MUSIC]);
        if (sound == SoundId.SCORE_MUSIC)
            Sounds.Play(sound);
        else
            Sounds.Overlay(sound);
    }

    // What counts is where the ball is when the bat comes through, not when the button was pressed.
    private void SwingFinishedEvent()
    {
        if (pitcher.currentBall is { IsAlive: true, state: BallState.WindUp or BallState.InFlight } ball)
            CheckBallHit(ball);
        (isSwinging, swingTimer) = (false, 0);
    }

    private void ProcessHit(Ball ball, HitResult result, SwingTiming timing, SwingContact contact, float t)
    {
        Sounds.Play(SoundId.HIT);
        SetReadyToSwing(false);
        var direction = KeepFair(CalculateHitDirection(timing, contact, t));
        var hitPower = CalculateHitPower(power, timing, contact, result);
        ball.Hit(direction, hitPower, DetermineHitTrajectoryType(timing, contact, result), result);

        var rest = ball.PredictFinalPosition();
        // A home run stands wherever the ball comes to rest. Any other result is graded again by
        // the landing place, so the announced result can differ from the one given to ball.Hit.
        if (result != HitResult.HomeRun)
            result = GetHitResultByLandPoint(rest);
        GameEvents.Instance.OnValidHit(result, ball.DistanceTo(rest));
        StartRoutine(ThrowBat(result));
        postHitProcessor?.ProcessHit(ball, result, direction, hitPower);
    }

    private IEnumerator ThrowBat(HitResult result)
    {
        yield return Wait.Seconds(BatThrowDelay);
        // The bat leaves his hands in the same step as the flying one appears, so two are never
        // seen.
        _body.Figure.Gear = Gear.Helmet;
        _body.Add(new FlyingBat(batPosition, flipped: result == HitResult.HomeRun));
    }

    private void HangHead()
    {
        // Only a batter still waiting for his ball reacts. One who has hit is no longer ready and
        // keeps his running pose.
        if (!isReadyToSwing)
            return;
        SetReadyToSwing(false);
        _body.Figure.Play(Moves.Dejected);
    }
}
