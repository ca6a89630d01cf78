namespace DiamondYears.Engine;

/// <summary>Game time, real time and the wall clock, in seconds.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    // After a stall the game carries on from where it was instead of leaping ahead.
    private const float LongestDelta = 0.1f;

    private static (DateTime Moment, double RealTime)? s_pinned;

    public static float TimeScale { get; set; } = 1;

    /// <summary>The length of this frame in game time.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>The length of this frame whatever the time scale.</summary>
    public static float RealDeltaTime { get; private set; }

    public static double Time { get; private set; }

    /// <summary>Time since the start; never scaled, never set back.</summary>
    public static double RealTime { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The machine's clock or, once set, that moment plus the time stepped since.</summary>
    public static DateTime UtcNow
    {
        get => s_pinned is var (moment, since) ? moment.AddSeconds(RealTime - since) : DateTime.UtcNow;
        set => s_pinned = (DateTime.SpecifyKind(value, DateTimeKind.Utc), RealTime);
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealTime += seconds;
        RealDeltaTime = MathF.Min(seconds, LongestDelta);
        DeltaTime = RealDeltaTime * TimeScale;
        Time += DeltaTime;
    }

    internal static void Reset()
    {
        (TimeScale, DeltaTime, RealDeltaTime, Time, RealTime, Frame) = (1, 0, 0, 0, 0, 0);
        s_pinned = null;
    }
}
