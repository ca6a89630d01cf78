using System.Globalization;
using Buttons = DiamondYears.ScreenFlow.SecondaryConfirmationProperties.Type;

namespace DiamondYears.ScreenFlow;

/// <summary>Tells the player, in a toast or a popup, why something cannot be done.</summary>
public static class ErrorTips
{
    private const float ToastSeconds = 2;

    // Long enough to read a file's name.
    private const float KeptSeconds = 5;

    // Some files are read before the texts are, on the main thread.
    private static readonly List<string> s_keptAside = [];

    static ErrorTips() => Runtime.Resetting += s_keptAside.Clear;

    /// <summary>Shows the common text of that key as a toast.</summary>
    public static void Show(string tipId) =>
        ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(Texts.Common(tipId), ToastSeconds));

    /// <summary>Tells the player that a file could not be read and that the game goes on without it, which it keeps.</summary>
    /// <param name="keptAs">The name under which the file is kept.</param>
    public static void FileKeptAside(string keptAs)
    {
        if (LocalizationConfigManager.Instance.Get(ConfigTableName.cfg_commonText_lang) is null)
        {
            s_keptAside.Add(keptAs);
            return;
        }

        var text = string.Format(CultureInfo.InvariantCulture, Texts.Common("FileKeptAside"), keptAs);
        ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(text, KeptSeconds));
    }

    /// <summary>Gives the notices that came before there were texts to give them in.</summary>
    public static void ShowWaitingNotices()
    {
        var waiting = s_keptAside.ToList();
        s_keptAside.Clear();
        waiting.ForEach(FileKeptAside);
    }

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
