/*
 * Tests the popups that open over a career: confirmation, toast, help tip and waiting overlay, and
 * the hub that opens and closes them. Game.Open passes a properties object and can let some
 * seconds go by, after which a test clicks, strikes a key or waits, and checks whether the popup
 * is still open. Refusals are read from the faults that the TestGame collects.
 */
namespace DiamondYears.Tests.Frame;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.InCareer();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_double_click_confirms_once()
    {
        var confirmed = 0;
        Game.Open<SecondaryConfirmationUI>(SecondaryConfirmationProperties.Build("Sure?", "Really", () => confirmed++));

        // The second click lands after the first has already confirmed, so it must find nothing
        // left to run.
        Game.DoubleClick("Confirm");

        Assert.Equal(1, confirmed);
        Assert.False(Game.IsOpen<SecondaryConfirmationUI>());
    }

    [Theory]
    [InlineData(SecondaryConfirmationProperties.Type.Normal, false)]
    [InlineData(SecondaryConfirmationProperties.Type.NoCancel, true)]
    public void Escape_cancels_only_where_there_is_a_cancel_button(SecondaryConfirmationProperties.Type type, bool staysOpen)
    {
        Game.Open<SecondaryConfirmationUI>(SecondaryConfirmationProperties.Build("Sure?", "Really",
            () => Log.Error("ran"), type));

        Pilot.Strike(Key.Escape);

        Assert.Equal(staysOpen, Game.IsOpen<SecondaryConfirmationUI>());
        _game.AssertNoFaults();
    }

    [Fact]
    public void A_new_toast_starts_its_time_afresh()
    {
        Game.Open<TipsUI>(new TipProperties("First", 2), seconds: 2.5f);
        // A toast of length 2 lives between 2.8 and 3.1 s here. The first has used up 2.5 s, so if
        // its clock ran on, the second would vanish well before its 2.8 s are over.
        Game.Open<TipsUI>(new TipProperties("Second", 2), seconds: 2.8f);
        Assert.True(Pilot.Sees("Second") && Game.IsOpen<TipsUI>());

        Game.Run(0.3f);
        Assert.False(Game.IsOpen<TipsUI>());
    }

    [Fact]
    public void An_unknown_help_tip_is_logged_and_does_not_show_the_previous_one()
    {
        // A known tip goes first so that there is old text which the failed opening could leave on
        // show.
        var tip = Game.Open<HelpTipsUI>(new HelpTipProperties(2001));
        Assert.True(Pilot.Sees(Texts.At(ConfigTableName.cfg_helpTips_lang, 0)));

        Game.Open<HelpTipsUI>(new HelpTipProperties(9999));

        Assert.All(Pilot.Shown<Label>(tip), label => Assert.Empty(label.Text));
        Assert.Contains("9999", Assert.Single(_game.Faults));
    }

    /// <summary>
    /// Nine seconds is too early even when closing is allowed, and eleven is late enough only with
    /// canClose set.
    /// </summary>
    [Theory]
    [InlineData(true, 9, true)]
    [InlineData(true, 11, false)]
    [InlineData(false, 11, true)]
    public void The_waiting_overlay_yields_to_a_tap_only_when_allowed_and_after_ten_seconds(bool canClose, float waited,
        bool staysOpen)
    {
        Game.Open<NetworkDelayUI>(new NetworkDelayProperties(true, "", canClose), waited);

        Pilot.Click(Vector2.Zero);

        Assert.Equal(staysOpen, Game.IsOpen<NetworkDelayUI>());
    }

    [Fact]
    public void The_hub_refuses_foreign_properties_and_closes_late_when_asked()
    {
        // The properties type belongs to another popup, so the request ends in one fault and
        // nothing opens.
        Game.Open<HelpTipsUI>(new TipProperties("Wrong", 1));
        Assert.False(Game.IsOpen<HelpTipsUI>());
        Assert.Single(_game.Faults);

        Game.Open<HelpTipsUI>(new HelpTipProperties(2001));
        EventManager.Instance.Dispatch(EventConfig.UIDelayClosePanel, ScreenIds.HelpTipsUI);
        // The delay is about a second: still open at 0.9 s, closed by 1.1 s.
        Game.Run(0.9f);
        Assert.True(Game.IsOpen<HelpTipsUI>());
        Game.Run(0.2f);
        Assert.False(Game.IsOpen<HelpTipsUI>());
    }
}
