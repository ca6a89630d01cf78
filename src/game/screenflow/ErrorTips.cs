using Buttons = DiamondYears.ScreenFlow.SecondaryConfirmationProperties.Type;

namespace DiamondYears.ScreenFlow;

/// <summary>Tells the player, in a toast or a popup, why something cannot be done.</summary>
public static class ErrorTips
{
    private const float ToastSeconds = 2;

    /// <summary>Shows the common text of that key as a toast.</summary>
    public static void Show(string tipId) =>
        ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(Texts.Common(tipId), ToastSeconds));

    public static void RequireNetworkError() => Confirm("RequireNetworkError", Buttons.NoCancel, Runtime.Quit);

    public static void MoneyNotEnoughError() => Confirm("ErrorMoneyNotEnough", Buttons.Normal, OpenShop);

    public static void DiamondNotEnoughError() => Confirm("ErrorDiamondNotEnough", Buttons.Normal, OpenShop);

    public static void PurchaseLimitReachedError() => Confirm("Purchase Limit Reached", Buttons.NoCancel);

    public static void NoClubTips() => Confirm("NoClubTips", Buttons.NoCancel);

    private static void OpenShop() => ScreenEvents.OpenPanel(ScreenIds.ShopUI);

    private static void Confirm(string textKey, Buttons buttons, Action? onConfirm = null) =>
        ScreenEvents.OpenPanel(
            ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties("LangTips", textKey, onConfirm, buttons));
}
