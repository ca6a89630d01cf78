/*
 * Plays back a finished path in two layers. StartMovement copies the path and sets up its first
 * segment; OnFixedStep eases logicalPosition along the segment, and FinishSegment reports the
 * point reached and moves to the next one or ends the run. OnFrame only draws the ball towards
 * logicalPosition and turns it, so what is seen trails slightly behind what is reported.
 * StopMovement clears both events, so listeners have to subscribe again before another run.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>
/// Takes a ball along a path. A logical position advances on the physics steps, and the ball itself chases it every frame.
/// </summary>
public sealed class BallMovement(Ball ballComponent) : Component
{
    /// <summary>The share of its nominal speed at which a segment is run.</summary>
    public const float Pace = 0.8f;

    /// <summary>
    /// SlowestSpeed keeps the divisor in SetUpSegment above zero when a speed is set through the
    /// setters. With ChaseRate at 20, a frame of 1/60 s closes a third of the gap, and one of 0.05
    /// s or longer closes it all.
    /// </summary>
    private const float SlowestSpeed = 0.1f, ChaseRate = 20;

    public bool enableRotation = true;
    public float rotationSpeed = 0.55f;

    private List<Vector3> trajectory = [];
    private float simulationSpeed = 1, globalSpeedMultiplier = 1;
    /// <summary>
    /// Index of the point where the current segment starts; after the last segment it equals the
    /// index of the final point.
    /// </summary>
    private int currentSegmentIndex;
    private float currentMoveDuration, currentSegmentElapsedTime;
    private Vector3 currentStartPoint, currentEndPoint, logicalPosition, previousLogicalPosition;
    private bool isMoving;

    public delegate void TrajectoryPointReachedDelegate(Vector3 point, int index, int count);

    public delegate void TrajectoryCompletedDelegate();

    public event TrajectoryPointReachedDelegate? OnTrajectoryPointReached;

    public event TrajectoryCompletedDelegate? OnTrajectoryCompleted;

    private Vector3 renderPosition { get => ballComponent.Position; set => ballComponent.Position = value; }

    private bool HasSegment => currentSegmentIndex < trajectory.Count - 1;

    /// <summary>
    /// A segment between two equal points has no duration and counts as finished, which avoids
    /// dividing zero by zero.
    /// </summary>
    private float SegmentShare => currentMoveDuration > 0 ? MathF.Min(currentSegmentElapsedTime / currentMoveDuration, 1) : 1;

    public bool IsMoving() => isMoving;

    public IReadOnlyList<Vector3> GetTrajectory() => trajectory;

    public int GetCurrentTrajectoryIndex() => currentSegmentIndex;

    public Vector3 GetCurrentTrajectoryPoint() => PointAt(currentSegmentIndex);

    public Vector3 GetNextTrajectoryPoint() => PointAt(currentSegmentIndex + 1);

    public Vector3 GetMovementDirection()
    {
        // Once the path is finished the index has no segment of its own, so the last segment's
        // direction is given.
        var from = Math.Min(currentSegmentIndex, trajectory.Count - 2);
        return from < 0 ? default : (trajectory[from + 1] - trajectory[from]).Unit;
    }

    public float GetGlobalSpeedMultiplier() => globalSpeedMultiplier;

    /// <summary>
    /// Takes effect from the next segment, as the current one keeps its duration.
    /// </summary>
    public void SetSimulationSpeed(float speed) => simulationSpeed = MathF.Max(speed, SlowestSpeed);

    public void SetGlobalSpeedMultiplier(float multiplier)
    {
        globalSpeedMultiplier = MathF.Max(multiplier, SlowestSpeed);
        if (!isMoving || !HasSegment)
            return;
        // Saved first because SetUpSegment clears the elapsed time. Halfway through 0.2 s,
        // doubling the multiplier leaves a segment of 0.1 s with 0.05 s elapsed, so the ball does
        // not jump.
        var share = SegmentShare;
        SetUpSegment();
        currentSegmentElapsedTime = share * currentMoveDuration;
    }

    public void StartMovement(IReadOnlyList<Vector3> path, float speed)
    {
        // A refused path leaves any movement already under way untouched.
        if (path.Count < 2)
        {
            Log.Warning("BallMovement: 尝试沿无效路径移动");
            return;
        }
        (trajectory, simulationSpeed, currentSegmentIndex, isMoving) = ([.. path], speed, 0, true);
        renderPosition = logicalPosition = previousLogicalPosition = path[0];
        SetUpSegment();
    }

    /// <summary>Stops without a word, and forgets its listeners.</summary>
    public void StopMovement() => (isMoving, OnTrajectoryPointReached, OnTrajectoryCompleted) = (false, null, null);

    protected override void OnFixedStep()
    {
        if (!isMoving || !HasSegment)
            return;
        previousLogicalPosition = logicalPosition;
        currentSegmentElapsedTime += Clock.FixedDeltaTime;
        var share = SegmentShare;
        // Eases in and out of every segment: a quarter of the time covers about 0.16 of the way,
        // half the time covers half.
        logicalPosition = Vector3.Lerp(currentStartPoint, currentEndPoint, share * share * (3 - 2 * share));
        if (logicalPosition.Y <= Ball.GroundLevel && currentEndPoint.Y <= Ball.GroundLevel)
            ballComponent.SetState(BallState.Rolling);
        if (share >= 1)
            FinishSegment();
    }

    protected override void OnFrame()
    {
        if (!isMoving)
            return;
        renderPosition = Vector3.Lerp(renderPosition, logicalPosition, Math.Clamp(Clock.DeltaTime * ChaseRate, 0, 1));
        var direction = (logicalPosition - previousLogicalPosition).Unit;
        if (!enableRotation || direction == default)
            return;
        // A ball going straight up or down has no heading to roll along, so it tumbles about a
        // fixed axis instead.
        if (direction.Flat.Length() > 0.001f)
            ballComponent.Roll(direction, rotationSpeed * 3);
        else
            ballComponent.Spin(Vector3.UnitX, rotationSpeed * 360);
    }

    protected override void OnDestroy() => StopMovement();

    private Vector3 PointAt(int index) => index < trajectory.Count ? trajectory[index] : renderPosition;

    private void SetUpSegment()
    {
        (currentStartPoint, currentEndPoint) = (trajectory[currentSegmentIndex], trajectory[currentSegmentIndex + 1]);
        // A segment of 1.2 at speed 15 and multiplier 1 takes 1.2 / 12 = 0.1 s.
        currentMoveDuration =
            Vector3.Distance(currentStartPoint, currentEndPoint) / (simulationSpeed * Pace * globalSpeedMultiplier);
        currentSegmentElapsedTime = 0;
    }

    private void FinishSegment()
    {
        logicalPosition = currentEndPoint;
        // Advanced before the event, so listeners that ask for the current index get the point
        // just reached.
        currentSegmentIndex++;
        OnTrajectoryPointReached?.Invoke(currentEndPoint, currentSegmentIndex, trajectory.Count);
        if (HasSegment)
        {
            SetUpSegment();
            return;
        }
        // Cleared before the event, so that a listener may start a new path without having it
        // switched off again.
        isMoving = false;
        OnTrajectoryCompleted?.Invoke();
    }
}
