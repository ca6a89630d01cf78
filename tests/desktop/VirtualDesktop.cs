using System.Diagnostics;
using System.Security.Cryptography;

namespace DiamondYears.Tests.Desktop;

/// <summary>A test that needs an X server, which only Linux has.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

/// <summary>An X server with a real pointer and keyboard, on which the real program runs.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private const int ScreenWidth = 1200;

    // Saving and stopping take a second or two; a player who closes the window does not wait for more.
    private static readonly TimeSpan PromptEnd = TimeSpan.FromSeconds(15);

    private readonly string _folder = Directory.CreateTempSubdirectory("diamond-years-").FullName;
    private readonly List<Process> _started = [];
    private readonly string _display;
    private int _logOfThisRun;

    public VirtualDesktop()
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{ScreenWidth}x1000x24", "-fbdir", _folder, "-noreset"]);
        _display = ":" + server.StandardOutput.ReadLine();
    }

    public string DataFolder => Path.Combine(_folder, "data");

    /// <summary>What the game has logged so far. It keeps the file locked, which only .NET's own readers heed.</summary>
    public string Log => Start("cat", [Path.Combine(DataFolder, "tarvexgames.log")]).StandardOutput.ReadToEnd();

    /// <summary>A digest of every pixel on the desktop.</summary>
    public string Picture => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"))));

    private string Window => Xdotool("search", "--onlyvisible", "--name", "^Diamond Years$").Trim();

    /// <summary>What the game has logged since it was last started; the log of earlier runs is kept above it.</summary>
    public string LogOfThisRun => Log is var all && all.Length >= _logOfThisRun ? all[_logOfThisRun..] : all;

    public Process StartGame(string? dataFolder = null, bool withDisplay = true)
    {
        _logOfThisRun = Log.Length;
        return Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "DiamondYears.dll"), "--data", dataFolder ?? DataFolder],
            withDisplay);
    }

    /// <summary>Starts the game on its usual data folder, which lies in <paramref name="home"/> as the player's own data does.</summary>
    public Process StartGameAtHome(string home) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "DiamondYears.dll")], home: home);

    public Process OpenGame()
    {
        var game = StartGame();
        WaitFor(() => Window != "", "the window");
        return game;
    }

    /// <summary>Clicks a place on the 750 by 1334 canvas, measured from its top left corner.</summary>
    public void Click(int x, int y)
    {
        var height = int.Parse(Xdotool("getwindowgeometry", "--shell", Window).Split('\n')
            .First(line => line.StartsWith("HEIGHT="))[7..]);
        Xdotool("windowfocus", Window, "mousemove", "--window", Window, $"{x * height / 1334}", $"{y * height / 1334}",
            "click", "1");
    }

    public void Type(string text) => Xdotool("windowfocus", Window, "type", text);

    /// <summary>The least size that the window asks the window manager to keep, read from its size hints.</summary>
    public (int Width, int Height)? LeastSize()
    {
        var hints = Start("xprop", ["-id", Window, "WM_NORMAL_HINTS"]).StandardOutput.ReadToEnd();
        var least = System.Text.RegularExpressions.Regex.Match(hints, @"minimum size: (\d+) by (\d+)");
        return least.Success ? (int.Parse(least.Groups[1].Value), int.Parse(least.Groups[2].Value)) : null;
    }

    public void Strike(string key) => Xdotool("windowfocus", Window, "key", key);

    /// <summary>Ends the game as the system does at shutdown, and gives its exit code.</summary>
    public int Terminate(Process game)
    {
        Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        return game.ExitCode;
    }

    /// <summary>Closes the window as its close button does, and gives the game's exit code.</summary>
    public int Close(Process game)
    {
        var asked = Stopwatch.StartNew();
        CloseButton.Press(_display, long.Parse(Window));
        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        Assert.True(asked.Elapsed < PromptEnd, $"The window took {asked.Elapsed.TotalSeconds:0} s to close.");
        return game.ExitCode;
    }

    /// <summary>Waits until the game has logged that screen in this run and the picture has had time to follow.</summary>
    public void WaitForScreen(string id)
    {
        WaitFor(() => LogOfThisRun.Contains($"Showing {id}"), id);
        Settle();
    }

    /// <summary>Presses Enter, the main button, until the game shows that screen anew; before each press, does first.</summary>
    public void PressOnUntil(string id, Action? first = null) => GoOnUntil(id, () =>
    {
        first?.Invoke();
        Strike("Return");
    });

    /// <summary>Takes the step until the game shows that screen anew.</summary>
    public void GoOnUntil(string id, Action step, int steps = 40)
    {
        var before = Log.Length;
        bool Shown() => Log[before..].Contains($"Showing {id}");
        for (var taken = 0; !Shown(); taken++)
        {
            if (taken == steps)
                Assert.Fail($"{steps} steps did not lead to {id}.\n{LogOfThisRun}");
            step();
            for (var waited = Stopwatch.StartNew(); !Shown() && waited.Elapsed.TotalSeconds < 1.2;)
                Thread.Sleep(100);
        }
        Settle();
    }

    public string ReadSave(int slot)
    {
        Engine.Runtime.Reset(DataFolder);
        var key = Convert.ToHexString(System.Text.Encoding.ASCII.GetBytes(Engine.Settings.Get("storage.key")));
        var file = Path.Combine(DataFolder, "GameSave", $"Save{slot}.json");
        string[] arguments =
            ["enc", "-d", "-des-cbc", "-provider", "legacy", "-provider", "default", "-K", key, "-iv", key, "-in", file];
        return Start("openssl", arguments).StandardOutput.ReadToEnd();
    }

    /// <summary>
    /// Waits for the message box that says why the game does not start, sees that all of it is on the screen, and closes
    /// it as the player would.
    /// </summary>
    public void DismissRefusal()
    {
        var box = 0L;
        WaitFor(() => (box = CloseButton.FindWindow(_display, "Diamond Years cannot start")) != 0, "the message box");
        var width = int.Parse(Xdotool("getwindowgeometry", "--shell", $"{box}").Split('\n')
            .First(line => line.StartsWith("WIDTH="))[6..]);
        Assert.InRange(width, 1, ScreenWidth);
        CloseButton.Press(_display, box);
    }

    public void WaitFor(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}.\n{Log}");
        }
    }

    // A screen slides in for a while after it is logged, and takes no input meanwhile.
    private void Settle() => Thread.Sleep(1500);

    public void Dispose()
    {
        foreach (var process in _started.AsEnumerable().Reverse())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(_folder, recursive: true);
    }

    private string Xdotool(params string[] arguments) => Start("xdotool", arguments).StandardOutput.ReadToEnd();

    private Process Start(string program, string[] arguments, bool withDisplay = true, string? home = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (home is not null)
            start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["DISPLAY"] = withDisplay ? _display : null;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = _folder;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LC_ALL"] = "C.UTF-8";
        _started.Add(Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start."));
        return _started[^1];
    }
}
