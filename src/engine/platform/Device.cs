using System.Globalization;

namespace DiamondYears.Engine;

/// <summary>What the game knows about the machine it runs on.</summary>
public static class Device
{
    private const string FallbackCountry = "en-US";

    // A GUID's 32 hexadecimal digits, and room for a line break or spaces that an editor may add.
    private const string IdFormat = "N";
    private const int IdDigits = 32;
    private const int LongestStoredId = 64;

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
        if (ReadMadeId(file) is { } stored)
            return stored;
        if (DataFile.Exists(file))
            Log.Warning("The device id was not one that the game makes, and is replaced.");
        var id = Guid.NewGuid().ToString(IdFormat);
        AtomicFile.Write(file, id);
        return id;
    }

    // The id goes with every request to the wallet, so it must be one that the game made: anything else, of any length,
    // could be refused. The file is looked at only as far as such an id reaches, and a link or a pipe is not the game's.
    private static string? ReadMadeId(string file)
    {
        byte[]? bytes;
        try
        {
            bytes = DataFile.Exists(file) ? DataFile.ReadUpTo(file, LongestStoredId) : null;
        }
        catch (UnusableFileException)
        {
            bytes = null;
        }
        if (bytes is null)
            return null;

        var stored = System.Text.Encoding.UTF8.GetString(bytes).Trim();
        return stored.Length == IdDigits && stored.All(char.IsAsciiHexDigitLower) ? stored : null;
    }
}
