using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using DiamondYears.Server;

namespace DiamondYears.Tests;

/// <summary>A newly started game: no services yet, an empty data folder, seeded dice and its server.</summary>
public class FreshProcess : IDisposable
{
    // Only a broken test waits this long.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly int _seed;
    private LocalServer? _server;

    public FreshProcess(int seed = 1)
    {
        _seed = seed;
        _server = Start();
        Log.Written += _log.Enqueue;
        CrashReporter.Reported += OnCrashReport;
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("diamond-years-").FullName;

    /// <summary>The messages of every type, oldest first.</summary>
    public List<string> LogLines => [.. _log.Select(entry => entry.Message)];

    /// <summary>The error lines, logged exceptions and crash reports, oldest first.</summary>
    public List<string> Errors => [.. _log.Where(entry => entry.IsError).Select(entry => entry.Message)];

    /// <summary>The same with their stack traces, for the message of a failed assertion.</summary>
    public string ErrorReport =>
        string.Join('\n', _log.Where(entry => entry.IsError).Select(e => $"{e.Message}\n{e.StackTrace}"));

    public void ClearLog() => _log.Clear();

    /// <summary>Starts the game again on the same data folder, without the quit hooks.</summary>
    public void Restart()
    {
        Preferences.Save();
        StopServer();
        _server = Start();
    }

    public void StopServer() => _server?.Dispose();

    /// <summary>The game's own server, as it runs now.</summary>
    public LocalServer Server => _server ?? throw new InvalidOperationException("The game's server did not start.");

    /// <summary>The arguments of every event of that name that is delivered from now on.</summary>
    public List<object?[]> Listen(string eventName)
    {
        var heard = new List<object?[]>();
        EventManager.Instance.Register(eventName, heard.Add);
        return heard;
    }

    /// <summary>Plays frames in which no time passes, until work on another thread has made the condition true.</summary>
    public void WaitFor(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        for (var spinner = new SpinWait(); !condition(); spinner.SpinOnce())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain.\n{ErrorReport}");
            Runtime.Step(0);
        }
    }

    public virtual void Dispose()
    {
        Log.Written -= _log.Enqueue;
        CrashReporter.Reported -= OnCrashReport;
        StopServer();
        Runtime.Reset(DataFolder, _seed);
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    // As the program does, a server that cannot start is logged and the game goes on without it; its start-up check tells.
    private LocalServer? Start()
    {
        Runtime.Reset(DataFolder, _seed);
        try
        {
            var server = LocalServer.Start(DataFolder, Settings.Get, () => Clock.UtcNow, Log.Error);
            OnlineSettings.UseLocalServer(server.SocketPath, server.Pass);
            return server;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SocketException)
        {
            Log.Exception(error);
            return null;
        }
    }

    private void OnCrashReport(Exception report) => _log.Enqueue(new(LogType.Exception, report.Message, report.ToString()));
}
