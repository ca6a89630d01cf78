/*
 * Appends a log for each appearance, with its counts at zero for the caller to fill in. Nothing
 * sorts the list, so both lookups rely on AddLog being called in order of entry.
 */
namespace DiamondYears.Sim;

/// <summary>A side's pitching appearances in one match, in order.</summary>
public sealed class PitcherTimeline
{
    public List<PitchingLog> Logs { get; } = [];

    public void AddLog(Pitcher pitcher, int inning, bool isStarter) => Logs.Add(new PitchingLog(pitcher, inning, isStarter));

    /// <summary>
    /// Searches from the end, so a pitcher logged twice gets his later entry; null if he has none.
    /// </summary>
    public PitchingLog? GetCurrentPitcherLog(Pitcher pitcher) => Logs.FindLast(log => log.Pitcher == pitcher);

    public Pitcher? GetLastPitcher() => Logs.LastOrDefault()?.Pitcher;
}

/// <summary>One appearance of one pitcher.</summary>
public sealed record PitchingLog(Pitcher Pitcher, int InningEntered, bool IsStarter)
{
    public int BattersFaced { get; set; }
    public bool LeftWithLead { get; set; }
    public bool FinishedGame { get; set; }
    public bool AllowedLeadChange { get; set; }
    public bool GaveUpTyingRun { get; set; }
    public bool WasInSaveSituation { get; set; }
    public int HitsAllowed { get; set; }
    public int WalksAllowed { get; set; }
    public int RunsAllowed { get; set; }
    public int Strikeouts { get; set; }
    public int OutsRecorded { get; set; }
    /// <summary>
    /// Recording 9 * 3 = 27 outs is enough even when FinishedGame is unset; 26 is not.
    /// </summary>
    public bool IsFinalPitcher => FinishedGame || OutsRecorded >= GameSimulator.RegulationInnings * InningState.OutsPerInning;
}
