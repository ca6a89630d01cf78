/*
 * Invites the player to the winter camp and leads on to the choice of plans. Declining just closes
 * the panel, while accepting opens DataPromotionUI first and then asks for this panel to close.
 */
namespace DiamondYears.Screens;

/// <summary>November's invitation to the winter camp.</summary>
public sealed class DataPromotionConfirmUI : CareerPanel
{
    protected override Node Build() => Kit.Dialog(Words.Of("Winter.Title"),
        new Picture("UI/Career/winter_camp").High(280),
        Kit.Body(Words.Of("Winter.Invitation")).CenterText(),
        Kit.Footer(
            Kit.SecondaryButton(Words.Of("Winter.Decline"), OnClose).OnKey(Shortcut.Cancel).Named("Decline"),
            Kit.PrimaryButton(Words.Of("Winter.SeePlans"), OnConfirm).Named("SeePlans")));

    protected override void OnPropertiesSet() => Sounds.Play(SoundId.WHISTLES);

    private void OnConfirm()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ScreenEvents.OpenPanel(ScreenIds.DataPromotionUI);
        RequestClose();
    }
}
