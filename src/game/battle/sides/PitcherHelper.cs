namespace DiamondYears.Battles;

/// <summary>
/// Names the winning, losing and save pitchers of a quick match from its lines of runs allowed, by the rules the
/// pitch-by-pitch engine follows (<see cref="PitchersOfRecord"/>). The home side bats first in each inning, and pitchers
/// change only between innings, so each run is charged to the pitcher of its inning.
/// </summary>
public static class PitcherHelper
{
    /// <summary>Each side's <c>Scores</c> must hold its line from <see cref="ScoreAllocator"/>.</summary>
    public static void DeterminePitchers(BaseballBattleClub homeClub, BaseballBattleClub awayClub)
    {
        var homeWon = Total(awayClub.Scores) > Total(homeClub.Scores);
        var (winners, losers) = homeWon ? (homeClub, awayClub) : (awayClub, homeClub);
        Decide(winners, losers, allowed: winners.Scores, scored: losers.Scores, winnersBatFirst: homeWon);
    }

    /// <summary>
    /// Lays each side's runs allowed over nine innings, keeping them in its <c>QuickRunsAllowed</c>, and names the
    /// decisions of a match that <paramref name="winners"/> won; <paramref name="winnersBatFirst"/> when they were at home.
    /// </summary>
    public static void DecideQuickMatch(BaseballBattleClub winners, BaseballBattleClub losers, bool winnersBatFirst)
    {
        winners.QuickRunsAllowed = ScoreAllocator.AllocateScores(winners.PitchersForNow());
        losers.QuickRunsAllowed = ScoreAllocator.AllocateScores(losers.PitchersForNow());
        Decide(winners, losers, allowed: winners.QuickRunsAllowed, scored: losers.QuickRunsAllowed, winnersBatFirst);
    }

    // The loss goes to the losers' pitcher of the inning in which the winners scored the run that put them ahead for
    // good, the win to the winners' pitcher of record then: the one pitching, or the last to pitch.
    private static void Decide(
        BaseballBattleClub winners, BaseballBattleClub losers, List<int> allowed, List<int> scored, bool winnersBatFirst)
    {
        var pitchers = WhoPitched(winners);
        var inning = InningOfLastLead(scored, allowed, winnersBatFirst);
        // Batting first, the winners went ahead under the pitcher of the inning before, or their starter in the first.
        var ofRecord = winnersBatFirst ? inning - 1 : inning;
        var winningPitcher = GetWinningPitcher(pitchers, ofRecord < 1 ? 1 : ofRecord);
        var losingPitcher = PitcherIn(WhoPitched(losers), inning) ?? MostRunsAllowed(losers.PitchersForNow());

        winningPitcher?.IsWinningPitcher = true;
        losingPitcher?.IsLosingPitcher = true;
        GetSavePitcher(pitchers, winningPitcher, scored, allowed, winnersBatFirst)?.IsSavePitcher = true;
    }

    // A starter who did not go five innings gives way to the reliever who gave up least for the innings he pitched.
    private static BaseballBattlePlayer? GetWinningPitcher(List<BaseballBattlePlayer> pitchers, int? inning)
    {
        var record = PitcherIn(pitchers, inning) ?? pitchers.FirstOrDefault();
        if (record is null || record != pitchers[0] || PitchersOfRecord.StarterCanWin(OutsOf(record)))
        {
            return record;
        }

        return PitchersOfRecord.MostEffective(pitchers.Skip(1), OutsOf, pitcher => pitcher.P_Runs) ?? record;
    }

    // The pitcher who finished, if he came in with a save to earn and kept the lead to the end of each of his innings.
    // He comes in at the start of his side's half of an inning, with nobody on: batting first, his side has already
    // added that inning's runs to the lead.
    private static BaseballBattlePlayer? GetSavePitcher(
        List<BaseballBattlePlayer> pitchers, BaseballBattlePlayer? winningPitcher, List<int> scored, List<int> allowed,
        bool winnersBatFirst)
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

        var leadOnEntry = Lead(scored, allowed, entered) + (winnersBatFirst ? Runs(scored, entered) : 0);
        var keptLead = true;
        for (var after = entered + 1; after <= entered + innings && keptLead; after++)
        {
            keptLead = Lead(scored, allowed, after) > 0;
        }

        return keptLead && PitchersOfRecord.IsSaveSituation(leadOnEntry, runnersOnEntry: 0, OutsOf(finisher)) ? finisher : null;
    }

    // The inning, from 1, in which the winners scored the run that put them ahead to the end, each inning's first half
    // before its second; none when their line never shows them ahead at the end.
    private static int? InningOfLastLead(List<int> scored, List<int> allowed, bool winnersBatFirst)
    {
        var innings = Math.Max(scored.Count, allowed.Count);
        int? inning = null;
        var lead = 0;
        for (var i = 0; i < innings; i++)
        {
            var (first, second) = winnersBatFirst ? (Runs(scored, i), -Runs(allowed, i)) : (-Runs(allowed, i), Runs(scored, i));
            foreach (var runs in (ReadOnlySpan<int>)[first, second])
            {
                inning = lead <= 0 && lead + runs > 0 ? i + 1 : inning;
                lead = checked(lead + runs);
            }
        }

        return lead > 0 ? inning : null;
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

    private static int OutsOf(BaseballBattlePlayer pitcher) => InningState.OutsPerInning * (int)pitcher.P_InningsPitched;

    private static int Runs(List<int> line, int index) => index < line.Count ? line[index] : 0;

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
