using System.Globalization;

namespace DiamondYears.Config;

/// <summary>Reads the string tables whose texts are known by number, such as "Shop UI".</summary>
public static class LocalizationUtility
{
    public const string Folder = "Baseball/StringTables";

    /// <summary>The text of a number, or the number itself when the table lacks it; null when there is no such table.</summary>
    public static string? GetString(string tableName, long key) => GetStrings(tableName, [key])?[0];

    public static string[]? GetStrings(string tableName, long[] keys)
    {
        var table = new LocalizationConfigTable<ScreenTextSheet>(tableName);
        table.LoadData($"{Folder}/{tableName}");
        if (!table.Initialized)
            return null;

        return [.. keys.Select(key => key.ToString(CultureInfo.InvariantCulture)).Select(TextOrNumber)];

        string TextOrNumber(string key) => (table.Data.ContainsKey(key) ? table.Data[LocaleManager.UILocale, key] : null) ?? key;
    }
}
