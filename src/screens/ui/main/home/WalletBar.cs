/*
 * Shows the balances and opens the shop and settings panels, each with a click sound. The
 * constructor builds the counters, OnCreate registers their icons as targets on the shared
 * CashEffect and subscribes to the money and diamond events, and OnEnable draws the current values
 * without waiting for an event.
 */
namespace DiamondYears.Screens;

/// <summary>The top of the main screen: money, diamonds, stamina and the way to the settings.</summary>
public sealed class WalletBar : Row
{
    private readonly Label _CashText = Kit.Strong();
    private readonly Label _DiamondText = Kit.Strong();
    private readonly Row money, diamonds, stamina;

    public WalletBar() : base(gap: 12)
    {
        (Height, Background, Padding) = (92, new(Theme.Night), new(Left: Theme.Margin, Right: 16));
        money = Kit.Counter("money", _CashText.Growing()).Wide(220).Named("MoneyCounter");
        diamonds = Kit.Counter("diamond", _DiamondText.Growing()).Named("DiamondCounter").Padded((8, 6));
        var buyDiamondBtn = new Button(() => Open(ScreenIds.ShopUI))
        {
            diamonds.Holding(Kit.Badge("plus", Theme.Good, 36)).Aligned(y: Align.Center),
        }.Sized(220, 64).Named("Shop");

        // Stamina never runs out, so there is no amount to show and nothing to refill.
        var _InfiniteIcon = Kit.Icon("infinity");
        stamina = new Row(gap: 6) { Kit.Icon("stamina"), _InfiniteIcon }
            .Backed(new(Theme.Panel, Surface.Round)).Padded(new(8, 6, 20, 6)).Aligned(y: Align.Center).Named("StaminaCounter");
        // Not interactable, so a press does not run its action; GreysOut is off to keep the
        // stamina counter in its normal colours.
        var recoverEnergyBtn = new Button(() => Open(ScreenIds.RecoverEnergyUI)) { Interactable = false, GreysOut = false };

        var userSettingBtn = new Button(() => Open(ScreenIds.SettingUI)) { Kit.Icon("settings", 44, Theme.MutedOnDark) };
        Add([
            money,
            buyDiamondBtn,
            recoverEnergyBtn.High(64).Holding(stamina),
            new Spacer(),
            userSettingBtn.Sized(72).Named("Settings"),
        ]);
    }

    protected override void OnCreate()
    {
        var rewards = CashEffect.Instance;
        // First throws when a counter holds no picture, so each must keep one. The targets sit on
        // a shared instance, so a bar created later replaces them.
        rewards.cashEffectTarget = money.FindAll<Picture>().First();
        rewards.diamondEffectTarget = diamonds.FindAll<Picture>().First();
        rewards.staminaEffectTarget = stamina.FindAll<Picture>().First();
        this.Listen(EventConfig.Money, ShowMoney);
        // An event whose first argument is an int supplies the balance itself, so [250] shows 250;
        // other arguments give null, which makes ShowDiamonds read the service.
        this.Listen(EventConfig.DiamondChanged, args => ShowDiamonds(args is [int balance, ..] ? balance : null));
    }

    protected override void OnEnable()
    {
        ShowMoney();
        ShowDiamonds(null);
    }

    private static void Open(string screenId)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ScreenEvents.OpenPanel(screenId);
    }

    private void ShowMoney()
    {
        // Until the user is loaded the label keeps its text; a later money event or enable fills
        // it.
        if (User.Instance.IsLoaded)
            _CashText.Text = NumberFormatter.GetFormattedMoney(User.Instance.Money);
    }

    private void ShowDiamonds(int? balance) =>
        _DiamondText.Show(Words.Count(balance ?? DiamondServiceManager.Instance.Diamond));
}
