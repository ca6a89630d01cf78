namespace DiamondYears.Net;

/// <summary>The player's online identity, and the platform sign-ins that establish it.</summary>
public static partial class AccountLogin
{
    public const string GooglePlayUserIdKey = "GooglePlayUserId";
    public const string AppleUserIdKey = "IOSUserId";
    public const string TestUserIdKey = "TestUserId";

    internal const int TestSignIn = 0;
    internal const int GamesPlatformSignIn = 1;
    internal const int AppleSignIn = 2;

    static AccountLogin() => Runtime.Resetting += () =>
    {
        (UserId, AccountId, _isReqSecondLogin, _appleSignIn) = ("", "", false, null);
        Destroy();
    };

    /// <summary>The platform has withdrawn its sign-in.</summary>
    public static event Action? BackToLogin;

    /// <summary><see cref="UserId"/> is known; the sign-in at the game's server can follow.</summary>
    public static event Action? OnLoginSuccess;

    /// <summary>A stored platform id made a platform sign-in needless.</summary>
    public static event Action? OnNotLogin;

    public static event Action? OnSignInWithAppleSuccess;

    public static event Action? OnAttemptQuickLoginSuccess;

    /// <summary>
    /// The platform's id for the player, or failing that the device's. The server keys the wallet by it, so it never reaches
    /// the log in the clear.
    /// </summary>
    public static string UserId
    {
        get;
        set
        {
            Log.Conceal(value);
            field = value;
        }
    } = "";

    /// <summary>The game server's own account number.</summary>
    public static string AccountId { get; set; } = "";

    private static string StoredUserId => Preferences.GetString(GooglePlayUserIdKey);

    public static void CheckLogin()
    {
        Init();
        CheckLogin(GamesPlatformSignIn);
    }

    /// <summary>Whether a games-platform id is stored; if so, it becomes <see cref="UserId"/>.</summary>
    public static bool HasUserId()
    {
        if (StoredUserId == "")
            return false;

        UserId = StoredUserId;
        return true;
    }

    public static string GetUserId() => UserId != "" ? UserId : StoredUserId;

    public static string GetAccountId() => AccountId != "" ? AccountId : PlayerPrefsManager.AccountId.LoadAccountId();

    /// <summary>Always ends in <see cref="OnLoginSuccess"/>, with the device's id as the last resort.</summary>
    public static void OnGooglePlayLogin()
    {
        var platform = SignInPlatforms.Instance.Games;
        platform.SignInSilently(status =>
        {
            if (status == SignInStatus.Success)
            {
                CompleteGamesSignIn(platform.PlayerId);
                return;
            }

            Log.Info($"自动登录失败，Status: {status}");
            SignInInteractively(platform);
        });
    }

    public static void RenewGooglePlayToken() => OnGooglePlayLogin();

    public static void RenewToken() => RenewGooglePlayToken();

    /// <summary>Drops every subscriber.</summary>
    public static void Destroy() =>
        BackToLogin = OnLoginSuccess = OnNotLogin = OnSignInWithAppleSuccess = OnAttemptQuickLoginSuccess = null;

    internal static void CheckLogin(int type)
    {
        if (type == TestSignIn)
        {
            Remember(TestUserIdKey, OnlineSettings.TestUserId);
            Log.Info($"Signed in as the test user {UserId}");
            OnLoginSuccess?.Invoke();
            return;
        }

        if (type is GamesPlatformSignIn or AppleSignIn)
        {
            UserId = type == AppleSignIn ? Preferences.GetString(AppleUserIdKey) : StoredUserId;

            // The device's id only stands in for a games-platform id, so that platform is asked again.
            if (UserId != "" && (type == AppleSignIn || UserId != Platform.GetDeviceId()))
            {
                OnNotLogin?.Invoke();
                return;
            }
        }

        if (type == GamesPlatformSignIn)
            OnGooglePlayLogin();
        OutsideServices.Instance.Attribution.SetCustomUserId(UserId);
    }

    private static void Init()
    {
        Log.Info("Add OnLoginSuccess callback!");
        OnLoginSuccess += MoveSavesToAccount;
    }

    private static void MoveSavesToAccount()
    {
        Log.Info("OnLoginSuccess callback!");
        RecordManager.Instance.ChangeAccountId();
    }

    private static void SignInInteractively(IGamesPlatform platform) => platform.SignInInteractively(status =>
    {
        if (status == SignInStatus.Success)
        {
            CompleteGamesSignIn(platform.PlayerId);
            return;
        }

        Log.Info($"手动登录失败，Status: {status}");
        CompleteGamesSignIn(StoredUserId != "" ? StoredUserId : Platform.GetDeviceId());
    });

    private static void CompleteGamesSignIn(string userId)
    {
        Remember(GooglePlayUserIdKey, userId);
        OnLoginSuccess?.Invoke();
        Log.Info("登陆成功 ----- 登陆类型为 GooglePlay ----- UserId 为：" + userId);
    }

    private static void Remember(string preferenceKey, string userId)
    {
        UserId = userId;
        Preferences.SetString(preferenceKey, userId);
    }
}
