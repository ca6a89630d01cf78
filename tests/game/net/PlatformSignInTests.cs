/*
 * Checks which user id the game signs in with and which events AccountLogin raises, with no
 * platform, a games platform or an Apple sign-in present. The constructor records three events in
 * _events together with the user id of that moment, so a test compares one ordered list.
 * AskingPlatform and WillingApple are placed in SignInPlatforms.Instance to play the platforms,
 * and they answer within the call.
 */
namespace DiamondYears.Tests.Net;

public sealed class PlatformSignInTests : OnlineTest
{
    private readonly List<string> _events = [];

    public PlatformSignInTests()
    {
        AccountLogin.OnLoginSuccess += () => _events.Add("success " + AccountLogin.UserId);
        AccountLogin.OnNotLogin += () => _events.Add("known " + AccountLogin.UserId);
        AccountLogin.BackToLogin += () => _events.Add("back");
    }

    [Fact]
    public void Without_a_platform_account_the_device_stands_in_and_its_diamonds_follow_a_later_account()
    {
        // The saves must be ready first, as the account id is later read from them.
        RecordManager.Instance.Init();
        AccountLogin.CheckLogin();
        SignIn(AccountLogin.UserId);
        Spend("bat", 400);

        SignInPlatforms.Instance.Games = new AskingPlatform();
        // The silent attempt is cancelled, so the renewal has to go on to the interactive one to
        // reach player-7. The device's balance of 10,000 - 400 = 9,600 must come along.
        AccountLogin.RenewToken();
        WaitFor(() => RecordManager.Instance.GetAccountId() == "player-7");
        // An id that is already known raises OnNotLogin, not a second success.
        AccountLogin.CheckLogin();

        Assert.Equal(["success " + Device.Id, "success player-7", "known player-7"], _events);
        Assert.Equal(StartingDiamonds - 400, QueryBalance());
    }

    [Fact]
    public void Clearing_the_preferences_does_not_blank_the_signed_in_user()
    {
        AccountLogin.OnGooglePlayLogin();

        Preferences.DeleteAll();

        // The stored id is gone, yet UserId must still answer with the device's id.
        Assert.False(AccountLogin.HasUserId());
        Assert.Equal(Device.Id, AccountLogin.UserId);
    }

    [Fact]
    public void The_second_sign_in_only_warns_where_it_is_missing_and_elsewhere_lasts_until_it_is_revoked()
    {
        // With no Apple sign-in provided, the call leaves one log line, no error and no event.
        AccountLogin.SignInWithApple();
        Assert.Equal((1, 0), (LogLines.Count, Errors.Count));

        var apple = new WillingApple();
        // The same object is handed out each time, so the test can later invoke the revocation
        // handler that the game has set on it.
        SignInPlatforms.Instance.CreateAppleSignIn = () => apple;
        AccountLogin.SignInWithApple();
        AccountLogin.CheckCurrentPlatformSupported();
        apple.CredentialsRevoked?.Invoke("changed their mind");

        Assert.Equal(["success pippin", "success pippin", "back"], _events);
        Assert.False(Preferences.HasKey(AccountLogin.AppleUserIdKey));
    }

    [Fact]
    public void A_retry_without_an_id_asks_once_and_hints_after_that()
    {
        Harness.HeadlessGame.Start();
        var opened = Listen(EventConfig.UIOpenPanel);

        AccountLogin.SecondLogin(true);
        AccountLogin.SecondLogin(true);
        AccountLogin.IOSPlatformSecondLogin(true);
        // Lets a frame pass so that the panels have been announced before the first one is read.
        // Its confirm action then signs in as the device.
        Runtime.Step();
        Assert.IsType<SecondaryConfirmationProperties>(opened[0][1]).confirmAction?.Invoke();

        Assert.Equal([ScreenIds.SecondaryConfirmationUI, ScreenIds.TipsUI, ScreenIds.TipsUI], opened.Select(args => args[0]));
        Assert.Equal(["success " + Device.Id], _events);
    }

    [Fact]
    public void The_account_file_gives_its_balance_and_its_id_to_the_saves()
    {
        RecordManager.Instance.Init();
        GameSave.Instance.SaveEncryptedData(Account.FILE_PATH, new AccountSaveData { accountId = "veteran", diamond = 30 });

        Account.Instance.Load();
        Assert.Equal("veteran", RecordManager.Instance.GetAccountId());
        Account.Instance.Save();
        // Saving twice before loading shows that a save replaces the file's balance: it is still
        // 30, so 30 can be paid and 31 cannot.
        Account.Instance.Save();
        Account.Instance.Load();

        Assert.Equal((true, false), (Account.Instance.CanCostDiamond(30), Account.Instance.CanCostDiamond(31)));
    }

    private sealed class AskingPlatform : IGamesPlatform
    {
        public string PlayerId => "player-7";

        /// <summary>
        /// Cancelled, not successful, so that a caller has to ask interactively.
        /// </summary>
        public void SignInSilently(Action<SignInStatus> answer) => answer(SignInStatus.Canceled);

        public void SignInInteractively(Action<SignInStatus> answer) => answer(SignInStatus.Success);
    }

    private sealed class WillingApple : IAppleSignIn
    {
        public Action<string>? CredentialsRevoked { get; set; }

        public void SignIn(Action<string> succeeded, Action<AppleSignInError> failed) => succeeded("pippin");

        public void GetCredentialState(string userId, Action<AppleCredentialState> answered, Action<AppleSignInError> failed) =>
            answered(AppleCredentialState.Authorized);
    }
}
