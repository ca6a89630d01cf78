using System.Collections.Concurrent;
using System.Globalization;

namespace DiamondYears.Engine;

/// <summary>The "key = value" lines of the shipped settings.ini, overridden by those of one in the data folder.</summary>
public static class Settings
{
    public const string FileName = "settings.ini";

    // A few kilobytes of lines, with room to spare.
    private const long LargestFile = 1 << 20;

    private static Lazy<ConcurrentDictionary<string, string>> s_values = new(Read);
    private static ConcurrentDictionary<string, string> s_sources = new();

    /// <summary>The setting's text; empty when there is none.</summary>
    public static string Get(string key) => s_values.Value.GetValueOrDefault(key, "");

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static bool GetBool(string key, bool fallback = false) => bool.TryParse(Get(key), out var value) ? value : fallback;

    /// <summary>Overrides a setting for this run only.</summary>
    public static void Set(string key, string value) => s_values.Value[key] = value;

    /// <summary>The file whose line gave the setting its text; null when none did.</summary>
    public static string? SourceOf(string key)
    {
        _ = s_values.Value;
        return s_sources.GetValueOrDefault(key);
    }

    internal static void Reset() => s_values = new(Read);

    private static ConcurrentDictionary<string, string> Read()
    {
        var values = new ConcurrentDictionary<string, string>();
        s_sources = new();
        var files = new[] { (Resources.ShippedFolder, true), (App.DataFolder, false) }
            .Select(folder => (File: Path.Combine(folder.Item1, FileName), Shipped: folder.Item2));
        foreach (var (file, shipped) in files.Where(file => file.Shipped ? File.Exists(file.File) : DataFile.Exists(file.File)))
        {
            foreach (var line in Lines(file, shipped))
            {
                if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [[not '#', ..] key, var value])
                    (values[key], s_sources[key]) = (value, file);
            }
        }
        return values;
    }

    // The shipped file belongs to whoever installed the game. In the data folder, a file that is not a plain one of the
    // player's is named by the start's own check, which refuses it.
    private static IEnumerable<string> Lines(string file, bool shipped)
    {
        if (shipped)
            return File.ReadLines(file);
        try
        {
            return System.Text.Encoding.UTF8.GetString(DataFile.ReadAll(file, LargestFile)).TrimStart('\uFEFF')
                .Split('\n').Select(line => line.TrimEnd('\r')).ToArray();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings in {file} could not be read: {error.Message}");
            return [];
        }
    }
}
