using System.Diagnostics;

namespace DiamondYears.Tests.Desktop;

public sealed class StartTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [LinuxFact]
    public void A_second_copy_is_refused_and_the_first_ends_cleanly()
    {
        var first = _desktop.OpenGame();

        AssertRefused(_desktop.StartGame(), "already running", inBox: true);

        Assert.Equal(0, _desktop.Terminate(first));
    }

    [LinuxFact]
    public void Without_a_display_or_a_writable_folder_the_game_says_so()
    {
        AssertRefused(_desktop.StartGame(withDisplay: false), "needs a display");
        AssertRefused(_desktop.StartGame("/proc/diamond-years"), "cannot write", inBox: true);
    }

    [LinuxFact]
    public void A_lock_file_that_is_a_folder_or_a_data_folder_that_is_a_file_is_named_in_a_box()
    {
        Directory.CreateDirectory(Path.Combine(_desktop.DataFolder, "running.lock"));
        AssertRefused(_desktop.StartGame(), "running.lock is a folder", inBox: true);

        var file = Path.Combine(_desktop.DataFolder, "settings.ini");
        File.WriteAllText(file, "storage.key = short\n");
        AssertRefused(_desktop.StartGame(file), "is a file", inBox: true);
    }

    [LinuxFact]
    public void A_start_that_fails_in_the_window_says_so_in_a_box_and_ends()
    {
        Directory.CreateDirectory(_desktop.DataFolder);
        File.WriteAllText(Path.Combine(_desktop.DataFolder, "settings.ini"), "storage.key = short\n");
        AssertRefused(_desktop.StartGame(), "The setting storage.key", inBox: true);
    }

    private void AssertRefused(Process game, string reason, bool inBox = false)
    {
        if (inBox)
            _desktop.DismissRefusal();
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Contains(reason, said);
        Assert.DoesNotContain("   at ", said);
        Assert.Equal(1, game.ExitCode);
    }
}
