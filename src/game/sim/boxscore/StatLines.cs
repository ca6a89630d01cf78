namespace DiamondYears.Sim;

/// <summary>A team's or a player's batting line.</summary>
public sealed class BatterStat
{
    public static int Count => 7;

    public int AtBats { get; set; }

    /// <summary>Runs scored; for a team this is its score.</summary>
    public int Runs { get; set; }

    /// <summary>Hits, home runs included.</summary>
    public int Hits { get; set; }
    public int RunsBattedIn { get; set; }
    public int HomeRuns { get; set; }
    public int Walks { get; set; }
    public int Strikeouts { get; set; }

    /// <summary>The figure in a box-score column; -1 for a negative column.</summary>
    public int this[int index] => index switch
    {
        < 0 => -1,
        0 => AtBats,
        1 => Runs,
        2 => Hits,
        3 => RunsBattedIn,
        4 => HomeRuns,
        5 => Walks,
        6 => Strikeouts,
        _ => throw new IndexOutOfRangeException(),
    };

    public override string ToString() => FormattableString.Invariant(
        $"AB: {AtBats}, R: {Runs}, H: {Hits}, RBI: {RunsBattedIn}, HR: {HomeRuns}, BB: {Walks}, K: {Strikeouts}");
}

/// <summary>A team's or a pitcher's pitching line: what the opposing batters did.</summary>
public sealed class PitcherStat
{
    public static int Count => 7;

    /// <summary>Whole innings.</summary>
    public int InningsPitched { get; set; }
    public int Hits { get; set; }
    public int Runs { get; set; }
    public int EarnedRuns { get; set; }
    public int Walks { get; set; }
    public int Strikeouts { get; set; }
    public int HomeRuns { get; set; }

    /// <summary>The figure in a box-score column; -1 for a negative column.</summary>
    public int this[int index] => index switch
    {
        < 0 => -1,
        0 => InningsPitched,
        1 => Hits,
        2 => Runs,
        3 => EarnedRuns,
        4 => Walks,
        5 => Strikeouts,
        6 => HomeRuns,
        _ => throw new IndexOutOfRangeException(),
    };

    public override string ToString() => FormattableString.Invariant(
        $"IP: {InningsPitched:F1}, H: {Hits}, R: {Runs}, ER: {EarnedRuns}, BB: {Walks}, K: {Strikeouts}, HR: {HomeRuns}");
}
