namespace DiamondYears.Screens;

/// <summary>Asks the player, whose club has just reached a knockout stage, to rate the game.</summary>
public sealed class EvaluateUI : Panel<EvaluateProperties>
{
    private const float ThanksSeconds = 1.8f;

    private readonly Label desText = Kit.Body().FontSize(28).CenterText().Padded((0, 16));

    protected override Node Build()
    {
        var refuseBtn = Kit.SecondaryButton(Words.Of("Evaluate.Refuse"), OnRefuse);
        var evaluateBtn = Kit.PrimaryButton(Words.Of("Evaluate.Accept"), OnEvaluate).Named("Rate");
        return Kit.Dialog(Words.Of("Evaluate.Title"), desText, Kit.Footer(refuseBtn, evaluateBtn)).WithClose(OnClose);
    }

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        desText.Text = Texts.Common(Properties.years switch { 1 => "Evaluate2", 2 => "Evaluate3", _ => "Evaluate1" });
    }

    // A machine without a store shows no rating dialog, and the store never says whether it showed one,
    // so the game thanks the player itself rather than leave the button looking dead.
    private void OnEvaluate()
    {
        ReviewServiceManager.Instance.Review();
        RecordManager.Instance.SaveEvaluate();
        OnClose();
        ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(Texts.Screen("Evaluate.Thanks"), ThanksSeconds));
    }

    // A refusal is not recorded, so a later season may ask again.
    private void OnRefuse() => OnClose();

    private void OnClose()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        CloseAndShowNext();
    }
}
