using System.Globalization;
using System.Text.Json;

namespace DiamondYears.Engine;

/// <summary>
/// The player's small choices and counters. Changes are written at the end of the frame that made them, by a worker, so
/// that the frame does not wait for the disk; the writes keep their order, and each holds everything up to its frame.
/// </summary>
public static class Preferences
{
    // Far more than a player's choices and counters could ever fill.
    private const long LargestFile = 16 << 20;

    private static readonly Lock s_lock = new();
    private static readonly JsonSerializerOptions s_readable = new() { WriteIndented = true };
    private static Dictionary<string, string>? s_values;
    private static bool s_changed;
    private static Task s_writing = Task.CompletedTask;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    private static Dictionary<string, string> Values => s_values ??= Read();

    public static bool HasKey(string key) => Find(key) is not null;

    public static string GetString(string key, string fallback = "") => Find(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Change(values => values[key] = value);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Change(values => values.Remove(key));

    public static void DeleteAll() => Change(values => values.Clear());

    /// <summary>Writes any changes now. A failure is logged, and the next change tries again.</summary>
    public static void Save()
    {
        SaveInBackground();
        WaitForWrites();
    }

    /// <summary>Hands any changes to the worker, to be written after the writes handed to it before.</summary>
    public static void SaveInBackground()
    {
        lock (s_lock)
        {
            if (!s_changed)
                return;
            s_changed = false;
            var (path, values) = (FilePath, new Dictionary<string, string>(Values));
            s_writing = s_writing.ContinueWith(_ => Write(path, values), TaskScheduler.Default);
        }
    }

    internal static void Reset()
    {
        WaitForWrites();
        (s_values, s_changed) = (null, false);
    }

    private static void WaitForWrites()
    {
        Task writing;
        lock (s_lock)
            writing = s_writing;
        writing.Wait();
    }

    // Runs on the worker; what went wrong is logged in the next frame, on the main thread.
    private static void Write(string path, Dictionary<string, string> values)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, s_readable));
        }
        catch (Exception error)
        {
            Runtime.Post(() => Log.Exception(error));
        }
    }

    private static string? Find(string key)
    {
        lock (s_lock)
            return Values.GetValueOrDefault(key);
    }

    private static void Change(Action<Dictionary<string, string>> change)
    {
        lock (s_lock)
        {
            change(Values);
            s_changed = true;
        }
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            return DataFile.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(DataFile.ReadAll(FilePath, LargestFile)) ?? []
                : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {error.Message}");
            return [];
        }
    }
}
