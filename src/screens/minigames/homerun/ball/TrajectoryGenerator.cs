/*
 * Computes a ball's path as a list of points one time step apart, with the ground at height zero.
 * The pitch, hit and throw methods only choose a starting velocity and a number of bounces;
 * GenerateTrajectory settles the physics values and Integrate does the stepping. Each step goes
 * through Fly or SimulateRolling and adds one point, until the ball rests or IsWithinLimits ends
 * the run. Nothing is kept between calls except the public settings.
 */
using static System.FormattableString;

namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The ball's physics: works out a whole path at once, through flight, bounces, a skid and the roll to rest.</summary>
public sealed class TrajectoryGenerator
{
    private const float EarthGravity = 9.81f;

    public float mass = 0.145f, radius = 0.027f, staticFriction = 0.5f, kineticFriction = 0.07f;
    public float defaultGravity = -EarthGravity, defaultAirResistance = 0.01f, defaultElasticity = 0.7f;
    public float defaultGroundFriction = 0.03f, defaultTimeStep = 0.1f, defaultStopThreshold = 0.01f;
    public int defaultMaxBounces = 3, maxIterations = 10000;
    public float maxTotalTime = 60, maxDistance = 1000;
    public bool debugMode;

    /// <summary>A value out of range is replaced by its default.</summary>
    public List<Vector3> GenerateTrajectory(Vector3 initialVelocity, Vector3 startPosition, float gravity, float airResistance,
        float elasticity, float groundFriction, float timeStep, float stopThreshold, int maxBounces)
    {
        // Zero counts as out of range for gravity, air resistance, time step and threshold, but is
        // a valid elasticity or friction. Zero bounces is also a real request: the first landing
        // is then the last.
        var physics = new Physics(
            gravity == 0 ? defaultGravity : gravity,
            airResistance <= 0 ? defaultAirResistance : airResistance,
            elasticity is < 0 or > 1 ? defaultElasticity : elasticity,
            groundFriction is < 0 or > 1 ? defaultGroundFriction : groundFriction,
            timeStep <= 0 ? defaultTimeStep : timeStep,
            stopThreshold <= 0 ? defaultStopThreshold : stopThreshold);
        if (debugMode)
        {
            Log.Info(Invariant($"生成轨迹: 初速度={initialVelocity}, 起始位置={startPosition}, 重力={physics.Gravity}, ")
                + Invariant($"空气阻力={physics.Drag}, 弹性={physics.Elasticity}, 地面摩擦={physics.Friction}"));
        }
        return Integrate(startPosition, initialVelocity, physics, maxBounces < 0 ? defaultMaxBounces : maxBounces);
    }

    /// <summary>
    /// The target gives only the direction. Gravity still bends the path, so the ball passes below
    /// the straight line to it.
    /// </summary>
    public List<Vector3> GeneratePitchTrajectory(Vector3 startPosition, Vector3 targetPosition, float speed, PitchType pitchType)
    {
        var direction = (targetPosition - startPosition).Unit;
        var velocity = direction * speed;
        // Fastball and Changeup scale the speed, so 10 becomes 12 or 8. Curveball, Slider and
        // Sinker add a fixed push, which bends a slow pitch more than a fast one; the Slider's is
        // level and at right angles to the direction.
        return Generate(startPosition, bounces: 0, velocity: pitchType switch
        {
            PitchType.Fastball => velocity * 1.2f,
            PitchType.Curveball => velocity - 0.3f * Vector3.UnitY,
            PitchType.Slider => velocity + 0.2f * new Vector3(direction.Z, 0, -direction.X),
            PitchType.Changeup => velocity * 0.8f,
            PitchType.Sinker => velocity - 0.5f * Vector3.UnitY,
            PitchType.Knuckleball => velocity + Wobble(0.2f),
            _ => velocity,
        });
    }

    /// <summary>
    /// The length of direction does not matter: a power of 1 always starts at speed 15.
    /// </summary>
    public List<Vector3> GenerateHitTrajectory(Vector3 startPosition, Vector3 direction, float power) =>
        Generate(startPosition, direction.Unit * power * 15, defaultMaxBounces);

    public List<Vector3> GenerateThrowTrajectory(Vector3 startPosition, Vector3 targetPosition, float speed)
    {
        var way = targetPosition - startPosition;
        // The lift makes up for gravity over the distance: a target 20 away adds 6 to the upward
        // speed, on top of the given speed.
        return Generate(startPosition, way.Unit * speed + 0.3f * way.Length() * Vector3.UnitY, bounces: 1);
    }

    /// <summary>
    /// The path always holds its starting point, so there is a last element even if no step is
    /// made.
    /// </summary>
    public Vector3 PredictFinalPosition(Vector3 initialVelocity, Vector3 startPosition) =>
        Generate(startPosition, initialVelocity, defaultMaxBounces)[^1];

    /// <summary>A random nudge, half as strong up and down as to the sides.</summary>
    public static Vector3 Wobble(float most) => new(Rng.Range(-most, most), Rng.Range(-most, most) / 2, Rng.Range(-most, most));

    public static void ApplyAirResistance(ref Vector3 velocity, float airResistance, float timeStep)
    {
        // The loss grows with the square of the speed: with the default values, speed 5 keeps
        // 0.975 and anything from 10 up keeps 0.9. Without the lower bound, a very fast ball would
        // be turned round.
        if (velocity.LengthSquared() > 0.001f)
            velocity *= Math.Clamp(1 - airResistance * velocity.LengthSquared() * timeStep, 0.9f, 1);
    }

    /// <summary>Negative when the ball stays in the air for all of that time.</summary>
    public static float CalculateGroundHitTime(float currentY, float currentVy, float gravity, float maxTime)
    {
        // Solves height + speed * t + gravity * t² / 2 = 0. From 0.5 up, falling at 6 under -9.81,
        // the roots are about -1.30 and 0.078, and the second lies within a step of 0.1. Gravity
        // divides, so it must not be zero.
        var discriminant = currentVy * currentVy - 2 * gravity * currentY;
        if (discriminant < 0)
            return -1;
        var root = MathF.Sqrt(discriminant);
        return SelectValidTime((root - currentVy) / gravity, (-currentVy - root) / gravity, maxTime);
    }

    /// <summary>
    /// The earliest contact wins. A time of zero is left out, so a ball just leaving the ground is
    /// not counted as landing; -1 means no contact.
    /// </summary>
    public static float SelectValidTime(float t1, float t2, float maxTime) =>
        new[] { t1, t2 }.Where(time => time > 0 && time <= maxTime).DefaultIfEmpty(-1).Min();

    public static void HandleImpact(
        ref Vector3 position, ref Vector3 velocity, float gravity, float elasticity,
        float friction, float timeStep, float hitTime)
    {
        // Taken before Skid, which flattens the velocity. Landing at 6.8 with an elasticity of 0.7
        // rebounds at about 4.8, and the harder the rebound, up to 10, the more sideways speed
        // friction takes.
        var rebound = -(velocity.Y + gravity * hitTime) * elasticity;
        Skid(ref position, ref velocity, 1 - friction * MathF.Min(MathF.Abs(rebound) / 10, 1), timeStep, hitTime);
        (position.Y, velocity.Y) = (MathF.Max((timeStep - hitTime) * rebound, 0), rebound);
    }

    /// <summary>
    /// Ends the bouncing: no rebound, both height and vertical speed go to zero, and the next step
    /// can roll.
    /// </summary>
    public static void HandleFinalImpact(ref Vector3 position, ref Vector3 velocity,
        float friction, float timeStep, float hitTime) =>
        Skid(ref position, ref velocity, 1 - 0.8f * friction, timeStep, hitTime);

    public static void SimulateRolling(
        ref Vector3 position, ref Vector3 velocity, float mass, float radius, float groundFriction,
        float timeStep, float stopThreshold)
    {
        var (force, speed) = (7 * mass * groundFriction * EarthGravity, velocity.Length());
        var spin = speed / radius;
        var energy = 0.5f * mass * speed * speed + 0.4f * mass * radius * radius * spin * spin;
        // Stops the ball when friction would use up its energy within this step, with the default
        // values at a speed of about 0.53 or less. Since a step takes off only about 0.48, rolling
        // never reverses. The position stays put, so the path ends on a repeated point, which Ball
        // labels Idle.
        if (force * speed * timeStep >= energy || speed < stopThreshold)
        {
            velocity = default;
            return;
        }
        velocity -= velocity.Unit * (force / mass) * timeStep;
        position = (position + velocity * timeStep).Flat;
    }

    private List<Vector3> Generate(Vector3 start, Vector3 velocity, int bounces) => GenerateTrajectory(velocity, start,
        defaultGravity, defaultAirResistance, defaultElasticity, defaultGroundFriction,
        defaultTimeStep, defaultStopThreshold, bounces);

    private List<Vector3> Integrate(Vector3 position, Vector3 velocity, Physics physics, int bouncesLeft)
    {
        List<Vector3> path = [position];
        while (IsWithinLimits(path, physics.Step))
        {
            // The first step always flies, so that a ball launched level from the ground is not
            // taken for a rolling one.
            var rolling = path.Count > 1 && position.Y <= 0 && MathF.Abs(velocity.Y) < physics.Rest;
            if (rolling)
                SimulateRolling(ref position, ref velocity, mass, radius, kineticFriction, physics.Step, physics.Rest);
            else
                Fly(ref position, ref velocity, ref bouncesLeft, physics);
            path.Add(position);
            // Tested only when rolling, since a ball dropped from rest or at the top of its arc
            // may also be almost still.
            if (rolling && velocity.Length() < physics.Rest)
                break;
        }
        return path;
    }

    private static void Fly(ref Vector3 position, ref Vector3 velocity, ref int bouncesLeft, Physics physics)
    {
        ApplyAirResistance(ref velocity, physics.Drag, physics.Step);
        velocity.Y += physics.Gravity * physics.Step;

        // A ball that is already down has no contact ahead of it, and would sink through the ground.
        var hitTime = position.Y <= 0 && velocity.Y <= 0
            ? 0
            : CalculateGroundHitTime(position.Y, velocity.Y, physics.Gravity, physics.Step);
        if (hitTime < 0)
            position += velocity * physics.Step;
        else if (bouncesLeft-- > 0)
            HandleImpact(ref position, ref velocity, physics.Gravity, physics.Elasticity,
                physics.Friction, physics.Step, hitTime);
        else
            HandleFinalImpact(ref position, ref velocity, physics.Friction, physics.Step, hitTime);
        // A rebound too weak to matter is set down on the ground, which lets the next step roll.
        if (hitTime >= 0 && MathF.Abs(velocity.Y) < physics.Rest)
            position.Y = 0;
    }

    private static void Skid(ref Vector3 position, ref Vector3 velocity, float speedKept, float timeStep, float hitTime)
    {
        // Full speed up to the contact, reduced speed after it: at 10, with contact at 0.04 of a
        // 0.1 step and 0.9 kept, the ball moves 0.94.
        position = (position + velocity * (hitTime + (timeStep - hitTime) * speedKept)).Flat;
        velocity = velocity.Flat * speedKept;
    }

    private bool IsWithinLimits(List<Vector3> path, float timeStep)
    {
        // A path that meets a limit is returned as far as it got, so its last point may still be
        // in the air. With a step of 0.1, the 60 seconds run out long before the iterations do.
        var limit = path.Count > maxIterations ? "iterations"
            : path.Count * timeStep > maxTotalTime ? "simulation time"
            : Vector3.Distance(path[0], path[^1]) > maxDistance ? "distance"
            : null;
        if (limit is not null && debugMode)
            Log.Warning($"TrajectoryGenerator: Maximum {limit} reached, terminating trajectory calculation.");
        return limit is null;
    }

    private readonly record struct Physics(float Gravity, float Drag, float Elasticity, float Friction, float Step, float Rest);
}
