namespace DiamondYears.Battles;

/// <summary>Names the winning, losing and save pitchers of a quick match from its lines of runs allowed.</summary>
public static class PitcherHelper
{
    // A starter must go five innings to be credited with the win.
    private const int StarterInningsForWin = 5;

    // A save needs a lead of three runs or fewer on entry, unless the reliever goes three innings.
    private const int MostSaveLead = 3;
    private const int LongSaveInnings = 3;

    /// <summary>Each side's <c>Scores</c> must hold its line from <see cref="ScoreAllocator"/>.</summary>
    public static void DeterminePitchers(BaseballBattleClub homeClub, BaseballBattleClub awayClub)
    {
        var (winners, losers) = awayClub.Scores.Sum() > homeClub.Scores.Sum() ? (homeClub, awayClub) : (awayClub, homeClub);
        Decide(winners, losers, allowed: winners.Scores, scored: losers.Scores);
    }

    /// <summary>
    /// Lays each side's runs allowed over nine innings, keeping them in its <c>QuickRunsAllowed</c>, and names the
    /// decisions of a match that <paramref name="winners"/> won.
    /// </summary>
    public static void DecideQuickMatch(BaseballBattleClub winners, BaseballBattleClub losers)
    {
        winners.QuickRunsAllowed = ScoreAllocator.AllocateScores(winners.GetPitchers());
        losers.QuickRunsAllowed = ScoreAllocator.AllocateScores(losers.GetPitchers());
        Decide(winners, losers, allowed: winners.QuickRunsAllowed, scored: losers.QuickRunsAllowed);
    }

    // The win and the loss go to the pitchers in the inning in which the winners went ahead for good.
    private static void Decide(BaseballBattleClub winners, BaseballBattleClub losers, List<int> allowed, List<int> scored)
    {
        var pitchers = winners.GetPitchers().FindAll(pitcher => (int)pitcher.P_InningsPitched > 0);
        var opponents = losers.GetPitchers();
        var inning = InningOfLastLead(scored, allowed);
        var winningPitcher = GetWinningPitcher(pitchers, inning);
        var losingPitcher = PitcherIn(opponents.FindAll(pitcher => (int)pitcher.P_InningsPitched > 0), inning)
            ?? opponents.MaxBy(pitcher => pitcher.P_Runs);

        winningPitcher?.IsWinningPitcher = true;
        losingPitcher?.IsLosingPitcher = true;
        GetSavePitcher(pitchers, winningPitcher, scored, allowed)?.IsSavePitcher = true;
    }

    // A starter who did not go five innings gives way to the reliever who gave up least for the innings he pitched.
    private static BaseballBattlePlayer? GetWinningPitcher(List<BaseballBattlePlayer> pitchers, int? inning)
    {
        var record = PitcherIn(pitchers, inning) ?? pitchers.FirstOrDefault();
        if (record is null || record != pitchers[0] || (int)record.P_InningsPitched >= StarterInningsForWin)
        {
            return record;
        }

        return pitchers.Skip(1).MaxBy(pitcher => (int)pitcher.P_InningsPitched - pitcher.P_Runs) ?? record;
    }

    // The pitcher who finished, if he came in with a lead of one to three runs, or went three innings, and kept it.
    private static BaseballBattlePlayer? GetSavePitcher(
        List<BaseballBattlePlayer> pitchers, BaseballBattlePlayer? winningPitcher, List<int> scored, List<int> allowed)
    {
        if (pitchers is not [_, .., var finisher] || finisher == winningPitcher)
        {
            return null;
        }

        var innings = (int)finisher.P_InningsPitched;
        var entered = pitchers.Sum(pitcher => (int)pitcher.P_InningsPitched) - innings;
        var leadOnEntry = Lead(scored, allowed, entered);
        var keptLead = Enumerable.Range(entered + 1, innings).All(after => Lead(scored, allowed, after) > 0);
        return leadOnEntry >= 1 && (leadOnEntry <= MostSaveLead || innings >= LongSaveInnings) && keptLead ? finisher : null;
    }

    // The inning, from 1, after which the winners led to the end; none when their line never shows them ahead at the end.
    private static int? InningOfLastLead(List<int> scored, List<int> allowed)
    {
        var innings = Math.Max(scored.Count, allowed.Count);
        if (Lead(scored, allowed, innings) <= 0)
        {
            return null;
        }

        var inning = innings;
        while (inning > 1 && Lead(scored, allowed, inning - 1) > 0)
        {
            inning--;
        }

        return inning;
    }

    // The pitcher in the game in that inning, his side's pitchers following one another in list order.
    private static BaseballBattlePlayer? PitcherIn(List<BaseballBattlePlayer> pitchers, int? inning)
    {
        var end = 0;
        foreach (var pitcher in pitchers)
        {
            end += (int)pitcher.P_InningsPitched;
            if (inning <= end)
            {
                return pitcher;
            }
        }

        return null;
    }

    private static int Lead(List<int> scored, List<int> allowed, int innings) =>
        scored.Take(innings).Sum() - allowed.Take(innings).Sum();
}
