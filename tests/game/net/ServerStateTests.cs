/*
 * Tests what the local server remembers across restarts, which it keeps in a whole-state file and
 * a file of later changes. The tests plant, damage or remove these files, restart, and ask for
 * balances and spendings. Spending an id that was already charged is confirmed again without a
 * charge, so repeating an id shows whether the server still knows it. Handlers for FileKeptAside
 * are added after Restart but before the next request, in time for what loading the files reports.
 */
using DiamondYears.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Tests.Net;

// The server holds what it knows in memory and writes down only what a request changed.
public sealed class ServerStateTests : OnlineTest
{
    private string WholeFile => Path.Combine(DataFolder, LocalServer.FileName);

    private string ChangesFile => Path.Combine(DataFolder, StateFile.ChangesName);

    [Fact]
    public void A_long_kept_file_is_neither_read_nor_rewritten_by_a_request_and_what_changed_outlives_the_server()
    {
        // As older versions wrote it, after thousands of spendings.
        File.WriteAllText(WholeFile, JsonConvert.SerializeObject(new
        {
            Accounts = new[]
            {
                new
                {
                    // Puts bat among the ids already charged, behind 5,000 others, so spending it
                    // below must cost nothing.
                    Id = 1, UserId = "slugger", CreateTime = 0, Diamonds = StartingDiamonds, TokenHash = (string?)null,
                    Charged = Enumerable.Range(0, 5_000).Select(number => $"old_{number}").Append("bat"),
                },
            },
            Ranks = Array.Empty<object>(),
        }, Formatting.Indented));
        Restart();
        SignIn();
        var whole = File.ReadAllBytes(WholeFile);

        // All three are confirmed, but only glove and cap are new: 10,000 - 2 x 1,000 = 8,000.
        Assert.Equal(["bat", "glove", "cap"], new[] { "bat", "glove", "cap" }.Select(id => Spend(id, 1_000)).Select(Charged));
        // With the file out of reach, a request that had to read it could not give the right
        // balance. The byte comparison after it is put back shows that nothing rewrote it.
        File.Move(WholeFile, WholeFile + ".away");
        Assert.Equal(8_000, QueryBalance());
        File.Move(WholeFile + ".away", WholeFile);
        Assert.Equal(whole, File.ReadAllBytes(WholeFile));

        StartAgain();
        // After the restart glove is known only from the changes and old_7 only from the whole
        // state. Both must be found, so neither is charged and the balance stays at 8,000.
        Assert.Equal(["glove", "old_7"], new[] { "glove", "old_7" }.Select(id => Spend(id, 1_000)).Select(Charged));
        Assert.Equal(8_000, QueryBalance());
        SignIn(byToken: true);
        // The player must come back to account 1, not be given a new number.
        Assert.Equal("1", AccountLogin.GetAccountId());
    }

    // Spending ids are never forgotten: a player who has bought a million and a half times keeps his wallet.
    [Fact]
    public void A_server_that_has_charged_a_million_and_a_half_spendings_keeps_its_balance()
    {
        File.WriteAllText(WholeFile, JsonConvert.SerializeObject(new
        {
            Accounts = new[]
            {
                new
                {
                    // The counter in the Guid makes every id different. An id has 48 characters,
                    // so with quotes and indentation the file reaches roughly 90 MB, which the
                    // server must still accept as its own.
                    Id = 1, UserId = "slugger", CreateTime = 0, Diamonds = 12_345, TokenHash = (string?)null,
                    Charged = Enumerable.Range(0, 1_500_000).Select(number => $"CostDiamond_{new Guid(number, 0, 0, new byte[8])}"),
                },
            },
            Ranks = Array.Empty<object>(),
        }, Formatting.Indented));
        Restart();
        var told = new List<string>();
        Server.FileKeptAside += told.Add;

        SignIn();

        Assert.Equal(12_345, QueryBalance());
        Assert.Empty(told);
    }

    /// <summary>
    /// The newline decides the case. Text without one is a write that never finished and is dropped
    /// silently; a finished line that is no valid change, by its syntax or by a null where a value
    /// belongs, is damage, so the file is set aside and reported.
    /// </summary>
    [Theory]
    [InlineData("""{"Accounts":[{"Id":1,"UserId":"slu""", false)]
    [InlineData("not a change\n", true)]
    [InlineData("""{"Accounts":[{"Id":1,"UserId":null,"Charged":[]}]}""" + "\n", true)]
    [InlineData("""{"Accounts":[{"Id":1,"UserId":"slugger","Charged":[null]}]}""" + "\n", true)]
    public void A_change_cut_short_by_a_kill_is_dropped_and_a_damaged_one_is_kept_aside(string tail, bool keptAside)
    {
        SignIn();
        Spend("bat", 1_000);
        File.AppendAllText(ChangesFile, tail);
        Restart();
        var told = new List<string>();
        Server.FileKeptAside += told.Add;

        AccountLogin.UserId = "slugger";
        // This charge is recorded after the bad tail has been met. Were it joined to the cut-short
        // text, the next start would lose it along with that text.
        Assert.Equal("glove", Charged(Spend("glove", 1_000)));
        StartAgain();

        // Both ids are still known, so repeating them is free and 10,000 - 2,000 stays 8,000.
        Assert.Equal(["bat", "glove"], new[] { "bat", "glove" }.Select(id => Spend(id, 1_000)).Select(Charged));
        Assert.Equal(8_000, QueryBalance());
        string[] kept = keptAside ? [StateFile.ChangesName + ".damaged-1"] : [];
        Assert.Equal(kept, told);
        Assert.Equal(kept, Directory.GetFiles(DataFolder, "*.damaged*").Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(LocalServer.FileName)]
    [InlineData(StateFile.ChangesName)]
    public void A_file_of_the_server_past_its_bound_is_kept_aside_the_player_is_told_and_the_server_goes_on(string name)
    {
        SignIn();
        Spend("bat", 1_000);
        Restart();
        // Create empties the file and SetLength then makes it one byte longer than its bound,
        // without writing any data.
        using (var sparse = File.Create(Path.Combine(DataFolder, name)))
            sparse.SetLength(FileBounds.Of(name) + 1);
        var told = new List<string>();
        Server.FileKeptAside += told.Add;

        SignIn();

        Assert.Equal([name + ".damaged-1"], told);
        // Losing the changes loses the charge for bat, so the balance is 10,000 again. Losing the
        // whole state leaves the changes, which still give 9,000.
        Assert.Equal(StartingDiamonds - (name == StateFile.ChangesName ? 0 : 1_000), QueryBalance());
    }

    [Fact]
    public void Many_changes_are_written_into_the_whole_state()
    {
        SignIn();
        var ids = Enumerable.Range(0, 500).Select(number => $"bat_{number}").ToList();
        foreach (var id in ids)
            Spend(id, 1);
        StartAgain();

        // The first and the last id stand for both ends of the history; being known, they cost
        // nothing and the balance stays at 10,000 - 500 = 9,500.
        Assert.Equal([ids[0], ids[^1]], new[] { ids[0], ids[^1] }.Select(id => Spend(id, 1)).Select(Charged));
        Assert.Equal(StartingDiamonds - ids.Count, QueryBalance());
        var charged = JObject.Parse(File.ReadAllText(WholeFile))["Accounts"]![0]!["Charged"]!.Values<string>().ToList();
        // More than 250 of the 500 charges must have moved into the whole state while the server
        // ran. The newest may still be only in the changes, so the exact number is left open.
        Assert.True(charged.Count > ids.Count / 2, $"The whole state holds {charged.Count} of {ids.Count} charges.");
    }

    // The player signed in before, and the game remembers who he is.
    private void StartAgain()
    {
        Restart();
        AccountLogin.UserId = "slugger";
    }

    // The id of a spending that the server confirmed; a refusal or a failure is named by its code.
    private static string Charged((int Code, string Detail) answer) => answer.Code == 0 ? answer.Detail : $"code {answer.Code}";
}
