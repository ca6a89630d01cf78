namespace DiamondYears.Harness;

/// <summary>What a fan checks in the box score of a finished match. In this game the home side bats first.</summary>
public static class Scorebook
{
    // A save needs a lead of three or fewer and an inning, the tying run on base, at bat or on deck, or three innings.
    private const int MostSaveLead = 3;
    private const float LongSaveInnings = 3;
    private const int AtBatAndOnDeck = 2;

    /// <summary>The pitchers as the box score prints them; a quick match names its pitchers by role.</summary>
    public static List<BaseballBattlePlayer> PitchingRows(BaseballBattleClub side) =>
        side.PlayingPitchers.Count > 0 ? side.PlayingPitchers : side.GetPitchers();

    /// <summary>Whether the side's totals differ from the sums of its printed rows, or someone batted without a row.</summary>
    public static bool LinesOffTotals(BaseballBattleClub side)
    {
        var (batters, pitchers) = (side.GetBatters(), PitchingRows(side));
        var cameUp = side.TeamStat.InningOffensePlayerIds.Values.SelectMany(inning => inning);
        int[] batting = [side.B_AtBats, side.B_Hits, side.B_Runs, side.B_Walks, side.B_Strikeouts, side.B_HomeRuns];
        int[] battingRows =
        [
            batters.Sum(p => p.B_AtBats), batters.Sum(p => p.B_Hits), batters.Sum(p => p.B_Runs),
            batters.Sum(p => p.B_Walks), batters.Sum(p => p.B_Strikeouts), batters.Sum(p => p.B_HomeRuns),
        ];
        int[] pitching = [side.P_Hits, side.P_Runs, side.P_Walks, side.P_Strikeouts, side.P_HomeRuns];
        int[] pitchingRows =
        [
            pitchers.Sum(p => p.P_Hits), pitchers.Sum(p => p.P_Runs), pitchers.Sum(p => p.P_Walks),
            pitchers.Sum(p => p.P_Strikeouts), pitchers.Sum(p => p.P_HomeRuns),
        ];
        return !batting.SequenceEqual(battingRows) || !pitching.SequenceEqual(pitchingRows) || cameUp.Except(batters).Any();
    }

    /// <summary>Whether a decided match lacks its one winning pitcher, or gives the win to the side that lost.</summary>
    public static bool HasNoWinner(BattleBase match)
    {
        var (winners, losers) = match.HomeClubGoal > match.AwayClubGoal
            ? (match.HomeClub, match.AwayClub)
            : (match.AwayClub, match.HomeClub);
        return match.HomeClubGoal != match.AwayClubGoal
            && (winners.PlayingList.Count(p => p.IsWinningPitcher) != 1 || losers.PlayingList.Any(p => p.IsWinningPitcher));
    }

    /// <summary>
    /// Saves given when none of the rule's three cases held as the reliever came in: a lead of three or fewer with an
    /// inning pitched, the tying run on base, at bat or on deck, or three innings pitched. The lead on entry is taken at its
    /// least: the lead as his half inning began, less every run the other side scored in it.
    /// </summary>
    public static int BigLeadSaves(BattleBase match, bool isPlayByPlay) =>
        BigLeadSaves(match.HomeClub, match.AwayClub, isHome: true, isPlayByPlay)
        + BigLeadSaves(match.AwayClub, match.HomeClub, isHome: false, isPlayByPlay);

    /// <summary>
    /// Whether the loss went to someone other than the pitcher charged with the go-ahead run: the run that last put the
    /// winners ahead. Pitch by pitch, each run names the pitcher who put its runner on; a quick match changes pitchers
    /// only between innings, so each run is charged to the pitcher of its inning. A quick match whose innings do not add
    /// up to its result shows no go-ahead run and is not judged.
    /// </summary>
    public static bool LossNotCharged(BattleBase match, bool isPlayByPlay)
    {
        var (home, away) = (match.HomeClub, match.AwayClub);
        if (match.HomeClubGoal == match.AwayClubGoal)
        {
            return false;
        }

        var (winners, losers) = match.HomeClubGoal > match.AwayClubGoal ? (home, away) : (away, home);
        var runsCounted = new Dictionary<BaseballBattleClub, int> { [home] = 0, [away] = 0 };
        var (lead, innings) = (0, Math.Max(RunsByInning(home, away, isPlayByPlay).Count, RunsByInning(away, home, isPlayByPlay).Count));
        BaseballBattlePlayer? charged = null;
        for (var inning = 1; inning <= innings; inning++)
        {
            foreach (var (batting, fielding) in new[] { (home, away), (away, home) })
            {
                for (var run = RunsByInning(batting, fielding, isPlayByPlay).ElementAtOrDefault(inning - 1); run > 0; run--)
                {
                    lead += batting == winners ? 1 : -1;
                    if (lead == 1 && batting == winners)
                    {
                        charged = isPlayByPlay
                            ? batting.TeamStat.RunsChargedTo.ElementAtOrDefault(runsCounted[batting])
                            : QuickPitcherIn(fielding, inning);
                    }

                    runsCounted[batting]++;
                }
            }
        }

        return lead > 0 && !losers.PlayingList.Exists(pitcher => pitcher.IsLosingPitcher && pitcher == charged);
    }

    /// <summary>Pitchers charged with more earned runs than runs.</summary>
    public static int EarnedOverRuns(BattleBase match) =>
        PitchingRows(match.HomeClub).Concat(PitchingRows(match.AwayClub)).Count(p => p.P_EarnedRuns > p.P_Runs);

    /// <summary>
    /// Batters of these plays whose appearances are not their at-bats, walks, times hit by a pitch and sacrifices.
    /// </summary>
    public static int AppearancesOff(List<GamePlayEvent> plays) => plays.Select(play => play.Batter).Distinct().Count(batter =>
        batter.Stats is var line
        && line.PlateAppearances
            != line.AtBats + line.Walks + line.HitByPitch + line.SacrificeFlies + line.SacrificeBunts);

    /// <summary>Plays on which a fielder erred and the batter was still given a hit.</summary>
    public static int ErrorHits(List<GamePlayEvent> plays) => plays.Count(play => play.Errors > 0 && play.IsHit);

    /// <summary>
    /// Runs earned for the side that scored once the fielders had had their chances at the third out of a half inning:
    /// the outs made, and one for every error on which the batter was safe instead of out. A caught fly's own out is made
    /// before the runners tag up.
    /// </summary>
    public static int EarnedAfterThirdOut(List<GamePlayEvent> plays)
    {
        var count = 0;
        foreach (var (play, missed, _) in Halves(plays))
        {
            foreach (var move in Moves(play.Play))
            {
                count += move is { Scores: true, IsTeamEarned: true } && OutsAtRun(play.Play) + missed >= InningState.OutsPerInning
                    ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>Runners who moved on a walk though the bases behind them were not all taken.</summary>
    public static int WalksMovingUnforced(List<GamePlayEvent> plays)
    {
        var count = 0;
        foreach (var (play, _, bases) in Halves(plays))
        {
            if (play.Result != HitResult.Walk)
            {
                continue;
            }

            foreach (var move in Moves(play.Play))
            {
                var forced = move.From == RunnerMove.Plate || Enumerable.Range(1, move.From - 1).All(behind => bases[behind]);
                count += forced && move.To == move.From + 1 ? 0 : 1;
            }
        }

        return count;
    }

    /// <summary>Runs that came in on a caught fly that was the third out.</summary>
    public static int RunsOnThirdOutCatch(List<GamePlayEvent> plays) => plays.Where(play =>
        play.Result is HitResult.SacFly or HitResult.FlyOut or HitResult.LineOut or HitResult.PopOut
        && play.Play.OutsAfter == InningState.OutsPerInning).Sum(play => play.Play.Runs);

    /// <summary>Batters credited with more sacrifice flies than the caught flies on which they brought a run in.</summary>
    public static int SacrificeFliesWithoutRun(List<GamePlayEvent> plays) => plays.Where(play => !play.Play.IsSteal)
        .GroupBy(play => play.Batter).Count(batter => batter.Key.Stats.SacrificeFlies != batter.Count(play =>
            play.Result == HitResult.SacFly && play.Play.Runs > 0 && play.OutsBefore < InningState.OutsPerInning - 1));

    /// <summary>Runs batted in on errors made with two out.</summary>
    public static int RbiOnTwoOutErrors(List<GamePlayEvent> plays) => plays
        .Where(play => play.Result == HitResult.ReachedOnError && play.OutsBefore == InningState.OutsPerInning - 1)
        .Sum(play => Moves(play.Play).Count(move => move.IsBattedIn));

    /// <summary>
    /// Runs that the rule book charges to a reliever as earned, judged from his own entry, but that were booked unearned
    /// for him: the benefit of chances missed before he came in.
    /// </summary>
    public static int RelieverBenefit(List<GamePlayEvent> plays)
    {
        var (count, entries, half) = (0, new Dictionary<Pitcher, int>(), (Inning: 0, IsTop: false));
        foreach (var (play, missed, _) in Halves(plays))
        {
            if ((play.Inning, play.IsTop) != half)
            {
                half = (play.Inning, play.IsTop);
                entries.Clear();
            }

            entries.TryAdd(play.Pitcher, missed);
            foreach (var move in Moves(play.Play))
            {
                var clean = move.ReachedCleanly && move.Why != RunnerMoveReason.Error;
                var missedSinceEntry = missed - entries.GetValueOrDefault(move.ChargedTo ?? play.Pitcher);
                var earned = clean && OutsAtRun(play.Play) + missedSinceEntry < InningState.OutsPerInning;
                count += move.Scores && earned && !move.IsEarned ? 1 : 0;
            }
        }

        return count;
    }

    // Each play with the outs that errors had cost before it in its half inning, and the bases taken before it.
    private static IEnumerable<(GamePlayEvent Play, int Missed, bool[] Bases)> Halves(List<GamePlayEvent> plays)
    {
        var (missed, half, bases) = (0, (Inning: 0, IsTop: false), new bool[4]);
        foreach (var play in plays)
        {
            if ((play.Inning, play.IsTop) != half)
            {
                (missed, half) = (0, (play.Inning, play.IsTop));
                Array.Clear(bases);
            }

            yield return (play, missed, bases);
            missed += play.Errors > 0 && play.OutsRecorded == 0 ? 1 : 0;
            var moves = Moves(play.Play);
            foreach (var move in moves.Where(move => move.From > 0))
            {
                bases[move.From] = false;
            }

            foreach (var move in moves.Where(move => move.To is > 0 and < RunnerMove.Home))
            {
                bases[move.To] = true;
            }
        }
    }

    private static int OutsAtRun(Play play) =>
        play.OutsBefore + (Moves(play).Any(move => move.Why == RunnerMoveReason.TagUp) ? play.Outs : 0);

    private static List<RunnerMove> Moves(Play play) => [.. Enumerable.Range(0, play.MoveCount).Select(play.MoveAt)];

    private static int BigLeadSaves(BaseballBattleClub side, BaseballBattleClub other, bool isHome, bool isPlayByPlay)
    {
        var saves = 0;
        foreach (var pitcher in PitchingRows(side).Where(p => p.IsSavePitcher && p.P_InningsPitched < LongSaveInnings))
        {
            var leastLead = isPlayByPlay
                ? LeastLeadOnEntry(side, other, pitcher, isHome)
                : QuickLeadOnEntry(side, other, pitcher, isHome);

            // A quick match brings its relievers in at the start of an inning.
            var runners = isPlayByPlay ? side.TeamStat.InheritedRunners.GetValueOrDefault(pitcher) : 0;
            var smallLead = leastLead <= MostSaveLead && pitcher.P_InningsPitched >= 1;
            var tyingRunNear = leastLead <= runners + AtBatAndOnDeck;
            saves += smallLead || tyingRunNear ? 0 : 1;
        }

        return saves;
    }

    // The runs a side scored in each inning: as it batted, or as a quick match laid the other side's runs allowed.
    private static List<int> RunsByInning(BaseballBattleClub batting, BaseballBattleClub fielding, bool isPlayByPlay) =>
        isPlayByPlay ? batting.Scores : fielding.QuickRunsAllowed;

    // The pitcher of that inning of a quick match, his side's pitchers following one another in list order.
    private static BaseballBattlePlayer? QuickPitcherIn(BaseballBattleClub side, int inning)
    {
        var end = 0;
        return side.GetPitchers().FirstOrDefault(pitcher => inning <= (end += (int)pitcher.P_InningsPitched));
    }

    // The home side bats in the first half of each inning, so it takes the field in the second.
    private static int LeastLeadOnEntry(
        BaseballBattleClub side, BaseballBattleClub other, BaseballBattlePlayer pitcher, bool isHome)
    {
        var inning = side.TeamStat.PlayedPlayers.Where(played => played.Value.Contains(pitcher)).Min(played => played.Key);
        int RunsBefore(BaseballBattleClub club, int innings) => club.Scores.Take(innings).Sum();
        var leadAsHalfBegan = RunsBefore(side, isHome ? inning : inning - 1) - RunsBefore(other, inning - 1);
        return leadAsHalfBegan - other.Scores.ElementAtOrDefault(inning - 1);
    }

    // A quick match lays each side's runs allowed over nine innings, its pitchers following one another in list order
    // and coming in as an inning begins. The home side bats first, so its reliever comes in after its half of the inning.
    private static int QuickLeadOnEntry(
        BaseballBattleClub side, BaseballBattleClub other, BaseballBattlePlayer pitcher, bool isHome)
    {
        var pitchers = side.GetPitchers();
        var inningsBefore = pitchers.TakeWhile(p => p != pitcher).Sum(p => (int)p.P_InningsPitched);
        var scored = other.QuickRunsAllowed.Take(isHome ? inningsBefore + 1 : inningsBefore).Sum();
        return scored - side.QuickRunsAllowed.Take(inningsBefore).Sum();
    }
}
