/*
 * Runs one ball through its flights. A flight starts by setting the state, having
 * trajectoryGenerator compute the path and giving it to Follow, which labels the points with
 * states and starts ballMovement. As ballMovement reports points, OnPointReached applies the
 * stored labels, and OnPathCompleted settles how the flight ends: a miss, a ball at rest or a
 * vanished home run. SetState is what tells listeners such as the trail, so the order of state
 * changes and movement calls matters throughout.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The ball of one pitch. Each of its flights is worked out in advance, then followed point by point.</summary>
public sealed partial class Ball : Spatial
{
    /// <summary>Lower than this, a ball is on the ground.</summary>
    public const float GroundLevel = 0.001f;

    public readonly BallEvent BallEventInstance = new();
    public readonly TrajectoryGenerator trajectoryGenerator = new();
    public readonly BallMovement ballMovement;
    public readonly TrailController trailController;
    public readonly SetAlpha setAlpha;

    public Vector3 startPosition, currentPosition, throwTarget;
    public int maxBounces = 3;
    public float gravity = -9.81f, airResistance = 0.01f, elasticity = 0.7f, groundFriction = 0.0001f;
    public float timeStep = 0.1f, stopThreshold = 0.01f;
    public float throwSpeed = 15, ballSpeed = 2, rotationSpeed = 0.01f;

    /// <summary>
    /// Runs parallel to the path inside ballMovement: the index reported there picks the label
    /// here, so Follow replaces both together.
    /// </summary>
    private List<TrajectoryPoint> completeTrajectory = [];
    private FieldPlayer? holdingPlayer;

    public Ball()
    {
        Layer = WorldLayers.Play;
        ballMovement = Attach(new BallMovement(this));
        trailController = Attach(new TrailController(this, Add(new Trail(this))));
        setAlpha = Attach(new SetAlpha(Color.White));
    }

    /// <summary>Setting it tells nobody; <see cref="SetState"/> does.</summary>
    public BallState state { get; set; }

    public HitResult HitResult { get; set; }

    public BallState GetState() => state;

    public HitResult GetHitResult() => HitResult;

    public void SetHitResult(HitResult result) => HitResult = result;

    public FieldPlayer? GetHoldingPlayer() => holdingPlayer;

    /// <summary>
    /// A repeated state raises no event, which matters because BallMovement asks for Rolling on
    /// every physics step along the ground. The property is written first, so listeners already
    /// read the new state.
    /// </summary>
    public void SetState(BallState newState)
    {
        if (state == newState)
            return;
        state = newState;
        BallEventInstance.OnBallStateChanged(this, newState);
    }

    /// <summary>
    /// Null lets go of the player and leaves the state as it is.
    /// </summary>
    public void SetHoldingPlayer(FieldPlayer? player)
    {
        holdingPlayer = player;
        if (player is not null)
            SetState(BallState.InFieldPlayerHand);
    }

    public void OnCaught(FieldPlayer player)
    {
        SetState(BallState.Caught);
        ballMovement.StopMovement();
        // Written directly, since SetHoldingPlayer would move the state on from Caught to
        // InFieldPlayerHand.
        holdingPlayer = player;
    }

    public void Throw(Vector3 target, float speed)
    {
        (throwTarget, throwSpeed) = (target, speed);
        // Must come before Follow, which takes the label of the first points from the current
        // state.
        SetState(BallState.Thrown);
        Follow(trajectoryGenerator.GenerateThrowTrajectory(Position, target, speed), speed);
    }

    /// <summary>Where the ball will come to rest.</summary>
    public Vector3 PredictFinalPosition() =>
        ballMovement.GetTrajectory() is [.., var last] ? last : trajectoryGenerator.PredictFinalPosition(default, Position);

    /// <summary>An estimate, in seconds.</summary>
    public float CalculateRemainingPathTime()
    {
        var speed = BallMovement.Pace * state switch
        {
            BallState.InFlight or BallState.WindUp => GetCurveDataForPitchType(pitchType).speed,
            BallState.Thrown => throwSpeed,
            BallState.Rolling => ballSpeed / 2,
            _ => ballSpeed,
        };
        // The segment under way counts in full. At a throwSpeed of 15 the pace is 12, so a segment
        // of 0.6 takes 0.05 s, while one of 2.4 would take 0.2 s and is cut to 0.1.
        return SegmentLengths().Skip(ballMovement.GetCurrentTrajectoryIndex())
            .Sum(length => Math.Clamp(length / speed, 0.005f, 0.1f));
    }

    public IEnumerable<float> SegmentLengths() =>
        ballMovement.GetTrajectory().Zip(ballMovement.GetTrajectory().Skip(1), Vector3.Distance);

    /// <summary>Turns as a ball does that rolls in this direction.</summary>
    public void Roll(Vector3 direction, float degrees) => Spin(Vector3.Cross(Vector3.UnitY, direction.Flat.Unit), degrees);

    public void Destroy(float delay)
    {
        Get<SafeBoneFollower>()?.Enabled = false;
        this.NewSequence().AppendInterval(delay).OnComplete(Destroy);
    }

    private List<Vector3> Launch(Vector3 velocity, int bounces) => trajectoryGenerator.GenerateTrajectory(
        velocity, Position, gravity, airResistance, elasticity, groundFriction, timeStep, stopThreshold, bounces);

    private void Follow(List<Vector3> path, float speed)
    {
        completeTrajectory = GenerateTrajectoryPointsWithState(path);
        // StopMovement drops the listeners, so they are added again for every flight; removing
        // them first keeps a ball that was not stopped from hearing each point twice.
        ballMovement.OnTrajectoryPointReached -= OnPointReached;
        ballMovement.OnTrajectoryPointReached += OnPointReached;
        ballMovement.OnTrajectoryCompleted -= OnPathCompleted;
        ballMovement.OnTrajectoryCompleted += OnPathCompleted;
        ballMovement.StartMovement(path, speed);
    }

    /// <summary>
    /// The label carries over from point to point until the height changes it. Heights of 1, 0.5,
    /// 0, 0.4, 0 on a moving throw give Thrown, Thrown, Rolling, Bouncing, Rolling. A ground point
    /// with no movement after it becomes Idle.
    /// </summary>
    private List<TrajectoryPoint> GenerateTrajectoryPointsWithState(List<Vector3> path)
    {
        var points = new List<TrajectoryPoint>(path.Count);
        var label = state is BallState.Hit or BallState.Thrown ? state : BallState.WindUp;
        for (var i = 0; i < path.Count; i++)
        {
            var next = Math.Min(i + 1, path.Count - 1);
            // Difference to the following point; the last point reuses the final segment, and a
            // lone point gets zero. The result is a true velocity only if the path was computed
            // with this same timeStep.
            var velocity = (path[next] - path[Math.Max(next - 1, 0)]) / timeStep;
            if (i > 0 && path[i].Y < GroundLevel)
                label = velocity == default ? BallState.Idle : BallState.Rolling;
            else if (i > 0 && path[i - 1].Y < GroundLevel && velocity != default)
                label = BallState.Bouncing;
            points.Add(new(path[i], velocity, timeStep * i, label));
        }
        return points;
    }

    private void OnPointReached(Vector3 point, int index, int total)
    {
        if (index < 0 || index >= completeTrajectory.Count)
            return;
        SetState(completeTrajectory[index].state);
        currentPosition = point;
        // Reported indices start at 1, and StartMovement refuses paths under two points, so this
        // runs up to exactly 1 without dividing by zero.
        var progress = index / (total - 1f);
        if (pitchType == PitchType.Invisivale && state == BallState.WindUp)
            setAlpha.SetTransparency(alphaCurve.Evaluate(progress));
        if (HitResult == HitResult.HomeRun && state == BallState.Hit && progress > 0.6f)
            VanishIntoTheNight(progress);
    }

    private void VanishIntoTheNight(float progress)
    {
        // Size falls from 0.7 at a progress of 0.6 to 0.4 at 0.7, and reaches nothing at about
        // 0.83.
        Scale = new(1 - MathF.Min((progress - 0.5f) * 3, 1));
        if (Scale.X < 0.01f)
            trailController.EnableTrail(false);
    }

    private void OnPathCompleted()
    {
        // The test on HitResult applies to all three states, so a hit ball that ends up rolling
        // goes on to the Idle branch below.
        var wasPitched = state is BallState.WindUp or BallState.InFlight or BallState.Rolling && HitResult == HitResult.Miss;
        if (wasPitched)
        {
            Miss();
            return;
        }
        if (state is BallState.Hit or BallState.Thrown or BallState.Rolling or BallState.InFlight)
            SetState(BallState.Idle);
        if (state == BallState.Idle && HitResult == HitResult.HomeRun)
        {
            Scale = default;
            Destroy(1);
        }
    }

    private void Miss()
    {
        // Read before SetState overwrites it: the sound belongs to a pitch that ended its path
        // still in WindUp, not to one that rolled.
        var reachedTheZone = state == BallState.WindUp;
        SetState(BallState.Missed);
        GameEvents.Instance.OnPitchMissed();
        Destroy();
        if (reachedTheZone)
            Sounds.Play(SoundId.OUTSIGH);
    }
}
