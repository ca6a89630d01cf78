/*
 * Moves one camera between its home shot, which is recorded at the start, and the shots that
 * follow a hit. An ordinary hit pulls the camera back and turns it towards the landing place,
 * while a home run gets a scripted sequence that ends by going home. Otherwise a fielder's throw
 * or the ball's return to the pitcher brings it home through ResetCamera.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Works the camera: back and round after a hit, a fly-over for a home run, and home again for the next pitch.</summary>
public sealed class BallCamera(Camera cam, Pitcher pitcher) : Component
{
    private const float MoveSeconds = 0.8f, ReturnSeconds = 1.2f, SmallestTurn = 10, TurnShare = 0.7f;

    private static readonly Vector3 s_outfield = new(-1.5f, 0, 0);

    public Vector3 homeRunCameraPosition = new(1.1f, 1.356f, -10.7801f);
    /// <summary>
    /// Slightly short of unit length, at about 0.999, so HandleHomeRun normalizes it before
    /// combining it with the turn.
    /// </summary>
    public Quaternion homeRunCameraRotation = new(0.11f, 0.0089f, -0.001f, 0.9927f);

    private Vector3 initialPosition;
    private Quaternion initialRotation;
    private float initialFOV;

    protected override void OnStart()
    {
        (initialPosition, initialRotation, initialFOV) = (cam.Position, cam.Rotation, cam.FieldOfView);
        GameEvents.Instance.OnBallHitEvent.Add(this, OnBallHit);
        GameEvents.Instance.OnBallThrownEvent.Add(this, OnBallThrown);
        GameEvents.Instance.OnBallThrowBackEvent.Add(this, OnRoundEnded);
    }

    private void OnBallHit(Ball ball, Vector3 direction, float power)
    {
        if (ball.HitResult == HitResult.HomeRun)
        {
            HandleHomeRun(direction.Bearing);
            return;
        }
        PullCameraBack();
        UpdateCameraPosition(ball);
    }

    private void OnBallThrown(FieldPlayer player, BaseType target, bool accurate)
    {
        // A throw by the pitcher leaves the camera where it is.
        if (player.Body != pitcher.Body)
            ResetCamera(ReturnSeconds);
    }

    private void OnRoundEnded()
    {
        // Skips the move when the camera is already home, as after a pitch that was not hit.
        if (cam.Position != initialPosition)
            ResetCamera(MoveSeconds);
    }

    private void PullCameraBack()
    {
        cam.MoveTo(cam.Position - cam.Forward, MoveSeconds);
        cam.ZoomTo(cam.FieldOfView * 1.1f, MoveSeconds);
    }

    private void UpdateCameraPosition(Ball ball)
    {
        var landing = ball.PredictFinalPosition();
        var direction = (landing - cam.Position).Unit;
        // In view means in front of the camera, within the picture's height and in the middle 60
        // percent of its width. A landing place at X 0.9 is on screen and still counts as outside.
        var isInView = cam.ToViewport(landing) is { Z: > 0, Y: >= 0 and <= 1, X: >= 0.2f and <= 0.8f };
        // Blends the two directions instead of turning all the way: a landing place 40 degrees off
        // turns the camera by about 28.
        if (!isInView && Space.AngleBetween(direction, cam.Forward) > SmallestTurn)
            cam.TurnTo(Space.LookAlong(Vector3.Lerp(cam.Forward, direction, TurnShare)), MoveSeconds).Eased(Ease.OutSine);
    }

    // The canvas is narrow, so the shot is panned after the ball, or one hit down a line would leave the picture.
    private void HandleHomeRun(float bearing) => cam.NewSequence()
        .Append(cam.MoveTo(homeRunCameraPosition, 2).Eased(Ease.OutSine))
        .Join(cam.TurnTo(Space.Rotation(0, bearing * TurnShare) * Quaternion.Normalize(homeRunCameraRotation), 2)
        .Eased(Ease.OutSine))
        .Join(cam.ZoomTo(initialFOV * 1.2f, 1.5f).Eased(Ease.OutSine))
        .Append(cam.LookAt(s_outfield, 1).Eased(Ease.InOutSine))
        .AppendInterval(1.3f)
        .OnComplete(() => ResetCamera(MoveSeconds));

    private void ResetCamera(float seconds)
    {
        // Earlier moves must stop first, or they would go on pulling the camera away from home.
        cam.KillTweens();
        cam.MoveTo(initialPosition, seconds).Eased(Ease.OutSine);
        cam.TurnTo(initialRotation, seconds).Eased(Ease.OutSine);
        cam.ZoomTo(initialFOV, seconds).Eased(Ease.OutSine);
    }
}
