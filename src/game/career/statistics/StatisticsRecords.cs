namespace DiamondYears.Career;

/// <summary>A run of titles won with one club.</summary>
public sealed class ContinuousCountWithClub
{
    public int clubId { get; set; }

    public int count { get; set; }
}

/// <summary>The figures for which the player keeps a personal best.</summary>
public enum RecordBenchmarkType
{
    RBI = 12,
    AVG = 13,
    OPS = 14,
    R = 18,
    ER = 19,
    K = 20,
    HR = 21,

    /// <summary>In miles per hour.</summary>
    BallSpeed = 101,
}

/// <summary>Whether a figure broke the player's record, and what it was measured against.</summary>
public readonly record struct BenchmarkUpdateResult(bool IsUpdated, float OldValue, float NewValue, RecordBenchmarkType Type);
