/*
 * Sends a platform id or an earlier token to the game's server and acts on the reply. Both kinds
 * of sign-in share Login, which posts the body and sorts the reply by code. A success is parsed
 * into UserLoginData and passed to Admit, which either records a ban or stores the account number
 * and token; only an admitted account sets the wallet. An expired token leads to one further
 * sign-in by UserId.
 */
using System.Globalization;

namespace DiamondYears.Net;

/// <summary>
/// Signs the player in at the game's server. The tasks are complete as soon as the request is on its way;
/// success is announced by an event, and the callback runs only when the server could not be reached.
/// </summary>
public static class LoginHelper
{
    /// <summary>
    /// Sent with each sign-in whoever the player is; the credential in the body tells players
    /// apart.
    /// </summary>
    public const string USER_NAME = "738077";
    public const string ANDROID = "android";
    public const string IOS = "ios";
    public const string DESKTOP = "desktop";

    /// <summary>
    /// Holds UserLoginData.Banned from a banned reply until LiftBan deletes it, so the ban is
    /// remembered between runs.
    /// </summary>
    private const string BanKey = "AccountBanned";

    /// <summary>Signs in by the platform's user id.</summary>
    public static Task SdkLoginWithHttp(string userId, Action? callback = null)
    {
        SdkLogin(userId, callback, isRetry: false);
        return Task.CompletedTask;
    }

    /// <summary>Signs in by the token of an earlier sign-in.</summary>
    public static Task CusLoginWithHttp(Action? callback = null)
    {
        CustomLogin(PlayerPrefsManager.CusToken.LoadCustomToken(), callback);
        return Task.CompletedTask;
    }

    /// <summary>
    /// These SdkType numbers are not the sign-in types of AccountLogin: iOS is 1 here, while
    /// AppleSignIn is 2 there. Whatever is neither Android nor iOS counts as a desktop.
    /// </summary>
    private static (string Platform, int SdkType) SwitchPlatform() =>
        OperatingSystem.IsAndroid() ? (ANDROID, 0) : OperatingSystem.IsIOS() ? (IOS, 1) : (DESKTOP, 2);

    private static void SdkLogin(string userId, Action? callback, bool isRetry) =>
        Login("bb_sdk_login", Body(("UserId", userId)), LogSdkLoginInfo, callback, isRetry);

    private static void CustomLogin(string customToken, Action? callback) =>
        Login("bb_custom_login", Body(("CustomToken", customToken)), LogCustomLoginInfo, callback, isRetry: false);

    /// <summary>
    /// The two commands differ only in this one field, UserId or CustomToken; the rest of the body
    /// is the same.
    /// </summary>
    private static string Body((string, object?) credential)
    {
        var (platform, sdkType) = SwitchPlatform();
        return WireJson.TextFields(
            ("UserName", USER_NAME),
            ("Platform", platform),
            ("SdkType", sdkType),
            credential,
            ("Device", Platform.GetDeviceId()),
            ("GamePackageName", OnlineSettings.PackageName));
    }

    private static void Login(string command, string body, Action<UserLoginData> trace, Action? callback, bool isRetry) =>
        BaseballHttpService.PostRequest(command, body, BaseballHttpService.DefaultTimeout, (code, message, extraData) =>
        {
            switch (code)
            {
                case HttpResponseCode.ParamErr:
                    HandleParamErrResponse(message);
                    break;
                case HttpResponseCode.ActionFailed:
                    HandleActionFailedResponse(message, isRetry);
                    break;
                case HttpResponseCode.Success:
                    HandleSuccessResponse(extraData, trace);
                    break;
                default:
                    // Reached by any code but the three above. A refused sign-in therefore does
                    // not run the callback.
                    callback?.Invoke();
                    break;
            }
        });

    private static void HandleParamErrResponse(string? message) => GameDebug.Log2Editor("Parameter error: " + message);

    private static void HandleActionFailedResponse(string? message, bool isRetry)
    {
        GameDebug.Log2Editor("Action failed: " + message);
        // The reason arrives as a number in text. A null, non-numeric or different message fails
        // this test and ends with the log line above.
        if (!int.TryParse(message, CultureInfo.InvariantCulture, out var reason) || reason != (int)ErrCode.TokenExpired)
            return;

        GameDebug.Log2Editor("Token expired");
        // The repeat goes by platform id even if a custom token had expired, since sending that
        // token again would fail the same way. isRetry stops a server that keeps answering
        // TokenExpired from causing an endless loop.
        if (isRetry)
            Log.Warning("Token expired again; the sign-in is not repeated");
        else
            SdkLogin(AccountLogin.UserId, callback: null, isRetry: true);
    }

    private static void HandleSuccessResponse(string extraData, Action<UserLoginData> trace)
    {
        // The catch also covers the trace and AfterSuccessfulLogin, so an exception thrown there
        // is logged as a parse failure too.
        try
        {
            var data = UserLoginData.CreateFromExtraDataSafety(WireJson.ParseObject(extraData));
            trace(data);
            AfterSuccessfulLogin(data);
        }
        catch (Exception e)
        {
            GameDebug.LogError("Failed to parse user data: " + e.Message);
        }
    }

    private static void AfterSuccessfulLogin(UserLoginData data)
    {
        // The wallet takes an int while the server sends a long. Saturating turns 3,000,000,000
        // into 2,147,483,647, where a plain cast would wrap to a negative balance.
        if (Admit(data.UserStatus, data.AccountId, data.CustomToken))
            DiamondServiceManager.Instance.SetDiamondWithLogin(int.CreateSaturating(data.Diamond));
    }

    /// <summary>Announces and remembers an account that the server has signed in; false when it is banned.</summary>
    internal static bool Admit(int userStatus, long accountId, string? customToken)
    {
        // A banned account stops here: its number and token are not stored, and the caller leaves
        // the wallet alone.
        if (userStatus == UserLoginData.Banned)
        {
            Ban();
            return false;
        }

        // Needs a recorded ban, so ordinary sign-ins do not announce an unban. A status that is
        // neither Normal nor Banned is admitted but leaves the record in place.
        if (userStatus == UserLoginData.Normal && Preferences.GetInt(BanKey) == UserLoginData.Banned)
            LiftBan();

        EventManager.Instance.Dispatch(EventConfig.SuccessLogin, 0);
        AccountLogin.AccountId = accountId.ToString(CultureInfo.InvariantCulture);
        // The stored number changes only for an id above 0, and the stored token only for a
        // non-empty one, so a reply lacking them keeps the earlier values.
        PlayerPrefsManager.AccountId.SaveAccountId(accountId);
        PlayerPrefsManager.CusToken.SaveCustomToken(customToken);
        return true;
    }

    private static void Ban()
    {
        EventManager.Instance.Dispatch(EventConfig.AccountBanned);
        Preferences.SetInt(BanKey, UserLoginData.Banned);
        ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
    }

    private static void LiftBan()
    {
        Log.Info("Account unbanned");
        EventManager.Instance.Dispatch(EventConfig.AccountUnbanned);
        // Without this the next normal sign-in would announce the unban again.
        Preferences.DeleteKey(BanKey);
    }

    private static void LogSdkLoginInfo(UserLoginData data) => LogLoginInfo(data, "SDK 登录：");

    private static void LogCustomLoginInfo(UserLoginData data) => LogLoginInfo(data, "自定义令牌登录：");

    // The token is a secret and stays out of the trace.
    private static void LogLoginInfo(UserLoginData data, string title) => GameDebug.Log2Editor(StringBuilderFactory.Create()
        .AppendLine(title)
        .AppendLine($"UserName: {data.UserName}")
        .AppendLine($"AccountId: {data.AccountId}")
        .AppendLine($"Level: {data.Level}")
        .AppendLine($"CreateTime: {data.CreateTime}")
        .AppendLine($"VipLevel: {data.VipLevel}")
        .AppendLine($"Diamond: {data.Diamond}")
        .AppendLine($"Cash: {data.Cash}")
        .AppendLine($"UserIcon: {data.UserIcon}")
        .AppendLine($"UserStatus: {data.UserStatus}")
        .AppendLine($"CostCount: {data.CostCount}")
        .AppendLine($"IsNewUser: {data.IsNewUser}"));
}
