namespace DiamondYears.Config;

/// <summary>
/// The texts of the screens: one sheet for each area of the game, with keys that are unique across all of them.
/// </summary>
public sealed class ScreenTexts : Singleton<ScreenTexts>
{
    public const string Folder = "Baseball/ScreenTexts";

    private readonly Dictionary<string, ScreenTextSheet> _sheetByKey = [];

    public ScreenTexts()
    {
        foreach (var path in Resources.List(Folder))
        {
            var table = new LocalizationConfigTable<ScreenTextSheet>(path);
            table.LoadData(path);
            if (table.Initialized)
                Add(table);
        }
    }

    public List<LocalizationConfigTable<ScreenTextSheet>> Sheets { get; } = [];

    /// <summary>The text of a key in the UI locale, or null when no sheet has the key.</summary>
    public string? Find(string key) => _sheetByKey.GetValueOrDefault(key)?[LocaleManager.UILocale, key];

    private void Add(LocalizationConfigTable<ScreenTextSheet> table)
    {
        Sheets.Add(table);
        foreach (var key in table.Data.Keys)
        {
            if (!_sheetByKey.TryAdd(key, table.Data))
                Log.Error($"Screen text '{key}' of <{table.Name}> is also in another sheet.");
        }
    }
}
