namespace DiamondYears.Battles;

/// <summary>Names the winning, losing and save pitchers of a quick match from its lines of runs allowed.</summary>
public static class PitcherHelper
{
    private const int EarliestWinningInning = 6;

    /// <summary>Each side's <c>Scores</c> must hold its line from <see cref="ScoreAllocator"/>.</summary>
    public static void DeterminePitchers(BaseballBattleClub homeClub, BaseballBattleClub awayClub)
    {
        var (winners, losers) = awayClub.Scores.Sum() > homeClub.Scores.Sum() ? (homeClub, awayClub) : (awayClub, homeClub);
        var pitchers = winners.GetPitchers();
        var winningPitcher = GetWinningPitcher(pitchers, scored: losers.Scores, allowed: winners.Scores);
        var savePitcher = GetSavePitcher(pitchers, scored: losers.Scores, allowed: winners.Scores);

        losers.GetPitchers().MaxBy(pitcher => pitcher.P_Runs)?.IsLosingPitcher = true;
        winningPitcher?.IsWinningPitcher = true;
        if (savePitcher != winningPitcher)
        {
            savePitcher?.IsSavePitcher = true;
        }
    }

    // The first pitcher to see his side ahead from the sixth inning on; failing that, the stingiest.
    private static BaseballBattlePlayer? GetWinningPitcher(
        List<BaseballBattlePlayer> pitchers, List<int> scored, List<int> allowed)
    {
        var inningsPlayed = 0;
        foreach (var pitcher in pitchers)
        {
            inningsPlayed += (int)pitcher.P_InningsPitched;
            for (var inning = EarliestWinningInning; inning <= inningsPlayed; inning++)
            {
                if (Lead(scored, allowed, ..inning) > 0)
                {
                    return pitcher;
                }
            }
        }

        return pitchers.MinBy(pitcher => pitcher.P_Runs);
    }

    // The first pitcher whose side won his own innings by one or two runs.
    private static BaseballBattlePlayer? GetSavePitcher(List<BaseballBattlePlayer> pitchers, List<int> scored, List<int> allowed)
    {
        var start = 0;
        foreach (var pitcher in pitchers)
        {
            var end = start + (int)pitcher.P_InningsPitched;
            if (end <= Math.Min(scored.Count, allowed.Count) && Lead(scored, allowed, start..end) is 1 or 2)
            {
                return pitcher;
            }

            start = end;
        }

        return null;
    }

    private static int Lead(List<int> scored, List<int> allowed, Range innings) =>
        scored.Take(innings).Sum() - allowed.Take(innings).Sum();
}
