namespace DiamondYears.Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>One line of the log; <see cref="StackTrace"/> is empty for plain lines.</summary>
public readonly record struct LogEntry(LogType Type, string Message, string StackTrace)
{
    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;
}

/// <summary>Where every log line passes, from any thread. Whoever wants them listens to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Write(LogEntry entry) => Written?.Invoke(entry);

    /// <summary>Whether plain lines pass; warnings and errors always do.</summary>
    public static bool PassesInfo { get; set; } = true;

    public static void Info(string message)
    {
        if (PassesInfo)
            Written?.Invoke(new(LogType.Log, message, ""));
    }

    public static void Warning(string message) => Written?.Invoke(new(LogType.Warning, message, Caller()));

    public static void Error(string message) => Written?.Invoke(new(LogType.Error, message, Caller()));

    public static void Exception(Exception error) =>
        Written?.Invoke(new(LogType.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    private static string Caller() => new System.Diagnostics.StackTrace(skipFrames: 2).ToString();
}
