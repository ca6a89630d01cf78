/*
 * Pairs a sheet's name with its parsed data: LoadData fetches the text, hands it to Data and
 * records the outcome in Initialized, which callers check before they use Data.
 */
using CsvHelper;

namespace DiamondYears.Config;

/// <summary>A named text sheet and whether it could be read.</summary>
public class LocalizationConfigTable<T>(string name) : IConfigTable where T : LocalizationConfig, new()
{
    public string Name { get; } = name;
    public T Data { get; } = new();
    public bool Initialized { get; private set; }

    public virtual void LoadData(string tableName)
    {
        if (Resources.LoadText(tableName) is not { } text)
            return;

        try
        {
            Initialized = Data.Load(text);
        }
        catch (Exception error) when (error is CsvFormatException or FormatException)
        {
            // The throw skipped the assignment above, so without this line a table that had loaded
            // before would still count as initialized.
            Initialized = false;
            LoadFailure.Report("LocalizationConfigTable", tableName, error);
        }
    }
}
