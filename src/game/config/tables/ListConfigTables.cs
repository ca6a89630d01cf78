using System.Text;

namespace DiamondYears.Config;

/// <summary>A table kept as a list of the lines that could be read.</summary>
public abstract class ListConfigTable<T>(string kind) : IConfigTable where T : class, new()
{
    private List<T> _list = [];

    public List<T> GetConfigList() => _list;

    public virtual void ClearData() => _list.Clear();

    public virtual void LoadData(string tableName)
    {
        if (Resources.LoadText(tableName) is not { } text)
            return;

        try
        {
            _list = Read(text);
        }
        catch (FormatException error)
        {
            Log.Error($"load data table <{tableName}> with exception:{error.Message}");
            LoadFailure.SendReport(kind, tableName, error);
        }
    }

    protected abstract List<T> Read(string text);
}

/// <summary>A list table read from its text.</summary>
public abstract class CsvConfigTable<T>() : ListConfigTable<T>("CsvConfigTable data table") where T : class, new()
{
    protected override List<T> Read(string text) => CSVService.LoadObjects<T>(text);
}

/// <summary>A list table read through a stream.</summary>
public abstract class ConfigTable<T>() : ListConfigTable<T>("ConfigTable") where T : class, new()
{
    protected override List<T> Read(string text)
    {
        using var reader = new StreamReader(new MemoryStream(Encoding.UTF8.GetBytes(text)));
        return CsvUtil.LoadObjects<T>(reader);
    }
}

/// <summary>Reads row objects from a stream of comma-separated text.</summary>
public static class CsvUtil
{
    public static List<T> LoadObjects<T>(TextReader reader) where T : class, new() =>
        CSVService.LoadObjects<T>(reader.ReadToEnd());
}
