/*
 * Builds its five buttons once and shows those that suit the type in the properties. The three
 * confirming buttons share OnConfirm, which hides the panel and runs the caller's action; cancel
 * and close share OnClose, which hides it and leaves the action unrun.
 */
namespace DiamondYears.Screens;

/// <summary>Asks the player to confirm something, or only to take note of it.</summary>
public sealed class SecondaryConfirmationUI : Panel<SecondaryConfirmationProperties>
{
    private readonly Label titleText = Kit.Title();
    private readonly Label desText = Kit.Body().FontSize(28).CenterText().Padded((0, 16));
    private readonly Button confirmBtn, confirmBtn2, dangerBtn, cancelBtn, closeBtn;

    public SecondaryConfirmationUI()
    {
        confirmBtn = Kit.PrimaryButton(Words.Of("Confirm"), OnConfirm);
        confirmBtn2 = Kit.PrimaryButton(Words.Of("OK"), OnConfirm);
        dangerBtn = Kit.DangerButton(Words.Of("Confirm"), OnConfirm);
        cancelBtn = Kit.SecondaryButton(Words.Of("Cancel"), OnClose);
        closeBtn = Kit.CloseButton(OnClose);
    }

    public override int Layer => Layers.Confirmation;

    protected override Node Build() =>
        Kit.Dialog(default, desText, Kit.Footer(cancelBtn, confirmBtn, confirmBtn2, dangerBtn))
            .Headed(titleText).WithClose(closeBtn);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        titleText.Text = Properties.title;
        desText.Text = Properties.description;
        var type = Properties.type;
        // NoCancel leaves OK alone, Destructive shows Cancel, close and the danger button, and
        // another type shows Cancel, close and the plain Confirm. The lines below read the flags
        // set before them, so their order matters.
        confirmBtn2.Active = type == SecondaryConfirmationProperties.Type.NoCancel;
        cancelBtn.Active = closeBtn.Active = !confirmBtn2.Active;
        dangerBtn.Active = type == SecondaryConfirmationProperties.Type.Destructive;
        confirmBtn.Active = !confirmBtn2.Active && !dangerBtn.Active;
        // Before what cannot be undone, Enter and Space take the safe way out.
        cancelBtn.Shortcut = dangerBtn.Active ? Shortcut.Both : Shortcut.None;
    }

    private void OnConfirm()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // Hiding comes first, since after the action it could close a new question that the action
        // had put up in this panel. A null action just closes.
        Hide();
        Properties.confirmAction?.Invoke();
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        Hide();
    }
}
