/*
 * Shows how much stamina a claim gives, beside the player's maximum, and grants it when the claim
 * button is pressed. OnPropertiesSet refreshes both figures, and OnClaim adds the stamina, closes
 * the dialog, saves, and then reports the gain in a tip.
 */
namespace DiamondYears.Screens;

/// <summary>Gives the player a helping of stamina at once.</summary>
public sealed class RecoverEnergyUI : Panel
{
    private const float TipSeconds = 2;

    private readonly Label watchVideoEnergyText = Kit.Numeral(64).Colored(Theme.Gold);
    private readonly Label maxEnergyText = Kit.Strong();

    /// <summary>
    /// Worked out at each use, and shared by the dialog and the tip so that both name the same
    /// amount.
    /// </summary>
    private static string Helping => "+" + Words.Number(User.StaminaForAVideo);

    protected override Node Build() => Kit.Dialog(Words.Of("Energy.Title"),
        new Row { Kit.Icon("stamina", 170), watchVideoEnergyText }.Set(row => row.Justify = Align.Center),
        Kit.Body(Words.Of("Energy.Text")).CenterText(),
        Kit.Divider(),
        Kit.Fact(Words.Of("Energy.Max"), maxEnergyText),
        Kit.Footer(
            Kit.SecondaryButton(Words.Of("Close"), OnClose),
            Kit.PrimaryButton(Words.Of("Energy.Claim"), OnClaim).Named("Claim"))).WithClose(OnClose).Dark();

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        (watchVideoEnergyText.Text, maxEnergyText.Text) = ("  " + Helping, "  +" + Words.Number(User.Instance.GetMaxHp()));
    }

    private void OnClaim()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        User.Instance.AddHpByAD();
        RequestClose();
        // Saving comes after AddHpByAD, so that the record includes the gain.
        RecordManager.Instance.SaveRecord();
        ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(Texts.Common("ThingHP") + Helping, TipSeconds));
        CashEffect.Instance.ShowEffect(CashEffect.Stamina);
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        RequestClose();
    }
}
