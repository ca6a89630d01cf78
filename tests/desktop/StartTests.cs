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

        AssertRefused(_desktop.StartGame(), "already running");

        Assert.Equal(0, _desktop.Terminate(first));
    }

    [LinuxFact]
    public void Without_a_display_or_a_writable_folder_the_game_says_so()
    {
        AssertRefused(_desktop.StartGame(withDisplay: false), "needs a display");
        AssertRefused(_desktop.StartGame("/proc/diamond-years"), "cannot write");
    }

    private static void AssertRefused(Process game, string reason)
    {
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Contains(reason, said);
        Assert.DoesNotContain("   at ", said);
        Assert.Equal(1, game.ExitCode);
    }
}
