using System.Globalization;

namespace DiamondYears.Engine;

/// <summary>
/// How large each file of the game may grow, near the largest it really grows to with room to spare. A file past its
/// bound is damaged or not the game's; no read of it holds more than the bound in memory.
/// </summary>
public static class FileBounds
{
    /// <summary>A career: a whole one, from the first season to retirement, saves about 7.4 MB.</summary>
    public const long Career = 32L << 20;

    /// <summary>The list of careers and the achievements: a few kilobytes.</summary>
    public const long CareerList = 1L << 20;

    /// <summary>The purchases noted and not yet settled: a line each, and few are ever open at once.</summary>
    public const long Journal = 4L << 20;

    /// <summary>The ids of the purchases handed out: a line of about 40 bytes each, for a hundred thousand.</summary>
    public const long Ledger = 4L << 20;

    /// <summary>
    /// The local server's state: accounts, boards, and every spending it ever charged, never forgotten, about 58 bytes
    /// each: four million and more. A file past it is set aside with the balance in it, so it is wide.
    /// </summary>
    public const long ServerState = 256L << 20;

    /// <summary>settings.ini: a few dozen lines.</summary>
    public const long Settings = 64L << 10;

    /// <summary>The player's choices and counters: a few kilobytes.</summary>
    public const long Preferences = 1L << 20;

    /// <summary>The device id: a GUID's 32 digits, and room for a line break or spaces that an editor may add.</summary>
    public const long DeviceId = 64;

    /// <summary>A club's own picture, stored as a small square.</summary>
    public const long Picture = 32L << 20;

    /// <summary>The bound of the file's kind, told by its name; a file of no kind named here gets a career's.</summary>
    public static long Of(string path) => Path.GetFileName(path) switch
    {
        "settings.ini" => Settings,
        "preferences.json" => Preferences,
        "device-id" => DeviceId,
        "server.json" or "server.changes" => ServerState,
        "operate_ids.log" => Ledger,
        "pending_spends.log" => Journal,
        "SaveConfig.json" or "Achievement.json" => CareerList,
        var name when name.EndsWith(".png", StringComparison.OrdinalIgnoreCase) => Picture,
        _ => Career,
    };

    /// <summary>The bound in words, as the player is told it.</summary>
    public static string Describe(long bound) => bound switch
    {
        >= 1L << 20 when bound % (1L << 20) == 0 => string.Create(CultureInfo.InvariantCulture, $"{bound >> 20} MB"),
        >= 1L << 10 when bound % (1L << 10) == 0 => string.Create(CultureInfo.InvariantCulture, $"{bound >> 10} KB"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{bound} bytes"),
    };
}
