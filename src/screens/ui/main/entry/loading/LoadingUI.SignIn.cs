/*
 * Signs the player in at the platform and at the game's server while the game itself is already
 * open. Login lets the player in first and then queues one of two routes: the platform check,
 * whose success event leads to ReqLoginWithHttp, or that request directly. The server's answer
 * comes back as the SuccessLogin event, where OnSuccessLogin decides between entering and one
 * further attempt. A ban sets _isBanned, which holds back other notices until the ban is lifted.
 */
using System.Net.NetworkInformation;

namespace DiamondYears.Screens;

// The sign-in that runs behind the first screens, and what the server may answer.
public sealed partial class LoadingUI
{
    private bool _isFirstLogin = true;
    private bool _hasSignedInAgain;
    private bool _isBanned;

    /// <summary>Follows the first successful sign-in with a second one.</summary>
    public bool _isTimeoutEnterGame { get; set; }

    // The game's own server on this machine needs no network.
    private static bool IsServerReachable =>
        (Uri.TryCreate(BaseballHttpService.BaseAddress, UriKind.Absolute, out var server) && server.IsLoopback)
        || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// These two events belong to the AccountLogin type and not to this panel, so a handler left on
    /// them would keep the panel alive and could run twice after the next subscription.
    /// </summary>
    protected override void RemoveListeners()
    {
        AccountLogin.OnLoginSuccess -= OnLoginSuccessAndroid;
        AccountLogin.OnNotLogin -= OnNotLogin;
    }

    private static void OnAppleLoginBtnClick() => AccountLogin.SignInWithApple();

    private static void OnNewServerNotification(string? notice) => GameUpdateHelper.HandleServerNotification(notice);

    private static void OnGameUpdateEvent(string? extraData) => GameUpdateHelper.HandleGameUpdateEvent(extraData);

    /// <summary>
    /// Counts the first launch once: the flag is stored before the event is sent, so later sign-ins
    /// on this device return early.
    /// </summary>
    private static void SignInAtPlatform()
    {
        AccountLogin.CheckLogin();
        if (Preferences.GetInt(AppEventConst.FirstLaunchKey) != 0)
            return;
        Preferences.SetInt(AppEventConst.FirstLaunchKey, 1);
        Preferences.Save();
        GameBI.Send(AppEventConst.FirstLaunchKey);
    }

    private void ListenToServer()
    {
        AccountLogin.OnLoginSuccess += OnLoginSuccessAndroid;
        AccountLogin.OnNotLogin += OnNotLogin;
        this.Listen(EventConfig.SuccessLogin, args => OnSuccessLogin(args is [int code] ? code : 0));
        this.Listen(EventConfig.AccountBanned, OnAccountBanned);
        this.Listen(EventConfig.AccountUnbanned, OnAccountUnBanned);
        ListenForNews(EventConfig.NewServerNotification, OnNewServerNotification);
        ListenForNews(EventConfig.GameUpdateEvent, OnGameUpdateEvent);
    }

    // All notices share one panel, and one that can be dismissed must not take the place of a ban.
    private void ListenForNews(string eventName, Action<string?> handle) => this.Listen(eventName, args =>
    {
        if (!_isBanned)
            handle(args.FirstOrDefault() as string);
    });

    /// <summary>
    /// Entering comes first, so the player does not wait for the network. A missing user id, or one
    /// that is merely the device's id, goes through the platform; any other id goes straight to the
    /// server.
    /// </summary>
    private void Login()
    {
        OnClickPlayerModeButton();
        try
        {
            if (!IsServerReachable)
                Log.Info("NotReachable, Skip login process");
            else if (!AccountLogin.HasUserId() || AccountLogin.UserId == Device.Id)
                MainThreadDispatcher.Instance.Enqueue(SignInAtPlatform);
            else
                MainThreadDispatcher.Instance.Enqueue(ReqLoginWithHttp);
        }
        catch (Exception error)
        {
            Log.Error("Background login error: " + error.Message);
            CrashReporter.Report(error);
        }
    }

    private void OnLoginSuccessAndroid() => ReqLoginWithHttp();

    private void OnNotLogin() => _appleLoginButton.Hide();

    /// <summary>
    /// A custom token takes precedence over the platform's user id.
    /// </summary>
    private void ReqLoginWithHttp()
    {
        if (PlayerPrefsManager.CusToken.HasCustomToken())
            LoginHelper.CusLoginWithHttp(EnterWithoutServer);
        else
            LoginHelper.SdkLoginWithHttp(AccountLogin.UserId, EnterWithoutServer);
    }

    private void EnterWithoutServer()
    {
        Log.Info("Not connected to server, Enter Single Mode");
        // Does nothing if Login has already let the player in, since entering is guarded by
        // _hasEnteredGame.
        OnClickPlayerModeButton();
        AppEvent.FailConnect();
        GameBI.Send("bb_game_fail_connect", new() { ["platform"] = LoginHelper.ANDROID });
    }

    /// <summary>
    /// An event without a code counts as 0, which is success. A first answer of 5 leads to
    /// SignInAgain; if the second is 0, the game is entered, and if it is 5 again, nothing more
    /// happens. With _isTimeoutEnterGame set, even a first 0 is followed by the second attempt.
    /// </summary>
    private void OnSuccessLogin(int code)
    {
        if ((code != 0 || _isTimeoutEnterGame) && !_hasSignedInAgain)
        {
            SignInAgain();
        }
        else if (code == 0 && _isFirstLogin)
        {
            OnClickPlayerModeButton();
            _isFirstLogin = false;
        }
    }

    private void SignInAgain()
    {
        // Set before the request goes out, so that its answer cannot start a third attempt.
        _hasSignedInAgain = true;
        if (AccountLogin.UserId == "")
            AccountLogin.SecondLogin(true);
        else
            LoginHelper.SdkLoginWithHttp(AccountLogin.UserId);
    }

    private void OnAccountBanned()
    {
        // The flag goes up before the message, so news arriving from now on cannot replace it. The
        // ban message itself does not pass through ListenForNews and is not held back.
        _isBanned = true;
        ShowBar(false);
        GameUpdateHelper.ShowBanMessage();
    }

    private void OnAccountUnBanned()
    {
        _isBanned = false;
        ShowBar(true);
    }
}
