/*
 * Starts the game under different conditions, with or without a server, with a ban, an update or a
 * notice, and checks which screens open and whether the player can go on or only quit. Conditions
 * that are read at the start are set on a FreshProcess before Game.Launch; later messages are
 * dispatched as events on a running game. WatchQuit and the listener have to be in place before
 * the action they observe.
 */
namespace DiamondYears.Tests.Entry;

public sealed class LoadingTests
{
    [Fact]
    public void A_first_launch_leads_to_a_new_career_and_signs_in_behind_it()
    {
        using var game = TestGame.Launched();

        Assert.Equal([ScreenIds.SaveCreationUI], Game.OpenScreens);
        // The balance arrives with the sign-in, so it shows that the sign-in was completed while
        // the creation screen was already open.
        Assert.Equal(10_000, DiamondServiceManager.Instance.Diamond);
        game.AssertNoFaults();
    }

    [Fact]
    public void Without_a_server_the_game_is_entered_all_the_same_and_only_once()
    {
        using var game = new FreshProcess();
        game.StopServer();

        Game.Launch();

        Assert.Contains("Not connected to server, Enter Single Mode", game.LogLines);
        Assert.Equal([ScreenIds.SaveCreationUI], Game.OpenScreens);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_going_back_to_the_title_screen_the_game_can_be_entered_again(bool connectMode)
    {
        using var game = TestGame.InCareer();
        GameManager.Instance.Logout(isReborn: false);
        // Set before the way back to the title screen. With it on, the game is entered again
        // without a further click; with it off, the title screen waits for PlayerMode and offers
        // no sign-in.
        GameManager.Instance.ConnectModel = connectMode;
        Game.Run(1);

        Game.Click("back", 1);
        if (!connectMode)
        {
            Assert.Null(Pilot.Find("SignIn"));
            Game.Click("PlayerMode");
        }

        Assert.Equal([ScreenIds.RoleSelectionUI], Game.OpenScreens);
    }

    [Fact]
    public void A_second_sign_in_is_not_followed_by_a_third()
    {
        using var game = TestGame.Launched();
        Game.Screen<LoadingUI>()._isTimeoutEnterGame = true;
        var signIns = game.Listen(EventConfig.SuccessLogin);

        LoginHelper.SdkLoginWithHttp(AccountLogin.UserId);
        // Two seconds give an unwanted further sign-in the time to show up in the count.
        Game.Run(2);

        Assert.Equal(2, signIns.Count);
    }

    [Fact]
    public void A_banned_player_can_only_quit_whatever_else_the_server_says()
    {
        using var game = new FreshProcess();
        Settings.Set("local_server.banned_users", Device.Id);
        var hasQuit = WatchQuit();
        Game.Launch();

        // A notice that arrives later must not put a second button, or a way past the ban, on the
        // screen.
        EventManager.Instance.Dispatch(EventConfig.NewServerNotification, "Bat day on Sunday");
        Game.Run(1);

        Assert.Equal(["Proceed"], Pilot.Reachable.OfType<Button>().Select(button => button.Name));
        Game.Click("Proceed");
        Assert.True(hasQuit());
    }

    [Fact]
    public void An_optional_update_is_followed_by_the_servers_notice()
    {
        using var game = new FreshProcess();
        // A version far above any real one makes the update available, and nothing here marks it
        // as forced.
        Settings.Set("local_server.update_version", "99.0.0");
        Settings.Set("local_server.notice", "Bat day on Sunday");

        Game.Launch();

        Assert.True(Pilot.Sees("Bat day on Sunday"));
        Game.Click("Proceed");
        Assert.Equal([ScreenIds.SaveCreationUI], Game.OpenScreens);
    }

    [Theory]
    [InlineData("""{"download_url":"https:\\/\\/a.test\\/?a\\u0026b"}""", "Proceed", true, "https://a.test/?a&b")]
    [InlineData("""{"download_url":"file:///bin/sh"}""", "Proceed", true, null)]
    [InlineData("""{"download_url":"https://example.org/"}""", "Decline", true, null)]
    [InlineData("""{"is_force_update":"FALSE"}""", "Decline", false, null)]
    public void The_update_prompt_opens_only_web_pages_and_no_screen(string reply, string button, bool quits, string? page)
    {
        using var game = TestGame.InCareer();
        var (screens, hasQuit) = (Game.OpenScreens, WatchQuit());
        EventManager.Instance.Dispatch(EventConfig.GameUpdateEvent, reply);
        Game.Run(1);

        Game.Click(button);

        Assert.Equal((quits, page), (hasQuit(), App.Shell.LastOpened?.ToString()));
        // Declining an optional update must leave exactly the screens that were open before the
        // prompt.
        if (!quits)
            Assert.Equal(screens, Game.OpenScreens);
    }

    [Fact]
    public void A_document_can_be_read_before_consent_is_given()
    {
        using var game = TestGame.Launched();
        Game.Open<UserPrivacyUI>();

        Game.Click("Privacy");
        Assert.True(Pilot.Sees("What the game stores"));
        // Closing the document returns to the consent screen, where Accept must still work.
        Game.Click("close");
        Game.Click("Accept");

        Assert.True(RecordManager.Instance.GetPrivacy());
        Assert.False(Game.IsOpen<UserPrivacyUI>());
    }

    /// <summary>
    /// The handler and the returned function share one captured variable, so the function gives the
    /// state at the moment it is called, not when the watch began.
    /// </summary>
    private static Func<bool> WatchQuit()
    {
        var hasQuit = false;
        Runtime.Quitting += () => hasQuit = true;
        return () => hasQuit;
    }
}
