/*
 * Tests the frame around the career screens: the navigation tabs, what a hidden frame does with
 * keys, and the scrolling ticker. Tabs are clicked or locked through events, and the tests read
 * the results from recorded event arguments or from OpenTabs, which joins the names of the usable
 * tabs in the order they are shown.
 */
namespace DiamondYears.Tests.Frame;

public sealed class NavigationTests : IDisposable
{
    private readonly TestGame _game = TestGame.InCareer();

    private static string OpenTabs =>
        string.Join(' ', Pilot.Shown<Button>(NavigationUI.Current).Where(tab => tab.IsUsable).Select(tab => tab.Name));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tab_swaps_the_panel_and_training_also_lifts_the_mask()
    {
        var (closed, opened) = (_game.Listen(EventConfig.UIClosePanel), _game.Listen(EventConfig.UIOpenPanel));
        var unmasked = _game.Listen(EventConfig.CloseMainMenuUIBlackMask);

        Game.Click("HonorBtn");
        Game.Click("TrainingBtn");

        // MainMenuUI comes first because a career starts on it; after that, the panel opened by
        // one click is the one closed by the next.
        Assert.Equal([ScreenIds.MainMenuUI, ScreenIds.HonorUI], closed.Select(args => args[0]));
        Assert.Equal([ScreenIds.HonorUI, ScreenIds.TrainUI], opened.Select(args => args[0]));
        // Two tabs were clicked but the mask was lifted once.
        Assert.Single(unmasked);
    }

    [Fact]
    public void The_tutorial_and_the_lack_of_a_club_lock_tabs()
    {
        (string Event, object Argument, string Open)[] steps =
        [
            (EventConfig.TutorialBtn, 0, "TrainingBtn"),
            (EventConfig.TutorialBtn, 1, "ClubBtn"),
            (EventConfig.TutorialBtn, 4, "TrainingBtn"),
            (EventConfig.TutorialBtn, 3, "MainMenuBtn"),
            (EventConfig.TutorialBtn, 9, "MainMenuBtn"),
            (EventConfig.ClubBtn, true, "MainMenuBtn ClubBtn"),
            (EventConfig.TutorialBtn, 2, "PersonalInfoBtn TrainingBtn MainMenuBtn ClubBtn HonorBtn"),
            (EventConfig.ClubBtn, false, "PersonalInfoBtn TrainingBtn MainMenuBtn HonorBtn"),
        ];
        // The steps build on each other, so their order matters: the club flag set at tutorial
        // step 9 still holds at step 2, where all five tabs are open, until the last step clears
        // it and ClubBtn alone drops out.
        foreach (var step in steps)
        {
            EventManager.Instance.Dispatch(step.Event, step.Argument);
            Game.Run(0.1f);
            Assert.Equal(step.Open, OpenTabs);
        }
    }

    [Fact]
    public void A_hidden_frame_keeps_its_screens_open_but_takes_no_keys()
    {
        Game.Open<SecondaryConfirmationUI>(SecondaryConfirmationProperties.Build("Sure?", "Really", null));

        UIController.Instance.HideUIFrame();
        // Enter would answer the confirmation if keys still reached it, and the panel would be
        // gone.
        Pilot.Strike(Key.Enter);

        Assert.True(UIControllerExtension.IsPanelShow(ScreenIds.SecondaryConfirmationUI));
    }

    [Fact]
    public void The_ticker_repeats_a_message_and_fills_gaps_with_the_date_until_stopped()
    {
        var ticker = new MarqueeTextScroller();
        Scenes.Persistent.Add(new Canvas { ticker });
        ticker.Show("Twice", 2);
        ticker.Show("Once", 0);

        foreach (var expected in new[] { "Twice", "Once", GameTime.GetNowTimeDate(), GameTime.GetNowTimeDate() })
        {
            // A pass lasts about 12 s, and the extra 0.1 s puts each reading just after a change.
            // At 12.1 s "Twice" is on its second pass, at 24.2 s "Once" has its turn, since a
            // count of 0 still gives one pass, and then the date fills in.
            Game.Run(12.1f);
            Assert.Equal(expected, ticker.content.Text);
        }
        ticker.Stop();
        // Long enough for a pass under way at Stop to run out before isPlaying is read.
        Game.Run(12);
        Assert.False(ticker.isPlaying);
    }
}
