/*
 * Builds the shop's list in the constructor and keeps it current from events. OnPropertiesSet
 * refreshes the money, the gift and the medals, while later changes reach the handlers set up in
 * AddListeners. The goods run their own purchases; this panel lends them FlyCash and plays the
 * presentation when a bought medal is announced.
 */
namespace DiamondYears.Screens;

/// <summary>The shop: a daily gift, money for diamonds, and the experience medals.</summary>
public sealed class ShopUI : Panel
{
    private readonly Label _CashText = Kit.Strong(), _DiamondText = Kit.Strong("0");
    private readonly Row _money, _diamonds;
    private readonly Element diamondBornPoint = new Element().At(0, 0);
    private readonly MedalManager _medalManager = new();
    private readonly MedalPresentation _presentation = new();
    private readonly DailyGiftItem _gift;
    private readonly ScrollView _goodsScrollRect;

    public ShopUI()
    {
        (_money, _diamonds) = (Kit.Counter("money", _CashText), Kit.Counter("diamond", _DiamondText));
        _gift = new(FlyCash);
        // Sizes follow the dictionary's order, the first pack getting size 1, so the packs must be
        // listed from smallest to largest.
        var packs = IAPConst.CashPackDic.Values.Select((pack, index) => new CashPackItem(pack, index + 1, FlyCash));
        _goodsScrollRect = Kit.Scroll(
            _gift,
            Kit.Overline(Words.Of("Shop.Money")),
            new Grid(3, gap: 12).Holding(packs),
            Kit.Overline(Words.Of("Shop.Medals")),
            _medalManager);
    }

    // The match dashboard, a window, leads here too.
    public override int Layer => Layers.OverWindows;

    protected override Node Build()
    {
        var _InfiniteIcon = Kit.Icon("infinity");
        var stamina = new Row(gap: 6) { Kit.Icon("stamina"), _InfiniteIcon }.Backed(new(Theme.Panel, Surface.Round))
            .Padded((16, 6));
        var wallet = new Row(gap: 12) { _money.Growing(), _diamonds.Growing(), stamina };
        return Kit.Page(Words.Of("Shop.Title"), wallet, _goodsScrollRect)
            .WithBack(OnClose).Holding(diamondBornPoint, _presentation);
    }

    protected override void AddListeners()
    {
        this.Listen(EventConfig.Money, ShowMoney);
        this.Listen(EventConfig.DiamondChanged, ShowDiamonds);
        // The medals come last in the list, so scrolling through the full range brings them into
        // view.
        this.Listen(EventConfig.OnIntendToBuyMedal, () => _goodsScrollRect.ScrollOffset = _goodsScrollRect.Range);
        this.Listen(EventConfig.DiamondAdd, FlyDiamonds);
        // Missing or null arguments become type 0, for which OnMedalBought refreshes the medals
        // but plays no presentation.
        this.Listen(EventConfig.BuyMedalSucceed, args => OnMedalBought((MedalType)(args.FirstOrDefault() ?? 0)));
    }

    protected override void OnPropertiesSet()
    {
        Sounds.Music(MusicId.SHOP);
        ShowMoney();
        _gift.Refresh();
        _medalManager.Display();
    }

    // The counter's icon, which swells as the diamonds land.
    private Picture diamondFlyTarget => IconOf(_diamonds);

    /// <summary>
    /// Takes the first picture found in the counter, so the icon must stay ahead of any other
    /// picture there.
    /// </summary>
    private static Picture IconOf(Row counter) => counter.FindAll<Picture>().First();

    private void FlyCash(Element item) => GEffectManager.Instance.PlayFlyCash(item, IconOf(_money), item.WorldPosition);

    private void FlyDiamonds()
    {
        if (IsVisible)
            GEffectManager.Instance.PlayFlyDiamond(diamondBornPoint, diamondFlyTarget);
    }

    private void ShowDiamonds(object?[] args)
    {
        // The balance comes from the event itself; arguments that do not begin with an int leave
        // the text as it was.
        if (args is [int balance, ..])
            _DiamondText.Show(Words.Count(balance));
    }

    private void ShowMoney()
    {
        if (User.Instance.IsLoaded)
            _CashText.Text = NumberFormatter.GetFormattedMoney(User.Instance.Money);
    }

    // The event also comes, with no type, when a medal is used up.
    private void OnMedalBought(MedalType type)
    {
        if (!IsVisible)
            return;
        // Display goes first, because it activates the card and sets its icon, which the
        // presentation then flies to. After a medal is used up, it brings the offers back.
        _medalManager.Display();
        if (type is >= MedalType.Copper and <= MedalType.Gold)
            _presentation.Play(type, _medalManager.StateCard, _medalManager.GetMedalIconTransform());
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        RequestClose();
        // OnPropertiesSet switched to the shop's music, so closing has to start the background
        // music again.
        AudioManager.Instance.StartBgm();
    }
}
