namespace DiamondYears.Career;

/// <summary>Why a purchase did not go ahead.</summary>
public enum PurchaseErrorCode { None, DailyLimitReached, InsufficientFunds }

/// <summary>Decides whether an item of the shop may be bought: the daily limit first, then the payment.</summary>
public abstract class Cashier
{
    public const int NoLimit = int.MaxValue, NoSlot = -1;

    // The count is not saved, and holds only for the career and the day that it was made in.
    private (int Career, DateTime Day) _counted;
    private int _dailyPurchaseCount;

    public event Action? OnPurchaseSucceed;

    public event Action<PurchaseErrorCode>? OnPurchaseFailed;

    public int Price { get; init; }

    public int MaxPurchasesPerDay { get; init; } = NoLimit;

    /// <summary>The career's slot, 0 to 2, for the date of the last purchase.</summary>
    public int purchaseTimeIndex { get; init; } = NoSlot;

    public bool WasBoughtToday => ZevIvoRuve.Player.LastPurchasedDateOf(purchaseTimeIndex) == Today;

    private static DateTime Today => Clock.UtcNow.Date;

    private static (int, DateTime) Now => (RecordManager.Instance.RecordId, Today);

    private bool IsLimitReached =>
        MaxPurchasesPerDay != NoLimit && WasBoughtToday && (_counted != Now || _dailyPurchaseCount >= MaxPurchasesPerDay);

    public void TryProcessTransaction()
    {
        if (TryProcessTransactionWithAd())
            Succeed();
    }

    /// <summary>Tells whether the purchase may go ahead, and leaves its completion to the caller.</summary>
    public bool TryProcessTransactionWithAd() => PassesDailyLimit() && ProcessTransaction(Price);

    protected abstract bool ProcessTransaction(int price);

    protected bool Refuse(PurchaseErrorCode reason)
    {
        OnPurchaseFailed?.Invoke(reason);
        return false;
    }

    private bool PassesDailyLimit()
    {
        if (!IsLimitReached)
            return MaxPurchasesPerDay >= 1 || Refuse(PurchaseErrorCode.DailyLimitReached);
        ErrorTips.PurchaseLimitReachedError();
        return Refuse(PurchaseErrorCode.DailyLimitReached);
    }

    private void Succeed()
    {
        (_dailyPurchaseCount, _counted) = (WasBoughtToday ? _dailyPurchaseCount + 1 : 1, Now);
        ZevIvoRuve.Player.LastPurchasedDateOf(purchaseTimeIndex, Today);
        OnPurchaseSucceed?.Invoke();
    }
}

/// <summary>Gives its item away, within the daily limit.</summary>
public class GenerousCashier : Cashier
{
    protected override bool ProcessTransaction(int price) => true;
}

/// <summary>The free daily claim of money. It ships, and so saves, only once the claim is on record.</summary>
public sealed class AdCashier : GenerousCashier
{
    public AdCashier(CashShipper cashShipper) => OnPurchaseSucceed += cashShipper.Ship;
}

/// <summary>Checks that the player can pay in money; it is the shipper that takes it.</summary>
public sealed class CashCashier : Cashier
{
    protected override bool ProcessTransaction(int price)
    {
        if (ZevIvoRuve.Player.Money >= price)
            return true;
        ErrorTips.MoneyNotEnoughError();
        return Refuse(PurchaseErrorCode.InsufficientFunds);
    }
}
