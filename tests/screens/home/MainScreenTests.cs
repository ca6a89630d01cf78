/*
 * Drives the home screen in a test career and checks what it shows and where its buttons lead:
 * advancing time, red dots, the next game, news, the inbox, rings, retirement and the skill chart.
 * A test typically changes the managers behind User.Instance or the clock, then goes home,
 * dispatches an event or runs a few frames so that the screen catches up, and only then reads it
 * through Pilot. Events of interest are recorded with Listen, which has to start before the
 * action. The state is held in singletons, so each test starts its own TestGame and disposes of it
 * at the end.
 */
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Tests.Home;

public sealed class MainScreenTests
{
    /// <summary>
    /// Read afresh at each use, so that after a reload the tests speak to the current user and not
    /// to one captured earlier.
    /// </summary>
    private static User Player => User.Instance;

    private static long Now => TimeManager.Instance.NowTime;

    [Fact]
    public void The_advance_button_takes_one_click_in_a_second_and_a_half()
    {
        using var game = TestGame.InCareer();
        UIController.Instance.uiFrame.Locked = true;
        // Listening starts before the double click, so a second advance would be recorded and
        // Assert.Single would fail.
        var days = game.Listen(EventConfig.TimeChange);

        Game.DoubleClick(NextButton.ButtonName, 1);
        var afterOne = Now;
        Assert.Single(days);
        Assert.Null(Pilot.Find(NextButton.ButtonName));

        // With the second already run after the double click this makes 1.6 seconds, just past the
        // second and a half for which the button takes no more. Enter must then move the clock on.
        Game.Run(0.6f);
        Pilot.Strike(Key.Enter);
        Assert.True(Now > afterOne);
        game.AssertNoFaults();
    }

    [Fact]
    public void Red_dots_for_unread_news_come_back_when_the_game_is_opened_again()
    {
        using var game = TestGame.InCareer();
        // An unfinished achievement is needed: bringing it to its target is what makes something
        // new to look at and lights the dot.
        var unearned = AchievementManager.Instance.AchievementDic.Values.First(achievement => !achievement.IsComplete());
        unearned.SetProgress(unearned.Cfg.target);
        Player.TrainManager.ChangeRedPointNotice(true);
        Game.Run(1);
        Assert.Equal(["achievementRedPoint", "trainRedPoint"], Dots());

        game.Reload();

        Assert.Equal(["achievementRedPoint", "trainRedPoint"], Dots());
        Game.Click("Achievements", 1);
        Game.GoHome();
        // Visiting the achievements puts out their dot alone; training was not opened, so its dot
        // stays.
        Assert.Equal(["trainRedPoint"], Dots());
        game.AssertNoFaults();

        // Finds the dots by the end of their names and sorts them, so the comparisons do not
        // depend on their order on the screen.
        static string[] Dots() =>
            [.. Pilot.Shown<Element>().Select(dot => dot.Name).Where(name => name.EndsWith("RedPoint", StringComparison.Ordinal)).Order()];
    }

    /// <summary>
    /// The first of March tells day from month: 03/01 and 01/03 differ, where a date such as 03/03
    /// would hide a swap.
    /// </summary>
    [Theory]
    [InlineData("en-US", "03/01/2024")]
    [InlineData("es-ES", "01/03/2024")]
    [InlineData("fr-FR", "01/03/2024")]
    [InlineData("ja-JP", "2024/03/01")]
    [InlineData("ko-KR", "2024/03/01")]
    public void The_next_games_date_is_written_as_the_language_writes_dates(string locale, string shown)
    {
        using var game = TestGame.InCareer();
        LocaleManager.SelectLocale(locale);
        var card = Game.Screen<MainMenuUI>().FindAll<NextMatchCard>().Single();
        var club = Player.ClubManager.Club!;

        // The time is midnight UTC on 1 March 2024 in Unix seconds, so a shift to the west would
        // show the last day of February. The player's club stands on both sides because only the
        // date is read.
        card.Show(new BattleMiniData(BattleType.LEAGUE, 1, club.Id, club.Id, time: 1_709_251_200, club.LeagueId));
        Game.Run(0.1f);

        Assert.True(Pilot.Sees(shown));
        game.AssertNoFaults();
    }

    [Fact]
    public void The_news_ticker_speaks_the_players_language_and_a_saved_line_keeps_its_words()
    {
        const string Korean = "스프링캠프가 열렸다. 지금은 세계 모든 팀이 무패다.";
        const string French = "Le syndicat des jardiniers de stade élit son gazon de l'année. C'est toujours le même.";
        using var game = TestGame.InCareer();
        var news = Tables.Get<WorldMessageConfigTable>();

        LocaleManager.SelectLocale("ko-KR");
        Assert.Equal(Korean, NewsOn(news.Row(1).Time));

        // What was on show comes back from the save as it was written, in whatever language is chosen now.
        game.Reload();
        LocaleManager.SelectLocale("fr-FR");
        // A day after the first item's time the line is still Korean although French is now
        // chosen, so it was not worded again. The second item is met for the first time under
        // French and comes in French.
        Assert.Equal(Korean, NewsOn(news.Row(1).Time + GameConst.DAY));
        Assert.Equal(French, NewsOn(news.Row(2).Time));
        game.AssertNoFaults();

        // Empties the ticker and the message list first, so that the text returned can only come
        // from the check that follows. The clock must be set before that check, which takes no
        // time of its own.
        static string NewsOn(long time)
        {
            var ticker = Game.Screen<MainMenuUI>().FindAll<MarqueeTextScroller>().Single();
            ticker.Clear();
            Player.MessageManager.WorldMessageList.Clear();
            TimeManager.Instance.NowTime = time;
            Player.MessageManager.CheckWordMessage();
            Game.Run(0.1f);
            return ticker.content.Text;
        }
    }

    [Fact]
    public void The_portrait_says_it_opens_the_career_statistics()
    {
        using var game = TestGame.InCareer();

        Game.Click("Career stats", seconds: 1);

        Assert.True(Game.IsOpen<CareerUI>());
        game.AssertNoFaults();
    }

    [Fact]
    public void While_saves_fail_the_home_screen_says_so_in_the_players_language_until_one_gets_through()
    {
        using var game = TestGame.InCareer();
        // Looked up now, in the language of the moment; it has to be fetched again after the
        // language changes below.
        var failed = Texts.Common("SaveFailed");

        // A folder where the new file would be written makes each write fail, as a full disk does.
        var blocker = Directory.CreateDirectory(Path.Combine(game.DataFolder, "GameSave", "Save1.json.tmp"));
        RecordManager.Instance.SaveRecord(true);
        Game.Run(8);
        Assert.True(Pilot.Sees(failed));

        // A language chosen while the saves still fail.
        LocaleManager.SelectLocale("ja-JP");
        // The screen is already open, so the event is sent after the locale is chosen to have it
        // word itself again.
        EventManager.Instance.Dispatch(EventConfig.ChangeLanguage);
        Game.Run(0.5f);
        // The old words must be gone before the variable takes the new ones; otherwise a notice
        // left in the first language would go unseen.
        Assert.False(Pilot.Sees(failed));
        failed = Texts.Common("SaveFailed");
        Assert.True(Pilot.Sees(failed));

        // Deletes the folder only if it is empty, which it is as long as nothing was written into
        // it.
        blocker.Delete();
        // The condition itself runs a quarter of a second of the game at each try, so the game
        // moves on while the test waits for a save to get through.
        game.WaitFor(() =>
        {
            Game.Run(0.25f);
            return !RecordManager.Instance.IsFailingToSave;
        });
        Game.Run(0.5f);
        Assert.False(Pilot.Sees(failed));
    }

    [Fact]
    public void A_skipped_month_is_counted_off_and_the_results_go_on()
    {
        using var game = TestGame.InCareer();
        // Matches are played off until none is near, the state in which a whole month can be
        // skipped.
        Game.FastForward(player => player.PlayUntil(() => !CalendarAdvance.IsMatchNear));

        Game.Click("Next Month");
        Assert.True(Game.IsOpen<CalendarSkipUI>());
        Game.Run(2);

        Assert.False(Game.IsOpen<CalendarSkipUI>());
        // Showing may be null when nothing is on show; the test asks only that the results do not
        // still count the skip screen as theirs.
        Assert.NotEqual(ScreenIds.CalendarSkipUI, BaseballBattleResultUIManager.Instance.Showing?.ScreenId);
        game.AssertNoFaults();
    }

    [Fact]
    public void At_forty_the_button_retires_and_then_begins_a_new_life()
    {
        using var game = TestGame.InCareer();
        // Steps of 365 days stop at the first one that makes him forty. The long factor keeps the
        // product in 64 bits.
        while (Player.GetAge() < 40)
            TimeManager.Instance.NowTime += 365L * GameConst.DAY;
        Game.GoHome();
        Assert.EndsWith("3", Player.Icon);

        Game.Click("Retire", 2);
        Assert.True(Player.Model.IsRetire);
        Game.GoHome();
        Game.Click("Begin a new life");

        // The old life is gone as a whole: no user is loaded and the home screen is closed.
        Assert.False(Player.IsLoaded);
        Assert.False(Game.IsOpen<MainMenuUI>());
        game.AssertNoFaults();
    }

    [Fact]
    public void A_free_agent_wears_no_club_and_has_no_schedule()
    {
        using var game = TestGame.InCareer();
        var card = Game.Screen<MainMenuUI>().FindAll<PlayerInfoSet>().Single();
        var club = Player.ClubManager.GetClubName();
        // Proves that the card names the club beforehand, so its absence later means something.
        Assert.Contains(Pilot.Shown<Label>(card), label => label.Text == club);

        Player.ClubManager.ClearClub();
        // Going home again makes the card, which was found before the club was cleared, show the
        // new state.
        Game.GoHome();
        Game.Click("Schedule");

        Assert.DoesNotContain(Pilot.Shown<Label>(card), label => label.Text == club);
        Assert.Empty(Pilot.Shown<Crest>(card));
        Assert.True(Pilot.Sees("Free Agent"));
        Assert.True(Pilot.Sees(Texts.Common("NoClubTips")));
    }

    [Fact]
    public void The_first_step_not_yet_done_is_taught_only_in_the_first_nine_days()
    {
        using var game = TestGame.InCareer();
        // Clearing and then saving three steps leaves SeasonStart as the first one not yet done,
        // whatever the test career had finished before.
        TutorialManager.Instance.Clear();
        foreach (var step in new[] { TutorialId.GameStart, TutorialId.ClubEnter, TutorialId.ClubEnterNext })
            TutorialManager.Instance.Save(step);
        var opened = game.Listen(EventConfig.UIOpenPanel);

        // Home is visited at two moments one second apart, and the two visits together may open
        // just one lesson.
        foreach (var time in new[] { 1_741_161_325, 1_741_161_326 })
        {
            TimeManager.Instance.NowTime = time;
            Game.GoHome();
        }

        // Each recorded event is a list of arguments; flattening them and keeping the tutorial's
        // properties leaves other panels out of the count.
        var lesson = Assert.Single(opened.SelectMany(args => args).OfType<TutorialUIProperties>());
        Assert.Equal(TutorialId.SeasonStart, lesson.tutorialId);
    }

    [Fact]
    public void The_inbox_puts_requests_first_and_drops_exactly_what_has_expired()
    {
        using var game = TestGame.InCareer();
        var inbox = Player.MessageManager;
        inbox.MessageList.Clear();
        var expiring = new MiniGameMessage(1);
        inbox.AddMessage(expiring);
        // The first message is a day old when the second arrives, so only the first has run out by
        // the time of the check.
        TimeManager.Instance.NowTime += GameConst.DAY;
        var camp = new LosAngeles4amTrainResultMessage(1, 100);
        inbox.AddMessage(camp);
        Game.GoHome();
        // The expired request still stands first here: time alone does not remove it,
        // CheckRemoveMessage does.
        Assert.Equal([expiring, camp], Rows());

        inbox.CheckRemoveMessage();
        Game.Run(3);

        Assert.Equal([camp], Rows());
        Assert.Contains(Pilot.Labels, label => label.Text == camp.GetContent());
        game.AssertNoFaults();
    }

    [Fact]
    public void An_invitation_opens_once_and_a_healed_injury_leaves_the_inbox()
    {
        using var game = TestGame.InCareer();
        var inbox = Player.MessageManager;
        inbox.MessageList.Clear();
        var invitation = new MiniGameMessage(1);
        inbox.AddMessage(new InjuredMessage("Rivals"));
        inbox.AddMessage(new TreatmentMessage(TreatmentType.BASIC_THERAPY, GameConst.WEEK));
        inbox.AddMessage(invitation);
        Game.GoHome();
        Game.Run(3);
        UIController.Instance.uiFrame.Locked = true;
        var opened = game.Listen(EventConfig.UIOpenPanel);

        Game.DoubleClick(nameof(MiniGameMessageVH));
        // Stands for the healing: the injury and the treatment leave together, while the
        // invitation, opened but not answered, stays.
        EventManager.Instance.Dispatch(EventConfig.RemoveListTreatTips);
        Game.Run(0.1f);

        // The first argument of the event is the screen's id; Single shows that the double click
        // opened one panel.
        Assert.Equal(ScreenIds.MiniGameTrainingUI, Assert.Single(opened)[0]);
        Assert.Equal([invitation], Rows());
        Assert.Equal([invitation], inbox.MessageList);
    }

    [Fact]
    public void A_ring_won_without_its_ceremony_is_shown_and_tells_its_story()
    {
        using var game = TestGame.InCareer();
        // The rings are written straight into the model, past any ceremony, so the event is needed
        // to make the home screen look again. The first number of a ring names its button, here
        // "Ring7".
        Player.Model.ChampionRingSet = [new(4, "Harlow Foxes", "2035"), new(7, "Westmere Owls", "2037")];
        EventManager.Instance.Dispatch(EventConfig.RefreshMessage);
        Game.Run(0.1f);

        Game.Click("Ring7");
        Assert.True(Pilot.Sees("2037 Champions") && Pilot.Sees("Westmere Owls"));
        Pilot.Strike(Key.Escape);
        Game.Run(0.5f);

        Assert.False(Game.IsOpen<RingInfoUI>());
        // The music must be back at full volume after the ring is closed with Escape.
        Assert.Equal(1, AudioManager.Instance.Music.Volume);
    }

    [Fact]
    public void A_borrowed_national_team_takes_names_from_home()
    {
        using var game = TestGame.InCareer("zh-HK");
        var team = LeagueManager.Instance.GetLeague(2025)?.Clubs.Values.First();
        var namesakes = ClubManager.Instance.GetClub(202152);
        // Both squads must exist and their first names differ beforehand, or equal names at the
        // end would prove nothing.
        Assert.True(team is not null && namesakes is not null && team.Players[0].Name != namesakes.Players[0].Name);
        Player.ClubManager.FirstGiveClub(team.Id);

        EventManager.Instance.Dispatch(EventConfig.SetPlayerTeammateName);
        Game.Run(0.1f);

        // Players are paired by their place in the two squads. The first pair whose own side is an
        // NPCPlayer is taken, which passes over a place held by another kind of player.
        var (teammate, namesake) = team.Players.Zip(namesakes.Players).First(pair => pair.First is NPCPlayer);
        Assert.Equal(namesake.Name, teammate.Name);
    }

    [Theory]
    [InlineData(User.PositionType.Pitcher, 99, 98)]
    [InlineData(User.PositionType.Both, 99, 99)]
    [InlineData(User.PositionType.Both, 100, 100)]
    public void The_chart_rates_the_role_and_catches_fire_at_a_hundred(User.PositionType role, int level, int rating)
    {
        using var game = TestGame.InCareer();
        var chart = Game.Screen<MainMenuUI>().FindAll<PieChartDataSetter>().Single();
        Assert.Contains(Pilot.Shown<Label>(chart), label => label.Text == Words.Number(ZevIvoRuve.Player.OVR));
        var (skills, weights) = PieChartDataSetter.RatedOn(role);

        // With nineteen equal levels the role is what separates the ratings: 99 throughout gives
        // 98 for a pitcher and 99 for both roles.
        chart.Render([.. Enumerable.Repeat(level, 19)], skills, weights, shouldCalculateOverall: true);

        Assert.Contains(Pilot.Shown<Label>(chart), label => label.Text == Words.Number(rating));
        // The picture is the fire: absent at 98 and 99, present at 100.
        Assert.Equal(rating >= 100, Pilot.Shown<Picture>(chart).Any());
    }

    /// <summary>
    /// The messages in the order in which the screen lists them, for comparison with the order
    /// expected.
    /// </summary>
    private static List<IMessage> Rows() =>
        [.. Game.Screen<MainMenuUI>().FindAll<BasePersonalMessageVH>().Select(row => row.message)];
}
