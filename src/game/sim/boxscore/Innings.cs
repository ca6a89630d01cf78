namespace DiamondYears.Sim;

/// <summary>
/// Innings pitched as the scorebook writes them: the whole innings and a tenth for each further out, so 6.2 is six
/// innings and two outs. Such a figure is read, not reckoned with; whatever adds innings up or divides by them counts
/// their outs.
/// </summary>
public static class Innings
{
    private const int OutsPerInning = InningState.OutsPerInning;

    /// <summary>The scorebook's figure for so many outs: twenty are 6.2.</summary>
    public static float Pitched(int outs) => outs / OutsPerInning + outs % OutsPerInning * 0.1f;

    /// <summary>The outs that a scorebook figure stands for: 6.2 is twenty.</summary>
    public static int OutsOf(float inningsPitched)
    {
        var innings = (int)inningsPitched;
        return OutsPerInning * innings + (int)MathF.Round(10 * (inningsPitched - innings));
    }

    /// <summary>A count per full inning of so many outs: ten walks and hits in twenty outs are 1.5; 0 without an out.</summary>
    public static double PerInning(double count, int outs) => outs > 0 ? OutsPerInning * count / outs : 0;
}
