/*
 * Works out where a fielder runs for a batted ball. A LandPoint calls TraceBall, which sends him
 * straight to the landing point of a short hit or home run and otherwise lets Intercept weigh his
 * running time against the ball's. Fetch is the separate way in for a ball at rest. These paths
 * share currentBall, state and the single running tween with the rest of the class, and end in its
 * catch and pick-up methods.
 */
namespace DiamondYears.MiniGames.HomeRun;

public sealed partial class FieldPlayer
{
    private const float ShortPath = 3.5f, HighestInterception = 0.4f, LowestInterception = 0.02f;
    private const float TimeToSpare = 0.7f, DetourShare = 0.6f, TypicalSpeed = 5;

    private Vector3 predictedLandingPoint;

    /// <summary>
    /// Read afresh from the manager's list at each use. The pitcher and catcher are left out, so
    /// IsNearestTo is false for those two wherever the ball goes.
    /// </summary>
    private static IEnumerable<FieldPlayer> Chasers =>
        FieldManager.Instance.fieldPlayers.Where(player =>
            player.position is not (FieldPosition.Pitcher or FieldPosition.Catcher));

    /// <summary>
    /// An empty path gives 0, because MinBy would throw on it; of equally near points the earliest
    /// wins.
    /// </summary>
    public static int FindClosestPointIndex(IReadOnlyList<Vector3> trajectory, Vector3 point) =>
        trajectory.Count == 0 ? 0 : trajectory.Index().MinBy(entry => Vector3.Distance(entry.Item, point)).Index;

    public void TraceBall(Ball ball)
    {
        // A ball may be reported by more than one LandPoint, and a man already running must not
        // start over.
        if (state == FieldPlayerState.Moving)
            return;
        (state, currentBall, predictedLandingPoint) = (FieldPlayerState.Moving, ball, ball.PredictFinalPosition());
        // MoveToPosition looks at currentBall to stop a home run chase at the wall, so the ball
        // has to be stored before this call.
        if (ball.HitResult == HitResult.HomeRun || ball.SegmentLengths().Sum() < ShortPath)
            MoveToPosition(predictedLandingPoint, FieldPlayerState.Catching);
        else
            Intercept(ball);
        ball.ballMovement.OnTrajectoryCompleted += OnBallTrajectoryCompleted;
    }

    /// <summary>Goes for a ball that has come to rest, whatever he was doing.</summary>
    public void Fetch(Ball ball)
    {
        // Moving makes him count as chasing, so ResetAllPlayers passes him over.
        state = FieldPlayerState.Moving;
        RunTo(ball.Position).OnComplete(() => TryCatchBall(ball));
    }

    /// <summary>The low point of the path at which he and the ball would arrive most nearly together.</summary>
    public Vector3 CalculateInterceptionPoint(IReadOnlyList<Vector3> ballTrajectory, Vector3 playerPosition, float playerSpeed)
    {
        var (count, remaining) = (ballTrajectory.Count, currentBall?.CalculateRemainingPathTime() ?? 3);
        // Skips the first quarter of the path, at most 5 points, yet keeps the original indices
        // for timing. With 2 seconds remaining, point 10 of 40 is due after 0.5 seconds; a fielder
        // 3 units away at speed 6 needs 0.5 too, so the difference is 0 and that point wins. If no
        // point is low enough, the last one serves, so the path must not be empty.
        var point = ballTrajectory.Index().Skip(Math.Min(count / 4, 5))
            .Where(entry => entry.Item.Y is >= LowestInterception and <= HighestInterception)
            .OrderBy(entry =>
            MathF.Abs(Vector3.Distance(playerPosition, entry.Item) / playerSpeed - remaining * entry.Index / count))
            .Select(entry => entry.Item).FirstOrDefault(ballTrajectory[^1]);
        return point with { Y = MathF.Max(point.Y * 0.8f, Athlete.BeltHeight) };
    }

    /// <summary>Whether he is the first who could reach the ball somewhere on the rest of its way.</summary>
    public bool ShouldChaseHit(Ball? ball)
    {
        if (ball is not { IsAlive: true })
            return false;
        predictedLandingPoint = ball.PredictFinalPosition();
        var (path, now) = (ball.ballMovement.GetTrajectory(), ball.ballMovement.GetCurrentTrajectoryIndex());
        if (path.Count == 0)
            return IsNearestTo(predictedLandingPoint);
        // Samples about twenty points: a path of 100 is walked in steps of 5, one under 40 point
        // by point. A ball already at its last point gives false.
        for (var i = now; now < path.Count - 1 && i < path.Count; i += Math.Max(1, path.Count / 20))
        {
            // Measured with TypicalSpeed, not his own: a point 2 units away needs 0.4 seconds, and
            // the ball must take at least that long to get there.
            var inTime = body.DistanceTo(path[i]) / TypicalSpeed <= ball.timeStep * (i - now);
            if (path[i].Y <= HighestInterception && inTime && IsNearestTo(path[i]))
                return true;
        }
        return false;
    }

    private bool IsNearestTo(Vector3 point) => Chasers.MinBy(player => player.Body.DistanceTo(point)) == this;

    private void OnBallHit(Ball ball, Vector3 direction, float power)
    {
        (currentBall, predictedLandingPoint) = (ball, ball.PredictFinalPosition());
        if (ball.HitResult == HitResult.HomeRun && position != FieldPosition.Pitcher)
            WatchItGo(ball);
        this.Delay(0.5f, () => ShouldChaseHit(ball));
    }

    private void WatchItGo(Ball ball)
    {
        // A single unit towards the landing point, held inside the wall: he follows the ball with
        // a few steps.
        var target = ShortOfTheWall(body.Position + (predictedLandingPoint - body.Position).Unit);
        Log.Info($"位置：{position}跑动目标位置{target}");
        state = FieldPlayerState.Moving;
        RunTo(target).OnComplete(() =>
        {
            body.Figure.Keep(Moves.Idle);
            if (!ShouldChaseHit(ball))
                state = FieldPlayerState.Idle;
        });
    }

    private void Intercept(Ball ball)
    {
        var path = ball.ballMovement.GetTrajectory();
        var meeting = CalculateInterceptionPoint(path, body.Position, speed);
        var ballTime = ball.CalculateRemainingPathTime() * FindClosestPointIndex(path, meeting) / path.Count;
        var spare = ballTime - TimeTo(meeting);
        // With the ball due in 1 second and a run of 1.2, spare is -0.2 and he makes for the end
        // of the path. With the ball due in 0.6 and a run of 0.4 he can be there, but there is no
        // time for a detour, so he goes straight to the meeting point.
        if (ballTime <= TimeToSpare || spare <= 0)
        {
            MoveToPosition(spare < 0 ? path[^1] : meeting, FieldPlayerState.Catching);
            return;
        }

        // With time in hand he first misjudges it a little, as fielders do.
        var detour = (meeting - body.Position).Unit.Turned(0, Rng.Range(-90f, 90)) * spare * speed * DetourShare;
        MoveRandomlyThenToInterceptPoint(ShortOfTheWall(body.Position + detour), meeting, spare, ballTime);
    }

    private void MoveRandomlyThenToInterceptPoint(
        Vector3 randomPosition, Vector3 interceptPoint, float randomMoveTime, float ballTimeToInterceptPoint)
    {
        // The two legs add up to the ball's own time. With the ball due in 2 seconds and 1 to
        // spare, the detour takes 0.6 and the run to the meeting point 1.4.
        var firstLeg = randomMoveTime * DetourShare;
        RunTo(randomPosition, firstLeg).OnComplete(() =>
            RunTo(interceptPoint, ballTimeToInterceptPoint - firstLeg).Eased(Ease.InQuad)
                .OnComplete(() => Arrive(FieldPlayerState.Catching)));
    }

    private void OnBallTrajectoryCompleted()
    {
        // Unhooked on the first call, so that one chase gives one pick-up attempt. After
        // ForgetBall there is no ball here and nothing happens.
        currentBall?.ballMovement.OnTrajectoryCompleted -= OnBallTrajectoryCompleted;
        TryPickUpBall();
    }

    private Vector3 ShortOfTheWall(Vector3 place) => Park.WithinWall(place with { Z = MathF.Min(place.Z, maxZ) });
}
