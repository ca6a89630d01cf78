namespace DiamondYears.Engine;

/// <summary>What a routine waits for. Timed waits count from when they are made.</summary>
public sealed class Wait
{
    // Frame lengths are floats, so their sum can fall a hair short of a round number of seconds.
    private const double Slack = 1e-5;

    private Wait(Func<bool> isOver) => IsOver = isOver;

    /// <summary>Resumes in this frame, after the hooks and tweens.</summary>
    public static Wait EndOfFrame { get; } = new(() => true);

    internal Func<bool> IsOver { get; }

    public static Wait Seconds(double seconds)
    {
        var end = Clock.Time + seconds - Slack;
        return new(() => Clock.Time >= end);
    }

    public static Wait RealSeconds(double seconds)
    {
        var end = Clock.RealTime + seconds - Slack;
        return new(() => Clock.RealTime >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait While(Func<bool> condition) => new(() => !condition());
}
