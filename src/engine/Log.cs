using System.Security.Cryptography;
using System.Text;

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
    // Shorter texts would be found inside ordinary words.
    private const int ShortestConcealed = 6;

    private static string[] s_concealed = [];

    public static event Action<LogEntry>? Written;

    public static void Write(LogEntry entry) => Written?.Invoke(Masked(entry));

    /// <summary>
    /// From now on the text never reaches a listener in the clear: each line shows a digest of it instead, which still
    /// tells one player's lines from another's.
    /// </summary>
    public static void Conceal(string? secret)
    {
        if (secret is not { Length: >= ShortestConcealed })
            return;

        string[] known, grown;
        do
        {
            known = Volatile.Read(ref s_concealed);
            if (known.Contains(secret))
                return;
            grown = [.. known, secret];
        }
        while (Interlocked.CompareExchange(ref s_concealed, grown, known) != known);
    }

    /// <summary>Whether plain lines pass; warnings and errors always do.</summary>
    public static bool PassesInfo { get; set; } = true;

    public static void Info(string message)
    {
        if (PassesInfo)
            Write(new(LogType.Log, message, ""));
    }

    public static void Warning(string message) => Write(new(LogType.Warning, message, Caller()));

    public static void Error(string message) => Write(new(LogType.Error, message, Caller()));

    public static void Exception(Exception error) =>
        Write(new(LogType.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    internal static void Reset() => Volatile.Write(ref s_concealed, []);

    private static string Caller() => new System.Diagnostics.StackTrace(skipFrames: 2).ToString();

    private static LogEntry Masked(LogEntry entry)
    {
        var concealed = Volatile.Read(ref s_concealed);
        return concealed.Length == 0 ? entry : entry with
        {
            Message = Masked(entry.Message, concealed),
            StackTrace = Masked(entry.StackTrace, concealed),
        };
    }

    private static string Masked(string text, string[] concealed)
    {
        foreach (var secret in concealed)
        {
            if (text.Contains(secret, StringComparison.Ordinal))
                text = text.Replace(secret, StandIn(secret), StringComparison.Ordinal);
        }

        return text;
    }

    private static string StandIn(string secret) =>
        $"<hidden {Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)))[..8]}>";
}
