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
        var (winners, losers) = Total(awayClub.Scores) > Total(homeClub.Scores) ? (homeClub, awayClub) : (awayClub, homeClub);
        Decide(winners, losers, allowed: winners.Scores, scored: losers.Scores);
    }

    /// <summary>
    /// Lays each side's runs allowed over nine innings, keeping them in its <c>QuickRunsAllowed</c>, and names the
    /// decisions of a match that <paramref name="winners"/> won.
    /// </summary>
    public static void DecideQuickMatch(BaseballBattleClub winners, BaseballBattleClub losers)
    {
        winners.QuickRunsAllowed = ScoreAllocator.AllocateScores(winners.PitchersForNow());
        losers.QuickRunsAllowed = ScoreAllocator.AllocateScores(losers.PitchersForNow());
        Decide(winners, losers, allowed: winners.QuickRunsAllowed, scored: losers.QuickRunsAllowed);
    }

    // The win and the loss go to the pitchers in the inning in which the winners went ahead for good.
    private static void Decide(BaseballBattleClub winners, BaseballBattleClub losers, List<int> allowed, List<int> scored)
    {
        var pitchers = WhoPitched(winners);
        var inning = InningOfLastLead(scored, allowed);
        var winningPitcher = GetWinningPitcher(pitchers, inning);
        var losingPitcher = PitcherIn(WhoPitched(losers), inning) ?? MostRunsAllowed(losers.PitchersForNow());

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

        // Of the relievers with the best margin, the first.
        BaseballBattlePlayer? best = null;
        var bestMargin = 0;
        for (var i = 1; i < pitchers.Count; i++)
        {
            var margin = (int)pitchers[i].P_InningsPitched - pitchers[i].P_Runs;
            if (best is null || margin > bestMargin)
            {
                (best, bestMargin) = (pitchers[i], margin);
            }
        }

        return best ?? record;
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
        var entered = -innings;
        foreach (var pitcher in pitchers)
        {
            entered += (int)pitcher.P_InningsPitched;
        }

        var leadOnEntry = Lead(scored, allowed, entered);
        var keptLead = true;
        for (var after = entered + 1; after <= entered + innings && keptLead; after++)
        {
            keptLead = Lead(scored, allowed, after) > 0;
        }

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

    // The side's pitchers, in order, who got at least one inning's outs.
    private static List<BaseballBattlePlayer> WhoPitched(BaseballBattleClub club)
    {
        var pitched = new List<BaseballBattlePlayer>();
        foreach (var player in club.PlayingList)
        {
            if (player.IsPitcher && (int)player.P_InningsPitched > 0)
            {
                pitched.Add(player);
            }
        }

        return pitched;
    }

    // The first of those who allowed the most runs; none when there are no pitchers.
    private static BaseballBattlePlayer? MostRunsAllowed(List<BaseballBattlePlayer> pitchers)
    {
        BaseballBattlePlayer? most = null;
        foreach (var pitcher in pitchers)
        {
            if (most is null || pitcher.P_Runs > most.P_Runs)
            {
                most = pitcher;
            }
        }

        return most;
    }

    private static int Lead(List<int> scored, List<int> allowed, int innings) =>
        RunsIn(scored, innings) - RunsIn(allowed, innings);

    private static int Total(List<int> line) => RunsIn(line, line.Count);

    // The runs of the first innings of a line; a line shorter than that gives all it has.
    private static int RunsIn(List<int> line, int innings)
    {
        var runs = 0;
        for (var inning = 0; inning < innings && inning < line.Count; inning++)
        {
            runs = checked(runs + line[inning]);
        }

        return runs;
    }
}
