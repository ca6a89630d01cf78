/*
 * Works out the prize of a finished game, shows it and pays it by one of two routes.
 * OnPropertiesSet builds a new MiniGamePrize for each opening, and the buttons act on that object.
 * OnConfirm pays a single share and closes at once, whereas OnDiamonds starts a purchase whose
 * callback, PayTriple, pays the triple share and closes after a delay. Both routes end in Onclose,
 * which saves the record and closes the game's scene.
 */
using System.Collections;

namespace DiamondYears.MiniGames;

/// <summary>Pays a mini-game's prize: once, or three times over for diamonds.</summary>
public sealed class MiniGameWinUI : Panel<MiniGameDataProperties>
{
    private const float TipSeconds = 1.8f;
    private const float CloseDelay = 1;

    private readonly MiniGamePoster _poster = new();
    private readonly OpeningGuard _guard = new();
    private readonly Particles _confetti = Celebration.Confetti();
    private readonly Label desText = Kit.Body().FontSize(28).CenterText();
    private readonly Label diamondsText = Kit.Numeral(32, Words.Count(MiniGamePrize.TripleCost));
    private readonly Button confirmBtn, diamondsBtn;
    /// <summary>
    /// Null until the panel is first opened, then replaced at each opening. PayTriple compares
    /// against it to tell whether its purchase still belongs to what is on screen.
    /// </summary>
    private MiniGamePrize? _prize;

    public MiniGameWinUI()
    {
        confirmBtn = Kit.PrimaryButton(Words.Of("MiniGame.Claim"), OnConfirm).Named("Claim");
        var offer = new Label(Words.Of("MiniGame.Triple"), Theme.ButtonText).OneLine().Growing();
        diamondsBtn = new Button(OnDiamonds) { new Row(gap: 16) { offer, Kit.Counter("diamond", diamondsText) } }
            .Backed(Theme.SecondaryFace).High(92).Padded((28, 0)).Named("Triple");
    }

    protected override Node Build() => Kit.Dialog(Words.Of("MiniGame.WinTitle"),
        _poster, desText, diamondsBtn, confirmBtn.Margined(new(Bottom: 16))).Holding(_confetti);

    protected override void OnPropertiesSet()
    {
        var game = Properties.miniGame;
        // A delayed close left from an earlier opening would otherwise shut the panel on the new
        // prize.
        StopAllRoutines();
        Sounds.Play(SoundId.PANEL_POPUP);
        SetDiamondText();
        _prize = new(game.CFG, won: game.State == MiniGameState.WIN);
        // With nothing to pay, tripling is off, but the claim button still works and is the way to
        // close.
        diamondsBtn.Interactable = _prize.PaysAnything;
        _poster.Show(game.CFG.id, Moves.Cheer);
        SetDescText(_prize);
        _guard.Open();
    }

    protected override void OnEnable() => _confetti.Play();

    /// <summary>
    /// Ability ids count from 1 and the texts from 0. The callers check that the id is above 0
    /// first, as 0 would ask for entry -1.
    /// </summary>
    private static string AbilityName(MiniGamePrize prize) =>
        Texts.At(ConfigTableName.cfg_ability_lang, prize.previewAbilityId - 1);

    private static void AddGetFeedback(MiniGamePrize prize, double value)
    {
        if (prize.Kind == MiniGameReward.MONEY)
            CashEffect.Instance.ShowEffect(1);
        else if (prize.Kind == MiniGameReward.FANS)
            ShowTip(Texts.Screen("MiniGame.FansTip", Texts.Common("ThingFans"), Words.Number(value)));
        else if (prize.previewAbilityId > 0)
            ShowTip(Texts.Screen("MiniGame.ExpTip", AbilityName(prize), Words.Number(value)));
    }

    private static void ShowTip(string message) =>
        ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(message, TipSeconds));

    /// <summary>
    /// Too few diamonds only turn the price red; the button stays enabled.
    /// </summary>
    private void SetDiamondText() =>
        diamondsText.Color = DiamondServiceManager.Instance.Diamond < MiniGamePrize.TripleCost ? Color.Red : Color.White;

    private void SetDescText(MiniGamePrize prize)
    {
        var template = Texts.Get(ConfigTableName.cfg_miniGameWin_lang, Words.Digits(Properties.miniGame.CFG.id));
        // Money loses its fraction before it is formatted, so 1250.9 is shown as 1250 would be. An
        // ability prize without an ability id gets an empty text.
        desText.Text = prize.Kind switch
        {
            MiniGameReward.FANS => template.Replace("{fans}", Words.Number(prize.Value)),
            MiniGameReward.MONEY => template.Replace("{money}", NumberFormatter.GetFormattedMoney(Math.Truncate(prize.Value))),
            MiniGameReward.ABILITY when prize.previewAbilityId > 0 =>
                template.Replace("{ability}", AbilityName(prize)).Replace("{exp}", Words.Number(prize.Value)),
            _ => "",
        };
    }

    private void OnConfirm()
    {
        // A null or already paid prize ends here, so a second press cannot claim again.
        if (_guard.Swallows() || _prize is not { IsPaid: false } prize)
            return;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        AddGetFeedback(prize, prize.Pay());
        Onclose();
    }

    private void OnDiamonds()
    {
        if (_guard.Swallows() || _prize is not { IsPaid: false, PaysAnything: true } prize)
            return;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // The callback holds on to this prize, not the field, because the panel may show another
        // one by the time the purchase is answered.
        IAPManager.Instance.Buy(
            IAPOperation.MINIGAME_THREE_TIMES_REWARD, MiniGamePrize.TripleCost, _ => PayTriple(prize), goods: prize.TripleGoods);
    }

    // A slow server may answer after the player has given up waiting and claimed the single share.
    private void PayTriple(MiniGamePrize prize)
    {
        AddGetFeedback(prize, prize.Pay(MiniGamePrize.TripleShares));
        // Saved here because the return below can skip Onclose, which would otherwise do it.
        RecordManager.Instance.SaveRecord();
        // The payment above stands either way; the animation and the delayed close are left out if
        // the panel is hidden or already shows another prize.
        if (!IsVisible || prize != _prize)
            return;
        GEffectManager.Instance.CostDiamondAnimation(diamondsBtn);
        StartRoutine(DelayClosePanel());
    }

    private IEnumerator DelayClosePanel()
    {
        yield return Wait.Seconds(CloseDelay);
        Onclose();
    }

    private void Onclose()
    {
        RecordManager.Instance.SaveRecord();
        RequestClose();
        MiniGameManager.Instance.CloseMiniGameScene();
    }
}
