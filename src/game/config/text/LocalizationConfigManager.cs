using System.Collections.Concurrent;

namespace DiamondYears.Config;

/// <summary>Loads the text sheets and keeps them by name.</summary>
public sealed class LocalizationConfigManager : SceneSingleton<LocalizationConfigManager>
{
    public const string BasePath = @"Baseball\LocalizationConfig\";
    private const string LOCALIZATION_FILES_PATH = "localization_files";

    private readonly ConcurrentDictionary<string, IConfigTable> _nameTableMap = new();

    /// <summary>The names of the sheets that the game ships.</summary>
    public static string[] ListedSheets()
    {
        if (Resources.LoadText(LOCALIZATION_FILES_PATH) is { } list)
            return list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        const string Missing = "Localization files CSV not found.";
        Log.Error(Missing);
        throw new FileNotFoundException(Missing);
    }

    public void LoadAll()
    {
        foreach (var name in ListedSheets())
            Load<DictionaryConfig>(name);
    }

    /// <summary>Registers a sheet, unless it cannot be read or its name is taken.</summary>
    public void Load<T>(string tableName) where T : LocalizationConfig, new()
    {
        var table = new LocalizationConfigTable<T>(tableName);
        table.LoadData(BasePath + tableName);
        if (table.Initialized)
            _nameTableMap.TryAdd(tableName, table);
    }

    public LocalizationConfigTable<DictionaryConfig>? Get(string tableName) => Get<DictionaryConfig>(tableName);

    public LocalizationConfigTable<T>? Get<T>(string tableName) where T : LocalizationConfig, new() =>
        _nameTableMap.GetValueOrDefault(tableName) as LocalizationConfigTable<T>;
}
