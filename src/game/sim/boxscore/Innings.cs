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

    /// <summary>
    /// A total of innings with more added, both in scorebook figures, added by their outs: 5.2 and 2.1 make 8.0. A total
    /// that was once added up as decimals is read as the figure it shows.
    /// </summary>
    public static float Add(float total, float inningsPitched) => Pitched(OutsOf(total) + OutsOf(inningsPitched));

    /// <summary>The same for totals kept in double precision.</summary>
    public static double Add(double total, double inningsPitched) => Add((float)total, (float)inningsPitched);

    /// <summary>A count per full inning of so many outs: ten walks and hits in twenty outs are 1.5; 0 without an out.</summary>
    public static double PerInning(double count, int outs) => outs > 0 ? OutsPerInning * count / outs : 0;
}
