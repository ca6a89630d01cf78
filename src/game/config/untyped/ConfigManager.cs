/*
 * Fetches tables through CSVService on first request and serves them from a dictionary afterwards.
 * A lookup by key goes from getValue through getDataRow to findLineByKey, which uses a second
 * dictionary from first-column numbers to row positions. That map is built on a table's first
 * lookup and dropped when the table is fetched again, so that positions match the rows.
 */
namespace DiamondYears.Config.Untyped;

/// <summary>Keeps untyped tables by name, and finds their rows by the number in the first column.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    private const string Folder = "config";

    private readonly Dictionary<string, DataTable> _data_table_map = [];
    private readonly Dictionary<string, Dictionary<int, int>> _key_row_maps = [];

    public static ConfigManager getInstance() => Instance;

    public DataTable getConfigTable(string config_name, bool reload = false)
    {
        if (!reload && _data_table_map.TryGetValue(config_name, out var cached))
            return cached;

        // The rows may have moved, so their positions are found anew.
        _key_row_maps.Remove(config_name);
        return _data_table_map[config_name] = CSVService.getInstance().FetchRows(config_name, Folder);
    }

    public DataRow? getDataRow(string config_name, int key)
    {
        var table = getConfigTable(config_name);
        // Position 0 is a valid row, so a missing key is marked by -1.
        return findLineByKey(table, config_name, key) is >= 0 and var line ? table.getDataRow(line) : null;
    }

    public string? getValue(string config_name, string field, int key) => getDataRow(config_name, key)?.getString(field);

    private int findLineByKey(DataTable table, string config_name, int key) =>
        getKeyRowMap(table, config_name).GetValueOrDefault(key, -1);

    private Dictionary<int, int> getKeyRowMap(DataTable table, string config_name)
    {
        if (_key_row_maps.TryGetValue(config_name, out var cached))
            return cached;

        Dictionary<int, int> lines = [];
        // The first row with a number wins, as TryAdd ignores later ones: first cells 5, 7, 5 give
        // 5 at 0 and 7 at 1.
        foreach (var (line, row) in table.Rows.Index())
            lines.TryAdd(row.getInt32(0), line);
        return _key_row_maps[config_name] = lines;
    }
}
