/*
 * Turns a country code into a sprite under one folder and keeps those it finds in a static cache,
 * which is emptied when the runtime resets.
 */
namespace DiamondYears.Screens;

/// <summary>Flags by country code, each looked for once.</summary>
public static class Flags
{
    private const string Folder = "Baseball/Sprites/Flags/";

    private static readonly Dictionary<string, Sprite> FlagCache = [];

    static Flags() => Runtime.Resetting += FlagCache.Clear;

    public static Sprite? Flag(string countryCode)
    {
        if (FlagCache.TryGetValue(countryCode, out var known))
            return known;
        var flag = new Sprite(Folder + countryCode);
        if (Pictures.Exists(flag))
            return FlagCache[countryCode] = flag;
        // A miss is not cached, so asking again looks again and logs again; callers must handle
        // the null.
        Log.Error("Sprite not found at path: " + Folder + countryCode);
        return null;
    }

    /// <returns>Whether it had been looked up.</returns>
    public static bool Dispose(string countryCode) => FlagCache.Remove(countryCode);
}
