/*
 * Plays matches or sets model values in a headless career, opens one of the screens that follow a
 * match or a season, and compares its labels, cards and the model with what the setup implies.
 * Each test owns its game for the whole body, while screens, managers and the clock are reached
 * through static instances, so the setup has to come after the game exists and before the screen
 * opens. The seconds given to Open, Click and Run matter, because some assertions look at an
 * animation halfway and again at its end.
 */
using System.Globalization;
using Baseball.Server.Proto;

namespace DiamondYears.Tests.Competition;

public sealed class SeasonScreenTests
{
    private static BaseballBattleResultUIManager Results => BaseballBattleResultUIManager.Instance;

    /// <summary>
    /// Cuts the two leading characters and splits the rest at the hyphen, so "W 5-3" gives 5 for
    /// side 0 and 3 for side 1. Text of another shape throws, which is why the caller filters by
    /// the prefix first.
    /// </summary>
    private static int Runs(string result, int side) => int.Parse(result[2..].Split('-')[side], CultureInfo.InvariantCulture);

    [Fact]
    public void Morale_plays_four_days_and_hands_the_queue_on()
    {
        using var game = TestGame.InCareer();
        SeasonTour.MoveToLeague(LeagueIds.SingleALeague);
        // The match may end either way. Its outcome picks the sign of the morale, the letter
        // expected before each result and which side must have more runs.
        var won = MatchTour.PlayMatch().PlayerWin() == true;
        // Read after the match, so that the four days measured below are only those that the
        // morale screen plays.
        var (start, club) = (TimeManager.Instance.NowTime, User.Instance.GetClubId());
        User.Instance.Model.Morale.Amount = won ? 3 : -3;
        // Queued before the morale screen opens, so that its Next button has a panel to hand on
        // to.
        Results.CheckUIItem(BattleResultUIItem.Panel(ScreenIds.ScheduleUI, new ScheduleUIProperties(club)));

        Game.Open<TeamMorale>(new TeamMoraleProperties(ZevIvoRuve.Leagues.PlayerLeague.CurrentSeason), seconds: 0.5f);
        // Half a second in, the days are still being played, so there is a Skip button but no Next
        // yet.
        Assert.Null(Pilot.Find("Next"));
        Game.Click("Skip", seconds: 3);

        Assert.Equal(start + 4 * GameConst.DAY, TimeManager.Instance.NowTime);
        var results = Pilot.Labels.Select(label => label.PlainText)
            .Where(text => text.StartsWith(won ? "W " : "L ", StringComparison.Ordinal)).ToList();
        Assert.Equal(4, results.Count);
        // The club's own runs come first, home or away.
        Assert.All(results, text => Assert.True(Runs(text, 0) > Runs(text, 1) == won, text));
        Game.Click("Next");
        Assert.True(Game.IsOpen<ScheduleUI>());
        game.AssertNoFaults();
    }

    [Fact]
    public void Morale_without_a_result_or_a_season_plays_nothing_and_can_be_left()
    {
        using var game = TestGame.InCareer();
        var start = TimeManager.Instance.NowTime;

        Game.Open<TeamMorale>(new TeamMoraleProperties(null));
        // Without a season there is nothing to wait for: Next is there without a Skip, and the
        // clock must not move.
        Game.Click("Next");

        Assert.Equal((start, false), (TimeManager.Instance.NowTime, Game.IsOpen<TeamMorale>()));
    }

    [Fact]
    public void A_notice_opened_outside_the_queue_leaves_the_queue_alone()
    {
        using var game = TestGame.InCareer();
        // This panel waits in the queue while the notice below is opened directly. Next on the
        // notice may close the notice but must not take the waiting entry.
        Results.CheckUIItem(BattleResultUIItem.Panel(ScreenIds.RankUI));

        Game.Open<RiseInRankOrGetChampionUI>(new RiseInRankOrGetChampionUIProperties(1012, FourShowState.Out, true));
        Assert.True(Pilot.Sees("No playoffs this year."));
        Game.Click("Next");

        Assert.Single(Results.Waiting);
    }

    [Fact]
    public void The_recap_ranks_a_copy_and_the_leaders_list_the_lowest_era_first()
    {
        using var game = TestGame.InCareer();
        MatchTour.PlayMatch(afterMatches: 5);
        var league = Assert.IsType<League>(ZevIvoRuve.Leagues.PlayerLeague.League);
        var table = league.GetRankList(League.WholeTable);
        // The order is copied out before the last club is given 99 wins. If the recap sorted the
        // league's own list, that club would move up and the comparison with this copy would fail.
        var (order, club) = (table.ToList(), Assert.IsType<Club>(ZevIvoRuve.Player.Team));
        table[^1].CLWinCount = 99;
        User.Instance.Model.LastLeagueId = league.Lid;

        var recap = Game.Open<TeamSeasonRecapUI>(new TeamSeasonRecapUIProperties(league.Lid, club.Id), seconds: 0.5f);
        var cards = recap.FindAll<StarPlayerItem>().ToList();
        // The cards appear one after another: at half a second the first is already visible and
        // the last is still fully transparent.
        Assert.True(cards[0].Alpha > 0 && cards[^1].Alpha == 0);
        Game.Run(1);
        Assert.All(cards, card => Assert.Equal((1, 1), (card.Alpha, card.Scale.Y)));
        // Both pairs of counters are added up when the assertion runs, so the 99 wins are included
        // if the player's club happens to be the last one.
        Assert.True(Pilot.Sees($"{club.WinCount + club.CLWinCount} Wins {club.LoseCount + club.CLLoseCount} Losses"));
        Assert.Equal(order, league.GetRankList(League.WholeTable));
        Game.Click("Next");

        var leaders = Game.Open<RankUI>();
        // Averages are written as .325, earned run averages as 3.250.
        List<string> Figures() =>
            [.. Pilot.Shown<Label>(leaders).Select(label => label.PlainText).Where(text => text.Contains('.'))];
        // The list patterns fix the length as well: ".325" has four characters and matches here,
        // while "0.325" would match the five-character form that must not appear.
        Assert.Contains(Figures(), text => text is ['.', _, _, _]);
        Assert.DoesNotContain(Figures(), text => text is ['0', '.', _, _, _]);
        Game.Click("ERA");
        // Takes only figures with one digit before the point and three after it, such as "3.250".
        List<string> eras =
            [.. Pilot.Shown<Label>(leaders).Select(label => label.PlainText).Where(text => text is [_, '.', _, _, _])];
        // Equal figures would pass the order check below without proving anything.
        Assert.NotEqual(eras[0], eras[^1]);
        // Ordinal text order equals numeric order here, because all the figures have the same
        // number of digits.
        Assert.Equal(eras.Order(StringComparer.Ordinal), eras);
    }

    [Fact]
    public void The_player_summary_counts_a_pitchers_abilities_up_to_their_levels()
    {
        using var game = TestGame.InCareer(role: User.PositionType.Pitcher);
        var user = User.Instance;
        var ids = SkillIds.GetSinglePositionSkillIds(user.GetPositionInfo().Type);
        // The first ability is made to grow and the second is left alone, to compare a card with
        // growth and one without.
        var (grown, still) = (user.AbilityManager.AbilityDic[ids[0]], user.AbilityManager.AbilityDic[ids[1]]);
        grown.SetLevelAndExp(50);
        user.StatisticsManager.YearLog();
        // 47 last year against 50 now makes a growth of 3. Single also requires exactly one past
        // entry for the ability.
        ZevIvoRuve.Player.PastYearAbilities.Single(ability => ability.Id == grown.Id).Level = 47;

        var summary = Game.Open<PlayerSeasonSummaryUI>(new PlayerSeasonSummaryUIProperties(
            user.ClubManager.Club!.LeagueId, user.GetClubId()), seconds: 0.1f);
        var cards = summary.FindAll<AbilityGrowthCard>().ToList();
        // Skips the card's first label, which leaves the level and the growth.
        string[] Texts(AbilityGrowthCard card) => [.. Pilot.Shown<Label>(card).Skip(1).Select(label => label.PlainText)];
        Assert.Equal(10, cards.Count);
        Assert.Equal(["LV.47", "+3"], Texts(cards[0]));
        Game.Run(0.3f);
        // The level climbs before the growth is counted: the card opens with 47 and +3, then shows
        // 48 with the growth back at +0, and ends at 50 and +3.
        Assert.Equal(["LV.48", "+0"], Texts(cards[0]));

        Game.Run(2);
        Assert.Equal(["LV.50", "+3"], Texts(cards[0]));
        // An ability that did not grow shows an empty text, not "+0".
        Assert.Equal([$"LV.{still.Level}", ""], Texts(cards[1]));
        game.AssertNoFaults();
    }

    [Fact]
    public void The_ranking_list_finds_the_own_row_and_trusts_no_picture_name()
    {
        using var game = TestGame.InCareer();
        RankInfoManager.AddOrUpdateRankInfo(new(7, RankBoard.International, "Stranger", "1001", "jp", 9, 9));
        RankingListReq.Instance.AddOrUpdateRankInfo(RankBoard.International, champs: 5, mvp: 1);
        // The entries need a moment to reach the board before it is asked for, and the answer
        // needs another before RankDatas is read.
        Game.Run(0.2f);
        RankInfoManager.GetRankInfo();
        Game.Run(0.2f);
        var stranger = Assert.IsType<RankData>(RankInfoManager.RankDatas[0]?[0]);
        (stranger.Icon, stranger.NationFlag) = ("../../../UI/logo", "../../../UI/logo");

        var list = Game.Open<RankingListUI>(new RankingListUIProperties(false));

        // Question marks in place of a rank would mean that the player's own row was not found.
        Assert.False(Pilot.Sees("???"));
        Assert.DoesNotContain(list.FindAll<Picture>(), picture => picture.Sprite?.Name == "logo");
    }

    [Fact]
    public void A_strangers_long_name_with_tags_ends_in_an_ellipsis_inside_its_own_column()
    {
        const string Name = "<size=99>Maximilian</size> Alexander Featherstonehaugh-Worthington of Lower Saxony the Third";
        using var game = TestGame.InCareer();
        RankInfoManager.AddOrUpdateRankInfo(new(1, RankBoard.International, Name, "1001", "jp", 12, 3));
        RankingListReq.Instance.AddOrUpdateRankInfo(RankBoard.International, champs: 5, mvp: 1);
        Game.Run(0.2f);
        RankInfoManager.GetRankInfo();
        Game.Run(0.2f);

        var list = Game.Open<RankingListUI>(new RankingListUIProperties(false));

        // PlainText keeps the whole name with its tags even when the drawn text is cut, so only
        // the empty overflow list shows that it stays inside its column.
        Assert.Contains(list.FindAll<Label>(), label => label.PlainText == Name);
        Assert.Empty(Inspector.Overflows());
        game.AssertNoFaults();
    }

    [Fact]
    public void Ending_the_cool_down_with_diamonds_and_then_claiming_pays_once()
    {
        using var game = TestGame.InCareer();
        // The cool-down is added after the league is set; for this league it is the half hour
        // checked below.
        User.Instance.Model.LastLeagueId = LeagueIds.HighSchoolRegionalLeagueDIII;
        User.Instance.AddSeasonCd();
        var (money, diamonds) = (User.Instance.Money, DiamondServiceManager.Instance.Diamond);

        Game.Open<SeasonCdUI>();
        // A second or two may pass before the label is read, so three readings are accepted.
        Assert.Contains(Pilot.Labels, label => label.Text is "00:30:00" or "00:29:59" or "00:29:58");
        Game.Click("Diamonds", seconds: 0.6f);
        Game.Click("Claim");

        // Ending the wait costs 60 diamonds, and the 500 is paid once although two buttons were
        // clicked.
        Assert.Equal((money + 500, diamonds - 60), (User.Instance.Money, DiamondServiceManager.Instance.Diamond));
        Assert.Equal(0, SeasonCoolDown.EndTime);
    }
}
