/*
 * Starts the game over a data folder that has been damaged or tampered with, and checks whether
 * the start is refused or goes on. A test quits the running game, alters files under the data
 * folder, calls Restart on its SavedCareer and then calls HeadlessGame.Start, which either throws
 * CannotStartException or returns. Inflict makes the simple mishaps and StandIn makes the links,
 * pipes, foreign owners and open modes that need Unix. Snapshot reads the folder as path and
 * bytes, so a test can show that a refused start left it as it was.
 */
using System.Runtime.Versioning;
using DiamondYears.Harness;
using static DiamondYears.Tests.Records.SavedCareer;

namespace DiamondYears.Tests.Records;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row of a theory gets
    /// its own SavedCareer and Dispose ends it after that row.
    /// </summary>
    private readonly SavedCareer _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A row holds a label, what to inflict and a text that the refusal must contain. The second
    /// value is read by Inflict: with an equals sign it is a line for the settings file, otherwise
    /// it is a path within the data folder.
    /// </summary>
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
        // The label only tells the cases apart in the test results. The discard counts as a use of
        // the parameter, which xUnit's analyser asks of a theory.
        _ = mishap;
        Runtime.Quit();
        Inflict(what);
        _game.Restart();
        // Taken after the mishap, so the damage is part of the baseline and a difference later can
        // only come from the refused start.
        var before = Snapshot();

        var refusal = Assert.Throws<CannotStartException>(HeadlessGame.Start);
        Assert.True(Runtime.RunUntil(() => Runtime.HasQuit, withinSeconds: 5));

        Assert.Contains(said, refusal.Message);
        // The message must lead the player to the right place. For "storage.key = Zz9Yy8Xx" that
        // is the settings file, for "device-id" it is the data folder.
        Assert.Contains(what.Contains('=') ? Settings.FileName : _game.DataFolder, refusal.Message);
        Assert.Equal(refusal.Message, App.Shell.LastAlert);
        Assert.DoesNotContain("Qp4Lm7Xr", refusal.Message);
        Assert.Equal(before, Snapshot());
    }

    // What another program, or another account, may leave in place of a file of the game. None of it is followed, waited
    // on or read until memory runs out: the start names the file, and nothing outside the data folder changes.
    // What another program, or another account, may leave in place of a file of the game. None of it is followed, waited
    // on or read until memory runs out: the start names the file, or the game goes on with a file of its own in its place
    // (the pass is made anew, and a stale temporary file is removed), and nothing outside the data folder changes.
    public static TheoryData<string, string, bool> StandIns => new()
    {
        { "server.json", "a link outside", true },
        { "server.json", "a link to /dev/zero", true },
        { "server.json", "a named pipe", true },
        { "server.pass", "a named pipe", false },
        { "device-id", "a named pipe", true },
        { "device-id", "a link to /dev/zero", true },
        { "settings.ini", "a named pipe", true },
        { "preferences.json", "a named pipe", true },
        { "preferences.json", "another account's", true },
        { "preferences.json.tmp", "a link outside", false },
        { "server.pass.tmp", "a folder", true },
        { "Storage/operate_ids.log", "a named pipe", true },
        { "tarvexgames.log", "a link outside", true },
        { "tarvexgames.log", "a hard link outside", true },
        { "device-id", "a hard link outside", true },
        { "GameSave/Save1.json", "a hard link outside", true },
        { "settings.ini", "past its bound", true },
        { "preferences.json", "past its bound", false },
        { "running.lock", "a link outside", true },
        { "GameSave/Save1.json", "a link outside", true },
        { "GameSave", "open to others", true },
        { "", "open to others", true },
        { "", "open to others, sticky", true },
    };

    /// <summary>
    /// The last value of a row tells which way the start must go: true wants a refusal that names
    /// the path, false wants a start that succeeds and leaves a private file of the game's own
    /// there.
    /// </summary>
    [Theory]
    [MemberData(nameof(StandIns))]
    [UnsupportedOSPlatform("windows")]
    public async Task Whatever_stands_in_place_of_a_file_is_named_at_start_and_nothing_outside_changes(string what, string standIn, bool refused)
    {
        // This file stands for someone else's property. Its name is unique, so cases that run at
        // the same time do not share it, and its text and mode are compared at the end.
        var outside = Path.Combine(Path.GetTempPath(), $"diamond-years-outside-{Guid.NewGuid():N}");
        File.WriteAllText(outside, "someone else's");
        try
        {
            Runtime.Quit();
            // Combining the folder with an empty name gives the folder itself, which is how the
            // rows without a file name reach it. A trailing slash is cut because the refusal is
            // searched for exactly this text.
            var path = Path.Combine(_game.DataFolder, what).TrimEnd('/');
            StandIn(path, standIn, outside);
            _game.Restart();

            // The start runs on another thread because opening a pipe without a writer, or reading
            // /dev/zero to its end, would block for good. Record.Exception turns a throw into a
            // result, so the task completes in either outcome.
            var start = Task.Run(() => Xunit.Record.Exception(HeadlessGame.Start));
            // WhenAny returns whichever task ends first, so a start still busy after 20 seconds
            // fails the test instead of hanging the whole run.
            Assert.True(await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(20))) == start, "The start waited on the file.");

            if (refused)
            {
                var refusal = Assert.IsType<CannotStartException>(await start);
                Assert.Contains(path, refusal.Message);
            }
            else
            {
                Assert.Null(await start);
                // A save is forced here because a stale temporary file only matters once something
                // is written beside it.
                Preferences.SetString("written", "through the stale file");
                Preferences.Save();
                // A temporary file is judged by the file it belongs to: "preferences.json.tmp"
                // leads to "preferences.json", while "server.pass" stays as it is.
                var own = path.Replace(".tmp", "", StringComparison.Ordinal);
                Assert.Equal((null, Engine.PrivateFiles.FileMode), (DataFile.Problem(own), File.GetUnixFileMode(own)));
            }
            Assert.Equal("someone else's", File.ReadAllText(outside));
            // StandIn gave the outside file this mode. A start that tightened permissions through
            // a link would leave the text alone and show up only here.
            Assert.Equal(OpenMode, File.GetUnixFileMode(outside));
        }
        finally
        {
            File.Delete(outside);
            // The rows with an empty name open the data folder itself to others. Its private mode
            // is put back even after a failed assertion, before Dispose runs.
            File.SetUnixFileMode(_game.DataFolder, Engine.PrivateFiles.FolderMode);
        }
    }

    // Made anew when they cannot be read, as before; one past its bound is kept aside as it was, unread, and named.
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("device-id")]
    [UnsupportedOSPlatform("windows")]
    public void A_file_that_the_game_makes_anew_is_kept_aside_when_past_its_bound(string name)
    {
        Runtime.Quit();
        var path = Path.Combine(_game.DataFolder, name);
        // Setting the length writes no data, so a file one byte past its bound is made quickly
        // whatever the bound is. File.Create has already emptied what was there.
        using (var sparse = File.Create(path))
            sparse.SetLength(FileBounds.Of(path) + 1);
        _game.Restart();

        HeadlessGame.Start();
        // Asking for the id and saving a preference make the game use both files, so the same
        // steps serve either row.
        _ = Device.Id;
        Preferences.SetString("written", "anew");
        Preferences.Save();

        // The copy set aside must have its full length, bound plus one, which shows that it was
        // not cut down to fit.
        Assert.Equal(FileBounds.Of(path) + 1, new FileInfo(path + ".damaged-1").Length);
        Assert.InRange(new FileInfo(path).Length, 1, FileBounds.Of(path));
    }

    /// <summary>
    /// Read and write for the owner and read for everybody else, 0644 in octal. StandIn sets it and
    /// the test compares with it, so the result does not depend on the umask.
    /// </summary>
    private const UnixFileMode OpenMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead
                                          | UnixFileMode.OtherRead;

    [UnsupportedOSPlatform("windows")]
    private static void StandIn(string path, string standIn, string outside)
    {
        File.SetUnixFileMode(outside, OpenMode);
        if (standIn.StartsWith("open to others", StringComparison.Ordinal))
        {
            var sticky = standIn.EndsWith("sticky", StringComparison.Ordinal) ? UnixFileMode.StickyBit : 0;
            // The nine bits are 0777, read, write and enter for everybody; the sticky case adds
            // 01000 to that.
            File.SetUnixFileMode(path, (UnixFileMode)0b111_111_111 | sticky);
            return;
        }

        // Together the two steps clear a folder, a file or nothing at all, because File.Delete
        // does not complain about a missing file as long as the parent folder exists.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        File.Delete(path);
        switch (standIn)
        {
            case "a link outside":
                File.CreateSymbolicLink(path, outside);
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a folder":
                // The inner folder keeps this one from being empty, so a delete that is not
                // recursive would fail on it.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a named pipe":
                Run("mkfifo", path);
                break;
            case "a hard link outside":
                // A hard link is the same file under a second name, so a write or a mode change at
                // the path would reach the outside file. Both names must be on one file system,
                // otherwise ln fails and Run stops the case.
                Run("ln", outside, path);
                break;
            case "past its bound":
                using (var sparse = File.Create(path))
                    sparse.SetLength(FileBounds.Of(path) + 1);
                break;
            default:
                // Root reads any file, so it is given to another account; anyone else makes it unreadable.
                File.WriteAllText(path, "{}");
                if (Environment.UserName == "root")
                    Run("chown", "65534", path);
                else
                    File.SetUnixFileMode(path, 0);
                break;
        }
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    [Fact]
    public void The_right_key_put_back_opens_every_career_and_achievement_as_it_was()
    {
        _game.BeginAnother();
        Runtime.Quit();
        // Taken before the wrong key is written, so it holds the files as the right key left them.
        var before = Snapshot();
        Inflict("storage.key = Zz9Yy8Xx");
        _game.Restart();
        Assert.Throws<CannotStartException>(HeadlessGame.Start);

        // Inflict replaced the whole settings file with the one line of the wrong key, so deleting
        // the file takes that key away again.
        File.Delete(Path.Combine(_game.DataFolder, Settings.FileName));
        _game.Restart();
        HeadlessGame.Start();

        Assert.Equal([1, 2], _game.Slots.GetRecords());
        Assert.Equal(before[Path.Combine("GameSave", Achievements)], _game.BytesOf(Achievements));
        // Files that the wrong key could not open must not have been set aside as damaged, or the
        // right key would come back to missing careers.
        Assert.Empty(Directory.GetFiles(_game.PathOf(""), "*.damaged-*"));
    }

    [Fact]
    public void A_career_damaged_at_its_start_does_not_pass_for_a_wrong_key()
    {
        _game.StartAgainAfter(() =>
        {
            var bytes = _game.BytesOf(Slot1);
            // Flipping all eight bits makes sure the byte changes whatever it was, for example
            // 0x00 to 0xFF or 0x7B to 0x84, and the length stays the same.
            bytes[0] ^= 0xFF;
            File.WriteAllBytes(_game.PathOf(Slot1), bytes);
        });

        Assert.True(GameManager.Instance.Loaded);
        Assert.Null(App.Shell.LastAlert);
    }

    /// <summary>
    /// Turns one text into damage. A settings line replaces the whole file, so other settings in it
    /// are gone for that case; the two folder names become files, and any other path becomes an
    /// empty folder.
    /// </summary>
    private void Inflict(string what)
    {
        var path = Path.Combine(_game.DataFolder, what);
        if (what.Contains('='))
        {
            File.WriteAllText(Path.Combine(_game.DataFolder, Settings.FileName), what + "\n");
        }
        else if (what is "GameSave" or "Storage")
        {
            // Directory.Delete throws when the folder is missing, hence the check; File.Delete
            // below needs none.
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
        .Where(file => DataFile.Problem(file) is null)
        .ToDictionary(file => Path.GetRelativePath(_game.DataFolder, file), File.ReadAllBytes);
}
