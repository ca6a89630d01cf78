/*
 * Plays arcade games 1 to 3 from the outside and checks what the player would see. Each test boots
 * its own career with TestGame, opens a game through MiniGameBot, then either lets the bot play a
 * round or sends input through Pilot and Game. Time passes where a test runs the clock or gives a
 * click its seconds, so those durations are part of what is tested. Live fetches the running
 * behaviours whose values are compared.
 */
using DiamondYears.MiniGames;

namespace DiamondYears.Tests.MiniGames;

public class ArcadeGameTests
{
    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void A_game_is_lost_by_bad_play_and_won_by_good_play_after_a_restart(int id)
    {
        using var game = TestGame.InCareer();
        var bot = MiniGameBot.For(id);

        bot.Open();
        Assert.False(bot.PlayRound(well: false));
        // The second round follows in the game already open, so anything the lost round left
        // behind would show here.
        Game.Click("Restart");
        Assert.True(bot.PlayRound(well: true));

        Assert.False(Scenes.IsLoaded(MiniGameManager.SceneNameOf(id)));
        game.AssertNoFaults();
    }

    /// <summary>
    /// Both inner edges, 0.6 and 0.7, belong to the crowd zone, while the outer edges 0.5 and 0.8
    /// still count as Outfield and Infield. Just past the end, 0.81 is None.
    /// </summary>
    [Theory]
    [InlineData(0, LandingZone.None)]
    [InlineData(0.5f, LandingZone.Outfield)]
    [InlineData(0.6f, LandingZone.LeftCrowd)]
    [InlineData(0.7f, LandingZone.LeftCrowd)]
    [InlineData(0.8f, LandingZone.Infield)]
    [InlineData(0.81f, LandingZone.None)]
    public void A_swing_is_judged_with_the_edges_of_the_window_included(float reading, LandingZone zone) =>
        Assert.Equal(zone, new HittingWindow(0.5f, 0.6f, 0.7f, 0.8f).Judge(reading, toLeft: true));

    [Fact]
    public void Contact_after_the_strike_was_called_scores_nothing()
    {
        using var game = TestGame.InCareer();
        MiniGameBot.For(1).Open();
        Game.Click("Start");
        var (batting, ball, meter) = (Live<MiniGame1UI>(), Live<BallController>(), Live<TimingMeter>());
        Game.RunUntil(() => meter.Fill > 0);
        // Puts the slider where the perfect window begins, so that bad timing cannot be the reason
        // the late hit scores nothing.
        ball.sliderValue = meter.Window?.PerfectFrom ?? 0;
        Game.RunUntil(() => !ball.IsMoving);

        BatterController.Hit();
        Game.Run(1);

        Assert.False(ball.IsMoving);
        Assert.Equal((8, 0), (batting.HitChanceCount, batting.TotalScore));
    }

    [Fact]
    public void The_press_that_starts_glove_work_also_anchors_the_drag()
    {
        using var game = TestGame.InCareer();
        MiniGameBot.For(2).Open();
        var glove = Pilot.Shown<Picture>().Single(picture => picture.Sprite == new Sprite("UI/MiniGames/mitt"));

        // Dragging 75 to the right moves the glove 66, or 0.88 per unit, measured from the point
        // of this first press.
        Pilot.Press(new(100, -300));
        Pilot.MoveTo(new(175, -300));
        Assert.Equal(new(66, 0), glove.Position);

        // Returning to x = 100 brings the glove back to 0 across, so the offset comes from the
        // press and not from the last move. The 900 upwards stops at 220.
        Pilot.MoveTo(new(100, 600));
        Assert.Equal(new(0, 220), glove.Position);

        Pilot.Release();
        Assert.Equal(default, glove.Position);
    }

    [Fact]
    public void A_second_click_on_the_fading_start_button_does_not_delay_or_reset_the_bout()
    {
        using var game = TestGame.InCareer();
        MiniGameBot.For(3).Open();
        // The two waits add up to 1.1 seconds, so the second click lands during the fade but the
        // bout should begin as if there had been one click.
        Game.Click("Start", seconds: 0.7f);
        Game.Click("Start", seconds: 0.4f);

        for (var i = 0; i < 5; i++)
            Pilot.Strike(Key.Space);
        Game.Run(0.7f);

        // Balance drops while nobody pushes. The narrow range therefore needs all five pushes to
        // count and the bout to have started on time.
        Assert.InRange(Live<Wrestlers>().Balance, 0.52f, 0.58f);
    }

    [Fact]
    public void Space_mashed_to_the_end_of_a_bout_leaves_the_prize_for_the_player_to_claim()
    {
        using var game = TestGame.InCareer();
        MiniGameBot.For(3).Open();
        Game.Click("Start", seconds: 1.1f);
        var money = User.Instance.Model.Money;

        for (var pushes = 0; pushes < 300 && !Game.IsOpen<MiniGameWinUI>(); pushes++)
            Mash();
        // Fifteen more presses cover 1.5 seconds after the panel opens, as from a player who has
        // not yet noticed the win. None of them may claim the prize.
        for (var pushes = 0; pushes < 15; pushes++)
            Mash();
        Assert.True(Game.IsOpen<MiniGameWinUI>());
        Assert.Equal(money, User.Instance.Model.Money);

        // After a quiet second, a single press does claim it, which closes the panel and pays out.
        Game.Run(1);
        Mash();
        Game.Run(1);
        Assert.False(Game.IsOpen<MiniGameWinUI>());
        Assert.True(User.Instance.Model.Money > money);
        Assert.NotNull(Pilot.Find(NextButton.ButtonName));
        game.AssertNoFaults();

        static void Mash()
        {
            Pilot.Strike(Key.Space);
            Game.Run(0.1f);
        }
    }

    [Fact]
    public void The_exit_panel_holds_a_game_still_until_it_is_continued_or_left()
    {
        using var game = TestGame.InCareer();
        MiniGameBot.For(3).Open();
        Game.Click("Start", seconds: 2);
        var wrestlers = Live<Wrestlers>();

        Game.Click("back");
        var balance = wrestlers.Balance;
        Game.Run(20);
        // Exact equality is meant: 20 seconds under the panel must not move the balance at all.
        Assert.Equal(balance, wrestlers.Balance);

        Game.Click("Resume");
        // A small drop proves the bout runs again, and the upper limit proves the 20 held seconds
        // are not made up at once.
        Assert.InRange(balance - wrestlers.Balance, 0.01f, 0.1f);

        MiniGameBot.For(3).Leave();
        Game.Run(10);
        // A time scale other than 1 would go on affecting the screens outside the game.
        Assert.Equal(1, Clock.TimeScale);
        Assert.DoesNotContain(Game.OpenScreens, id => id.StartsWith("MiniGame", StringComparison.Ordinal));
        Assert.NotNull(Pilot.Find(NextButton.ButtonName));
        game.AssertNoFaults();
    }

    [Fact]
    public void A_batting_round_that_scores_nothing_lights_no_star_and_is_not_praised()
    {
        using var game = TestGame.InCareer();
        MiniGameBot.For(1).Open();
        Game.Click("Start");
        Assert.True(Game.RunUntil(() => Pilot.Shown<GameSummeryPart>().Any()), "The round ends without a swing.");
        var summary = Pilot.Shown<GameSummeryPart>().Single();

        // The summary is shown twice by hand, for 0 and for 120 points, so both ratings are
        // checked without having to bat for them.
        foreach (var (score, litStars, rating) in new[] { (0, 0, "MiniGame.Over"), (120, 1, "MiniGame.Rating.Good") })
        {
            summary.ShowGameSummery(MiniGame1UI.Rate(score), score);
            Game.Run(2.5f);
            // Three star pictures are there whatever the score, and each lit star adds one: 3 for
            // a score of 0, 4 for 120.
            Assert.Equal(3 + litStars, Pilot.Shown<Picture>(summary).Count(picture => $"{picture.Sprite}".Contains("star")));
            Assert.True(Pilot.Sees(Texts.Screen(rating)), rating);
            Assert.False(score == 0 && Pilot.Sees(Texts.Screen("MiniGame.Rating.Good")));
        }
        Game.Click("SummaryContinue");
        Assert.True(Game.RunUntil(() => Game.IsOpen<MiniGameFailUI>(), 5));
        game.AssertNoFaults();
    }

    /// <summary>
    /// A behaviour that is not in the scene fails the assertion here, rather than as a null
    /// reference later in the test.
    /// </summary>
    private static T Live<T>() where T : Behaviour => Assert.IsAssignableFrom<T>(Scenes.Find<T>());
}
