namespace DiamondYears.Config;

/// <summary>Loads the configuration tables and keeps each under its class.</summary>
public sealed partial class ConfigManager : SceneSingleton<ConfigManager>
{
    public const string BASEBALL_CONFIG_PATH = "Baseball/Config";
    private const string NameFilterPath = "config/nameFilter";

    private readonly Dictionary<Type, IConfigTable> _tableDic = [];
    private LeagueConfigTable? _cachedLeagueConfigTable;
    private AbilityConfigTable? _cachedAbilityConfigTable;
    private PositionConfigTable? _cachedPositionConfigTable;

    public void LoadTable<T>(string tableName) where T : IConfigTable, new()
    {
        var table = new T();
        table.LoadData($"{BASEBALL_CONFIG_PATH}/{tableName}");
        _tableDic.Add(typeof(T), table);
    }

    /// <summary>The table of a class, or null before it is loaded. <see cref="Tables"/> serves code that runs later.</summary>
    public T? GetTable<T>() where T : class, IConfigTable
    {
        // A match asks for the same tables thousands of times a day, so each class remembers its table and whose it is.
        if (Loaded<T>.Last is { } last && last.Manager == this)
            return last.Table;

        var table = _tableDic.GetValueOrDefault(typeof(T)) as T;
        if (table is not null)
            Loaded<T>.Last = new Loaded<T>(this, table);
        return table;
    }

    public LeagueConfigTable? GetLeagueConfigTable() => _cachedLeagueConfigTable ??= GetTable<LeagueConfigTable>();

    public AbilityConfigTable? GetAbilityConfigTable() => _cachedAbilityConfigTable ??= GetTable<AbilityConfigTable>();

    public PositionConfigTable? GetPositionConfigTable() => _cachedPositionConfigTable ??= GetTable<PositionConfigTable>();

    // One object, so that another thread reads the manager and its table together or not at all.
    private sealed record Loaded<T>(ConfigManager Manager, T Table) where T : class
    {
        public static Loaded<T>? Last;
    }

    /// <summary>Loads the words that a player's name may not hold, when such a list is shipped.</summary>
    public void LoadIllegalCharacter()
    {
        if (Resources.LoadText(NameFilterPath) is { } words)
            IllegalCharacter.Init(words);
    }
}
