namespace DiamondYears.Config;

/// <summary>A table whose rows are also found by id.</summary>
public abstract class IdentityConfigTable<T> : FastCSVConfigTable<T>, IRowsById<T> where T : BaseConfig, new()
{
    private Dictionary<int, T> _dic = [];

    public T? GetConfigByID(int id) => _dic.GetValueOrDefault(id);

    /// <summary>The row of an id that the content is known to hold.</summary>
    public T Row(int id) => GetConfigByID(id) ?? throw new KeyNotFoundException($"{GetType().Name} has no row {id}.");

    public override void ClearData()
    {
        base.ClearData();
        _dic.Clear();
    }

    public override void LoadData(string tableName)
    {
        base.LoadData(tableName);
        _dic = new Dictionary<int, T>(Length);
        foreach (var row in this)
        {
            if (!_dic.TryAdd(row.id, row))
                Log.Error($"table {tableName} An item with the same key has already been added. Key: {row.id}");
        }
    }
}
