namespace DiamondYears.MiniGames.HomeRun;

/// <summary>A developer's aid: throws a ball as soon as it starts, to show the physics at work.</summary>
public sealed class Test(Ball ball) : Component
{
    public Vector3 initialForce = new(10, 10, 5);

    protected override void OnStart() => ball.ballMovement.StartMovement(
        new TrajectoryGenerator().GenerateTrajectory(initialForce, ball.Position, gravity: -9.81f, airResistance: 0.1f,
            elasticity: 0.7f, groundFriction: 0.4f, timeStep: 0.1f, stopThreshold: 0.01f, maxBounces: 3),
        speed: 3.2f);
}
