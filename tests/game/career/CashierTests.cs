/*
 * Tests purchases by their effect on the user's money: the daily limit of an AdCashier, and the
 * price check of a CashCashier that ships stamina. The limit test moves the shared Clock and
 * reloads the career between rounds of three tries.
 */
namespace DiamondYears.Tests.Career;

public sealed class CashierTests
{
    /// <summary>
    /// With a limit of 2, three tries sell 2, and none after a reload on the same day. A limit of 0
    /// sells nothing, and NoLimit is unaffected by the reload.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(Cashier.NoLimit, 3, 3)]
    public void The_daily_limit_outlasts_a_restart_and_ends_at_midnight(int limit, int sold, int soldAfterRestart)
    {
        using var career = new CareerFixture();
        var cashier = Open();
        Assert.Equal(sold, SalesInThreeTries(cashier));

        career.Reload();
        Assert.Equal(soldAfterRestart, SalesInThreeTries(Open()));

        Clock.UtcNow = Clock.UtcNow.Date.AddDays(1);
        Assert.Equal(sold, SalesInThreeTries(cashier));

        Cashier Open() => new AdCashier(new(100)) { MaxPurchasesPerDay = limit, purchaseTimeIndex = 1 };
    }

    [Theory]
    [InlineData(1999, 1999, PurchaseErrorCode.InsufficientFunds)]
    [InlineData(2000, 0, PurchaseErrorCode.None)]
    public void Stamina_is_paid_for_once_and_only_by_who_can(long money, long left, PurchaseErrorCode expected)
    {
        using var career = new CareerFixture();
        User.Instance.Money = money;
        // The error starts as None and only the failure handler changes it, so a successful
        // purchase leaves None.
        var (cashier, error) = (new CashCashier { Price = 2000 }, PurchaseErrorCode.None);
        cashier.OnPurchaseSucceed += new StaminaShipper(50).Ship;
        cashier.OnPurchaseFailed += code => error = code;

        cashier.TryProcessTransaction();

        Assert.Equal((left, expected), (User.Instance.Money, error));
    }

    private static long SalesInThreeTries(Cashier cashier)
    {
        var before = User.Instance.Money;
        for (var i = 0; i < 3; i++)
            cashier.TryProcessTransaction();
        // A sale adds 100, the amount given to AdCashier, so the gain divided by 100 is the number
        // of sales.
        return (User.Instance.Money - before) / 100;
    }
}
