/*
 * Plays whole matches play by play and checks that scores, box scores and pitching records agree
 * with one another. A Ballpark supplies the clubs and matches, and xUnit makes a new one for each
 * test case and disposes of it afterwards. The tests read a match only after BeginBattle, except
 * the save test, which picks the lineups and sets the figures by hand. The private helpers set one
 * club's batting against the other's pitching or work out the pitchers of record again from the
 * innings. In these matches the home club bats first, and many of the checks depend on that order.
 */
using DiamondYears.Harness;

namespace DiamondYears.Tests.Sim;

public sealed class PlayByPlayGameTests : IDisposable
{
    private readonly Ballpark _park = new();

    public void Dispose() => _park.Dispose();

    [Fact]
    public void Every_game_has_a_winner_and_a_scorebook_that_adds_up()
    {
        int extraInnings = 0, skippedNinths = 0, runs = 0;
        for (var game = 0; game < 600; game++)
        {
            // Every third match is the user's own, 200 of the 600. The other 400 are league
            // matches, and only they enter the check of the pitchers of record and the average of
            // runs.
            var match = game % 3 == 0 ? _park.UserMatch() : _park.TopLeague.NextMatch();
            match.BeginBattle(isPlayByPlay: true);
            var (home, away) = (match.HomeClub, match.AwayClub);

            Assert.NotEqual(match.HomeClubGoal, match.AwayClubGoal);
            Assert.Null(match.BaseballMatchResult);
            Assert.False(Scorebook.HasNoWinner(match));
            Assert.Single(match.GetAllPlayingPlayers(), player => player.IsLosingPitcher);
            Assert.Equal(0, Scorebook.BigLeadSaves(match, isPlayByPlay: true));
            AssertBestIsMvp(match.HomeClubGoal > match.AwayClubGoal ? home : away, match);
            AssertAddsUp(batting: home, pitching: away);
            AssertAddsUp(batting: away, pitching: home);
            if (game % 3 != 0)
            {
                AssertPitchersOfRecord(home, away);
            }

            // The home side bats first, so only the away side can win without, or in the middle of, its last turn.
            Assert.Equal(3 * home.Scores.Count, OutsRecordedBy(away));
            if (home.Score > away.Score || away.Scores.Count < home.Scores.Count)
            {
                // When the home side wins, the away side has used up its last turn; when the away
                // list is shorter, the last turn was skipped altogether. Either way each listed
                // inning has its three outs.
                Assert.Equal(3 * away.Scores.Count, OutsRecordedBy(home));
            }
            else
            {
                // Here the away side won in its last turn, which may end on the winning run, so up
                // to three outs can be missing.
                Assert.InRange(3 * away.Scores.Count - OutsRecordedBy(home), 0, 3);
                // Without its last inning the away side must not have been ahead, or it would not
                // have batted again.
                Assert.True(away.Score - away.Scores[^1] <= home.Score);
            }

            extraInnings += home.Scores.Count > 9 ? 1 : 0;
            skippedNinths += away.Scores.Count == 8 ? 1 : 0;
            runs += game % 3 == 0 ? 0 : home.Score + away.Score;
        }

        // The bands make sure that the special endings checked above really came up among the 600
        // matches. The 800 is 400 league matches times two sides, so the last band is runs per
        // side and match.
        Assert.InRange(extraInnings, 20, 120);
        Assert.InRange(skippedNinths, 150, 350);
        Assert.InRange(runs / 800.0, 4.0, 5.0);
        Assert.Empty(_park.Faults);
    }

    // Relievers come in with runners on, so a run is often scored off one pitcher and charged to another.
    [Fact]
    public void The_runs_and_the_loss_go_to_the_pitcher_who_put_the_runner_on()
    {
        var (lossesNotCharged, earnedOverRuns, runsOffRecord, cameInWithRunnersOn) = (0, 0, 0, 0);
        for (var game = 0; game < 1000; game++)
        {
            var match = _park.TopLeague.NextMatch();
            match.BeginBattle(isPlayByPlay: true);
            lossesNotCharged += Scorebook.LossNotCharged(match, isPlayByPlay: true) ? 1 : 0;
            earnedOverRuns += Scorebook.EarnedOverRuns(match);
            foreach (var (batting, pitching) in new[] { (match.HomeClub, match.AwayClub), (match.AwayClub, match.HomeClub) })
            {
                var charged = batting.TeamStat.RunsChargedTo;
                // RunsChargedTo names a pitcher once for each run charged to him, so his P_Runs
                // must equal the number of times he is found there.
                runsOffRecord += pitching.PlayingPitchers.Count(pitcher => pitcher.P_Runs != charged.Count(p => p == pitcher));
                cameInWithRunnersOn += pitching.TeamStat.InheritedRunners.Values.Count(runners => runners > 0);
            }
        }

        Assert.Equal((0, 0, 0), (lossesNotCharged, earnedOverRuns, runsOffRecord));
        // The zeros above prove little unless relievers did inherit runners, so enough such
        // entries are required.
        Assert.True(cameInWithRunnersOn > 100, $"{cameInWithRunnersOn} relievers came in with runners on");
    }

    [Fact]
    public void Errors_give_no_hits_appearances_are_the_batters_own_and_no_run_after_the_missed_third_out_is_earned()
    {
        var (errors, sacrifices, appearances) = (0, 0, 0);
        // The log is set on the shared simulator, which adds its plays to this same list. It is
        // emptied before each match, so that the checks and the batters' figures cover one match
        // at a time.
        var plays = GameSimulator.Instance.PlayLog = [];
        for (var game = 0; game < 300; game++)
        {
            plays.Clear();
            _park.TopLeague.NextMatch().BeginBattle(isPlayByPlay: true);

            Assert.Equal((0, 0, 0),
                (Scorebook.ErrorHits(plays), Scorebook.AppearancesOff(plays), Scorebook.EarnedAfterThirdOut(plays)));
            errors += plays.Sum(play => play.Errors);
            sacrifices += plays.Count(play => play.Result is HitResult.SacBunt or HitResult.BuntOut);
            appearances += plays.Select(play => play.Batter).Distinct().Sum(batter => batter.Stats.PlateAppearances);
            // Sacrifice flies count in the divisor: two hits and a walk in four at-bats with one
            // fly give 3 / 6 = 0.5.
            Assert.All(plays.Select(play => play.Batter).Distinct(), batter => Assert.Equal(
                (double)(batter.Stats.Hits + batter.Stats.Walks) / (batter.Stats.AtBats + batter.Stats.Walks
                    + batter.Stats.SacrificeFlies), batter.Stats.OnBasePercentage, 9));
            // A steal is logged under the batter at the plate but is no plate appearance of his,
            // so it is left out of the count.
            Assert.Equal(plays.Count(play => !play.Play.IsSteal), appearances);
            appearances = 0;
        }

        // The simulator outlives this test, so the log is taken off it; otherwise later matches
        // would go on filling the list.
        GameSimulator.Instance.PlayLog = null;
        Assert.True(errors > 5 && sacrifices > 5, $"{errors} errors and {sacrifices} bunts");
    }

    // The home side's closer comes into the ninth that many runs ahead; the check cannot see the batters, so it
    // counts a save only when none of the rule's three cases can have held.
    [Theory]
    [InlineData(4, 2, 1.0f, 0)]
    [InlineData(4, 1, 1.0f, 1)]
    [InlineData(5, 3, 0.1f, 0)]
    [InlineData(6, 3, 2.0f, 1)]
    [InlineData(3, 0, 1.0f, 0)]
    [InlineData(3, 0, 0.2f, 1)]
    [InlineData(2, 0, 0.1f, 0)]
    public void The_scorebook_check_counts_a_save_wrong_only_when_none_of_the_three_cases_held(
        int lead, int runners, float innings, int wrongSaves)
    {
        // A save holds with a lead of at most three and a full inning pitched, with the tying run
        // on base, at bat or on deck, or with three innings pitched. Four ahead with two runners
        // on is fine, as two runners, the batter and the man on deck make four; with one runner
        // they make three, so that save is wrong. Three ahead with nobody on needs the full
        // inning, which 0.2 is not.
        var match = _park.TopLeague.NextMatch();
        Exhibition.PickLineups(match);
        var (home, away) = (match.HomeClub, match.AwayClub);
        var (starter, closer) = (home.GetPitchers()[0], home.GetPitchers()[1]);
        home.PlayingPitchers = [starter, closer];
        (closer.IsSavePitcher, closer.P_InningsPitched) = (true, innings);
        // The closer first appears in the ninth, when the home side has batted nine times and the
        // away side has no runs, so the lead he takes over is the whole home score.
        home.TeamStat = new TeamStat { PlayedPlayers = { [9] = [closer] }, InheritedRunners = { [closer] = runners } };
        (home.Scores, away.Scores) = ([lead, 0, 0, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 0, 0, 0]);

        Assert.Equal(wrongSaves, Scorebook.BigLeadSaves(match, isPlayByPlay: true));
    }

    [Fact]
    public void Every_pitcher_who_threw_counts_in_the_team_figures()
    {
        var match = _park.TopLeague.NextMatch();
        match.BeginBattle(isPlayByPlay: true);

        var side = match.AwayClub;
        Assert.True(side.PlayingPitchers.Count > 1);
        Assert.All(side.PlayingPitchers, pitcher => Assert.True(pitcher.IsActive));
        // An earned run average is per nine innings, or 27 outs, so it is worked out here from
        // outs and not from the innings as written.
        Assert.Equal(27f * side.P_EarnedRuns / OutsRecordedBy(side), side.CalculateTeamPitchingStats().Era, 3);
    }

    // 5.2 and 2.1 are seventeen and seven outs, eight innings; added as decimals they would make 7.3.
    [Theory]
    [InlineData(new[] { 5.2f, 2.1f }, 4, 8, 4.5, 1.0)]
    [InlineData(new[] { 6.2f, 2.1f }, 3, 9, 3.0, 1.0)]
    [InlineData(new[] { 0.1f }, 1, 1, 27.0, 3.0)]
    [InlineData(new[] { 7.0f, 2.0f }, 2, 9, 2.0, 1.0)]
    public void The_team_figures_of_the_summary_count_innings_by_their_outs(
        float[] innings, int earnedRuns, int walksAndHits, double era, double whip)
    {
        var match = _park.TopLeague.NextMatch();
        match.BeginBattle(isPlayByPlay: true);
        var side = match.AwayClub;
        // The match fills the lineup with real figures. Everyone is made inactive first, so that
        // only the players given an outing below count.
        side.PlayingList.ForEach(player => player.IsActive = false);
        var pitchers = side.PlayingList.Take(innings.Length).ToList();
        foreach (var (pitcher, outing) in pitchers.Zip(innings))
            (pitcher.IsActive, pitcher.P_InningsPitched, pitcher.P_EarnedRuns, pitcher.P_Hits, pitcher.P_Walks) =
                (true, outing, 0, 0, 0);
        (pitchers[0].P_EarnedRuns, pitchers[0].P_Hits, pitchers[0].P_Walks) = (earnedRuns, walksAndHits - 1, 1);

        // The first pitcher carries all the runs, hits and walks. In the first case 15 + 2 and 6 +
        // 1 outs make 24, or eight innings, so four earned runs give 4 * 9 / 8 = 4.5 and eight
        // walks and hits give 1.0.
        var figures = side.CalculateTeamPitchingStats();

        Assert.Equal((era, whip), (Math.Round(figures.Era, 4), Math.Round(figures.Whip, 4)));
    }

    [Fact]
    public void A_rout_stops_scoring_once_an_inning_has_nine_runs()
    {
        var school = new Harness.Exhibition(_park.Club.LeagueId).Clubs.First(club => club != _park.Club);
        var innings = new List<int>();
        for (var game = 0; game < 40; game++)
        {
            var match = _park.TopLeague.Match(_park.TopLeague.Clubs[0], school);
            match.BeginBattle(isPlayByPlay: true);
            innings.AddRange(match.HomeClub.Scores);
        }

        // The maximum must reach nine to show that the limit came into play. It can pass nine
        // because the last play counts in full: a home run with the bases loaded at eight runs
        // makes twelve.
        Assert.InRange(innings.Max(), 9, 12);
    }

    [Fact]
    public void A_side_without_pitchers_still_gets_a_result()
    {
        var (home, away) = (_park.TopLeague.Clubs[0], _park.TopLeague.Clubs[1]);
        // The pitchers go before the match is made, so the lineup has to be picked without any.
        home.Players.RemoveAll(player => player.IsPitcher());
        var match = _park.TopLeague.Match(home, away);

        match.BeginBattle(isPlayByPlay: true);

        Assert.NotEqual(match.HomeClubGoal, match.AwayClubGoal);
        Assert.Empty(_park.Faults);
    }

    private static void AssertAddsUp(BaseballBattleClub batting, BaseballBattleClub pitching)
    {
        var (batters, pitchers) = (batting.PlayingList, pitching.PlayingList);
        Assert.Equal(batting.Score, batting.Scores.Sum());
        Assert.Equal(batting.Score, batters.Sum(p => p.B_Runs));
        // Each batting figure is summed over one club and compared with what the other club's
        // players gave up, so a play booked on one side only shows up as a difference.
        Assert.Equal(batting.Score, pitchers.Sum(p => p.P_Runs));
        Assert.Equal(batting.Hits.Sum(), batters.Sum(p => p.B_Hits));
        Assert.Equal(batters.Sum(p => p.B_Hits), pitchers.Sum(p => p.P_Hits));
        Assert.Equal(batters.Sum(p => p.B_HomeRuns), pitchers.Sum(p => p.P_HomeRuns));
        Assert.Equal(batters.Sum(p => p.B_Walks), pitchers.Sum(p => p.P_Walks));
        Assert.Equal(batters.Sum(p => p.B_Strikeouts), pitchers.Sum(p => p.P_Strikeouts));

        // A runner put out on the bases is not charged an at-bat for it.
        var cameUp = batting.TeamStat.InningOffensePlayerIds.Values.SelectMany(inning => inning).ToList();
        // InningOffensePlayerIds holds players, not ids, one entry for each time up. The sum may
        // be smaller than the count, since a sacrifice is neither an at-bat nor a walk.
        Assert.All(batters, batter => Assert.True(batter.B_AtBats + batter.B_Walks <= cameUp.Count(p => p == batter)));
        AssertRowsAddUp(batting, pitching, cameUp);
    }

    // Ratings stop at 10, so among those who reached it the best game by the engine's own rating is the MVP's.
    private static void AssertBestIsMvp(BaseballBattleClub winners, BattleBase match)
    {
        // A player without an entry rates 0, so the comparison of ratings below still works for
        // him.
        float Rating(BaseballBattlePlayer player) => winners.TeamStat.PlayerScoreRating.GetValueOrDefault(player.GetId());
        var mvp = Assert.Single(match.GetAllPlayingPlayers(), player => player.Mvp);
        var best = winners.PlayingList.Where(player => player.Score == winners.PlayingList.Max(p => p.Score)).ToList();
        Assert.Contains(mvp, best);
        Assert.Equal(best.Max(Rating), Rating(mvp));
    }

    // The loser pitched in the half inning in which the winners went ahead for good, and the winner was their
    // pitcher of record then, the last to pitch for them, unless he was a starter short of five innings. Extra innings and
    // the away side's wins in its last turn are among the games.
    private static void AssertPitchersOfRecord(BaseballBattleClub home, BaseballBattleClub away)
    {
        var homeWon = home.Score > away.Score;
        var (winners, losers) = homeWon ? (home, away) : (away, home);
        // The lead is counted from the winners' side, so it ends above zero. Each step from level
        // or behind to ahead overwrites wentAhead, and the last one stays: with home innings 2, 0,
        // 2 and away innings 0, 3, 0 it goes from 1 to 3.
        var (lead, wentAhead) = (0, 1);
        for (var inning = 1; inning <= home.Scores.Count; inning++)
        {
            foreach (var (batting, sign) in new[] { (home, homeWon ? 1 : -1), (away, homeWon ? -1 : 1) })
            {
                var before = lead;
                // The away side may have one inning fewer than the home side; its missing turn
                // counts as no runs.
                lead += sign * batting.Scores.ElementAtOrDefault(inning - 1);
                wentAhead = before <= 0 && lead > 0 ? inning : wentAhead;
            }
        }

        // PlayedPlayers lists fielders too, so it is narrowed to pitchers; taking the last one
        // relies on the list being in order of appearance.
        BaseballBattlePlayer LastPitcherIn(int inning) =>
            winners.TeamStat.PlayedPlayers[inning].Last(player => winners.PlayingPitchers.Contains(player));
        var starter = winners.PlayingPitchers[0];
        // The home side bats before it pitches in an inning, so its pitcher of record is the last
        // one of the inning before, or the starter if it went ahead in the first. The away side
        // has already pitched in the inning in which it goes ahead.
        var record = homeWon ? (wentAhead == 1 ? starter : LastPitcherIn(wentAhead - 1)) : LastPitcherIn(wentAhead);
        var winner = winners.PlayingList.Single(player => player.IsWinningPitcher);
        Assert.Contains(losers.PlayingList.Single(player => player.IsLosingPitcher), losers.TeamStat.PlayedPlayers[wentAhead]);
        if (record == starter && starter.P_InningsPitched < 5)
        {
            // Only the starter is ruled out here; which reliever gets the win is left open.
            Assert.NotSame(starter, winner);
        }
        else
        {
            Assert.Same(record, winner);
        }
    }

    // The box score prints a row for everyone who came to the plate or pitched, and its totals are those rows'.
    private static void AssertRowsAddUp(
        BaseballBattleClub batting, BaseballBattleClub pitching, List<BaseballBattlePlayer> cameUp)
    {
        var (rows, arms) = (batting.GetBatters(), pitching.PlayingPitchers);
        // A batter missing from the rows would take his figures out of the printed totals, so this
        // is checked before the sums.
        Assert.All(cameUp.Distinct(), batter => Assert.Contains(batter, rows));
        Assert.Equal(
            (batting.B_AtBats, batting.B_Hits, batting.B_Runs, batting.B_Walks, batting.B_Strikeouts, batting.B_HomeRuns),
            (rows.Sum(p => p.B_AtBats), rows.Sum(p => p.B_Hits), rows.Sum(p => p.B_Runs), rows.Sum(p => p.B_Walks),
                rows.Sum(p => p.B_Strikeouts), rows.Sum(p => p.B_HomeRuns)));
        Assert.Equal(
            (pitching.P_Hits, pitching.P_Runs, pitching.P_Walks, pitching.P_Strikeouts, pitching.P_HomeRuns),
            (arms.Sum(p => p.P_Hits), arms.Sum(p => p.P_Runs), arms.Sum(p => p.P_Walks), arms.Sum(p => p.P_Strikeouts),
                arms.Sum(p => p.P_HomeRuns)));
    }

    /// <summary>
    /// The digit after the point counts outs, not tenths: 5.2 is 5 * 3 + 2 = 17. Rounding is needed
    /// because 5.2f % 1 * 10 comes out just under 2, and a plain cast would cut it to 1.
    /// </summary>
    private static int OutsRecordedBy(BaseballBattleClub side) =>
        side.PlayingPitchers.Sum(p => (int)p.P_InningsPitched * 3 + (int)Math.Round(p.P_InningsPitched % 1 * 10));
}
