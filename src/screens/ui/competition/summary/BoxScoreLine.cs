using static DiamondYears.Screens.MatchText;

namespace DiamondYears.Screens;

/// <summary>A row of the box score as it is printed. The row of totals has no player.</summary>
public sealed record BoxScoreLine(BaseballBattlePlayer? Player, string Position, string[] Figures)
{
    public bool IsTotal => Player is null;

    public string Name => Player?.GetName() ?? Texts.Screen("Box.Total");

    public static IEnumerable<BoxScoreLine> Batting(BaseballBattleClub side)
    {
        var batters = side.GetBatters().OrderByDescending(batter => batter.B_Average).ToList();
        foreach (var b in batters)
        {
            yield return new(b, FieldingPosition(b), Cells(
                $"{b.B_Hits}-{b.B_AtBats}", b.B_Runs, b.B_HomeRuns, b.B_RunsBattedIn, Rate(b.B_Average),
                b.SBCount, b.B_Walks, b.B_Strikeouts, Rate(b.B_OPS())));
        }
        var steals = batters.Sum(batter => batter.SBCount);
        yield return new(null, "", Cells(
            $"{side.B_Hits}-{side.B_AtBats}", side.B_Runs, side.B_HomeRuns, side.B_RunsBattedIn, "-",
            steals, side.B_Walks, side.B_Strikeouts, "-"));
    }

    public static IEnumerable<BoxScoreLine> Pitching(BaseballBattleClub side)
    {
        foreach (var p in side.PlayingPitchers)
        {
            var pitches = $"{p.totalPitchCount}-{p.totalStrikeCount}";
            yield return new(p, "", Cells(
                Fixed(p.P_InningsPitched, 1), p.P_Hits, p.P_EarnedRuns, p.P_Walks, p.P_Strikeouts, pitches,
                FormattableString.Invariant($"{p.P_EarnedRunAverage:0.00}"), p.P_HomeRuns, p.P_Runs));
        }
        var all = $"{side.PlayingPitchers.Sum(p => p.totalPitchCount)}-{side.PlayingPitchers.Sum(p => p.totalStrikeCount)}";
        yield return new(null, "", Cells(
            TotalInnings(side), side.P_Hits, side.P_EarnedRuns, side.P_Walks, side.P_Strikeouts, all,
            "-", side.P_HomeRuns, side.P_Runs));
    }

    // The innings that the rows add up to. The side's own count is of the innings it took the field in, a walk-off's
    // unfinished one among them; it stands only for a match whose pitchers are not listed, one played by the quick engine.
    private static string TotalInnings(BaseballBattleClub side) => side.PlayingPitchers.Count > 0
        ? InningsPitched(side.PlayingPitchers)
        : Fixed(side.P_InningsPitched, 1);
}
