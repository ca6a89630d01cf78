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

    // The smallest captions are 18 points of the 750 by 1334 design; at half its size they are still readable.
    [LinuxFact]
    public void The_window_asks_the_window_manager_to_keep_it_large_enough_to_read()
    {
        var game = _desktop.OpenGame();

        var least = _desktop.LeastSize();

        Assert.NotNull(least);
        Assert.InRange(least.Value.Height, 1334 / 2, 1334);
        Assert.InRange(least.Value.Width * 1334.0 / least.Value.Height, 749, 751);
        Assert.Equal(0, _desktop.Terminate(game));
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
    public void A_setting_that_the_game_cannot_use_is_named_in_a_box_before_anything_is_read()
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
