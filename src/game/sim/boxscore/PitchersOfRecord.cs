namespace DiamondYears.Sim;

/// <summary>The scorer's rules for the win and the save, which both engines ask.</summary>
public static class PitchersOfRecord
{
    private const int OutsPerInning = InningState.OutsPerInning;

    // A starter must go five innings to be credited with the win.
    private const int StarterOutsForWin = 5 * OutsPerInning;

    // A save needs a lead of three runs or fewer and an inning pitched, the tying run on base, at bat or on deck as the
    // reliever comes in, or three innings pitched, whatever the lead.
    private const int MostSaveLead = 3;
    private const int LongSaveOuts = 3 * OutsPerInning;
    private const int AtBatAndOnDeck = 2;

    /// <summary>Whether a starter who got that many outs has pitched long enough to be credited with the win.</summary>
    public static bool StarterCanWin(int outs) => outs >= StarterOutsForWin;

    /// <summary>
    /// Whether a reliever who came in that far ahead with those runners on, and got those outs, had a save to earn.
    /// </summary>
    public static bool IsSaveSituation(int leadOnEntry, int runnersOnEntry, int outs) => leadOnEntry >= 1
        && (outs >= LongSaveOuts
            || (leadOnEntry <= MostSaveLead && outs >= OutsPerInning)
            || leadOnEntry <= runnersOnEntry + AtBatAndOnDeck);

    /// <summary>
    /// The most effective of the relievers, who wins in place of a starter short of five innings: the first of those who
    /// gave up least for the outs they got; null when there are none.
    /// </summary>
    public static T? MostEffective<T>(IEnumerable<T> relievers, Func<T, int> outs, Func<T, int> runs)
        where T : class => relievers.MaxBy(reliever => outs(reliever) - OutsPerInning * runs(reliever));
}
