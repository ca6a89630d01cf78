// Outside the globally imported namespaces, where it would clash with the framework's Environment.
namespace Morvane;

/// <summary>Flags and values that the start-up tasks and the server leave for the rest of the process.</summary>
public static class Environment
{
    private static readonly Dictionary<string, object?> _environmentValues = [];

    static Environment() => Runtime.Resetting += _environmentValues.Clear;

    public static void SetValue(string key, object? value)
    {
        GameDebug.LogFormat("Set Environment: {0}: {1}", key, value);
        _environmentValues[key] = value;
    }

    /// <summary>Values are not converted: one of another type is logged and gives the default.</summary>
    public static T GetValue<T>(string key, T defaultValue)
    {
        try
        {
            return _environmentValues.TryGetValue(key, out var value) ? (T)value! : defaultValue;
        }
        catch (Exception e)
        {
            Log.Error("Environment GetValue Failed: " + e.Message);
            return defaultValue;
        }
    }

    public static List<string> GetContainKeys(string startWith) =>
        [.. _environmentValues.Keys.Where(key => key.StartsWith(startWith, StringComparison.Ordinal))];

    public static string GetEnvironmentData() =>
        string.Concat(_environmentValues.Select(entry => $"{entry.Key}:{StringUtils.TextOf(entry.Value)}\n"));
}
