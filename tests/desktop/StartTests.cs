/*
 * Starts the real game on a virtual X desktop and checks which starts it refuses, how it words the
 * refusal, how small its window may get and what permissions it leaves on files. A test prepares
 * the folder first, since the refusals come while the game starts, and then goes one of two ways.
 * AssertRefused closes the message box if one is expected, reads standard error and wants exit
 * code 1; a game that was accepted is ended with Terminate and must give exit code 0.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace DiamondYears.Tests.Desktop;

public sealed class StartTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test meets another's lock
    /// file, settings or X server.
    /// </summary>
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [LinuxFact]
    public void A_second_copy_is_refused_and_the_first_ends_cleanly()
    {
        var first = _desktop.OpenGame();

        // OpenGame returned only once the window was up, so the copy refused here is the later
        // one; both are given the same data folder.
        AssertRefused(_desktop.StartGame(), "already running", inBox: true);

        Assert.Equal(0, _desktop.Terminate(first));
    }

    // The smallest captions are 18 points of the 750 by 1334 design; at half its size they are still readable.
    [LinuxFact]
    public void The_window_asks_the_window_manager_to_keep_it_large_enough_to_read()
    {
        var game = _desktop.OpenGame();

        var least = _desktop.LeastSize();

        Assert.NotNull(least);
        // 1334 / 2 is 667, so a least size of 375 by 667 passes both checks: 375 * 1334 / 667 is
        // 750. One unit either way leaves room for rounding to whole pixels.
        Assert.InRange(least.Value.Height, 1334 / 2, 1334);
        Assert.InRange(least.Value.Width * 1334.0 / least.Value.Height, 749, 751);
        Assert.Equal(0, _desktop.Terminate(game));
    }

    [LinuxFact]
    public void Without_a_display_or_a_writable_folder_the_game_says_so()
    {
        // Without a display there is no box to close, so only standard error is read; under /proc
        // not even root can create a folder.
        AssertRefused(_desktop.StartGame(withDisplay: false), "needs a display");
        AssertRefused(_desktop.StartGame("/proc/diamond-years"), "cannot write", inBox: true);
    }

    [LinuxFact]
    public void A_lock_file_that_is_a_folder_or_a_data_folder_that_is_a_file_is_named_in_a_box()
    {
        Directory.CreateDirectory(Path.Combine(_desktop.DataFolder, "running.lock"));
        AssertRefused(_desktop.StartGame(), "running.lock is a folder", inBox: true);

        // The path of this file is itself given as the data folder, so the folder running.lock
        // left by the first half is not in the way.
        var file = Path.Combine(_desktop.DataFolder, "settings.ini");
        File.WriteAllText(file, "storage.key = short\n");
        AssertRefused(_desktop.StartGame(file), "is a file", inBox: true);
    }

    [LinuxFact]
    public void A_setting_that_the_game_cannot_use_is_named_in_a_box_before_anything_is_read()
    {
        Directory.CreateDirectory(_desktop.DataFolder);
        File.WriteAllText(Path.Combine(_desktop.DataFolder, "settings.ini"), "storage.key = short\n");
        AssertRefused(_desktop.StartGame(), "The setting storage.key", inBox: true);
    }

    // A folder that the player names may be shared for reading, as a home folder often is; the game's own usual folder may
    // have been left open by an older version. Either way nothing of the game's inside is open to others.
    [LinuxFact]
    [UnsupportedOSPlatform("windows")]
    public void Only_the_games_own_folder_is_closed_to_others_and_its_files_are_private_in_any_folder()
    {
        const UnixFileMode open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                                  | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
                                  | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        var home = Path.Combine(_desktop.DataFolder, "home");
        var usual = Directory.CreateDirectory(Path.Combine(home, "DiamondYears")).FullName;
        var named = Directory.CreateDirectory(Path.Combine(_desktop.DataFolder, "shared")).FullName;
        var someoneElses = Path.Combine(named, "notes.txt");
        File.WriteAllText(someoneElses, "not the game's");
        // The read right for others is the marker: it would be gone if the game tightened files
        // that it did not make.
        File.SetUnixFileMode(someoneElses, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        File.SetUnixFileMode(usual, open);
        File.SetUnixFileMode(named, open);

        PlayUntilItsServerRuns(_desktop.StartGameAtHome(home), usual);
        PlayUntilItsServerRuns(_desktop.StartGame(named), named);

        Assert.Equal((Engine.PrivateFiles.FolderMode, open), (File.GetUnixFileMode(usual), File.GetUnixFileMode(named)));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead, File.GetUnixFileMode(someoneElses));
        var ours = Directory.GetFileSystemEntries(named, "*", SearchOption.AllDirectories).Where(entry => entry != someoneElses);
        Assert.All(ours, entry =>
        {
            var expected = Directory.Exists(entry) ? Engine.PrivateFiles.FolderMode : Engine.PrivateFiles.FileMode;
            // The path stands on both sides only so that a failure names the entry.
            Assert.Equal((entry, expected), (entry, File.GetUnixFileMode(entry)));
        });
    }

    // Another account that can write the folder could take the lock first or put a link in place of any file, and the
    // game would write the player's secrets wherever it led. Such a folder, and a link at the lock, are refused by name.
    [LinuxFact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_others_can_write_or_a_link_at_the_lock_is_named_in_a_box_and_nothing_is_written()
    {
        var shared = Directory.CreateDirectory(Path.Combine(_desktop.DataFolder, "shared")).FullName;
        // Mode 1777, as a temporary folder usually has: the sticky bit keeps accounts from
        // removing each other's files, but not from adding new ones.
        File.SetUnixFileMode(shared, (UnixFileMode)0b111_111_111 | UnixFileMode.StickyBit);
        AssertRefused(_desktop.StartGame(shared), $"The data folder {shared} can be written by other accounts", inBox: true);
        Assert.Empty(Directory.GetFileSystemEntries(shared));

        var own = Directory.CreateDirectory(Path.Combine(_desktop.DataFolder, "own")).FullName;
        var outside = Path.Combine(_desktop.DataFolder, "outside.txt");
        const UnixFileMode readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead;
        File.WriteAllText(outside, "someone else's");
        File.SetUnixFileMode(outside, readable);
        File.CreateSymbolicLink(Path.Combine(own, "running.lock"), outside);
        AssertRefused(_desktop.StartGame(own), $"{own}/running.lock is a link", inBox: true);
        Assert.Equal(("someone else's", readable), (File.ReadAllText(outside), File.GetUnixFileMode(outside)));
    }

    private void PlayUntilItsServerRuns(Process game, string folder)
    {
        _desktop.WaitFor(() => File.Exists(Path.Combine(folder, "server.pass")), "the game's server");
        Assert.Equal(0, _desktop.Terminate(game));
    }

    private void AssertRefused(Process game, string reason, bool inBox = false)
    {
        // The box is closed first because ReadToEnd returns only when the stream closes, and a
        // game still showing its box keeps it open. Reading before WaitForExit keeps a long
        // message from filling the pipe and blocking both sides.
        if (inBox)
            _desktop.DismissRefusal();
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Contains(reason, said);
        // Lines of a .NET stack trace begin this way; the refusal has to be a message, not a
        // crash.
        Assert.DoesNotContain("   at ", said);
        Assert.Equal(1, game.ExitCode);
    }
}
