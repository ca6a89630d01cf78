/*
 * Computes where a batted ball comes down, from its speed and two angles, and separately tests
 * whether a landing point is far enough from the plate for a home run.
 */
namespace DiamondYears.Sim;

/// <summary>Follows a batted ball along a parabola.</summary>
public static class BallFlightSimulator
{
    public const float HomeRunThresholdFt = 400;
    public const float DefenseCoverageFt = 330;
    public const float FoulAngleLimitDeg = 45;
    public const float LeftFieldWallFt = 330;
    public const float CenterFieldWallFt = 400;
    public const float RightFieldWallFt = 330;

    private const float MetersPerSecondPerMph = 0.447f;
    private const float Gravity = 9.81f;

    public static LandingPoint SimulateLanding(ContactQuality contact)
    {
        // The conversion gives metres per second, to match Gravity.
        var speed = contact.ExitVelocity * MetersPerSecondPerMph;
        var (up, forward) = MathF.SinCos(float.DegreesToRadians(contact.LaunchAngle));
        var (right, ahead) = MathF.SinCos(float.DegreesToRadians(contact.HorizontalAngle));
        // Horizontal speed times hang time, without drag or bat height: a launch angle of 0 gives
        // no distance at all, and 45 degrees gives the most.
        var distance = speed * forward * (2 * speed * up / Gravity);
        return new LandingPoint(right * distance, ahead * distance);
    }

    public static bool IsHomeRun(LandingPoint landingPoint) => float.Hypot(landingPoint.X, landingPoint.Y) >= HomeRunThresholdFt;
}
