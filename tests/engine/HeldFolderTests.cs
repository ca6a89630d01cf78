/*
 * Checks that a data folder reached through another account's links or folders is refused, that
 * the files of the held folder stay in it, and that DataFile keeps its rules on second names, size
 * bounds and open modes. The path tests plant a trap with Inside, Linked or Loop, then compare the
 * reason from DataFile.FolderProblem with the exception that HeldFolder.Hold throws. EngineTest
 * resets the shared runtime on Folder before a test; what a test makes outside Folder goes on
 * _inTemporaryFolder, which Dispose clears. StandardStreamTests changes the process's own file
 * descriptors and so runs apart.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace DiamondYears.Tests.Engine;

// Another account of the machine may own a link or a folder on the way to the data folder; what it does there must never
// lead the game's files elsewhere. The tests run as root, and "nobody" stands for the other account.
[UnsupportedOSPlatform("windows")]
public sealed class HeldFolderTests : EngineTest, IDisposable
{
    /// <summary>
    /// User and group as numbers, which chown accepts without looking up a name.
    /// </summary>
    private const string Nobody = "65534:65534";

    /// <summary>
    /// Paths outside Folder, which the base class does not know of; a test has to add what it makes
    /// there, or it stays behind.
    /// </summary>
    private readonly List<string> _inTemporaryFolder = [];

    public HeldFolderTests() => _inTemporaryFolder.Add(Scratch);

    // A folder of the player's beside the data folder, checked from the root at each call as any folder but the held one is.
    private string Scratch { get; } = Directory.CreateTempSubdirectory("diamond-years-").FullName;

    /// <summary>
    /// In the expected text {0} becomes Scratch and {1} the shared path; null means that the folder
    /// is accepted.
    /// </summary>
    [Theory]
    [InlineData("a link of another account's", "is reached through {0}/link, a link that another account owns")]
    [InlineData("a link in the temporary folder", "is reached through {1}, a link in a folder that every account can write")]
    [InlineData("a folder that others can write", "lies in {0}/open, a folder that other accounts can write")]
    [InlineData("a folder of another account's", "lies in {0}/theirs, a folder that another account owns")]
    [InlineData("a sticky folder of another account's", "lies in {0}/theirs, a folder that another account owns")]
    [InlineData("a folder that another account made in the temporary folder", "lies in {1}, which another account made")]
    [InlineData("a loop of links", "is reached through too many links")]
    [InlineData("a link of the player's that ends in the folder above", "can be written by other accounts")]
    [InlineData("a link of the player's", null)]
    [InlineData("a folder of the player's in the temporary folder", null)]
    public void Every_step_of_the_data_folders_real_path_is_checked_and_named(string way, string? refusal)
    {
        // Only a name so far: depending on the case it becomes a link, a folder or nothing at all.
        // It lies directly in the temporary folder because some refusals depend on that folder
        // being writable by every account.
        var shared = Path.Combine(Path.GetTempPath(), "diamond-years-test-" + Guid.NewGuid().ToString("N"));
        _inTemporaryFolder.Add(shared);
        var mine = Path.Combine(Scratch, "mine");
        Directory.CreateDirectory(mine, PrivateFiles.FolderMode);
        // Each arm returns the path to be judged: the link itself, or a private "data" folder
        // within the folder under suspicion. The link to shared + "/.." really ends in the
        // temporary folder, so it is refused for that folder's mode although the link and shared
        // are both the player's own.
        var data = way switch
        {
            "a link of another account's" => Linked(Path.Combine(Scratch, "link"), mine, owner: Nobody),
            "a link in the temporary folder" => Linked(shared, mine, owner: Nobody),
            "a link of the player's" => Linked(Path.Combine(Scratch, "link"), mine, owner: null),
            "a folder that others can write" => Inside(Path.Combine(Scratch, "open"), UnixFileMode.OtherWrite, owner: null),
            "a folder of another account's" => Inside(Path.Combine(Scratch, "theirs"), 0, owner: Nobody),
            "a sticky folder of another account's" => Inside(Path.Combine(Scratch, "theirs"), UnixFileMode.OtherWrite | UnixFileMode.StickyBit, Nobody),
            "a folder that another account made in the temporary folder" => Inside(shared, 0, owner: Nobody),
            "a folder of the player's in the temporary folder" => Inside(shared, 0, owner: null),
            "a link of the player's that ends in the folder above" =>
                Linked(Path.Combine(Scratch, "link"), Directory.CreateDirectory(shared, PrivateFiles.FolderMode).FullName + "/..", owner: null),
            _ => Loop(),
        };

        var problem = DataFile.FolderProblem(data);

        if (refusal is null)
        {
            Assert.Null(problem);
            return;
        }
        Assert.Contains(string.Format(refusal, Scratch, shared), problem);
        // Hold must refuse for the same reason and leave the earlier hold as it was: Folder, which
        // the base constructor's Reset took, is still the current one.
        var held = Assert.Throws<UnusableFileException>(() => HeldFolder.Hold(data));
        Assert.Equal(problem, held.Reason);
        Assert.Contains(data, held.Message);
        Assert.Equal(Folder, HeldFolder.Current?.Path);
    }

    // A link that the player's account itself owns leads where it did at start for the whole run, whatever is done to it.
    [Fact]
    public void The_files_of_the_held_folder_stay_in_it_when_its_path_is_led_elsewhere()
    {
        var (real, decoy) = (Path.Combine(Folder, "real"), Path.Combine(Folder, "decoy"));
        Directory.CreateDirectory(decoy, PrivateFiles.FolderMode);
        var link = Linked(Path.Combine(Folder, "data"), Directory.CreateDirectory(real, PrivateFiles.FolderMode).FullName, owner: null);
        Runtime.Reset(link);
        Preferences.SetString("before", "1");
        Preferences.Save();

        // The swap comes after a first save, so the runtime already holds the real folder when the
        // same path begins to lead to the decoy.
        File.Delete(link);
        File.CreateSymbolicLink(link, decoy);
        Preferences.SetString("after", "2");
        Preferences.Save();
        AtomicFile.Write(Path.Combine(App.DataFolder, "GameSave", "Save1.json"), "a career");
        // The content is not needed: a read that followed the new link would find no such file in
        // the decoy and throw.
        _ = DataFile.ReadAll(Path.Combine(App.DataFolder, "GameSave", "Save1.json"));

        Assert.Empty(Directory.EnumerateFileSystemEntries(decoy));
        Assert.Contains("after", File.ReadAllText(Path.Combine(real, "preferences.json")));
        Assert.Equal("a career", File.ReadAllText(Path.Combine(real, "GameSave", "Save1.json")));
    }

    // A folder inside the data folder is checked as the data folder is, and never followed as a link.
    [Theory]
    [InlineData("a link", "is a link")]
    [InlineData("another account's", "belongs to another account")]
    [InlineData("open to others", "can be written by other accounts")]
    public void A_folder_inside_that_cannot_be_trusted_takes_no_file(string what, string reason)
    {
        // Only the link case leads to the outside folder, but it has to stay empty in all three.
        var (outside, careers) = (Directory.CreateTempSubdirectory("diamond-years-").FullName, Path.Combine(Folder, "GameSave"));
        _inTemporaryFolder.Add(outside);
        if (what == "a link")
            File.CreateSymbolicLink(careers, outside);
        else
            Directory.CreateDirectory(careers, PrivateFiles.FolderMode);
        // Root can write to this folder whoever owns it, so the refusal has to come from the
        // engine's own look at the owner, not from the system.
        if (what == "another account's")
            Run("chown", Nobody, careers);
        if (what == "open to others")
            File.SetUnixFileMode(careers, PrivateFiles.FolderMode | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute);

        var refusal = Assert.Throws<UnusableFileException>(() => AtomicFile.Write(Path.Combine(careers, "Save1.json"), "a career"));

        // The refusal names the folder, not Save1.json, as the folder is what the player has to
        // put right.
        Assert.Equal((careers, reason), (refusal.FilePath, refusal.Reason));
        Assert.Empty(Directory.EnumerateFileSystemEntries(outside));
        Assert.Equal(reason, DataFile.FolderProblem(careers));
    }

    // A second name of a file is another file of the player's: a write to it would change that one too.
    [Theory]
    [InlineData("device-id")]
    [InlineData("preferences.json")]
    [InlineData("tarvexgames.log")]
    public void A_file_with_a_second_name_is_refused_by_name_and_left_as_it_was(string name)
    {
        var other = Path.Combine(Directory.CreateTempSubdirectory("diamond-years-").FullName, "notes.txt");
        _inTemporaryFolder.Add(Path.GetDirectoryName(other)!);
        File.WriteAllText(other, "the player's notes");
        var file = Path.Combine(Folder, name);
        // Without -s this makes a hard link: two equal names for one file, with no link target to
        // give it away. Both names must lie on one file system, which the shared temporary folder
        // provides.
        Run("ln", other, file);

        Assert.StartsWith("has another name elsewhere", DataFile.Problem(file));
        Assert.Throws<UnusableFileException>(() => DataFile.Open(file, FileMode.OpenOrCreate, FileAccess.ReadWrite));
        Assert.Throws<UnusableFileException>(() => DataFile.ReadAll(file));
        Assert.Equal("the player's notes", File.ReadAllText(other));
    }

    [Theory]
    [InlineData("GameSave/Save1.json", FileBounds.Career)]
    [InlineData("GameSave/SaveConfig.json", FileBounds.CareerList)]
    [InlineData("GameSave/Achievement.json", FileBounds.CareerList)]
    [InlineData("Storage/pending_spends.log", FileBounds.Journal)]
    [InlineData("Storage/operate_ids.log", FileBounds.Ledger)]
    [InlineData("server.json", FileBounds.ServerState)]
    [InlineData("settings.ini", FileBounds.Settings)]
    [InlineData("preferences.json", FileBounds.Preferences)]
    [InlineData("device-id", FileBounds.DeviceId)]
    public void Each_file_is_read_up_to_the_bound_of_its_kind_and_refused_past_it_by_name(string name, long bound)
    {
        var file = Path.Combine(Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!, PrivateFiles.FolderMode);
        // SetLength gives the file its size without writing the bytes, so even a large bound is
        // quick to set up.
        using (var sparse = File.Create(file))
            sparse.SetLength(bound);
        Assert.Equal(bound, DataFile.ReadAll(file).Length);

        // OpenWrite keeps the present content, so the file grows by a single byte: the bound
        // itself is still allowed, one more is not.
        using (var sparse = File.OpenWrite(file))
            sparse.SetLength(bound + 1);
        var refusal = Assert.Throws<FileTooLargeException>(() => DataFile.ReadAll(file));

        Assert.Equal((file, bound), (refusal.FilePath, refusal.Bound));
        Assert.Contains(file, refusal.Message);
    }

    // Every mode does what it does on Windows, and no file is cut or wound on before it is known to be the player's own.
    [Theory]
    [InlineData(FileMode.Open, FileAccess.ReadWrite, "old bytes", "new", "new bytes")]
    [InlineData(FileMode.OpenOrCreate, FileAccess.ReadWrite, "old bytes", "new", "new bytes")]
    [InlineData(FileMode.Create, FileAccess.Write, "old bytes", "new", "new")]
    [InlineData(FileMode.Truncate, FileAccess.Write, "old bytes", "new", "new")]
    [InlineData(FileMode.Append, FileAccess.Write, "old bytes", "new", "old bytesnew")]
    [InlineData(FileMode.CreateNew, FileAccess.Write, "old bytes", "new", "IOException")]
    [InlineData(FileMode.CreateNew, FileAccess.Write, null, "new", "new")]
    [InlineData(FileMode.Create, FileAccess.Write, null, "new", "new")]
    [InlineData(FileMode.Truncate, FileAccess.Write, null, "new", "FileNotFoundException")]
    [InlineData(FileMode.Open, FileAccess.Read, null, "", "FileNotFoundException")]
    [InlineData(FileMode.Append, FileAccess.ReadWrite, "old bytes", "new", "ArgumentException")]
    [InlineData(FileMode.Truncate, FileAccess.Read, "old bytes", "", "ArgumentException")]
    public void Every_mode_of_an_open_is_honoured_or_refused(FileMode mode, FileAccess access, string? before, string write, string after)
    {
        var file = Path.Combine(Folder, "running.lock");
        if (before is not null)
            File.WriteAllText(file, before);
        // The last argument is either the text expected afterwards or the name of the exception.
        // Writing "new" over "old bytes" from the start gives "new bytes", while Append gives "old
        // bytesnew". If an open succeeds where an exception was due, the comparison with its name
        // fails the test.
        try
        {
            using (var opened = DataFile.Open(file, mode, access))
                opened.Write(System.Text.Encoding.UTF8.GetBytes(write));
            Assert.Equal(after, File.ReadAllText(file));
        }
        catch (Exception error) when (error.GetType().Name == after)
        {
            // The filter compares the exact type name, so a FileNotFoundException does not pass
            // for an IOException. A refused open must also leave the old text, or still no file.
            Assert.Equal(before, File.Exists(file) ? File.ReadAllText(file) : null);
        }
    }

    // Whatever makes a file in the process, the game's own calls or a library's, makes it for the owner alone.
    [Fact]
    public void A_file_that_any_call_makes_is_born_for_the_owner_alone()
    {
        var file = Path.Combine(Folder, "made by a library");
        // Neither call names a mode, so the permissions are the system's defaults less the umask
        // of the process.
        File.WriteAllText(file, "");
        Directory.CreateDirectory(file + " folder");

        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(file));
        Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(file + " folder"));
    }

    /// <summary>
    /// This hides the base method instead of overriding it. The class lists IDisposable again so
    /// that a call through the interface, as xUnit makes it, arrives here; without that only the
    /// base version would run and these folders would stay.
    /// </summary>
    public new void Dispose()
    {
        foreach (var path in _inTemporaryFolder.Where(Path.Exists))
        {
            // File.Delete removes the link itself and leaves its target alone.
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            else
                Directory.Delete(path, recursive: true);
        }
        base.Dispose();
    }

    /// <summary>
    /// Makes a private "data" folder within a folder that others can read, and returns the inner
    /// one. Only the outer folder gets the extra rights or the other owner, so a refusal can only
    /// come from checking the steps above the data folder.
    /// </summary>
    private string Inside(string folder, UnixFileMode open, string? owner)
    {
        Directory.CreateDirectory(folder, PrivateFiles.FolderMode | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
                                           | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        // The mode given at creation is cut by the umask, which could drop a write bit for others;
        // setting it afterwards is not.
        File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) | open);
        var data = Directory.CreateDirectory(Path.Combine(folder, "data"), PrivateFiles.FolderMode).FullName;
        if (owner is not null)
            Run("chown", owner, folder);
        return data;
    }

    /// <summary>
    /// With -h chown changes the owner of the link; otherwise it would follow the link and hand
    /// over the target.
    /// </summary>
    private static string Linked(string link, string target, string? owner)
    {
        File.CreateSymbolicLink(link, target);
        if (owner is not null)
            Run("chown", "-h", owner, link);
        return link;
    }

    /// <summary>
    /// The two links point at each other, so resolving first/data never reaches a folder. A walk
    /// along the path ends only if it counts the links it follows.
    /// </summary>
    private string Loop()
    {
        var (first, second) = (Path.Combine(Scratch, "first"), Path.Combine(Scratch, "second"));
        File.CreateSymbolicLink(first, second);
        File.CreateSymbolicLink(second, first);
        return Path.Combine(first, "data");
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        // A chown or ln that failed unnoticed would leave an ordinary folder or file, and the case
        // would test something else.
        Assert.Equal(0, process.ExitCode);
    }
}

// Alone, for while it runs no other test may open a file: the number it frees would go to that one.
[CollectionDefinition(nameof(StandardStreamTests), DisableParallelization = true)]
[Collection(nameof(StandardStreamTests))]
[UnsupportedOSPlatform("windows")]
public sealed class StandardStreamTests : EngineTest
{
    // A program that closed its standard input would otherwise hand that number to the next file opened, and whatever the
    // process then reads from its input, or writes to its output, would reach a save.
    [Fact]
    public void A_data_file_never_takes_the_number_of_a_standard_stream()
    {
        var file = Path.Combine(Folder, "device-id");
        File.WriteAllText(file, "");
        // The system gives a newly opened file the lowest free number, so with 0 closed the next
        // plain open would get 0.
        Assert.Equal(0, close(0));
        try
        {
            using var opened = DataFile.OpenRead(file);
            // 0, 1 and 2 are standard input, output and error. The file is closed on leaving the
            // try block, before the finally block takes 0 again.
            Assert.True(opened.SafeFileHandle.DangerousGetHandle() > 2, $"The file took {opened.SafeFileHandle.DangerousGetHandle()}.");
        }
        finally
        {
            // The lowest free number again: the standard input, now empty.
            Assert.Equal(0, open("/dev/null", 0));
        }
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);

    /// <summary>
    /// Flags of 0 mean read only.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);
}
