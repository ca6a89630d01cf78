namespace DiamondYears.MiniGames.HomeRun;

/// <summary>A pitch stays in <see cref="WindUp"/> all the way to the plate.</summary>
public enum BallState { Idle, InFlight, Hit, Caught, Missed, Foul, WindUp, InFieldPlayerHand, Thrown, Bouncing, Rolling }

public enum PitchType
{
    Fastball, Curveball, Slider, Changeup, Sinker, Knuckleball, Butterfly, Spiral, Invisivale, Quickball, Unknown,
}

public enum HitResult { Miss, Foul, Single, Double, Triple, HomeRun }

public enum HitTrajectoryType { Normal, GroundBounce, LineDrive, HighFly }

/// <summary>A point of a path, with the state that the ball takes on reaching it.</summary>
public readonly record struct TrajectoryPoint(Vector3 position, Vector3 velocity, float time, BallState state);

/// <summary>Tells of one ball's changes of state.</summary>
public sealed class BallEvent
{
    public event Action<Ball, BallState>? OnBallStateChangedEvent;

    public void OnBallStateChanged(Ball ball, BallState state) => OnBallStateChangedEvent?.Invoke(ball, state);
}
