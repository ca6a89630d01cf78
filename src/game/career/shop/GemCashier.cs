namespace DiamondYears.Career;

/// <summary>Sells for diamonds, without limit. The sale is made when the server has confirmed the spending.</summary>
/// <param name="goods">What the success hands out, for a program that dies before the career is saved.</param>
public sealed class GemCashier(int price, IAPOperation purchaseType, Goods? goods = null)
{
    public event Action? OnPurchaseSucceed;

    public event Action<PurchaseErrorCode>? OnPurchaseFailed;

    public void TryProcessTransaction() => IAPManager.Instance.Buy(
        purchaseType, price, _ => OnPurchaseSucceed?.Invoke(), () => OnPurchaseFailed?.Invoke(PurchaseErrorCode.None), goods);
}
