using DiamondYears.Harness;
using static DiamondYears.Tests.Records.SavedCareer;

namespace DiamondYears.Tests.Records;

public sealed class StartupTests : IDisposable
{
    private readonly SavedCareer _game = new();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, string, string> Mishaps => new()
    {
        { "the careers' folder is a file", "GameSave", "GameSave is a file" },
        { "the slot list is a folder", "GameSave/SaveConfig.json", "SaveConfig.json is a folder" },
        { "the achievements are a folder", "GameSave/Achievement.json", "Achievement.json is a folder" },
        { "the device id is a folder", "device-id", "device-id is a folder" },
        { "the server's pass is a folder", "server.pass", "server.pass is a folder" },
        { "the server's socket is a folder", "server.sock", "server.sock is a folder" },
        { "the purchases' folder is a file", "Storage", "Storage is a file" },
        { "the ledger of spends is a folder", "Storage/operate_ids.log", "operate_ids.log is a folder" },
        { "the journal of spends is a folder", "Storage/pending_spends.log", "pending_spends.log is a folder" },
        { "no key", "storage.key =", "storage.key" },
        { "a key of 7 characters", "storage.key = Qp4Lm7X", "storage.key" },
        { "a key of 8 characters that are not ASCII", "storage.key = ÄÖÜäöüßé", "storage.key" },
        { "another valid key", "storage.key = Zz9Yy8Xx", "does not open the careers" },
        { "a renderer that does not exist", "window.renderer = fastest", "window.renderer" },
        { "a starting purse that is no number", "local_server.starting_diamonds = lots", "starting_diamonds" },
        { "a starting purse beyond what a wallet holds", "local_server.starting_diamonds = 99999999999999", "starting_diamonds" },
    };

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void A_start_that_cannot_go_on_says_why_and_where_and_changes_nothing(string mishap, string what, string said)
    {
        _ = mishap;
        Runtime.Quit();
        Inflict(what);
        _game.Restart();
        var before = Snapshot();

        var refusal = Assert.Throws<CannotStartException>(HeadlessGame.Start);
        Assert.True(Runtime.RunUntil(() => Runtime.HasQuit, withinSeconds: 5));

        Assert.Contains(said, refusal.Message);
        Assert.Contains(what.Contains('=') ? Settings.FileName : _game.DataFolder, refusal.Message);
        Assert.Equal(refusal.Message, App.Shell.LastAlert);
        Assert.DoesNotContain("Qp4Lm7Xr", refusal.Message);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void The_right_key_put_back_opens_every_career_and_achievement_as_it_was()
    {
        _game.BeginAnother();
        Runtime.Quit();
        var before = Snapshot();
        Inflict("storage.key = Zz9Yy8Xx");
        _game.Restart();
        Assert.Throws<CannotStartException>(HeadlessGame.Start);

        File.Delete(Path.Combine(_game.DataFolder, Settings.FileName));
        _game.Restart();
        HeadlessGame.Start();

        Assert.Equal([1, 2], _game.Slots.GetRecords());
        Assert.Equal(before[Path.Combine("GameSave", Achievements)], _game.BytesOf(Achievements));
        Assert.Empty(Directory.GetFiles(_game.PathOf(""), "*.damaged-*"));
    }

    [Fact]
    public void A_career_damaged_at_its_start_does_not_pass_for_a_wrong_key()
    {
        _game.StartAgainAfter(() =>
        {
            var bytes = _game.BytesOf(Slot1);
            bytes[0] ^= 0xFF;
            File.WriteAllBytes(_game.PathOf(Slot1), bytes);
        });

        Assert.True(GameManager.Instance.Loaded);
        Assert.Null(App.Shell.LastAlert);
    }

    private void Inflict(string what)
    {
        var path = Path.Combine(_game.DataFolder, what);
        if (what.Contains('='))
        {
            File.WriteAllText(Path.Combine(_game.DataFolder, Settings.FileName), what + "\n");
        }
        else if (what is "GameSave" or "Storage")
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            File.WriteAllText(path, "not a folder");
        }
        else
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
    }

    // Every file of the data folder but the log and the server's socket, by its path within it.
    private Dictionary<string, byte[]> Snapshot() => Directory
        .EnumerateFiles(_game.DataFolder, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != Logger.LOG_FILE_NAME && file != OnlineSettings.ServerSocket)
        .ToDictionary(file => Path.GetRelativePath(_game.DataFolder, file), File.ReadAllBytes);
}
