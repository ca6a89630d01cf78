namespace DiamondYears.Config;

/// <summary>A table that cannot be read is logged and reported, and the game goes on without it.</summary>
internal static class LoadFailure
{
    public static void Report(string kind, string tableName, Exception error)
    {
        Log.Error($"Load data table <{tableName}> with exception: {error.Message}");
        SendReport(kind, tableName, error);
    }

    public static void SendReport(string kind, string tableName, Exception error) =>
        CrashReport.Error($"Load {kind} <{tableName}> with exception: {error.Message},{error.StackTrace}");
}
