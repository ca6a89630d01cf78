namespace DiamondYears.Sim;

/// <summary>Awards the wins, losses, saves and pitching feats of a finished match.</summary>
public static class PitchingStatsAnalyzer
{
    public static void Analyze(Team? home, Team? away)
    {
        if (home is not { Pitchers.Count: > 0 } || away is not { Pitchers.Count: > 0 })
        {
            return;
        }

        if (home.Score != away.Score)
        {
            var (winners, losers) = home.Score > away.Score ? (home, away) : (away, home);
            GetWinningPitcher(winners).Stats.Wins = 1;
            GetLosingPitcher(losers).Stats.Losses = 1;
        }

        AnalyzeSide(home.Pitchers, home.Score - away.Score);
        AnalyzeSide(away.Pitchers, away.Score - home.Score);
    }

    /// <summary>
    /// The pitcher of record when his side went ahead for good; a starter who did not go five innings gives way to the
    /// most effective reliever.
    /// </summary>
    public static Pitcher GetWinningPitcher(Team winners)
    {
        var record = winners.LeadTakenUnder ?? winners.Pitchers[0];
        if (!record.Stats.IsStarter || PitchersOfRecord.StarterCanWin(record.Stats.InningsPitchedOuts))
        {
            return record;
        }

        var relievers = winners.Pitchers.Where(pitcher => pitcher.Stats is { IsActive: true, IsStarter: false });
        return PitchersOfRecord.MostEffective(
            relievers, pitcher => pitcher.Stats.InningsPitchedOuts, pitcher => pitcher.Stats.RunsAllowed) ?? record;
    }

    /// <summary>The pitcher charged with the run that put his side behind for good.</summary>
    public static Pitcher GetLosingPitcher(Team losers) => losers.LeadLostUnder ?? losers.Pitchers[0];

    /// <summary>Awards a save or a blown save; <paramref name="isFinalPitcher"/> means that he finished in relief.</summary>
    public static void AnalyzeSaveStats(Pitcher? pitcher, bool isFinalPitcher, int finalScoreDiff)
    {
        if (pitcher?.Stats is not { ScoreChangeLog: [var inherited and >= 1, ..] } stats)
        {
            return;
        }

        if (!PitchersOfRecord.IsSaveSituation(inherited, stats.EnteringBaseRunners, stats.InningsPitchedOuts))
        {
            return;
        }

        if (stats.ScoreChangeLog.Exists(lead => lead < 1))
        {
            stats.BlownSaves = 1;
        }
        else if (finalScoreDiff >= 1 && isFinalPitcher && stats.Wins == 0)
        {
            stats.Saves = 1;
        }
    }

    private static void AnalyzeSide(List<Pitcher> pitchers, int lead)
    {
        if (pitchers.Find(pitcher => pitcher.Stats.IsStarter) is { } starter)
        {
            AnalyzeStart(starter.Stats);
        }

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

    private static void AnalyzeStart(PlayerStats stats)
    {
        if (stats.InningsPitched >= GameSimulator.RegulationInnings)
        {
            stats.CompleteGames = 1;
            stats.Shutouts = stats is { RunsAllowed: 0, EarnedRuns: 0 } ? 1 : 0;
            stats.PerfectGames = stats is { HitsAllowed: 0, WalksAllowed: 0, Errors: 0 } ? 1 : 0;
        }
    }
}
