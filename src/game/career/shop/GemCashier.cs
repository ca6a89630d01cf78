namespace DiamondYears.Career;

/// <summary>Sells for diamonds, without limit. The sale is made when the server has confirmed the spending.</summary>
public sealed class GemCashier(int price, IAPOperation purchaseType)
{
    public event Action? OnPurchaseSucceed;

    public event Action<PurchaseErrorCode>? OnPurchaseFailed;

    public void TryProcessTransaction() => IAPManager.Instance.Buy(
        purchaseType, price, _ => OnPurchaseSucceed?.Invoke(), () => OnPurchaseFailed?.Invoke(PurchaseErrorCode.None));
}
