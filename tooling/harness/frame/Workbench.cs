using DiamondYears.Server;

namespace DiamondYears.Harness;

/// <summary>What every verb works in: a fresh process with seeded dice, a data folder and its server. Counts errors.</summary>
public sealed class Workbench : IDisposable
{
    public const string Usage = "[--seed N] [--data DIR]";

    // One fault tends to repeat itself a thousand times.
    private const int ErrorsShown = 20;

    private readonly LocalServer _server;
    private int _errors;

    public Workbench(Options options)
    {
        Options = options;
        Seed = options.Number("seed") ?? 1;
        DataFolder = options.Text("data") is { } folder
            ? Directory.CreateDirectory(folder).FullName
            : Directory.CreateTempSubdirectory("diamond-years-").FullName;

        Log.Written += OnLogWritten;
        CrashReporter.Reported += OnCrashReported;
        Runtime.Reset(DataFolder, Seed);
        _server = LocalServer.Start(DataFolder, Settings.Get, () => Clock.UtcNow, Log.Error);
        Settings.Set(OnlineSettings.ServerAddressKey, _server.Address);
    }

    public Options Options { get; }
    public int Seed { get; }
    public string DataFolder { get; }

    /// <summary>The exceptions, error lines and crash reports so far.</summary>
    public int Errors => _errors;

    public void Dispose()
    {
        Runtime.Quit();
        _server.Dispose();

        // Closes whatever files the game still holds open.
        Runtime.Reset(DataFolder, Seed);
        Log.Written -= OnLogWritten;
        CrashReporter.Reported -= OnCrashReported;
        if (!Options.Has("data"))
            Directory.Delete(DataFolder, recursive: true);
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
