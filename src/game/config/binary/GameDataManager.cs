namespace DiamondYears.Config.Binary;

/// <summary>Finds the binary tables by record type and loads each on first use.</summary>
public sealed class GameDataManager
{
    private readonly Dictionary<Type, BaseContainer> t_containerMap = [];

    static GameDataManager() => Runtime.Resetting += () => Instance = null;

    private GameDataManager() => t_containerMap.Add(t_championRewardContainer.BinType, t_championRewardContainer);

    /// <summary>Null until <see cref="ReloadAll"/>.</summary>
    public static GameDataManager? Instance { get; private set; }

    public DateTime ReloadTime { get; } = Clock.UtcNow.ToLocalTime();

    public t_championRewardContainer t_championRewardContainer { get; } = new();

    /// <summary>Starts afresh with unloaded tables. As nothing is read yet, it cannot fail.</summary>
    public static (bool Succeeded, string Message) ReloadAll()
    {
        Instance = new GameDataManager();
        return (true, "");
    }

    public void LoadAll(bool forceReload = false)
    {
        // Each table loads itself at its first lookup, so there is nothing to prepare.
    }

    public void LoadOneBean(Type type, bool forceReload = false)
    {
        if (t_containerMap.TryGetValue(type, out var container) && (forceReload || !container.Loaded))
            container.loadDataFromBin();
    }

    public void LoadOneBean<T>(bool forceReload = false) where T : BaseBin => LoadOneBean(typeof(T), forceReload);

    public T? GetBin<T, K>(K key, bool ignoreErrLog = false) where T : BaseBin where K : notnull
    {
        if (Container<T>()?.getMap() is Dictionary<K, T> map && map.TryGetValue(key, out var record))
            return record;

        if (!ignoreErrLog)
            Log.Error($"can not find Bin:{typeof(T).Name} id={key}");
        return null;
    }

    public List<T>? GetBinList<T>() where T : BaseBin
    {
        if (Container<T>()?.getList() is List<T> list)
            return list;

        Log.Error($"can not find Bin > {typeof(T).Name}");
        return null;
    }

    public Dictionary<K, T>? GetBinMap<T, K>() where T : BaseBin where K : notnull
    {
        if (Container<T>() is not { } container)
            return null;
        if (container.getMap() is Dictionary<K, T> map)
            return map;

        Log.Error($"T,K get {typeof(T).Name},{typeof(K).Name} should be {container.getMap()}");
        return null;
    }

    /// <summary>When each table's file in the working directory was last written.</summary>
    public Dictionary<string, DateTime> GetBeanFileTime() => t_containerMap.Keys
        .Select(type => (type.Name, File: new FileInfo(Path.Combine("Bytes", $"{type.Name}.bytes"))))
        .Where(table => table.File.Exists)
        .ToDictionary(table => table.Name, table => table.File.LastWriteTime);

    private BaseContainer? Container<T>() where T : BaseBin
    {
        LoadOneBean<T>();
        return t_containerMap.GetValueOrDefault(typeof(T));
    }
}

/// <summary>Lookups in the binary tables; all miss before <see cref="GameDataManager.ReloadAll"/>.</summary>
public static class ConfigBean
{
    public static T? GetBean<T, K>(K id, bool ignoreErrLog = false) where T : BaseBin where K : notnull =>
        GameDataManager.Instance?.GetBin<T, K>(id, ignoreErrLog);

    public static List<T>? GetBeanList<T>() where T : BaseBin => GameDataManager.Instance?.GetBinList<T>();

    public static Dictionary<K, T>? GetBeanMap<T, K>() where T : BaseBin where K : notnull =>
        GameDataManager.Instance?.GetBinMap<T, K>();
}
