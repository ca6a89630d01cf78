/*
 * Offers another sign-in while UserId is empty, and holds the Confirm helper that the Apple
 * sign-in uses as well. The Android and iOS variants differ only in what the dialog starts and
 * which hint follows; Retry chooses between dialog, hint and server sign-in.
 */
using Buttons = DiamondYears.ScreenFlow.SecondaryConfirmationProperties.Type;

namespace DiamondYears.Net;

public static partial class AccountLogin
{
    // Keys of the common texts.
    private const string GamesAccountHint = "Check your network and your games account. Sign out of it and in again.";
    private const string AppleAccountHint = "Check your network and your Apple account. Sign out of it and in again.";

    private static bool _isReqSecondLogin;

    /// <summary>Another try after a sign-in that gave no id: a dialog the first time, a hint after that.</summary>
    public static void SecondLogin(bool isPvp) => AndroidPlatformSecondLogin(isPvp);

    public static void AndroidPlatformSecondLogin(bool isPvp) => Retry(isPvp, OnGooglePlayLogin, GamesAccountHint);

    public static void IOSPlatformSecondLogin(bool isPvp) => Retry(isPvp, OnAppleLogin, AppleAccountHint);

    public static void ResetSecondLogin() => _isReqSecondLogin = false;

    private static void Retry(bool isPvp, Action signInAgain, string hintKey)
    {
        if (UserId != "")
        {
            // Outside PvP a known id leaves nothing to do.
            if (isPvp)
                LoginHelper.SdkLoginWithHttp(UserId);
        }
        else if (_isReqSecondLogin)
        {
            ErrorTips.Show(hintKey);
        }
        else
        {
            // The flag is set as the dialog opens, whether or not the player confirms. With UserId
            // still empty, the first call opens the dialog and the second and third show the hint,
            // until ResetSecondLogin or Runtime.Resetting clears the flag.
            Confirm("RequireNetworkError", signInAgain, Buttons.Normal);
            _isReqSecondLogin = true;
        }
    }

    private static void Confirm(string textKey, Action confirmed, Buttons buttons) => ScreenEvents.OpenPanel(
        ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties("LangTips", textKey, confirmed, buttons));
}
