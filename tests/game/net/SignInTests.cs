/*
 * Covers signing in over HTTP by token and by user id, with bans, damaged server files and a
 * server that is down or answers nonsense. Most tests use the real local server and compare
 * account id, wallet and log afterwards; where the answer itself matters, ServerAnswers replaces
 * the server with a fixed reply. Restart keeps the data folder, so a test can check what a later
 * sign-in finds there.
 */
using DiamondYears.Harness;
using DiamondYears.Server;

namespace DiamondYears.Tests.Net;

public sealed class SignInTests : OnlineTest
{
    [Fact]
    public void A_restart_signs_in_by_a_token_that_is_nowhere_in_the_clear_and_grants_nothing_twice()
    {
        SignIn();
        Spend("bat", 400);
        var token = PlayerPrefsManager.CusToken.LoadCustomToken();
        Assert.DoesNotContain(LogLines, line => line.Contains(token));
        Restart();

        // The empty user id leaves only the token to tell who the player is.
        SignIn(userId: "", byToken: true);

        // Account 1 with 9,600 diamonds shows that no second account was made and the starting
        // diamonds were not granted again.
        Assert.Equal((StartingDiamonds - 400, "1"), (Wallet.Diamond, AccountLogin.AccountId));

        // The preferences are written by a worker; this waits until they are on disk.
        Preferences.Save();
        // The server's socket lies in the same folder but cannot be read as a file, so it is left
        // out.
        var files = Directory.GetFiles(DataFolder).Where(file => Path.GetFileName(file) != Path.GetFileName(OnlineSettings.ServerSocket));
        Assert.All(files, file => Assert.DoesNotContain(token, File.ReadAllText(file)));
    }

    [Fact]
    public void The_user_id_reaches_the_log_only_as_a_digest()
    {
        HeadlessGame.SignIn();
        Spend("bat", 400);
        Restart();
        HeadlessGame.SignIn();

        Assert.Equal(StartingDiamonds - 400, QueryBalance());
        // Every string contains the empty one, so an empty id would make the next check fail for
        // the wrong reason.
        Assert.True(AccountLogin.UserId.Length > 0);
        Assert.DoesNotContain(LogLines, line => line.Contains(AccountLogin.UserId, StringComparison.Ordinal));
        // Shows that the id did come up in the log and was replaced there, and that the check
        // above did not pass merely because nobody logged it.
        Assert.Contains(LogLines, line => line.Contains("<hidden ", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unreadable_token_counts_as_none_and_the_user_id_signs_in_instead()
    {
        // The stored value is no token the game can read, so it must count as missing. The sign-in
        // then has to succeed by user id and leave a usable token behind.
        Preferences.SetString("CusToken", "left by another program");
        Assert.False(PlayerPrefsManager.CusToken.HasCustomToken());

        SignIn(byToken: true);

        Assert.True(PlayerPrefsManager.CusToken.HasCustomToken());
    }

    [Fact]
    public void A_server_that_finds_every_token_expired_is_asked_only_twice()
    {
        ServerAnswers("""{"Code":15,"Msg":"409"}""");

        // This callback is the one that tells the caller to play alone when no usable answer
        // comes. Here the server does answer, so it must not run.
        LoginHelper.CusLoginWithHttp(() => Assert.Fail("The server was reached."));
        WaitFor(() => LogLines.Count > 0);

        // The part after the first equals sign of the target names the call. One try by token and
        // one by user id are allowed; a refusal of the second must not start the round again.
        Assert.Equal(["bb_custom_login", "bb_sdk_login"], Scripted.Requests.Select(request => request.Target.Split('=')[1]));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_banned_player_gets_no_account_and_cannot_spend_until_the_ban_is_lifted()
    {
        var (banned, signedIn) = (Listen(EventConfig.AccountBanned), Listen(EventConfig.SuccessLogin));
        // The banned name comes second, after a comma and a space, so the list has to be split and
        // trimmed to find it.
        Settings.Set("local_server.banned_users", "corker, slugger");

        LoginHelper.SdkLoginWithHttp(AccountLogin.UserId = "slugger");
        WaitFor(() => banned.Count > 0);

        Assert.Equal((0, 0, ""), (signedIn.Count, Wallet.Diamond, AccountLogin.GetAccountId()));
        // Code 15 refuses the spending too, so a ban is enforced on more than the sign-in.
        Assert.Equal(15, Spend("bat", 1).Code);
        Restart();
        // The ban no longer holds after the restart. The first sign-in announces that once and the
        // second must stay silent.
        var unbanned = Listen(EventConfig.AccountUnbanned);
        SignIn();
        SignIn();
        Assert.Single(unbanned);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    public void With_the_server_down_or_talking_rubbish_the_caller_is_told_to_play_alone(string? reply)
    {
        StopServer();
        if (reply is not null)
            ServerAnswers(reply);

        // Await returns only when the callback runs, so a sign-in that failed without telling its
        // caller would fail here.
        Await<bool>(done => LoginHelper.SdkLoginWithHttp("slugger", () => done(true)));

        Assert.Equal((0, ""), (Wallet.Diamond, AccountLogin.GetAccountId()));
    }

    /// <summary>
    /// An empty account counts as id 0 with no diamonds, and that id is not saved. 4294967297 is
    /// one more than 2 to the power of 32 and would shrink to 1 if cut to 32 bits; it must become
    /// the largest int instead.
    /// </summary>
    [Theory]
    [InlineData("{}", "0", 0)]
    [InlineData("""{"AccountId":"42","Diamond":4294967297,"UserStatus":2}""", "42", int.MaxValue)]
    public void A_sparse_or_oversized_account_still_signs_in(string account, string accountId, int diamonds)
    {
        ServerAnswers($$"""{"Code":200,"ExtraMap":{{account}}}""");

        SignIn();

        Assert.Equal((accountId, diamonds), (AccountLogin.GetAccountId(), Wallet.Diamond));
        Assert.Equal(accountId != "0", PlayerPrefsManager.AccountId.HasAccountId());
    }

    /// <summary>
    /// Each case is valid JSON, so parsing alone does not reveal the fault: members are missing, of
    /// the wrong kind, or null inside a list or a record. The server must notice this on loading,
    /// set the file aside unchanged and start empty.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"Wallets":[{"UserId":"1","Diamonds":900}]}""")]
    [InlineData("""{"Accounts":7}""")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"Accounts":[null,{"Id":1,"UserId":"slugger","Diamonds":10000}],"Ranks":[]}""")]
    [InlineData("""{"Accounts":[],"Ranks":[null]}""")]
    [InlineData("""{"Accounts":[{"Id":1,"UserId":null,"Diamonds":10000}]}""")]
    [InlineData("""{"Accounts":[{"Id":1,"UserId":"slugger","Charged":["bat",null]}]}""")]
    [InlineData("""{"Accounts":[],"Ranks":[{"Id":1,"Board":0,"SaveId":7,"Name":null,"Icon":"1","Nation":"us","Champs":1,"Mvp":0}]}""")]
    public void A_server_file_of_the_wrong_shape_is_kept_as_the_saves_are_before_the_server_starts_afresh(string json)
    {
        var file = Path.Combine(DataFolder, LocalServer.FileName);
        // Number 1 is taken, so the bad file must become number 2 and the older copy must survive.
        File.WriteAllText(file + ".damaged-1", "an older one");
        File.WriteAllText(file, json);

        SignIn();

        Assert.Equal(json, File.ReadAllText(file + ".damaged-2"));
        Assert.Equal("an older one", File.ReadAllText(file + ".damaged-1"));
        Assert.Equal(2, Directory.GetFiles(DataFolder, LocalServer.FileName + ".damaged*").Length);

        // The wallet and the boards answer from the fresh start.
        Assert.Equal(StartingDiamonds, QueryBalance());
        RankInfoManager.GetRankInfo();
        WaitFor(() => RankInfoManager.RankDatas.Count > 0);
        // One case holds a null rank, which must not reach the boards.
        Assert.All(RankInfoManager.RankDatas, Assert.NotNull);
    }

    [Fact]
    public void A_damaged_server_file_is_kept_and_the_server_goes_on()
    {
        // Unlike the cases above, this text breaks off and is not even JSON. It is set aside in
        // the same way, with a single error logged.
        File.WriteAllText(Path.Combine(DataFolder, LocalServer.FileName), "{\"Accounts\":[{");

        SignIn();

        Assert.Single(Directory.GetFiles(DataFolder, LocalServer.FileName + ".damaged*"));
        Assert.Single(Errors);
    }
}
