namespace DiamondYears.Sim;

/// <summary>Awards the wins, losses, saves and pitching feats of a finished match.</summary>
public static class PitchingStatsAnalyzer
{
    private const float WinNeedsMoreInningsThan = 4;

    public static void Analyze(Team? home, Team? away)
    {
        if (home is not { Pitchers.Count: > 0 } || away is not { Pitchers.Count: > 0 })
        {
            return;
        }

        AnalyzeSide(home.Pitchers, home.Score - away.Score);
        AnalyzeSide(away.Pitchers, away.Score - home.Score);
    }

    /// <summary>On a losing side, the first pitcher who gave up runs that left it behind.</summary>
    public static Pitcher? GetLosingPitcher(List<Pitcher> pitchers, int finalScoreDiff) =>
        finalScoreDiff < 0 ? pitchers.Find(pitcher => pitcher.Stats.ScoreChangeLog.Exists(lead => lead < 0)) : null;

    /// <summary>Awards a save or a blown save; <paramref name="isFinalPitcher"/> means that he finished in relief.</summary>
    public static void AnalyzeSaveStats(Pitcher? pitcher, bool isFinalPitcher, int finalScoreDiff)
    {
        if (pitcher?.Stats is not { ScoreChangeLog: [var inherited and >= 1, ..] } stats)
        {
            return;
        }

        var isSaveSituation = (inherited <= 3 && stats.InningsPitched >= 1 && isFinalPitcher)
            || stats.EnteringBaseRunners >= 1
            || stats.InningsPitched >= 3;
        if (!isSaveSituation)
        {
            return;
        }

        if (stats.ScoreChangeLog.Exists(lead => lead < 1))
        {
            stats.BlownSaves = 1;
        }
        else if (finalScoreDiff >= 1 && isFinalPitcher)
        {
            stats.Saves = 1;
        }
    }

    private static void AnalyzeSide(List<Pitcher> pitchers, int lead)
    {
        if (pitchers.Find(pitcher => pitcher.Stats.IsStarter) is { } starter)
        {
            AnalyzeStart(starter.Stats, lead);
        }

        GetLosingPitcher(pitchers, lead)?.Stats.Losses = 1;

        var finisher = pitchers.FindLast(pitcher => pitcher.Stats.IsActive) ?? pitchers[^1];
        AnalyzeSaveStats(finisher, !finisher.Stats.IsStarter, lead);
        foreach (var pitcher in pitchers)
        {
            if (pitcher.Stats is { IsActive: true, HitsAllowed: 0 })
            {
                pitcher.Stats.NoHitters = 1;
            }
        }
    }

    // Only a starter can get the win.
    private static void AnalyzeStart(PlayerStats stats, int lead)
    {
        if (lead > 0 && stats.InningsPitched > WinNeedsMoreInningsThan)
        {
            stats.Wins = 1;
        }

        if (stats.InningsPitched >= GameSimulator.RegulationInnings)
        {
            stats.CompleteGames = 1;
            stats.Shutouts = stats is { RunsAllowed: 0, EarnedRuns: 0 } ? 1 : 0;
            stats.PerfectGames = stats is { HitsAllowed: 0, WalksAllowed: 0, Errors: 0 } ? 1 : 0;
        }
    }
}
