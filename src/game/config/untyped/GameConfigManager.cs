/*
 * Turns table rows into objects held in a dictionary. The one-parameter manager takes tables from
 * ConfigManager's cache, files each object under its own cfg_id and can gather several tables. The
 * two-parameter one fetches its single table from CSVService, takes the key from the first cell
 * and can load again under a lock. Constructors that get a path load at once, so the overridable
 * hooks run before a subclass's constructor body.
 */
using System.Globalization;

namespace DiamondYears.Config.Untyped;

/// <summary>An object that is built from a row and knows its own id.</summary>
public interface IConfig
{
    int cfg_id { get; }

    void fromRow(DataRow row);
}

/// <summary>An object that is built from a row.</summary>
public interface IGameConfig
{
    void FromRow(DataRow row);
}

/// <summary>The objects of one or more tables, by their own ids; a later object replaces an earlier one.</summary>
public class GameConfigManager<ConfigBase>() where ConfigBase : class, IConfig, new()
{
    private readonly Dictionary<int, ConfigBase> dic_config = [];

    public GameConfigManager(string path) : this() => _addConfigs(path);

    public void _addConfigs(string path) => _addConfigs<ConfigBase>(path);

    public void _addConfigs<T>(string path) where T : ConfigBase, new()
    {
        var table = ConfigManager.getInstance().getConfigTable(path);
        if (table.getRowCount() == 0)
            Log.Error($"GameConfigManager table count <= 0, path: {path}");

        foreach (var row in table.Rows)
        {
            var config = new T();
            try
            {
                config.fromRow(row);
            }
            catch (Exception error)
            {
                // The loop goes on after a failed row, and the object is still stored under the
                // cfg_id that it has by then.
                Log.Error($"Table name:{path}, error:{error.Message}");
            }
            dic_config[config.cfg_id] = config;
            initializeConfig(config);
        }
    }

    public ConfigBase? getConfig(int cfg_id) => dic_config.GetValueOrDefault(cfg_id);

    public T? getConfig<T>(int cfg_id) where T : class, ConfigBase => getConfig(cfg_id) as T;

    public List<ConfigBase> getAllConfig() => [.. dic_config.Values];

    protected virtual void initializeConfig(ConfigBase cfg) { }
}

/// <summary>The objects of a table, by their rows' first cells.</summary>
public class GameConfigManager<KType, VType> where KType : notnull where VType : IGameConfig, new()
{
    private readonly Lock _lock = new();
    private readonly string _cfg_path;
    private Dictionary<KType, VType>? _config_map;

    public GameConfigManager(string cfg_path)
    {
        _cfg_path = cfg_path;
        Load(reload: false);
    }

    public Dictionary<KType, VType> ConfigMap => _config_map ?? [];

    public void Load(bool reload)
    {
        lock (_lock)
        {
            if (_config_map is not null && !reload)
                return;

            // A new dictionary keeps the keys of an earlier load from clashing with Add below, and
            // leaves a ConfigMap that a caller already holds unchanged.
            _config_map = [];
            // Convert.ChangeType cannot convert to a Nullable type, so for an int? key the cell is
            // converted to int and the cast below wraps it.
            var keyType = Nullable.GetUnderlyingType(typeof(KType)) ?? typeof(KType);
            foreach (var row in CSVService.getInstance().FetchRows(_cfg_path, null).Rows)
            {
                var config = new VType();
                config.FromRow(row);
                var key = (KType)Convert.ChangeType(row.getString(0), keyType, CultureInfo.InvariantCulture);
                // Add throws on a repeated key, where the one-parameter manager replaces the
                // object. Keys are compared after conversion, so "1" and "01" are the same int
                // key.
                _config_map.Add(key, config);
                OnConfigLoaded(key, config);
            }
            OnConfigAllLoaded();
        }
    }

    public VType? GetConfig(KType key) => ConfigMap.GetValueOrDefault(key);

    public VType? getConfig(KType key) => GetConfig(key);

    protected virtual void OnConfigLoaded(KType key, VType config) { }

    protected virtual void OnConfigAllLoaded() { }
}
