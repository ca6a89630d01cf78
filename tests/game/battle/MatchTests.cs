/*
 * Plays matches in a Ballpark world and checks that scores, player lines, pitchers' decisions,
 * careers and standings agree. A test usually takes a match from its own park, runs BeginBattle
 * with isPlayByPlay choosing quick or pitch-by-pitch play, and reads the results off the match,
 * its clubs and the user's model. Others stop at the choice of lineups or book a hand-made line.
 * Much of the world is reached through statics such as Tables and ZevIvoRuve, so each test
 * disposes of its park before it ends.
 */
using DiamondYears.Harness;

namespace DiamondYears.Tests.Battles;

public sealed class MatchTests
{
    [Fact]
    public void Every_quick_match_has_a_winner_whose_players_and_club_are_credited()
    {
        using var park = new Ballpark();
        for (var game = 0; game < 900; game++)
        {
            var match = game % 3 == 0 ? park.UserMatch() : park.TopLeague.NextMatch();
            // Read before the match is played, since BeginBattle itself credits the win to the
            // club, and the club keeps its count from one game to the next.
            var winsBefore = match.HomeClub.Club.WinCount;
            match.BeginBattle(isPlayByPlay: false);

            Assert.NotEqual(match.HomeClubGoal, match.AwayClubGoal);
            var homeWon = match.HomeClubGoal > match.AwayClubGoal;
            Assert.Equal(winsBefore + (homeWon ? 1 : 0), match.HomeClub.Club.WinCount);
            AssertSoundLines(match.HomeClub, match.HomeClubGoal, won: homeWon);
            AssertSoundLines(match.AwayClub, match.AwayClubGoal, won: !homeWon);

            Assert.False(Scorebook.HasNoWinner(match));
            Assert.Equal(0, Scorebook.BigLeadSaves(match, isPlayByPlay: false));
            Assert.False(Scorebook.LossNotCharged(match, isPlayByPlay: false));
            // Assert.Single fails on none as well as on two, so a match must name exactly one
            // losing pitcher and one MVP across both sides.
            Assert.Single(match.GetAllPlayingPlayers(), player => player.IsLosingPitcher);
            var mvp = Assert.Single(match.GetAllPlayingPlayers(), player => player.Mvp);
            // MaxBy returns the first of equal scores, so a tie for the MVP must go to the player
            // who stands earlier in the winners' PlayingList.
            Assert.Same((homeWon ? match.HomeClub : match.AwayClub).PlayingList.MaxBy(player => player.Score), mvp);
        }

        Assert.Empty(park.Faults);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_line_of_a_quick_match_could_have_been_played_and_the_box_score_adds_them_up(int seed)
    {
        using var park = new Ballpark();
        // Seeded after the park is built and before the first game. The seed and the game number
        // in a fault are what it takes to find that match again.
        Rng.Seed(seed);
        var broken = new List<string>();
        for (var game = 0; game < 300; game++)
        {
            var match = game % 3 == 0 ? park.UserMatch() : park.TopLeague.NextMatch();
            match.BeginBattle(isPlayByPlay: false);
            // Each side is checked with the other as its opponent, because the home runs its
            // pitchers allowed are compared with those the opposing batters hit.
            foreach (var (side, opponent) in new[] { (match.HomeClub, match.AwayClub), (match.AwayClub, match.HomeClub) })
            {
                // ImpossibleLines is lazy, and AddRange runs it here, while the clubs still hold
                // this match's lines. All faults are gathered, so one failure shows every broken
                // line of the run.
                broken.AddRange(ImpossibleLines(side, opponent).Select(fault => $"game {game}: {fault}"));
            }
        }

        Assert.Empty(broken);
    }

    // Both sides of every match share one list of the pitchers at hand: it must hold only those of the side asked.
    [Fact]
    public void The_pitchers_at_hand_are_those_of_the_side_asked_last()
    {
        using var park = new Ballpark();
        var match = park.TopLeague.NextMatch();
        match.BeginBattle(isPlayByPlay: false);

        // The home side is asked again after the away side, which would expose a shared list that
        // still held the away pitchers.
        foreach (var side in new[] { match.HomeClub, match.AwayClub, match.HomeClub })
        {
            Assert.Equal(side.GetPitchers(), side.PitchersForNow());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_box_score_of_a_quick_match_prints_everyone_it_gave_a_line(bool isUsers)
    {
        using var park = new Ballpark();
        for (var game = 0; game < 20; game++)
        {
            var match = isUsers ? park.UserMatch() : park.TopLeague.NextMatch();
            // As a player leaves his last match played pitch by pitch when he sat it out on the bench.
            foreach (var player in match.HomeClub.Players.Concat(match.AwayClub.Players))
                player.IsActive = false;

            // Everyone's IsActive is false at this point, so the box score below is complete only
            // if a quick match does not let that old flag hide a player.
            match.BeginBattle(isPlayByPlay: false);

            foreach (var side in new[] { match.HomeClub, match.AwayClub })
            {
                // Compared as sets, since only who is listed matters here and not the order.
                Assert.Equal(side.PlayingBatters().ToHashSet(), side.GetBatters().ToHashSet());
                Assert.False(Scorebook.LinesOffTotals(side));
            }
        }
    }

    [Fact]
    public void The_user_wins_his_quick_matches_until_the_tutorial_has_shown_him_one()
    {
        using var park = new Ballpark();

        // At even odds thirty wins in a row would come about once in a billion runs, so luck
        // cannot pass this test.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.True(park.PlayUserMatch(isPlayByPlay: false).IsUserClubWin()));
    }

    [Fact]
    public void A_match_adds_the_users_line_to_his_career_once_and_leaves_his_ops_to_the_season()
    {
        using var park = new Ballpark(User.PositionType.Batter);
        var career = park.User.Model;

        var match = park.PlayUserMatch(isPlayByPlay: true);

        var line = match.GetUserPlayer();
        // The pattern rejects a missing player too, and asks for an at-bat so that the comparison
        // below does not merely match zeros.
        Assert.True(line is { B_AtBats: > 0 });
        // A line booked twice would show here as two matches and doubled at-bats.
        Assert.Equal((1, line.B_AtBats, line.B_Hits), (career.PlayingCount, career.AtBats, career.HitCount));
        Assert.Equal(0, career.OpsValue);
        Assert.True(match.GetAssignedExp() > 0 && career.Fans > 0);
        Assert.False(line.Hurt);
    }

    // 5.2, 2.1 and 0.2 are seventeen, seven and two outs: 8.2 innings, where added as decimals they would make 7.5.
    [Fact]
    public void The_users_innings_add_up_by_their_outs_in_his_season_his_year_and_his_career()
    {
        using var park = new Ballpark(User.PositionType.Pitcher);
        var (career, league) = (park.User.Model, ZevIvoRuve.Leagues.Get(park.Club.LeagueId)!);
        // The season, the year and the career each keep a total of their own, so a summary has
        // three places to add the innings to, and each is checked below.
        var season = league.GetNowSeason()!;
        foreach (var innings in new[] { 5.2f, 2.1f, 0.2f })
        {
            var line = new BaseballBattlePlayer(career) { ClubId = park.Club.Id, IsPitcher = true, P_InningsPitched = innings };
            line.DoBattleSummary(league, season.Id, MatchFigures.Of(league, season.Id));
        }

        var year = career.UserYearRecord[TimeManager.Instance.GetNowTimeYearInt()];
        // The float nearest 8.2 is not the double 8.2, so the total is rounded to four places
        // before it is compared.
        Assert.Equal(8.2, Math.Round(career.PitcherIPCount, 4));
        Assert.Equal(8.2, Math.Round(season.StatisticsHelper.GetPlayerCount(StatisticsType.InningPitched, career.Id), 4));
        Assert.Equal(8.2, Math.Round(year[StatisticsType.InningPitched], 4));
    }

    // The career check holds each total against the outs of the lines booked so far: one that lost an out is off.
    [Fact]
    public void The_innings_tally_finds_each_total_that_differs_from_the_outs_of_its_matches()
    {
        using var park = new Ballpark(User.PositionType.Pitcher);
        var (career, league) = (park.User.Model, ZevIvoRuve.Leagues.Get(park.Club.LeagueId)!);
        var tally = new Harness.InningsTally();
        // The event is static and would outlive this test, so the finally block must unsubscribe
        // the tally even when a check fails.
        BaseballBattlePlayer.UserLineBooked += tally.Check;
        try
        {
            foreach (var innings in new[] { 5.2f, 2.1f })
            {
                new BaseballBattlePlayer(career) { ClubId = park.Club.Id, IsPitcher = true, P_InningsPitched = innings }
                    .DoBattleSummary(league, league.GetNowSeasonId(), figures: null);
            }

            // The two lines make 17 + 7 = 24 outs, an even 8 innings, and no total differs from
            // that so far.
            Assert.Equal(0, tally.Off);
            // 7.2 is 23 outs, one short of the 24 booked.
            career.PitcherIPCount = 7.2f;
            // This line has no innings, so the outs expected stay at 24 and only the altered
            // career total is counted as off.
            tally.Check(new BaseballBattlePlayer(career), league);
            Assert.Equal(1, tally.Off);
        }
        finally
        {
            BaseballBattlePlayer.UserLineBooked -= tally.Check;
        }
    }

    // A total that an older version added up as decimals is read as the figure it shows, and carried on by outs.
    [Fact]
    public void A_career_total_saved_by_an_older_version_is_kept_and_carried_on_by_outs()
    {
        using var park = new Ballpark(User.PositionType.Pitcher);
        var career = park.User.Model;
        career.PitcherIPCount = 7.3f;
        // The total goes out and back through the save format and must return as 7.3, not be
        // rewritten as 8.0.
        career.LoadData(career.PackData());
        Assert.Equal(7.3f, career.PitcherIPCount);

        // 7.3 is taken as 7 innings and 3 outs, 24 in all. Two more make 26, which is written 8.2.
        new BaseballBattlePlayer(career) { P_InningsPitched = 0.2f }.SetUserData();

        Assert.Equal(8.2, Math.Round(career.PitcherIPCount, 4));
    }

    [Fact]
    public void An_injured_pitcher_sits_out_without_pitch_speeds_or_his_last_line()
    {
        using var park = new Ballpark(User.PositionType.Pitcher);
        // A healthy start comes first, so that there are pitch speeds and a pitching line which
        // the second match could wrongly carry over.
        Assert.NotNull(park.PlayUserMatch(isPlayByPlay: true).PitchInfos);

        park.User.Model.SetHurt();
        var match = new Exhibition(park.Club.LeagueId).Match(park.Club, park.TopLeague.Clubs[0]);
        match.BeginBattle(isPlayByPlay: true);

        Assert.Null(match.PitchInfos);
        Assert.True(match.GetUserPlayer() is { NotPlayReason: NoPlayReason.Hurt, P_InningsPitched: 0 });
        // The match he sat out adds nothing to PlayingCount, which still stands at the one he
        // pitched.
        Assert.Equal((1, 1), (park.User.Model.PlayingCount, park.User.Model.TotalInjuredCount));
    }

    [Theory]
    [InlineData(User.PositionType.Pitcher, 12)]
    [InlineData(User.PositionType.Batter, 12)]
    [InlineData(User.PositionType.Both, 13)]
    public void A_newcomer_always_starts_and_a_two_way_one_gets_cover_in_the_field(User.PositionType role, int starters)
    {
        using var park = new Ballpark(role);
        for (var game = 0; game < 100; game++)
        {
            var match = park.UserMatch();
            // Only the lineups are chosen and no game is played, which keeps a hundred rounds
            // cheap and leaves the standings alone.
            Exhibition.PickLineups(match);

            Assert.Contains(match.GetUserPlayer(), match.HomeClub.PlayingList);
            // A lineup is usually twelve. A two-way user makes his own side thirteen because
            // another player covers for him in the field, while the opponent stays at twelve.
            Assert.Equal((starters, 12), (match.HomeClub.PlayingList.Count, match.AwayClub.PlayingList.Count));
        }
    }

    [Fact]
    public void A_side_gathers_its_roster_as_it_stands_after_a_trade()
    {
        using var park = new Ballpark();
        var (home, away) = (park.TopLeague.Clubs[0], park.TopLeague.Clubs[1]);
        var (leaving, arriving) = (home.Players[0], away.Players[0]);
        // This first match gathers the home roster before the trade. A roster kept from it would
        // still list the leaving player in the match made afterwards.
        Assert.Contains(park.TopLeague.Match(home, away).HomeClub.Players, player => player.Player == leaving);

        NpcPlayerManager.Instance.ExchangeClub(leaving.GetID(), arriving.GetID());
        var match = park.TopLeague.Match(home, away);

        // Compared in order, so the gathered players must follow the club's own list and not just
        // hold the same people.
        Assert.Equal(home.Players, match.HomeClub.Players.Select(player => player.Player));
        Assert.Equal(away.Players, match.AwayClub.Players.Select(player => player.Player));
        Assert.Contains(match.AwayClub.Players, player => player.Player == leaving);
    }

    [Fact]
    public void A_club_fields_the_formations_of_the_tables_its_world_was_built_from()
    {
        // After the closer and the two starting pitchers, formation 1 lists the first baseman and formation 6 the right
        // fielder. The lineups of one world after another are chosen on the same thread.
        Assert.Equal(PlayerPositionType.Base1, FirstFielderWith(formation: 1));
        // The formation chooser belongs to the thread and is used again here in a second park.
        // Anything it kept from the first world's tables would give the first baseman once more.
        Assert.Equal(PlayerPositionType.RF, FirstFielderWith(formation: 6));

        static int FirstFielderWith(int formation)
        {
            using var park = new Ballpark();
            var match = park.TopLeague.Match(park.TopLeague.Clubs[0], park.TopLeague.Clubs[1]);
            var row = Tables.Get<ClubConfigTable>().Row(match.HomeClub.Club.Id);
            // The row is changed in place before the choice, and the check that follows makes sure
            // this one formation is all that can be drawn.
            row.Formations = $"{formation}";
            Assert.Equal([formation], row.GetFormations());

            FormationHelper.ForThisThread.Choose(match.HomeClub);
            // Places 0 to 2 hold the closer and the two starting pitchers, so place 3 is the first
            // fielder.
            return match.HomeClub.PlayingList[3].GetPositionId();
        }
    }

    [Fact]
    public void A_side_draws_only_among_the_formations_its_roster_can_fill()
    {
        // Formation 6 is made to call for more catchers than any roster has; formation 1, which the roster can fill,
        // lists the first baseman after the pitchers and formation 6 the right fielder.
        using var park = new Ballpark();
        var match = park.TopLeague.Match(park.TopLeague.Clubs[0], park.TopLeague.Clubs[1]);
        Tables.Get<ClubConfigTable>().Row(match.HomeClub.Club.Id).Formations = "1|6";
        Tables.Get<FormationConfigTable>().Row(6).Formation = "2:1|1:2|10:1|3:40";

        // If both formations could be drawn at even odds, twenty lineups would miss formation 6
        // about once in a million runs.
        for (var lineup = 0; lineup < 20; lineup++)
        {
            // Emptied before each draw, so that place 3 is read from the lineup just chosen.
            match.HomeClub.PlayingList.Clear();
            FormationHelper.ForThisThread.Choose(match.HomeClub);
            Assert.Equal(PlayerPositionType.Base1, match.HomeClub.PlayingList[3].GetPositionId());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_promised_result_shows_in_the_box_score_as_in_the_standings(bool mustWin)
    {
        using var park = new Ballpark();
        for (var game = 0; game < 10; game++)
        {
            var match = park.UserMatch();
            (match.ShouldGuarantee, match.ShouldLose) = (mustWin, !mustWin);
            match.BeginBattle(isPlayByPlay: false);

            Assert.Equal(mustWin, match.PlayerWin());
            // A promised result must change the clubs' own scores along with the match's goals, or
            // the box score and the standings would tell different stories.
            Assert.Equal((match.HomeClub.Score, match.AwayClub.Score), (match.HomeClubGoal, match.AwayClubGoal));
        }

        // The ten games add up in one club, so a single result booked the wrong way would show
        // here.
        Assert.Equal(mustWin ? (10, 0) : (0, 10), (park.Club.WinCount, park.Club.LoseCount));
    }

    [Fact]
    public void A_match_turned_around_agrees_with_the_standings_before_and_after_a_reload()
    {
        using var park = new Ballpark();
        park.Calendar.Next(2);
        // Days are skipped until the calendar has given the user a match. The limit of sixty ends
        // the loop if none comes, and the check after it then fails plainly.
        for (var day = 0; day < 60 && park.User.BattleManager.CurBattle is null; day++)
        {
            park.Calendar.SkipDay();
        }

        var match = park.User.BattleManager.CurBattle;
        Assert.NotNull(match);
        var side = match.GetUserClub();
        Assert.NotNull(side);
        // Taken before the swap, as the match then holds the two scores the other way round.
        var (scored, allowed) = (side.Score, side.GetOpponentScore());

        match.SwapScores(SwapReason.PlayerMustLoseButWin);

        (int, int, int, int, int, int) Standing() => (park.Club.WinCount, park.Club.LoseCount, park.Club.TotalGetGoal,
            park.Club.TotalLoseGoal, park.User.Model.TotalWinCount, park.User.Model.TotalLoseCount);
        Assert.False(match.PlayerWin());
        // The win has become a loss for both the club and the user. The goals change places as
        // well: what the side allowed is now what it scored.
        Assert.Equal((0, 1, allowed, scored, 0, 1), Standing());

        // Saved before the reload, so that what comes back is the standings after the swap.
        // Standing reads the park anew at each call and so sees the reloaded club and user.
        RecordManager.Instance.SaveRecord(true);
        park.Reload();
        Assert.Equal((0, 1, allowed, scored, 0, 1), Standing());
    }

    [Fact]
    public void A_match_played_pitch_by_pitch_cannot_be_turned_around()
    {
        using var park = new Ballpark();
        var match = park.PlayUserMatch(isPlayByPlay: true);
        var before = (park.Club.WinCount, park.Club.LoseCount, match.HomeClubGoal);

        match.SwapScores(SwapReason.PlayerMustWinButLost);

        // The swap must leave wins, losses and goals as they were, even though the reason passed
        // asks for a change.
        Assert.Equal(before, (park.Club.WinCount, park.Club.LoseCount, match.HomeClubGoal));
    }

    [Fact]
    public void A_tournament_match_counts_in_the_tournament_totals_only()
    {
        using var park = new Ballpark();
        var (home, away) = (park.TopLeague.Clubs[0], park.TopLeague.Clubs[1]);
        // This league match is never played: it only lends its league and season ids to the
        // tournament match.
        var league = park.TopLeague.Match(home, away);
        var match = new CLBattleLogic(1, new CLClub(1, home), new CLClub(2, away), league.LeagueId, league.SeasonId);

        match.BeginBattle(isPlayByPlay: false);

        // One win is shared between the two clubs, whichever of them won, and the home club's
        // goals go to its tournament total.
        Assert.Equal((1, match.HomeClubGoal), (home.CLWinCount + away.CLWinCount, home.CLTotalGetGoal));
        Assert.Equal(0, home.WinCount + away.WinCount);
    }

    // Pitchers of two runs or fewer have them laid in their last inning, so these lines are fixed. The home side bats
    // first: its pitcher of record as it goes ahead is the one who pitched the inning before, and its closer comes in
    // once it has batted: two runs up after eight innings and two more in the ninth is a lead of four, and no save.
    [Theory]
    [InlineData(false, "7 1 1", "0 2 0", "5 3 1", "1 2 0", "1 2 1")]
    [InlineData(true, "6 1 2", "0 0 0", "6 1 2", "0 1 0", "0 2 1")]
    [InlineData(true, "4 3 2", "0 0 0", "1 8", "1 0", "1 2 0")]
    [InlineData(true, "5 2 2", "0 0 0", "1 1 7", "2 2 0", "0 - 0")]
    [InlineData(true, "5 1 3", "0 0 0", "1 1 7", "2 2 0", "0 2 0")]
    [InlineData(true, "6 2 1", "0 0 0", "8 1", "2 2", "1 - 0")]
    public void Decision_pitchers_of_a_quick_match_are_those_of_the_half_inning_in_which_the_lead_held(
        bool homeWon, string winnersInnings, string winnersRuns, string losersInnings, string losersRuns, string winSaveLoss)
    {
        using var park = new Ballpark();
        var match = park.TopLeague.NextMatch();
        Exhibition.PickLineups(match);
        // The cases list winners before losers, while homeWon decides which side of the match each
        // of them is.
        var (winningSide, losingSide) = homeWon ? (match.HomeClub, match.AwayClub) : (match.AwayClub, match.HomeClub);
        var (winners, losers) = (winningSide.GetPitchers(), losingSide.GetPitchers());
        Pitch(winners, winnersInnings, winnersRuns);
        Pitch(losers, losersInnings, losersRuns);

        // The "5 2 2" and "5 1 3" cases have the same lead of four, from two runs in each of the
        // first two innings. They differ in how long the closer pitches: two innings earn him no
        // save, three do.
        PitcherHelper.DecideQuickMatch(winningSide, losingSide, winnersBatFirst: homeWon);

        // Gives a pitcher's place in his side's order, or "-" if none has the flag. "1 2 0"
        // therefore means that the winners' second pitcher won, their third saved and the losers'
        // first lost.
        string Index(List<BaseballBattlePlayer> pitchers, Func<BaseballBattlePlayer, bool> flag) =>
            pitchers.FindIndex(pitcher => flag(pitcher)) is var i and >= 0 ? $"{i}" : "-";
        string Decisions() => $"{Index(winners, p => p.IsWinningPitcher)} {Index(winners, p => p.IsSavePitcher)} "
            + Index(losers, p => p.IsLosingPitcher);
        Assert.Equal(winSaveLoss, Decisions());

        // The entry point that reads the sides' lines of runs allowed asks the same rule.
        (match.HomeClub.Scores, match.AwayClub.Scores) = (match.HomeClub.QuickRunsAllowed, match.AwayClub.QuickRunsAllowed);
        (match.HomeTeamStat.BatterTotal.Runs, match.AwayTeamStat.BatterTotal.Runs) =
            (match.AwayClub.Scores.Sum(), match.HomeClub.Scores.Sum());
        // Without this the flags set by the first call would still stand, and the second check
        // would pass even if GetKeyPitcher did nothing.
        foreach (var pitcher in winners.Concat(losers))
            pitcher.IsWinningPitcher = pitcher.IsSavePitcher = pitcher.IsLosingPitcher = false;
        match.GetKeyPitcher();
        Assert.Equal(winSaveLoss, Decisions());
    }

    private static void Pitch(List<BaseballBattlePlayer> pitchers, string innings, string runs)
    {
        var (inningsEach, runsEach) = (innings.Split(' ').Select(int.Parse).ToList(), runs.Split(' ').Select(int.Parse).ToList());
        // Only the pitchers listed are overwritten. The side needs at least that many, and there
        // must be a runs figure for each innings figure, or the indexing throws.
        for (var i = 0; i < inningsEach.Count; i++)
            (pitchers[i].P_InningsPitched, pitchers[i].P_Runs) = (inningsEach[i], runsEach[i]);
    }

    [Theory]
    [InlineData(5.0, false, typeof(ScoreMessage))]
    [InlineData(7.9, false, null)]
    [InlineData(8.0, false, typeof(ScoreMessage))]
    [InlineData(9.0, true, typeof(MvpMessage))]
    public void Only_a_notable_score_gets_a_message(double score, bool isMvp, Type? expected)
    {
        using var park = new Ballpark(User.PositionType.Batter);
        var match = park.PlayUserMatch(isPlayByPlay: true);
        var user = match.GetUserPlayer();
        Assert.NotNull(user);
        (user.Score, user.Mvp) = (score, isMvp);

        // The score and the MVP flag were replaced after the match was played, so the message
        // depends on the case's values and not on how the user really did.
        match.SendUserBattleMessage();

        var inbox = park.User.MessageManager.MessageList;
        Assert.Single(inbox, message => message is BatterMessage);
        // SingleOrDefault throws on two matches, so an MVP with a score of 9.0 must get the
        // MvpMessage alone and no ScoreMessage beside it. With neither in the inbox the result is
        // null, which is what 7.9 expects.
        Assert.Equal(expected, inbox.SingleOrDefault(message => message is ScoreMessage or MvpMessage)?.GetType());
    }

    private static IEnumerable<string> ImpossibleLines(BaseballBattleClub side, BaseballBattleClub opponent)
    {
        var (batters, pitchers) = (side.PlayingBatters(), side.GetPitchers());
        // A home run is also a hit, a run and at least one run batted in, so it can exceed none of
        // the three. Hits and strikeouts each use up an at-bat: 3 hits and 2 strikeouts in 4
        // at-bats are impossible.
        foreach (var b in batters.Where(b => b.B_HomeRuns > Math.Min(Math.Min(b.B_Runs, b.B_Hits), b.B_RunsBattedIn)
            || b.B_Hits + b.B_Strikeouts > b.B_AtBats))
        {
            yield return $"AB {b.B_AtBats} R {b.B_Runs} H {b.B_Hits} RBI {b.B_RunsBattedIn} HR {b.B_HomeRuns} K {b.B_Strikeouts}";
        }

        // Each home run allowed is also a hit and a run allowed, and earned runs are a part of the
        // runs.
        foreach (var p in pitchers.Where(p => p.P_HomeRuns > Math.Min(p.P_Runs, p.P_Hits) || p.P_EarnedRuns > p.P_Runs))
        {
            yield return $"pitcher H {p.P_Hits} R {p.P_Runs} ER {p.P_EarnedRuns} HR {p.P_HomeRuns}";
        }

        // The home runs allowed are counted twice: against the side's own total and against the opponent's batters.
        int[] shown = [side.B_AtBats, side.B_Runs, side.B_Hits, side.B_RunsBattedIn, side.B_HomeRuns, side.B_Walks,
            side.B_Strikeouts, side.P_Hits, side.P_EarnedRuns, side.P_Walks, side.P_Strikeouts, side.P_HomeRuns,
            opponent.B_HomeRuns];
        // These sums must stand in the same order as the totals above, seven for batters and then
        // six for pitchers. A total added to one list needs its partner at the same place in the
        // other.
        int[] added = [.. new Func<BaseballBattlePlayer, int>[]
        {
            b => b.B_AtBats, b => b.B_Runs, b => b.B_Hits, b => b.B_RunsBattedIn, b => b.B_HomeRuns, b => b.B_Walks,
            b => b.B_Strikeouts,
        }.Select(batters.Sum), .. new Func<BaseballBattlePlayer, int>[]
        {
            p => p.P_Hits, p => p.P_EarnedRuns, p => p.P_Walks, p => p.P_Strikeouts, p => p.P_HomeRuns, p => p.P_HomeRuns,
        }.Select(pitchers.Sum)];
        if (!shown.SequenceEqual(added))
        {
            yield return $"totals {string.Join(' ', shown)}, lines {string.Join(' ', added)}";
        }
    }

    private static void AssertSoundLines(BaseballBattleClub side, int score, bool won)
    {
        Assert.Equal(score, side.PlayingList.Sum(player => player.B_Runs));
        Assert.Equal(side.B_HomeRuns, side.PlayingList.Sum(player => player.B_HomeRuns));
        // The innings are added as plain decimals, so the check relies on whole innings: 5.2 and
        // 3.1 are 27 outs, yet they would add up to 8.3.
        Assert.Equal(9, side.PlayingList.Sum(player => player.P_InningsPitched));
        Assert.All(side.PlayingList, p =>
        {
            Assert.Equal(won, p.IsWinGame);
            int[] counts =
                [p.B_AtBats, p.B_Hits, p.B_HomeRuns, p.B_RunsBattedIn, p.B_Walks, p.B_Strikeouts, p.P_Hits, p.P_EarnedRuns];
            // The smallest count stands for all eight, and the player's own text is shown when it
            // is negative.
            Assert.True(counts.Min() >= 0, p.ToString());
        });
    }
}
