/*
 * Turns messages into text and passes them to the platform log. The format variants fill their
 * placeholders first and then join the plain ones, where Line appends the type name of the
 * behaviour. The assertions end in LogAssertion, which writes an entry of type Assert through the
 * LogFormat overload that builds the entry itself.
 */
using System.Diagnostics;
using System.Globalization;
using PlatformLog = DiamondYears.Engine.Log;

namespace DiamondYears.Core;

/// <summary>The log as game code uses it: any object as a message, numbered placeholders, and the behaviour concerned.</summary>
public static class GameDebug
{
    // Traces and assertions are compiled in only under this symbol, so elsewhere not even their arguments are built.
    private const string Tracing = "GAME_TRACES";

    public static void Log(object? message, Behaviour? context = null) => PlatformLog.Info(Line(message, context));

    public static void LogWarning(object? message, Behaviour? context = null) => PlatformLog.Warning(Line(message, context));

    public static void LogError(object? message, Behaviour? context = null) => PlatformLog.Error(Line(message, context));

    /// <summary>
    /// With a behaviour given, the exception is wrapped so that the message can name it; the one
    /// thrown stays reachable as the inner exception, with its stack trace.
    /// </summary>
    public static void LogException(Exception exception, Behaviour? context = null) =>
        PlatformLog.Exception(
            context is null ? exception : new InvalidOperationException(Line(exception.Message, context), exception));

    public static void LogFormat(string format, params object?[] args) => Log(Fill(format, args));

    public static void LogFormat(Behaviour context, string format, params object?[] args) => Log(Fill(format, args), context);

    public static void LogFormat(LogType logType, LogOption logOptions, Behaviour? context, string format, params object?[] args)
    {
        // A plain Log entry has no trace whatever the option says; another type has one unless
        // NoStacktrace is given. An Error with None therefore carries the current stack.
        var withTrace = logType != LogType.Log && logOptions != LogOption.NoStacktrace;
        PlatformLog.Write(new LogEntry(logType, Line(Fill(format, args), context), withTrace ? Environment.StackTrace : ""));
    }

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Fill(format, args));

    public static void LogWarningFormat(Behaviour context, string format, params object?[] args) =>
        LogWarning(Fill(format, args), context);

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Fill(format, args));

    public static void LogErrorFormat(Behaviour context, string format, params object?[] args) =>
        LogError(Fill(format, args), context);

    [Conditional(Tracing)]
    public static void Log2Editor(object? message, Behaviour? context = null) => Log(message, context);

    /// <summary>
    /// A behaviour as second argument selects this overload, so it counts as the context and not as
    /// the message.
    /// </summary>
    [Conditional(Tracing)]
    public static void Assert(bool condition, Behaviour context) => Assert(condition, null, context);

    /// <summary>
    /// Without the symbol the whole call disappears, so a condition must not do work that the game
    /// relies on.
    /// </summary>
    [Conditional(Tracing)]
    public static void Assert(bool condition, object? message = null, Behaviour? context = null)
    {
        if (!condition)
            LogAssertion(message ?? "Assertion failed", context);
    }

    /// <summary>
    /// The text is filled before the condition is looked at, so a bad format string throws even
    /// when the condition holds.
    /// </summary>
    [Conditional(Tracing)]
    public static void AssertFormat(bool condition, string format, params object?[] args) =>
        Assert(condition, Fill(format, args));

    [Conditional(Tracing)]
    public static void AssertFormat(bool condition, Behaviour context, string format, params object?[] args) =>
        Assert(condition, Fill(format, args), context);

    /// <summary>
    /// The message goes in as an argument rather than as the format, so braces in it are printed
    /// and not read as placeholders.
    /// </summary>
    [Conditional(Tracing)]
    public static void LogAssertion(object? message, Behaviour? context = null) =>
        LogFormat(LogType.Assert, LogOption.None, context, "{0}", message);

    [Conditional(Tracing)]
    public static void LogAssertionFormat(string format, params object?[] args) => LogAssertion(Fill(format, args));

    [Conditional(Tracing)]
    public static void LogAssertionFormat(Behaviour context, string format, params object?[] args) =>
        LogAssertion(Fill(format, args), context);

    /// <summary>
    /// The invariant culture writes 1.5 with a point on every device. A placeholder without an
    /// argument throws FormatException to the caller.
    /// </summary>
    private static string Fill(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    private static string Line(object? message, Behaviour? context) =>
        StringUtils.TextOf(message) + (context is null ? "" : $" ({context.GetType().Name})");
}

/// <summary>Whether a log line carries the stack trace that its type calls for.</summary>
public enum LogOption
{
    /// <summary>
    /// Leaves the choice to the log type; it does not mean that there is no trace.
    /// </summary>
    None,
    NoStacktrace,
}
