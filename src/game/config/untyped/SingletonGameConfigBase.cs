/*
 * Loads once from the constructor, and again only when Load is told to reload, with a lock that
 * makes other threads wait. FromRow and OnConfigLoaded first run before a subclass's constructor
 * body.
 */
namespace DiamondYears.Config.Untyped;

/// <summary>An object that fills itself from the first row of a table.</summary>
public class SingletonGameConfigBase
{
    private readonly Lock _lock = new();
    private readonly string _cfg_path;
    private bool _cfg_loaded;

    public SingletonGameConfigBase(string cfg_path)
    {
        _cfg_path = cfg_path;
        Load(reload: false);
    }

    public void Load(bool reload)
    {
        lock (_lock)
        {
            if (_cfg_loaded && !reload)
                return;

            // An empty table fills nothing, yet still counts as loaded.
            if (CSVService.getInstance().FetchRows(_cfg_path, null).Rows is [var first, ..])
                FromRow(first);
            _cfg_loaded = true;
            OnConfigLoaded();
        }
    }

    protected virtual void FromRow(DataRow row) { }

    protected virtual void OnConfigLoaded() { }
}
