namespace DiamondYears.Core;

/// <summary>Reports data that does not add up, without stopping the game.</summary>
public static class CrashReport
{
    public static void Error(string message) => CrashReporter.Report(new InvalidOperationException(message));
}
