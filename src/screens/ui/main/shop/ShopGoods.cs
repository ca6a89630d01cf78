/*
 * Sells or gives money in the shop: a free daily gift, and packs paid for with diamonds. Each item
 * pairs a cashier, which runs the transaction, with a CashShipper for the amount. The shipper's
 * OnShipped event then calls flyCash, which the shop passes in to animate the money.
 */
namespace DiamondYears.Screens;

/// <summary>A little money, free, once a day.</summary>
public sealed class DailyGiftItem : Row
{
    /// <summary>
    /// Both the shipped sum and the figure on the card come from here, so they stay equal.
    /// </summary>
    public const int Amount = 2_000;

    private readonly Element limitPurchaseMask = new Row(gap: 10)
    {
        Kit.Icon("check", 36, Theme.GoodOnDark),
        Kit.Strong(Words.Of("Shop.Claimed")).Colored(Theme.OnDark),
    }.Set(mask => mask.Justify = Align.Center).Backed(new(Theme.Raised, 18) { Lip = (Theme.Night, 6) }).Padded((16, 0));
    private readonly AdCashier _cashier;

    public DailyGiftItem(Action<Element> flyCash) : base(gap: 20)
    {
        var shipper = new CashShipper(Amount);
        _cashier = new(shipper) { MaxPurchasesPerDay = 1, purchaseTimeIndex = 0 };
        var claim = Kit.RowButton(Words.Of("Shop.Free"), _cashier.TryProcessTransaction).Named("DailyGift");
        shipper.OnShipped += () => flyCash(claim);
        _cashier.OnPurchaseSucceed += Refresh;
        this.Backed(Theme.CardFace).Padded((20, 12)).Holding(
            new Picture("UI/Shop/gift").Sized(104),
            new Column
            {
                Kit.Heading(Words.Of("Shop.Gift")).OneLine(),
                Kit.Strong(new(() => NumberFormatter.GetFormattedMoney(Amount))).Colored(Theme.Good),
            }.Growing(),
            new Element { claim, limitPurchaseMask }.Sized(220, 64));
    }

    /// <summary>
    /// The mask shares its place with the claim button and shows once today's gift is taken. This
    /// runs after each claim and when ShopUI has its properties set, so a new day is noticed then.
    /// </summary>
    public void Refresh() => limitPurchaseMask.Active = _cashier.WasBoughtToday;
}

/// <summary>Money for diamonds.</summary>
public sealed class CashPackItem : Column
{
    /// <param name="size">From 1, the smallest pack, to 3.</param>
    public CashPackItem(CashPack pack, int size, Action<Element> flyCash) : base(gap: 8)
    {
        var (cashier, shipper) = (new GemCashier(pack.cost, pack.operatoinId, new Goods(SpendGoods.Cash, pack.count)), new CashShipper(pack.count));
        // Shipping hangs on the success event; without it this pack ships no money and no cash
        // flies.
        cashier.OnPurchaseSucceed += shipper.Ship;
        shipper.OnShipped += () => flyCash(this);
        var _Scale = new SetRectTransformScale();
        this.Backed(Theme.CardFace).Padded(14).With(_Scale).Holding(
            new Picture("UI/Shop/cash_" + Words.Digits(size)).High(150),
            Kit.Numeral(34, new(() => NumberFormatter.GetFormattedMoney(pack.count))).Colored(Theme.Good),
            Kit.RowButton(Words.Count(pack.cost), Buy, "diamond").Named($"CashPack{size}"));

        void Buy()
        {
            _Scale.OnButtonClick();
            cashier.TryProcessTransaction();
        }
    }
}
