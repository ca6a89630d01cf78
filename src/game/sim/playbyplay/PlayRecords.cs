namespace DiamondYears.Sim;

/// <summary>The count before a pitch.</summary>
public readonly record struct Count(int Strikes, int Balls);

/// <summary>How a plate appearance ended; <paramref name="OutDescription"/> is the scorer's note.</summary>
public readonly record struct AtBatResult(
    HitResult Result, int RunsScored = 0, int OutsAdded = 0, bool IsHit = false, string OutDescription = "")
{
    public bool IsOut => OutsAdded > 0;
}

/// <summary>One play, as a commentary would tell it.</summary>
public sealed record GamePlayEvent(int Inning, bool IsTop, Pitcher Pitcher, Batter Batter, HitResult Result)
{
    public int RunsScored { get; init; }
    public int OutsRecorded { get; init; }
    public bool IsHit { get; init; }
    public List<RunnerState> RunnersInvolved => field ??= [];
    public string Description { get; init; } = "";

    /// <summary>Errors the fielders made on the play.</summary>
    public int Errors { get; init; }

    /// <summary>Earned runs charged for the runs of the play.</summary>
    public int EarnedRuns { get; init; }

    /// <summary>Outs in the half inning before the play.</summary>
    public int OutsBefore { get; init; }

    /// <summary>The play as the field wrote it down and the scorer booked it: fielders, runners and the verdict on each run.</summary>
    public Play Play { get; init; }
}
