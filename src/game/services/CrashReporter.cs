namespace DiamondYears.Services;

/// <summary>Keeps a record of errors in the log. Safe from any thread; never throws.</summary>
public static class CrashReporter
{
    static CrashReporter() => Runtime.Resetting += () => ReportUncaughtExceptionsAsFatal = false;

    /// <summary>Raised for every report, on the reporting thread. Listeners outlive <see cref="Runtime.Reset"/>.</summary>
    public static event Action<Exception>? Reported;

    /// <summary>Whether an exception that nothing caught is filed as fatal.</summary>
    public static bool ReportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>Records an error that the game survives.</summary>
    public static void Report(Exception error, string? context = null) => File("non-fatal", error, context);

    /// <summary>Records an exception that nothing caught.</summary>
    public static void ReportUncaught(Exception error) =>
        File(ReportUncaughtExceptionsAsFatal ? "fatal" : "non-fatal", error, null);

    /// <summary>Leaves a line of context for a later report.</summary>
    public static void Log(string message) => Engine.Log.Info($"[Crash report] {message}");

    private static void File(string severity, Exception error, string? context)
    {
        try
        {
            Engine.Log.Warning($"[Crash report, {severity}] {(context is null ? "" : context + ": ")}{error}");
            Reported?.Invoke(error);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"A crash report could not be filed: {failure}");
        }
    }
}
