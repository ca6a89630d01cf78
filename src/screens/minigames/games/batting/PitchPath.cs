namespace DiamondYears.MiniGames;

/// <summary>Where a batted ball comes down.</summary>
public enum LandingZone { None, Infield, Outfield, LeftCrowd, RightCrowd }

/// <summary>The readings of the timing meter, from 0 to 1, at which a swing connects.</summary>
public readonly record struct HittingWindow(float Earliest, float PerfectFrom, float PerfectTo, float Latest)
{
    public LandingZone Judge(float reading, bool toLeft)
    {
        if (reading < Earliest || reading > Latest)
            return LandingZone.None;
        if (reading < PerfectFrom)
            return LandingZone.Outfield;
        if (reading > PerfectTo)
            return LandingZone.Infield;
        return toLeft ? LandingZone.LeftCrowd : LandingZone.RightCrowd;
    }
}

/// <summary>One kind of pitch. Lift and sway bend its curve, in world units.</summary>
public sealed record PitchPath(float Lift, float Sway, float Seconds, HittingWindow Window)
{
    // A perfect swing has about a tenth of a second, and meets the ball as it crosses the strike zone.
    public static readonly PitchPath[] All =
    [
        new(0.4f, 0.5f, 0.85f, new(0.64f, 0.76f, 0.85f, 0.925f)),
        new(0.6f, 1.3f, 1.05f, new(0.72f, 0.81f, 0.88f, 0.94f)),
        new(0.9f, 0.7f, 1.3f, new(0.77f, 0.85f, 0.905f, 0.955f)),
        new(1.7f, 1, 1.55f, new(0.82f, 0.88f, 0.925f, 0.965f)),
    ];
}
