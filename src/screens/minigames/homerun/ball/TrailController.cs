/*
 * Decides when the ball's trail shows. OnCreate subscribes to the ball's state changes, and
 * OnBallStateChanged then switches the trail on for a hit, or for a pitch whose type allows it,
 * and mostly off otherwise. Every switch passes through SetTrailActive, where enableTrail can veto
 * it.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <param name="liftTime">How long the trail lingers, in seconds.</param>
public sealed record TrailParameters(string name = "", bool enableTrail = true, float liftTime = 0.5f);

/// <summary>Switches the ball's trail by what the ball is doing and by the type of pitch.</summary>
public sealed class TrailController(Ball ball, Trail trailParticleSystem) : Component
{
    private static readonly TrailParameters
        defaultTrailParams = new("Default Trail", true, 0.8f),
        fastballTrailParams = new("Fastball Trail", false, 0.8f),
        curveballTrailParams = new("Curveball Trail", false, 0.8f),
        butterflyTrailParams = new("Butterfly Trail", true, 0.8f),
        spiralTrailParams = new("Spiral Trail", true, 0.9f),
        invisibleTrailParams = new("Invisible Trail", false, 0.8f),
        quickballTrailParams = new("Quickball Trail", true, 0.1f),
        windupTrailParams = new("Windup Trail", true, 0.8f),
        hitTrailParams = new("Hit Trail", true, 1);

    /// <summary>
    /// While false, no state change can bring the trail back; only EnableTrail(true) does. A
    /// vanishing home run relies on this.
    /// </summary>
    private bool enableTrail = true;
    private float trailTime = 0.5f;

    /// <summary>
    /// Types without an entry of their own, such as Slider or Sinker, get the default, which shows
    /// a trail.
    /// </summary>
    public static TrailParameters GetTrailParametersForPitchType(PitchType type) => type switch
    {
        PitchType.Fastball => fastballTrailParams,
        PitchType.Curveball => curveballTrailParams,
        PitchType.Butterfly => butterflyTrailParams,
        PitchType.Spiral => spiralTrailParams,
        PitchType.Invisivale => invisibleTrailParams,
        PitchType.Quickball => quickballTrailParams,
        _ => defaultTrailParams,
    };

    public static TrailParameters GetTrailParametersForState(BallState state) => state switch
    {
        BallState.Hit => hitTrailParams,
        BallState.WindUp => windupTrailParams,
        _ => defaultTrailParams,
    };

    public void SetTrailActive(bool active) => trailParticleSystem.Active = active && enableTrail;

    /// <summary>
    /// The field is assigned before SetTrailActive reads it, so passing true also shows the trail
    /// at once, whatever the ball's state.
    /// </summary>
    public void EnableTrail(bool enable) => SetTrailActive(enableTrail = enable);

    public void SetTrailTime(float time) => trailParticleSystem.Lifetime = trailTime = time;

    public void ResetTrail() => SetTrailTime(trailTime);

    protected override void OnCreate()
    {
        // The trail's Lifetime starts at zero, and Trail divides by it, so trailTime is handed
        // over before anything is shown.
        ResetTrail();
        SetTrailActive(false);
        ball.BallEventInstance.OnBallStateChangedEvent += OnBallStateChanged;
    }

    private void OnBallStateChanged(Ball eventSenderBall, BallState state)
    {
        // These three states leave the trail as it was: a hit that turns Foul keeps its streak.
        if (eventSenderBall != ball || state is BallState.Foul or BallState.InFieldPlayerHand or BallState.Bouncing)
            return;
        if (state == BallState.Hit)
            SetTrailTime(GetTrailParametersForState(state).liftTime);
        // In WindUp a Butterfly shows a trail and a Fastball does not; states such as Thrown or
        // Rolling switch it off.
        SetTrailActive(state == BallState.Hit
            || (state == BallState.WindUp && GetTrailParametersForPitchType(ball.pitchType).enableTrail));
    }
}
