using System.Collections;

namespace DiamondYears.Config;

/// <summary>
/// A table kept in file order, one slot for each line. A line that could not be read leaves its slot empty;
/// enumerating the table skips such slots.
/// </summary>
public abstract class FastCSVConfigTable<T> : IConfigTable, IEnumerable<T> where T : class, new()
{
    private T[] _data = [];

    public int Length => _data.Length;

    public ReadOnlyDataEnumerable<T> Data => new(_data);

    public T this[int index] => _data[index];

    public T At(int index) => _data[index];

    /// <summary>The row at a position, or null when the table has none there.</summary>
    public T? Find(int index) => index >= 0 && index < _data.Length ? _data[index] : null;

    public List<T> GetConfigList() => [.. _data];

    public T[] GetConfigData() => _data;

    public virtual void ClearData()
    {
        Array.Clear(_data);
        _data = [];
    }

    public virtual void LoadData(string tableName)
    {
        if (Resources.LoadText(tableName) is not { } text)
        {
            Log.Error($"Data table <{tableName}> not found.");
            return;
        }

        try
        {
            CSVService.FastLoad(text, out _data);
        }
        catch (FormatException error)
        {
            LoadFailure.Report("FastCSVConfigTable", tableName, error);
        }
    }

    public IEnumerator<T> GetEnumerator() => _data.OfType<T>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Draws one of the matching rows with equal chances; null when none matches.</summary>
    protected T? Draw(Func<T, bool> matches)
    {
        var bucket = new XShakeBucket<T>();
        foreach (var row in this.Where(matches))
            bucket.AddItem(1, row);
        return bucket.GetOne();
    }
}
