/*
 * Turns a struck pitch into a flight. Hit records the blow, then one of four methods sets the
 * ball's flight settings and returns a starting velocity with a number of bounces. Launch makes
 * the path from these and Follow sends the ball along it. The settings are fields of the ball, so
 * they must be in place before Launch is called.
 */
namespace DiamondYears.MiniGames.HomeRun;

public sealed partial class Ball
{
    // A tenth of the real pull lets a fly ball hang over so small a field.
    private const float FloatingGravity = -0.981f;
    private const float FineTimeStep = 0.04f;

    private static readonly Vector3 s_fastest = new(10, 5, 10);

    public Vector3 hitStartPosition { get; private set; }

    public Vector3 hitDirection { get; private set; }

    public float hitPowerFactor { get; private set; }

    public HitTrajectoryType hitTrajectoryType { get; private set; }

    public List<Vector3> trajectoryPoints { get; private set; } = [];

    /// <summary>
    /// Worked out on each read, so a change to hitDirection shows in the next use.
    /// </summary>
    private Vector3 ExitVelocity => hitDirection * throwSpeed * hitPowerFactor;

    public void Hit(Vector3 direction, float power, HitTrajectoryType trajectoryType, HitResult hitResult)
    {
        // Holds only the factor of a single between 0.08 and 0.1. The flight methods and the event
        // still get the raw power.
        hitPowerFactor = hitResult == HitResult.Single ? Math.Clamp(power, 0.08f, 0.1f) : power;
        (hitStartPosition, hitDirection, hitTrajectoryType, HitResult) = (Position, direction.Unit, trajectoryType, hitResult);
        SetState(BallState.Hit);
        if (hitResult >= HitResult.Single)
            setAlpha.ResetTransparency();

        var (velocity, bounces) = trajectoryType switch
        {
            HitTrajectoryType.HighFly => HighFly(power),
            HitTrajectoryType.LineDrive => LineDrive(),
            HitTrajectoryType.GroundBounce => GroundBounce(power),
            _ => Blooper(power),
        };
        // Reads ballSpeed after the switch, so the 6 that HighFly sets for a home run already
        // counts.
        Follow(trajectoryPoints = Launch(velocity, bounces), ballSpeed);
        GameEvents.Instance.OnBallHit(this, direction, power);
    }

    /// <summary>
    /// Scales first and caps each axis afterwards: (8, 3, -4) becomes (12, 6, -6) and then (10, 5,
    /// -6).
    /// </summary>
    private static Vector3 Scorched(Vector3 velocity) =>
        Vector3.Clamp(velocity * new Vector3(1.5f, 2, 1.5f), -s_fastest, s_fastest);

    private (Vector3 Velocity, int Bounces) HighFly(float power)
    {
        gravity = FloatingGravity;
        (elasticity, var lift) = HitResult switch
        {
            HitResult.HomeRun => (0.7f, 8),
            HitResult.Triple => (0.45f, 0.5f),
            HitResult.Double => (0.35f, 1.5f),
            _ => (0.7f, 1f),
        };
        if (HitResult == HitResult.HomeRun)
            (maxBounces, ballSpeed) = (0, 6);
        // The upward speed does not depend on the direction of the hit: at power 1 it is 8 for a
        // home run and 0.5 for a triple.
        return (ExitVelocity with { Y = power * lift }, maxBounces);
    }

    private (Vector3 Velocity, int Bounces) LineDrive()
    {
        var isTriple = HitResult == HitResult.Triple;
        (gravity, elasticity, timeStep) = (FloatingGravity, isTriple ? 0.45f : 0.65f, FineTimeStep);
        var velocity = ExitVelocity * new Vector3(0.7f, 0.3f, 0.7f);
        return (isTriple ? Scorched(velocity) : velocity, 0);
    }

    private (Vector3 Velocity, int Bounces) GroundBounce(float power)
    {
        // Turns the ball downwards whatever its slope: (0, 0.5, 1) gets a Y of -1.5 and comes to
        // about (0, -0.83, 0.55). It must precede the reading of ExitVelocity.
        hitDirection = (hitDirection with { Y = -1 - MathF.Abs(hitDirection.Y) }).Unit;
        var velocity = ExitVelocity - 10 * power * Vector3.UnitY;
        switch (HitResult)
        {
            case HitResult.Double:
                elasticity = 0.45f;
                return (Scorched(velocity), maxBounces);
            case HitResult.Single:
                (elasticity, timeStep) = (0.4f, FineTimeStep);
                // A single's small power factor would leave it crawling, so its ground speed is
                // multiplied by four.
                return (velocity * new Vector3(4, 1, 4), 1);
            default:
                return (velocity, maxBounces);
        }
    }

    private (Vector3 Velocity, int Bounces) Blooper(float power)
    {
        (gravity, elasticity, timeStep) = (FloatingGravity, 0.7f, FineTimeStep);
        // The clamp makes the ball rise a little even when it was struck downwards, where the
        // product would be negative.
        return ((ExitVelocity * 2) with { Y = Math.Clamp(ExitVelocity.Y * power, 0.2f, 0.6f) }, maxBounces);
    }
}
