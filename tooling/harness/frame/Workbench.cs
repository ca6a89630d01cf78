using DiamondYears.Server;

namespace DiamondYears.Harness;

/// <summary>What every verb works in: a fresh process with seeded dice, a data folder and its server. Counts errors.</summary>
public sealed class Workbench : IDisposable
{
    public const string Usage = "[--seed N] [--data DIR]";

    // One fault tends to repeat itself a thousand times.
    private const int ErrorsShown = 20;

    private LocalServer? _server;
    private string _activeFolder;
    private int _errors;

    public Workbench(Options options)
    {
        Options = options;
        Seed = options.Number("seed") ?? 1;
        DataFolder = options.Text("data") is { } folder
            ? (OperatingSystem.IsWindows() ? Directory.CreateDirectory(folder) : Directory.CreateDirectory(folder, PrivateFiles.FolderMode)).FullName
            : Directory.CreateTempSubdirectory("diamond-years-").FullName;

        Log.Written += OnLogWritten;
        CrashReporter.Reported += OnCrashReported;
        _server = Start(_activeFolder = DataFolder);
    }

    public Options Options { get; }
    public int Seed { get; }
    public string DataFolder { get; }

    /// <summary>The exceptions, error lines and crash reports so far.</summary>
    public int Errors => _errors;

    /// <summary>Quits and starts again, on the same data or on a new folder of this name inside the data folder.</summary>
    public void Restart(string? freshFolder = null)
    {
        Runtime.Quit();
        _server?.Dispose();
        _server = Start(_activeFolder = freshFolder is null ? _activeFolder : Path.Combine(DataFolder, freshFolder));
    }

    public void Dispose()
    {
        Runtime.Quit();
        _server?.Dispose();

        // Closes whatever files the game still holds open.
        Runtime.Reset(DataFolder, Seed);
        Log.Written -= OnLogWritten;
        CrashReporter.Reported -= OnCrashReported;
        if (!Options.Has("data"))
            Directory.Delete(DataFolder, recursive: true);
    }

    // As the program does: a server that cannot start is logged, and the game goes on without it.
    private LocalServer? Start(string folder)
    {
        Runtime.Reset(folder, Seed);
        try
        {
            var server = LocalServer.Start(folder, Settings.Get, () => Clock.UtcNow, Log.Error);
            server.FileKeptAside += keptAs => Runtime.Post(() => ErrorTips.FileKeptAside(keptAs));
            OnlineSettings.UseLocalServer(server.SocketPath, server.Pass);
            return server;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
            return null;
        }
    }

    private void OnLogWritten(LogEntry entry)
    {
        if (entry.IsError && !ExpectedErrors.Includes(entry.Message))
            Count($"{entry.Message}\n{entry.StackTrace}");
    }

    private void OnCrashReported(Exception report) => Count(report.ToString());

    private void Count(string error)
    {
        if (Interlocked.Increment(ref _errors) <= ErrorsShown)
            Console.Error.WriteLine($"error: {error}");
    }
}
