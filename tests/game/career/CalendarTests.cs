/*
 * Tests how the career calendar moves: where an advance stops, what is settled on the way and
 * which messages or screens result. Tests put a CareerFixture on a date with JumpTo or PlayTo, or
 * by setting a time field, then call one calendar step and compare the date, money or queued
 * results. StartNext and Next take a number of days as an upper limit, and an earlier event cuts
 * the advance short. NewDay, OnWeekChange and OnCheckMessage are also called directly, so that one
 * effect can be seen without playing through the days before it.
 */
namespace DiamondYears.Tests.Career;

public class CalendarTests
{
    [Fact]
    public void The_first_advance_stops_at_the_season_opening_and_later_ones_at_the_clubs_matches()
    {
        using var game = new CareerFixture();

        Assert.Equal(2, game.Calendar.StartNext(7));
        Assert.Equal("0225", game.Calendar.Today);

        // The announcement is read before the advance, since afterwards that match is the current
        // one. Asking for 30 days must still stop at its time.
        var announced = Assert.IsType<BattleMiniData>(game.Calendar.GetUserNextBattleInfo());
        game.Calendar.Next(30);

        Assert.Equal(announced.Time, game.Calendar.NowTime);
        Assert.NotNull(game.User.BattleManager.CurBattle);
        Assert.Equal(game.Calendar.NowTime, GameTime.NowTime);
    }

    [Fact]
    public void The_fixtures_shown_before_the_season_opens_are_those_played_and_next_year_brings_new_ones()
    {
        using var game = new CareerFixture();
        // Kept as a list of plain tuples, so the later comparison goes by time, home club and away
        // club in order, not by match object.
        var shown = Fixtures(game);

        game.Calendar.Next(30);

        Assert.Equal(shown, Fixtures(game));
        game.JumpTo(2026, 2, 24);
        game.Calendar.Next(1);
        Assert.All(Fixtures(game), fixture => Assert.Equal(2026, DateTimeOffset.FromUnixTimeSeconds(fixture.Time).Year));

        static List<(long Time, int Home, int Away)> Fixtures(CareerFixture game) =>
            [.. game.Club.GetSeasonCourse()!.Select(match => (match.Time, match.HomeId, match.AwayId))];
    }

    /// <summary>
    /// The two en-US cases in league 1033 run the full 30 days: 20 October to 19 November and 16
    /// July to 15 August. The others stop sooner, so the same league and start date can give
    /// another stop in another country.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1033, 10, 20, "1119")]
    [InlineData("ko-KR", 1033, 10, 20, "1026")]
    [InlineData("en-US", 1033, 7, 16, "0815")]
    [InlineData("ja-JP", 1033, 7, 16, "0731")]
    [InlineData("en-US", 1023, 7, 16, "0719")]
    [InlineData("en-US", 1012, 9, 12, "0918")]
    [InlineData("en-US", 1011, 9, 12, "1003")]
    public void A_skip_stops_on_the_dates_that_matter_to_the_player(string country, int league, int month, int day, string stop)
    {
        using var game = new CareerFixture(country);
        game.MoveToLeague(league);
        game.JumpTo(2026, month, day);

        game.Calendar.StartNext(30);

        Assert.Equal(stop, game.Calendar.Today);
    }

    [Fact]
    public void At_most_eight_weeks_are_paid_at_once_and_the_rest_later()
    {
        using var game = new CareerFixture();
        // Ten weeks are owed. The first call pays eight and must move the settle time by only
        // those eight, so that the second call finds the remaining two and the total becomes ten
        // wages.
        game.Calendar.WeekSettleTime = game.Calendar.NowTime - 10 * GameConst.WEEK;
        var (before, wage) = (game.User.Money, game.User.GetWeekSalary());

        game.Calendar.OnWeekChange();
        Assert.Equal(before + 8 * wage, game.User.Money);

        game.Calendar.OnWeekChange();
        Assert.Equal(before + 10 * wage, game.User.Money);
    }

    [Fact]
    public void A_season_cool_down_holds_the_calendar_and_opens_one_screen()
    {
        using var game = new CareerFixture();
        // An end time of long.MaxValue keeps the cool-down from running out, so the date must
        // still be the first day after the skip.
        game.User.BattleManager.SeasonCdEndTime = long.MaxValue;
        var opened = game.Listen(EventConfig.UIOpenPanel);

        CalendarAdvance.Skip();
        Runtime.Step();

        Assert.Equal(GameConst.FIRST_DAY_TICK, game.Calendar.NowTime);
        Assert.IsAssignableFrom<ScreenProperties>(Assert.Single(opened)[1]);
    }

    /// <summary>
    /// Zero is also a multiple of eight but must bring no offer; 15 is one match short and 16
    /// brings one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 0)]
    [InlineData(16, 1)]
    public void Every_eighth_match_brings_a_mini_game_offer(int matches, int offers)
    {
        using var game = new CareerFixture();
        Preferences.SetInt("BattleCount", matches);

        game.Calendar.OnCheckMessage();

        Assert.Equal(offers, game.User.MessageManager.MessageList.OfType<MiniGameMessage>().Count());
    }

    [Fact]
    public void A_player_whose_injury_ends_during_the_advance_plays_in_its_match()
    {
        using var game = new CareerFixture(role: User.PositionType.Batter);
        game.User.Model.SetHurt();
        // Set after SetHurt so that this end time is the one in force. The injury then runs out on
        // 25 February, during the advance to the match.
        game.User.InjuredEndTime = CareerFixture.TimeOf(2025, 2, 25);

        var line = game.PlayNextMatch().GetUserPlayer();

        // Walks are added because they are not at-bats, so a batter who only walked still counts
        // as having played. A missing line makes the sum null, and the comparison is then false.
        Assert.True(line?.B_AtBats + line?.B_Walks > 0);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void The_most_valuable_player_of_a_youth_cup_is_honored_although_the_cup_has_just_ended()
    {
        using var game = new CareerFixture();
        game.PlayTo(2025, 7, 7);
        game.User.Model.LastLeagueId = LeagueIds.U16BaseballWorldCup;
        // The cup's MVP is set by hand, so the honor counted below has to come from NewDay
        // comparing it with the user's id.
        Assert.IsType<ChampionsLeague>(ZevIvoRuve.Leagues.Get(LeagueIds.U16BaseballWorldCup)).MvpPlayerId = game.User.GetID();

        game.Calendar.NewDay(1);

        Assert.Equal(1, game.User.StatisticsManager.GetHonorStatics(HonorId.U16_MVP));
    }

    [Theory]
    [InlineData("en-US", 1013, 10, 21)]
    [InlineData("ja-JP", 1013, 10, 100)]
    [InlineData("ja-JP", 1012, 10, 21)]
    [InlineData("zh-TW", 1012, 10, 21)]
    [InlineData("zh-TW", 1013, 10, null)]
    [InlineData("zh-TW", 1013, 27, 100)]
    public void The_trophy_shown_in_October_is_that_of_the_league_the_player_follows(
        string country, int league, int day, int? honor)
    {
        using var game = new CareerFixture(country);
        game.MoveToLeague(league);
        game.JumpTo(2025, 10, day - 1);

        game.Calendar.NewDay(1);
        game.Results.MakeBattleResultUIList();

        var rewards = game.Results.Waiting.Select(item => item.Data).OfType<WorldHonorRewardProperties>();
        // SingleOrDefault gives null when no trophy waits, which is what zh-TW in league 1013
        // expects on day 10, and throws if two are waiting.
        Assert.Equal(honor, rewards.SingleOrDefault()?.ConfigId);
    }
}
