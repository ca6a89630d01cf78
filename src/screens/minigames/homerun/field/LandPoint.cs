namespace DiamondYears.MiniGames.HomeRun;

/// <summary>
/// A numbered circle of the field. It sends its fielders after a ball that lands in it, and grades one that stops in it.
/// </summary>
public sealed class LandPoint(int index, Vector3 centre, float radius, params FieldPlayer[] notifyList) : Component
{
    private const float TouchdownHeight = 0.01f;

    public HitResult? Grade => index switch
    {
        (>= 1 and <= 5) or 12 or 13 => HitResult.Single,
        (>= 6 and <= 8) or 10 or 11 or 14 => HitResult.Double,
        9 => HitResult.Triple,
        _ => null,
    };

    public bool Contains(Vector3 point) => (point - centre).Flat.Length() <= radius;

    protected override void OnStart() => GameEvents.Instance.OnBallHitEvent.Add(this, HandleBallHit);

    private void HandleBallHit(Ball ball, Vector3 hitDirection, float power)
    {
        var path = ball.ballMovement.GetTrajectory();
        if (!path.Skip(1).Where((point, before) => path[before].Y > TouchdownHeight && point.Y <= TouchdownHeight).Any(Contains))
            return;
        foreach (var fielder in notifyList.Where(fielder => fielder.IsAlive))
            fielder.TraceBall(ball);
    }
}
