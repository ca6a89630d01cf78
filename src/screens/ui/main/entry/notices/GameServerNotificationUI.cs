/*
 * Shows one notice with a confirm button and an optional cancel button, and leaves the
 * consequences to the caller. The properties carry the texts and the two actions; OnPropertiesSet
 * puts the texts in place, and both buttons end in Answer, which closes the panel before it runs
 * the action.
 */
namespace DiamondYears.Screens;

public enum ProceedButtonType { WithCancel, NoCancel }

/// <summary>A notice of the server, and what its buttons do after closing it.</summary>
public sealed record GameServerNotificationProperties(
    string Title = "",
    string Description = "",
    ProceedButtonType ButtonType = ProceedButtonType.WithCancel,
    Action? ConfirmAction = null,
    Action? CancelAction = null) : ScreenProperties;

/// <summary>Shows the update prompt, the server's notice or a ban, over whatever screen is open.</summary>
public sealed class GameServerNotificationUI : Panel<GameServerNotificationProperties>
{
    private readonly Label _titleText = Kit.Title();
    /// <summary>
    /// Markup is off because the text can come from the server: a notice with angle brackets
    /// appears as it was written.
    /// </summary>
    private readonly Label _descriptionText = Kit.Body().FontSize(28).CenterText().Set(label => label.ReadsMarkup = false);
    private readonly Button _proceedBtn, _cancleBtn;

    public GameServerNotificationUI()
    {
        _proceedBtn = Kit.PrimaryButton(Words.Of("OK"), OnConfirm).Named("Proceed");
        _cancleBtn = Kit.SecondaryButton(Words.Of("Cancel"), OnClose).OnKey(Shortcut.Cancel).Named("Decline");
    }

    public override int Layer => Layers.Confirmation;

    protected override Node Build() => Kit.Dialog(default,
        Kit.Badge("info", Theme.Selected, 96),
        new ScrollView(_descriptionText).High(170),
        Kit.Footer(_cancleBtn, _proceedBtn)).Headed(_titleText);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        (_titleText.Text, _descriptionText.Text) = (Properties.Title, Properties.Description);
        // The panel is used again for later notices, so the button is set both ways and not merely
        // hidden.
        _cancleBtn.Active = Properties.ButtonType == ProceedButtonType.WithCancel;
    }

    private void OnConfirm() => Answer(Properties.ConfirmAction);

    private void OnClose() => Answer(Properties.CancelAction);

    /// <summary>
    /// Hiding comes first, so that an action which opens another panel, or this one again, is not
    /// undone by it. A null action just closes the notice.
    /// </summary>
    private void Answer(Action? action)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        Hide();
        action?.Invoke();
    }
}
