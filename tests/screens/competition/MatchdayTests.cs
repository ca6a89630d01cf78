/*
 * Covers what surrounds a match: simulated scoreboards, the round summary, standings, a ceremony
 * and the award count. Most tests set up a career, play a match with MatchTour, then bend the
 * resulting battle or club data into the case they need. The change comes before the screen is
 * opened, because the screen is then checked against it. Expected values are worked out from the
 * same model objects, so the tests do not depend on how the match went. Each test owns its game
 * through a using declaration.
 */
namespace DiamondYears.Tests.Competition;

public sealed class MatchdayTests
{
    [Fact]
    public void Made_up_hits_never_pass_the_total_even_when_an_inning_had_more_runs()
    {
        using var game = TestGame.Launched();
        // The figures are partly drawn at random, so one call would prove little.
        for (var draw = 0; draw < 50; draw++)
        {
            var (hits, errors) = SimulatedScoreboardUI_Lite.GenerateInningData(4, 2, 2, [0, 5, 0, 1], [0, 0, 3, 0]);
            // Running totals: the 5 runs of the second inning would ask for more hits than the
            // total of 2, so the count stops at 2 and stays there.
            Assert.Equal([0, 2, 2, 2], hits);
            // The third inning's figure is left to chance within 0 to 2; the fourth must repeat
            // it, since a running total cannot fall.
            Assert.Equal([0, 0, errors[2], errors[2]], errors);
            Assert.InRange(errors[2], 0, 2);
        }
    }

    [Fact]
    public void A_benched_player_is_told_why_and_the_winners_lamps_turn_gold()
    {
        using var game = TestGame.InCareer();
        var battle = MatchTour.PlayMatch();
        var user = battle.GetUserPlayer()!;
        (User.Instance.AssignedExp, user.State, user.NotPlayReason) = (0, BattlePlayerState.NOT_PLAYING, NoPlayReason.Ban);

        var board = Game.Open<SimulatedScoreboardUI>(new SimulatedScoreboardProperties(battle));
        Game.Click("Skip", 3);
        Game.Click("foreGroundButton");

        var (home, away) = (battle.HomeClub.Score, battle.AwayClub.Score);
        // Home digits come before away digits. At 12-3 the expected lamps are a golden 1 and 2,
        // then a silver 3; in a draw both sides stay silver.
        Assert.Equal(
            Lamps(home, home > away).Concat(Lamps(away, away > home)),
            Pilot.Shown<Picture>(board).Select(picture => picture.Sprite).Where(sprite => $"{sprite}".Contains("Digits")));
        Assert.True(Pilot.Sees(Texts.Common("NotPlayBan")));
        game.AssertNoFaults();

        // Subtracting '0' turns a digit character into its index in the set, so '7' picks the
        // eighth sprite.
        static IEnumerable<Sprite?> Lamps(int runs, bool won) =>
            $"{runs}".Select(digit => LampDigits.Set(won ? LampDigits.Golden : LampDigits.Silver)[digit - '0']);
    }

    [Fact]
    public void The_batting_order_starts_again_at_the_top_after_the_ninth_batter()
    {
        using var game = TestGame.InCareer();
        var battle = MatchTour.PlayMatch();
        var lineup = battle.HomeClub.PlayingList.Take(9).ToList();
        // Eleven turns at bat by nine batters, so the tenth and eleventh have to be numbered 1 and
        // 2 again.
        battle.HomeTeamStat.InningOffensePlayerIds[1] = [.. lineup, lineup[0], lineup[1]];

        var board = Game.Open<SimulatedScoreboardUI_v2>(new SimulatedScoreboardProperties(battle), seconds: 0.8f);

        var names = board.FindAll<RoundItem>().Where(row => row.Active).SelectMany(row => row.FindAll<Label>())
            .Select(label => label.Text).ToList();
        // The leadoff batter came up twice, so the row appears twice with the same number.
        Assert.Equal(2, names.Count(name => name == $"1 {lineup[0].GetName()}"));
        Assert.Contains($"9 {lineup[8].GetName()}", names);
        Assert.Contains($"2 {lineup[1].GetName()}", names);
        Assert.DoesNotContain(names, name => name.StartsWith("10 ", StringComparison.Ordinal));
        game.AssertNoFaults();
    }

    [Fact]
    public void Next_finishes_the_rounds_bar_at_once_and_a_season_under_way_keeps_its_chest_shut()
    {
        using var game = TestGame.InCareer();
        var battle = MatchTour.PlayMatch();
        var league = LeagueManager.Instance.GetLeague(battle.LeagueId)!;
        // The cast keeps the fraction: round 3 of 30 is 0.1, while whole-number division would
        // give 0.
        var share = (float)league.GetNowRound()!.RoundID / league.GetNowSeason()!.GetRoundCount();
        var screen = Game.Open<GroupStageSummaryUI>(new GroupStageSummaryProperties(battle), seconds: 0.1f);
        var bar = screen.FindAll<Bar>().Single();
        // After a tenth of a second the bar must still be filling, or the press on Next would have
        // nothing to finish.
        Assert.InRange(bar.Fill, 0, share * 0.9f);
        Assert.Null(Pilot.Find("Chest"));

        // No time passes after the press, so the bar can be full only if Next sets it there
        // directly.
        Game.Click("Next", seconds: 0);

        Assert.Equal(share, bar.Fill);
        game.AssertNoFaults();
    }

    [Fact]
    public void A_round_that_cannot_be_found_shows_no_games_and_still_lets_the_player_on()
    {
        using var game = TestGame.InCareer();
        var battle = MatchTour.PlayMatch();
        Game.Open<GroupStageSummaryUI>(new GroupStageSummaryProperties(battle), seconds: 2);
        // First the ordinary case: the same battle, with its own league, does show its score.
        Assert.True(Pilot.Sees($"{battle.HomeClubGoal} - {battle.AwayClubGoal}"));
        Assert.Null(Pilot.Find("Chest"));
        Game.Click("Next");

        // The battle now names a league in which its round cannot be found; the screen must come
        // up empty instead of failing.
        battle.LeagueId = LeagueIds.OlympicBaseballTournament;
        var screen = Game.Open<GroupStageSummaryUI>(new GroupStageSummaryProperties(battle), seconds: 2);
        Assert.Empty(Pilot.Shown<Crest>(screen));
        Assert.Equal(0, Pilot.Shown<Bar>(screen).Single().Fill);
        Game.Click("Next");

        Assert.False(screen.IsVisible);
        game.AssertNoFaults();
    }

    [Theory]
    [InlineData("en-US", LeagueIds.HighSchoolRegionalLeagueDI, 0, new[] { 6, 16 })]
    [InlineData("en-US", LeagueIds.CollegeRegularSeasonDIII, 4, new[] { 2, 4, 2, 4, 2, 4, 2, 4 })]
    [InlineData("ja-JP", LeagueIds.BigBaseballLeague, 3, new int[0])]
    [InlineData("zh-TW", LeagueIds.DoubleALeague, 0, new int[0])]
    public void Each_league_has_its_own_regions_and_lines(string country, int leagueId, int regions, int[] linesAfter)
    {
        using var game = TestGame.InCareer(country);
        MatchTour.PlayMatch();

        var rows = new StandingsLayout(leagueId).Rows("AL");

        Assert.NotEmpty(rows);
        Assert.Equal(regions, rows.Count(row => row.Heading is not null));
        // Positions are counted within a region, so four regions with lines after 2 and 4 give 2,
        // 4 repeated four times.
        Assert.Equal(linesAfter, rows.Where(row => row.Bar is not null).Select(row => row.Position));
    }

    [Fact]
    public void A_rank_arrow_shows_only_once_a_club_has_played_more_than_one_game()
    {
        using var game = TestGame.InCareer();
        var own = Assert.IsType<Club>(ZevIvoRuve.Player.Team);
        var clubs = ZevIvoRuve.Leagues.Get(own.LeagueId)!.GetRankList(24)!.Where(club => club != own).ToList();
        // Starts all the other clubs with an unchanged rank and no games, so that arrows can come
        // only from the four clubs altered below.
        foreach (var (index, club) in clubs.Index())
        {
            (club.Rank, club.LastRank) = (index + 1, index + 1);
            (club.WinCount, club.LoseCount, club.CLWinCount, club.CLLoseCount) = (0, 0, 0, 0);
        }
        (clubs[1].LastRank, clubs[1].WinCount) = (4, 2);
        (clubs[2].LastRank, clubs[2].WinCount) = (1, 1);
        (clubs[4].LastRank, clubs[4].LoseCount) = (3, 2);
        (clubs[5].LastRank, clubs[5].CLWinCount, clubs[5].CLLoseCount) = (7, 1, 1);

        var table = Game.Open<LeagueRankUI>(new LeagueRankUIProperties(own.LeagueId));

        string[] arrows = ["up", "down"];
        // By index: club 1 went from 4 to 2 after two games, up; club 2 fell from 1 to 3 but
        // played only once, no arrow; club 4 went from 3 to 5, down; club 5 went from 7 to 6 with
        // one win and one loss in the CL counts, up.
        Assert.Equal(["up", "down", "up"],
            Pilot.Shown<Picture>(table).Select(picture => picture.Sprite?.Name).Where(name => arrows.Contains(name)));
    }

    [Fact]
    public void During_a_call_up_the_standings_show_the_groups()
    {
        using var game = TestGame.InCareer();
        var matches = User.Instance.BattleManager;
        // The tournament has to be under way, so the career is played on until the current battle
        // belongs to it.
        Game.FastForward(player => player.PlayUntil(() => matches.CurBattle?.LeagueId == LeagueIds.U16BaseballWorldCup));

        Game.Open<LeagueRankUI>(new LeagueRankUIProperties(LeagueIds.U16BaseballWorldCup), seconds: 2);

        Assert.True(Pilot.Sees("Group B") && Pilot.Sees("United States"));
        game.AssertNoFaults();
    }

    [Fact]
    public void A_country_outside_the_tournament_marches_under_the_careers_flag()
    {
        using var game = TestGame.InCareer("sv-SE");
        var ceremony = Game.Open<GBCStartUI>(seconds: 6);

        // Exactly one flag is the career's own, taken from the region part of sv-SE.
        Assert.Single(Pilot.Shown<Picture>(ceremony), flag => flag.Sprite == new Sprite(ResPath.NATIONAL_FLAG + "se"));
        game.AssertNoFaults();
    }

    [Fact]
    public void A_career_played_without_screens_counts_its_awards_too()
    {
        using var game = TestGame.InCareer();
        var user = User.Instance;

        // Stops at the first battle in which the player is named most valuable, so the total must
        // be exactly 1.
        Game.FastForward(player => player.PlayUntil(() => user.BattleManager.CurBattle?.GetUserPlayer() is { Mvp: true }));

        Assert.Equal(1, user.Model.TotalMvpCount);
        Assert.Equal(TimeManager.Instance.GetNowTimeDate(), user.Model.KeyEventRecordsStaticsDic[0]);
    }
}
