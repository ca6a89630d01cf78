using System.Globalization;

namespace DiamondYears.Engine;

/// <summary>What the game knows about the machine it runs on.</summary>
public static class Device
{
    private const string FallbackCountry = "en-US";

    private static readonly Lock s_lock = new();
    private static string? s_id;

    /// <summary>A random id made on first use. It has a file of its own, so that clearing the preferences keeps it.</summary>
    public static string Id
    {
        get
        {
            lock (s_lock)
                return s_id ??= ReadOrMakeId();
        }
    }

    /// <summary>The player's culture. The program sets it before it switches its threads to the invariant one.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    /// <summary>Language and region, such as "es-MX".</summary>
    public static string Country =>
        Culture.Name.Split('-') is [var language, .., { Length: 2 } region] ? $"{language}-{region}" : FallbackCountry;

    /// <summary>The language's code, such as "es".</summary>
    public static string Language => Culture.Name is "" ? "en" : Culture.Name.Split('-')[0];

    internal static void Reset() => (s_id, Culture) = (null, CultureInfo.InvariantCulture);

    private static string ReadOrMakeId()
    {
        var file = Path.Combine(App.DataFolder, "device-id");
        if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } stored)
            return stored;
        var id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(file, id);
        return id;
    }
}
