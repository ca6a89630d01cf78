/*
 * Starts the game, runs it until it quits and gives the exit code. The order matters: the data
 * folder is locked before Runtime.Reset and whatever follows can use it, and the using
 * declarations unwind in reverse, so server, speakers and window are gone before the lock is
 * released. A CannotStartException on the way ends in a message box and exit code 1.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using DiamondYears.Config;
using DiamondYears.Desktop;
using DiamondYears.Model;
using DiamondYears.Net;
using DiamondYears.ScreenFlow;
using DiamondYears.Screens;
using DiamondYears.Server;
using DiamondYears.Services;

try
{
    var options = Options.Parse(args);
    using var dataFolder = DataFolderLock.Take(options.DataFolder, options.IsOwnFolder);
    Runtime.Reset(options.DataFolder);
    StartupCheck.Run();
    // The player's own culture is kept here before the invariant one replaces it, for this thread
    // and for new ones.
    Device.Culture = CultureInfo.CurrentCulture;
    CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => CrashReporter.ReportUncaught((Exception)crash.ExceptionObject);

    // Reading the first pictures overlaps with opening the window.
    var warming = Task.Run(() => Pictures.Exists(Art.Lights) && Pictures.Exists(Art.Logo));
    using var window = new GameWindow(ready: warming);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
    using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInstead);

    Launcher.Start(options.Scene);
    window.ShowFirstFrame();
    using var speakers = new Speakers();
    if (Mixer.HasDevice)
        _ = Synthesizer.RenderAhead();
    using var server = StartServerUnlessOneIsNamed();
    window.Run();
    return StartupCheck.HasFailed ? 1 : 0;
}
catch (CannotStartException refusal)
{
    // The using declarations have already unwound here, so the lock is free while the box waits.
    Refusal.Show(StartupCheck.Title, refusal.Message);
    return 1;
}

static void QuitInstead(PosixSignalContext signal)
{
    // Stops the signal's default action, which would end the process at once; window.Run leaves
    // its loop when Runtime.HasQuit is set.
    signal.Cancel = true;
    Runtime.Post(Runtime.Quit);
}

static LocalServer? StartServerUnlessOneIsNamed()
{
    if (Settings.Get(OnlineSettings.ServerAddressKey) != "")
        return null;
    LocalServer? server = null;

    // Without its server the game goes on in single mode.
    Runtime.Guard(() =>
    {
        server = LocalServer.Start(App.DataFolder, Settings.Get, () => Clock.UtcNow, Log.Error);
        server.FileKeptAside += keptAs => Runtime.Post(() => ErrorTips.FileKeptAside(keptAs));
        OnlineSettings.UseLocalServer(server.SocketPath, server.Pass);
    });
    return server;
}
