/*
 * Moves one ball along curves, with a single elapsed time and a moving flag shared by its three
 * flights. SetBallPath and ResetBall prepare a pitch and LaunchBall sends it; CheckHit may then
 * turn it into a hit, and otherwise it runs on to a strike. A hit ball first leaves the close-up,
 * after which the listener to that event calls MoveBallInZoomOutScene for the flight over the
 * park. Each flight ends by clearing the flag and dispatching an event, which is how the game
 * learns what to do next.
 */
namespace DiamondYears.MiniGames;

/// <summary>The ball's three flights: the pitch, the close-up after a hit, and the arc over the whole park.</summary>
public sealed class BallController : Element
{
    /// <summary>
    /// In fractions of the pitch's time: the ball flies on for a tenth beyond its end point, and it
    /// can still be hit until then.
    /// </summary>
    private const float StrikeAt = 1.1f;
    private const float CloseUpSeconds = 0.8f;
    private const float FieldSeconds = 3;
    private const float MuzzleFlashSeconds = 1.5f;
    private const float LeftOf = -17.2f;
    private const float startScale = 0.4f;
    private const float endScale = 1;

    private static readonly Vector2 startPoint = new(-26, 10), endPointOriginPosition = new(-8, -400);
    private static readonly Vector2 startPointZoomOut = new(0, -490);

    private readonly Picture ball = Kit.Icon("ball", 52).At(0, 0).Hidden();
    private readonly Picture circle = new Picture(Art.Glow).Sized(150).Colored(Theme.Gold).At(0, 0).Hidden();
    private readonly Element ballShadow = new Box(Theme.Night.WithAlpha(0.4f), Surface.Round).Sized(44, 20).At(0, 0).Hidden();
    private readonly Particles muzzleFlash = Celebration.Sparks().Hidden();
    private PitchPath ballMovingProperties = PitchPath.All[0];
    private Vector2 endPoint, endPointZoomOut, _midPoint, _midPointForShadow;
    private LandingZone zoneIndex;
    private float _elapsedTime;
    private bool _bHitted, _isMoving;

    public BallController() => Add([ballShadow, circle, ball, muzzleFlash]);

    /// <summary>The meter's reading at the swing.</summary>
    public float sliderValue { get; set; }

    public bool IsMoving => _isMoving;

    public bool isInZoominScene { get; set; } = true;

    public void SetBallPath(PitchPath path) => ballMovingProperties = path;

    /// <summary>
    /// Has to come before LaunchBall, which bends the path towards the endPoint set here. It also
    /// clears the last hit, without which OnFrame would skip the flight to the plate.
    /// </summary>
    public void ResetBall()
    {
        HideBall();
        (ball.Position, ball.Rotation, ball.Scale, endPoint) = (startPoint, 0, new(startScale), endPointOriginPosition);
        (_bHitted, zoneIndex, sliderValue) = (false, LandingZone.None, 0);
    }

    public void HideBall() => ball.Active = circle.Active = ballShadow.Active = false;

    public void LaunchBall()
    {
        var (lift, sway) = (ballMovingProperties.Lift, ballMovingProperties.Sway);
        // Lift and Sway are in world units, which Bend turns into canvas units. The sway is drawn
        // anew, so one path does not always curve alike.
        _midPoint = Bend(startPoint, endPoint, Rng.Range(-sway, sway), lift);
        TakeOff();
    }

    public void CheckHit()
    {
        // A contact that comes before the release, after the strike or after a hit changes
        // nothing.
        if (!_isMoving || _bHitted)
            return;
        Log.Info(FormattableString.Invariant($"ballY: {ball.Y} ballX: {ball.X}"));
        var toLeft = ball.X < LeftOf;
        // The meter's reading was taken when the button was pressed, but the side comes from where
        // the ball is now, at contact.
        zoneIndex = ballMovingProperties.Window.Judge(sliderValue, toLeft);
        // A miss leaves the pitch flying, so that FlyToPlate calls the strike.
        if (zoneIndex == LandingZone.None)
            return;

        _bHitted = true;
        // The comparison relies on the order of LandingZone, with the crowd zones numbered from
        // LeftCrowd up.
        Sounds.Play(zoneIndex >= LandingZone.LeftCrowd ? SoundId.SMASH : SoundId.MINIGAME_HIT_BALL);
        var (closeUp, landing) = Targets(zoneIndex, side: toLeft ? -1 : 1);
        // Kept for the later flight over the park; the close-up flight ends at its own target.
        endPointZoomOut = landing;
        SetTrajectory(closeUp);
        muzzleFlash.Show().At(ball.X, ball.Y).Play();
        this.Delay(MuzzleFlashSeconds, () => muzzleFlash.Hide());
    }

    /// <summary>
    /// The caller has to clear isInZoominScene before the next frame, or OnFrame would run the
    /// close-up flight again.
    /// </summary>
    public void MoveBallInZoomOutScene()
    {
        circle.Position = ballShadow.Position = ball.Position = startPointZoomOut;
        (ball.Scale, circle.Active, ballShadow.Active) = (new(endScale), true, true);
        _midPoint = Bend(startPointZoomOut, endPointZoomOut, Rng.Range(-0.5f, 0.5f), 1.5f + Rng.Range(1, 1.5f));
        // The ball's curve is bent up by 2.5 to 3 units and the shadow's by at most 1. Both share
        // their ends, so the gap between them opens and closes like height.
        _midPointForShadow = Bend(startPointZoomOut, endPointZoomOut, Rng.Range(-0.5f, 0.5f), Rng.Range(0, 1f));
        TakeOff();
    }

    protected override void OnStart() => ResetBall();

    protected override void OnFrame()
    {
        // FlyOffBat steps on from the ball's present place, so without the test for zero it would
        // creep forward even while time stands still.
        if (!_isMoving || Clock.DeltaTime == 0)
            return;
        _elapsedTime += Clock.DeltaTime;
        if (!_bHitted)
            FlyToPlate(_elapsedTime / ballMovingProperties.Seconds);
        else if (isInZoominScene)
            FlyOffBat(_elapsedTime / CloseUpSeconds);
        else
            FlyOverPark(_elapsedTime / FieldSeconds);
    }

    private static Vector2 Bend(Vector2 from, Vector2 to, float across, float up) =>
        (from + to) / 2 + new Vector2(across, up) * Stage.WorldUnit;

    /// <summary>Where the ball leaves the close-up, and where it lands in the view of the park.</summary>
    private static (Vector2 CloseUp, Vector2 Landing) Targets(LandingZone zone, int side)
    {
        // Multiplied by the side below, so a negative stray pulls the landing towards the middle:
        // on the right, an infield ball lands between 110 less half a unit and 110 plus 0.3 units.
        var stray = Rng.Range(-0.5f, 0.3f) * Stage.WorldUnit;
        return zone switch
        {
            LandingZone.Infield => (new(side * 200, -40), new(side * (110 + stray), -250)),
            LandingZone.Outfield => (new(side * 260, 200), new(side * (200 + stray), 60)),
            _ => (new(side * 230, 560), new(side * 200 - 40 + 0.3f * Stage.WorldUnit, 340)),
        };
    }

    private void TakeOff() => (ball.Active, _elapsedTime, _isMoving) = (true, 0, true);

    private void SetTrajectory(Vector2 target)
    {
        (_midPoint, endPoint) = (Bend(ball.Position, target, Rng.Range(-0.5f, 0.5f), Rng.Range(0, 1.5f)), target);
        TakeOff();
    }

    private void FlyToPlate(float t)
    {
        // Beyond t = 1 the curve simply runs on past endPoint, while Fly clamps the nearness so
        // that the ball grows no further.
        Fly(t, startPoint, endPoint, nearness: t);
        Spin(ballMovingProperties.Seconds, toLeft: _midPoint.X < 0);
        if (t < StrikeAt)
            return;
        _isMoving = false;
        HideBall();
        EventManager.Instance.Dispatch(EventConfig.PitcherStrike);
        Log.Info("strike,球被错过");
    }

    // Starting each step from where the ball is now makes it jump off the bat.
    private void FlyOffBat(float t)
    {
        Fly(t, ball.Position, endPoint, nearness: 1 - t);
        Spin(CloseUpSeconds, toLeft: endPoint.X < 0);
        if (t < 1)
            return;
        (_isMoving, endPoint) = (false, endPointOriginPosition);
        EventManager.Instance.Dispatch(EventConfig.BallHittedAndDisappear);
    }

    private void FlyOverPark(float t)
    {
        Fly(t, startPointZoomOut, endPointZoomOut, nearness: 1 - t);
        Spin(FieldSeconds, toLeft: endPointZoomOut.X < 0);
        ballShadow.Position = MiniGameGeometry.GetBezierPoint(t, startPointZoomOut, _midPointForShadow, endPointZoomOut);
        (ballShadow.Scale, circle.Position) = (ball.Scale, ball.Position);
        if (t < 1)
            return;
        _isMoving = false;
        // The cast matters: the game's listener matches an int and takes anything else as no zone,
        // worth no points.
        EventManager.Instance.Dispatch(EventConfig.BallFallInTheField, (int)zoneIndex);
        HideBall();
        Sounds.Overlay(SoundId.MINIGAME_DROP_BOUNCE_GRASS);
    }

    private void Fly(float t, Vector2 from, Vector2 to, float nearness)
    {
        ball.Position = MiniGameGeometry.GetBezierPoint(t, from, _midPoint, to);
        ball.Scale = new(float.Lerp(startScale, endScale, Math.Clamp(nearness, 0, 1)));
    }

    /// <summary>
    /// Makes one full turn in the given seconds, so each flight passes its own length.
    /// </summary>
    private void Spin(float secondsPerTurn, bool toLeft) =>
        ball.Rotation += (toLeft ? -360 : 360) * Clock.DeltaTime / secondsPerTurn;
}
