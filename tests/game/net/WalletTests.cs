/*
 * Checks how the wallet spends, queries, adds and moves diamonds, and how it keeps the ids of
 * confirmed spendings in an encrypted ledger on disk. Some tests talk to the harness's server
 * after SignIn, which gives an account 10,000 diamonds. Others fix the reply with ServerAnswers,
 * wrapped by Signed where a signature is required, to see which replies are believed. The last one
 * tries the offline wallet, which needs no server.
 */
using DiamondYears.Server;

namespace DiamondYears.Tests.Net;

public sealed class WalletTests : OnlineTest
{
    private const string LedgerFile = "operate_ids.log";
    private const long Gigabyte = 1L << 30;

    /// <summary>
    /// Read from disk at each use, so it shows what was really stored: the ids as one text, parted
    /// by line breaks.
    /// </summary>
    private static string Ledger => DesEncryptor.DecryptToString(StorageManager.Instance.LoadBytes(LedgerFile), Des.key);

    [Fact]
    public void Spendings_are_charged_once_refused_when_short_and_kept_in_the_ledger_across_runs()
    {
        SignIn();
        Assert.Equal((0, "bat"), Spend("bat", 9_000));
        // Only 1,000 are left after the bat, so 1,001 is refused with 103, and the yacht never
        // enters the ledger.
        Assert.Equal((103, "yacht"), Spend("yacht", 1_001));
        Restart();
        Wallet.Init();
        SignIn();

        Assert.Equal((0, "glove"), Spend("glove", 1_000));
        Assert.Equal("bat\nglove", Ledger);
        // The balance is 0 by now, yet the bat is confirmed again: an id already charged is
        // answered with success and costs nothing more.
        Assert.Equal((0, "bat"), Spend("bat", 9_000));
        Assert.Equal(0, QueryBalance());
    }

    [Fact]
    public void A_query_announces_a_change_as_a_number_and_every_answer_as_a_text()
    {
        SignIn();
        // Listening starts after the sign-in, so its announcements are not counted.
        var changes = Listen(EventConfig.DiamondChanged);

        // The local balance is still the old one when the add is answered. The query then finds
        // 10,005 and announces it twice, as a number for the change and as a text for the answer.
        Assert.Equal(StartingDiamonds, Await<int>(done => Wallet.AddDiamond(5, (_, _) => done(Wallet.Diamond))));
        QueryBalance();

        Assert.Equal([10_005, "10005"], changes.Select(args => args[0]));
    }

    [Fact]
    public void The_balance_can_be_asked_for_before_this_run_has_signed_in()
    {
        SignIn();
        Restart();

        Assert.Equal(StartingDiamonds, QueryBalance());
    }

    /// <summary>
    /// A refusal keeps its code, 15. A code of 0 or none at all becomes -1, and a 200 without a
    /// readable number, or a reply that is no JSON, becomes 404.
    /// </summary>
    [Theory]
    [InlineData("""{"Code":15,"Msg":"40"}""", 15)]
    [InlineData("""{"Code":0,"Msg":"40"}""", -1)]
    [InlineData("""{"Msg":"40"}""", -1)]
    [InlineData("""{"Code":200,"Msg":"plenty"}""", 404)]
    [InlineData("<html>", 404)]
    public void Only_a_confirmed_balance_counts(string reply, int code)
    {
        SignIn();
        ServerAnswers(reply);

        Assert.Equal(code, Spend("bat", 10).Code);
        Assert.NotEqual(200, Await<int>(done => Wallet.QueryDiamond((answer, _) => done(answer))));

        Assert.Equal(StartingDiamonds, Wallet.Diamond);
        Assert.False(StorageManager.Instance.Exists(LedgerFile));
    }

    [Fact]
    public void A_ledger_that_cannot_be_written_does_not_cost_the_player_the_goods()
    {
        SignIn();
        // A folder under the ledger's name makes its write fail; the spending still succeeds and
        // one error is logged.
        StorageManager.Instance.CreateDirectory(LedgerFile);

        Assert.Equal((0, "bat"), Spend("bat", 10));
        Assert.Single(Errors);
    }

    [Fact]
    public void A_server_that_cannot_store_a_spending_neither_confirms_nor_charges_it()
    {
        SignIn();
        Directory.CreateDirectory(Path.Combine(DataFolder, StateFile.ChangesName));

        Assert.Equal(15, Spend("bat", 10).Code);
        // The refused spending has left the server's balance untouched, so the player can try
        // again without loss.
        Assert.Equal(StartingDiamonds, QueryBalance());
    }

    [Fact]
    public void A_damaged_ledger_is_kept_under_another_name()
    {
        // Three bytes are less than one DES block, so they cannot be decrypted. They must be in
        // place before Init.
        StorageManager.Instance.StoreBytes(LedgerFile, [1, 2, 3]);

        Wallet.Init();
        SignIn();
        Spend("bat", 10);

        Assert.Equal("bat", Ledger);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolder + "/Storage", "*.damaged*"))));
    }

    // One far past its bound, a gigabyte of nothing, cannot be read whole, nor copied: it is moved aside as it is, as a
    // damaged one is.
    [Fact]
    public void A_ledger_past_its_bound_is_kept_under_another_name()
    {
        StorageManager.Instance.StoreBytes(LedgerFile, [1, 2, 3]);
        // SetLength stretches the file to 1,073,741,825 bytes without the test writing them.
        using (var sparse = File.OpenWrite(DataFolder + "/Storage/" + LedgerFile))
            sparse.SetLength(Gigabyte + 1);

        Wallet.Init();
        SignIn();
        Spend("bat", 10);

        Assert.Equal("bat", Ledger);
        var keptAs = Assert.Single(Directory.GetFiles(DataFolder + "/Storage", "*.damaged*"));
        Assert.Equal(Gigabyte + 1, new FileInfo(keptAs).Length);
    }

    [Fact]
    public void A_balance_moves_once_into_an_existing_account_and_only_with_the_right_signature()
    {
        SignIn("old");
        SignIn("new");
        // The name is changed after signing, so the signature no longer fits the text.
        var forged = Signed("""{"account_id":"new","new_account_id":"thief"}""").Replace("thief", "crook");
        var address = BaseballHttpService.AddressOf("/migrate_" + OnlineSettings.MigrationToken);

        // True says only that an answer came; that the forged move did nothing shows in the
        // balance at the end.
        Assert.True(HttpService.Instance.Post(address, HttpExchange.Json, forged, out _, 10));
        Assert.Equal(0, Await<int>(done => Wallet.ChangeAccount("old", "new", done)));
        Assert.Equal(0, Await<int>(done => Wallet.ChangeAccount("old", "new", done)));

        // The account signed in last is "new": its own 10,000 and the 10,000 of "old", added once
        // although the move was asked for twice.
        Assert.Equal(2 * StartingDiamonds, QueryBalance());
    }

    /// <summary>
    /// A signed state is passed on as it is; a missing state, a wrong signature and a reply that is
    /// no JSON all become -1.
    /// </summary>
    [Theory]
    [InlineData("""{"state":7,"count":40}""", true, 7)]
    [InlineData("""{"count":40}""", true, -1)]
    [InlineData("""{"json":"{\"state\":0,\"count\":40,\"ext\":\"bat\"}","sign":"forged"}""", false, -1)]
    [InlineData("<html>", false, -1)]
    public void A_signed_command_reports_a_refusal_or_an_untrusted_reply_and_changes_nothing(string reply, bool sign, int state)
    {
        ServerAnswers(sign ? Signed(reply) : reply);

        Assert.Equal(state, Await<int>(done => Wallet.ChangeAccount("old", "new", done)));
        Assert.Equal(state, Await<int>(done => Wallet.Sync(1, done)));
        Assert.Equal(state, Await<int>(done => Wallet.Add(0, "gift", 1, done)));
        Assert.Equal(state, SignedCost("bat"));
        Assert.Equal(0, Wallet.Diamond);
    }

    [Fact]
    public void A_signed_confirmation_counts_once_and_only_for_its_own_operation()
    {
        ServerAnswers(Signed("""{"state":0,"count":40,"ext":"bat"}"""));

        // The one reply names the bat, so the glove is turned down, the first bat counts, and the
        // same confirmation is refused the second time.
        Assert.Equal([-1, 0, -1], new[] { "glove", "bat", "bat" }.Select(SignedCost).ToList());

        Assert.Equal((40, "bat"), (Wallet.Diamond, Ledger));
    }

    [Fact]
    public void The_offline_wallet_never_overdraws()
    {
        var (wallet, codes) = (new DiamondServiceDefault(), new List<int>());

        // The wallet holds 5 + 5 = 10, so 11 is refused with 103 and exactly 10 is allowed.
        wallet.Sync(5, codes.Add);
        wallet.Add(0, "gift", 5, codes.Add);
        wallet.Cost("yacht", 11, 0, (code, _) => codes.Add(code));
        wallet.Cost("bat", 10, 0, (code, _) => codes.Add(code));

        Assert.Equal([0, 0, 103, 0], codes);
        Assert.Equal(0, wallet.Diamond);
    }

    private int SignedCost(string operationId) => Await<int>(done => Wallet.Cost(operationId, 1, 0, (state, _) => done(state)));
}
