using System.Globalization;

namespace DiamondYears.Config;

/// <summary>The texts of the game in the language that the player chose.</summary>
public static class Texts
{
    /// <summary>The text of a key. A key that the sheet lacks is reported and raised.</summary>
    public static string Get(string sheet, string key) => Sheet(sheet)[LocaleManager.UILocale, key] ?? "";

    /// <summary>The text of a key, or null when there is no such sheet or key.</summary>
    public static string? Find(string sheet, string key) =>
        LocalizationConfigManager.Instance.Get(sheet)?.Data is { } texts && texts.ContainsKey(key)
            ? texts[LocaleManager.UILocale, key]
            : null;

    /// <summary>The text of a row, counted from 0.</summary>
    public static string At(string sheet, int row) => Sheet(sheet)[LocaleManager.UILocale]?[row] ?? "";

    /// <summary>The number of rows of a sheet.</summary>
    public static int Count(string sheet) => Sheet(sheet).RecordCount;

    public static string Common(string key) => Get(ConfigTableName.cfg_commonText_lang, key);

    /// <summary>A screen's text, with the arguments in place of {0}, {1} and so on. A missing key is logged and shown.</summary>
    public static string Screen(string key, params object?[] args)
    {
        if (ScreenTexts.Instance.Find(key) is { } text)
            return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, ElideBefore(text, args), args);

        Log.Error($"Screen text '{key}' not found.");
        return key;
    }

    // French elides "de" and "que" in front of a name that begins with a vowel.
    private static string ElideBefore(string text, object?[] args)
    {
        foreach (var (index, arg) in args.Index())
        {
            if (arg is string value)
                text = Elision.ElideBefore(text, $"{{{index}}}", value);
        }
        return text;
    }

    private static DictionaryConfig Sheet(string name) =>
        LocalizationConfigManager.Instance.Get(name)?.Data ?? throw new KeyNotFoundException($"Sheet '{name}' is not loaded.");
}
