/*
 * Counts down the wait before the next season and lets the player end it by claiming or by paying
 * diamonds. OnPropertiesSet sets the reward, the price and the buttons, while the countdown starts
 * only when the opening has finished. Both ways of ending the wait go through Pay, which calls
 * SeasonCoolDown.EndEarly. The music is turned down while the panel is open, and Close restores
 * it.
 */
using System.Collections;

namespace DiamondYears.Screens;

/// <summary>The wait between two seasons: the time left, and two ways to end it at once.</summary>
public sealed class SeasonCdUI : Panel<SeasonCdUIProperties>
{
    private const float QuietMusic = 0.2f, CloseDelay = 1;

    private readonly Label cdTimeText = Kit.Numeral(84).Colored(Theme.Gold), valueText = Kit.Heading();
    private readonly TextButton _claimBtn, diamondBtn;
    /// <summary>
    /// The properties whose NowTime has already been used by a countdown; compared by reference in
    /// CountDown.
    /// </summary>
    private SeasonCdUIProperties? _counted;

    public SeasonCdUI()
    {
        _claimBtn = Kit.PrimaryButton(Words.Of("CoolDown.Claim"), OnClaim).Named("Claim");
        diamondBtn = Kit.SecondaryButton(default, OnDiamonds, "diamond").Named("Diamonds");
    }

    protected override Node Build() => Kit.Dialog(Words.Of("CoolDown.Title"),
        new Picture("UI/Props/stopwatch").High(170),
        Kit.Body(Words.Of("CoolDown.Text")).CenterText(),
        new Row(gap: 16)
        {
            cdTimeText.Growing(), Kit.IconButton("help", () => ScreenEvents.OpenWindow(ScreenIds.SeasonCoolDownTableUI)),
        }.Padded(new(88, 0, 0, 0)),
        Kit.Fact(Words.Of("CoolDown.Reward"), Kit.Counter("money", valueText)),
        Kit.Footer(diamondBtn, _claimBtn)).Dark().WithClose(OnClose);

    protected override void AddListeners()
    {
        this.Listen(EventConfig.DiamondChanged, ShowCost);
        ShowFinished += () =>
        {
            // ShowFinished can come again when the panel is shown again, and two countdowns would
            // both write to the same label.
            StopAllRoutines();
            StartRoutine(CountDown());
        };
    }

    protected override void OnPropertiesSet()
    {
        this.KillTweens();
        AudioManager.Instance.SetBgmValue(QuietMusic);
        Sounds.Play(SoundId.SEASONCD);
        valueText.Text = NumberFormatter.GetFormattedMoney(SeasonCoolDown.Reward);
        ShowCost();
        (diamondBtn.Active, _claimBtn.Active) = (true, SeasonCoolDown.CanClaim);
        if (_claimBtn.Active)
            AppEventManager.Instance.RewardVideoAdButtonShowed("SeasonCd");
    }

    /// <summary>
    /// Runs at opening and again whenever the diamonds change, so the price turns red or white with
    /// the balance.
    /// </summary>
    private void ShowCost()
    {
        var cost = SeasonCoolDown.DiamondCost;
        diamondBtn.Label.Text = Words.Number(cost);
        diamondBtn.Label.Color = DiamondServiceManager.Instance.Diamond >= cost ? Color.White : Color.Red;
    }

    private IEnumerator CountDown()
    {
        // New properties bring their own NowTime, which is used once. If the same object is shown
        // again that time is stale, so the clock is read instead.
        var isFresh = HasProperties && !ReferenceEquals(Properties, _counted);
        _counted = HasProperties ? Properties : null;
        var now = isFresh ? Properties.NowTime : TimeStamp.GetNowUnixTime();
        // An end that has passed is clamped to 0, which writes zero once and stops. With 10
        // seconds left the label is written 11 times, from 10 down to 0. Reaching zero does not
        // close the panel.
        for (var remaining = Math.Max(SeasonCoolDown.EndTime - now, 0); remaining >= 0; remaining--)
        {
            cdTimeText.Text = TimeStamp.GetTimeString(remaining);
            yield return Wait.Seconds(1);
        }
    }

    private void OnClaim()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        Pay();
        Close();
    }

    private void OnDiamonds()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        AudioManager.Instance.SetBgmValue(1);
        // The wait ends in the callback, not at the press. The button is hidden there so that it
        // can't be pressed again during the second before the panel closes.
        IAPManager.Instance.Buy(IAPOperation.SEASON_CD, SeasonCoolDown.DiamondCost, _ =>
        {
            GEffectManager.Instance.CostDiamondAnimation(diamondBtn);
            diamondBtn.Active = false;
            Pay();
            this.Delay(CloseDelay, OnClose);
        }, goods: new Goods(SpendGoods.SeasonCoolDown));
    }

    /// <summary>
    /// Shows the cash effect only if EndEarly reports true.
    /// </summary>
    private static void Pay()
    {
        if (SeasonCoolDown.EndEarly())
            CashEffect.Instance.ShowEffect(1);
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        Close();
    }

    /// <summary>
    /// Kept apart from OnClose because OnClaim has already played its own click and needs no
    /// closing sound.
    /// </summary>
    private void Close()
    {
        this.KillTweens();
        RequestClose();
        AudioManager.Instance.SetBgmValue(1);
    }
}
