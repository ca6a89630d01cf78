/*
 * Parses a sheet into one array for each language and a map from key to row index, so a text is
 * found by reading the index in the column that the base class picked for the locale. Until Load
 * has run there are no columns, and lookups by locale give null. Subclasses can change how a cell
 * is read by overriding ReadCell.
 */
using CsvHelper;

namespace DiamondYears.Config;

/// <summary>A text sheet whose rows are found by key as well as by position.</summary>
public class DictionaryConfig : LocalizationConfig
{
    private static readonly CsvReaderOptions Format = new() { Separator = ',' };

    private readonly Dictionary<string, int> _keyIndexMap = [];

    /// <summary>The number of rows. The columns are longer when a text spans lines.</summary>
    public int RecordCount { get; private set; }

    public IReadOnlyCollection<string> Keys => _keyIndexMap.Keys;

    public bool ContainsKey(string key) => _keyIndexMap.ContainsKey(key);

    public override bool Load(string text)
    {
        // Four lines give 3 slots and a header alone gives 0; an empty text gives -1 and is
        // refused before the earlier contents are cleared.
        var slots = GetRowCount(text) - 1;
        if (slots < 0)
            throw new FormatException("The sheet has no header line.");

        _keyIndexMap.Clear();
        foreach (var language in Languages)
            Columns[language] = new string[slots];

        using var csv = CsvReader.FromText(text, Format);
        for (RecordCount = 0; csv.Read(); RecordCount++)
        {
            // A repeated key points to its last row; the earlier row keeps its slot and is
            // reachable only by position.
            _keyIndexMap[Field(csv, Locales.Key)] = RecordCount;
            foreach (var language in Languages)
                Columns[language][RecordCount] = ReadCell(csv, language);
        }
        return true;
    }

    protected virtual string ReadCell(CsvReader record, string language) => Field(record, language);

    protected override string GetLocalizedStringByKey(string[] languageArray, string key)
    {
        // An unknown key throws, whereas a locale without a column gives null before this method
        // is reached.
        if (!_keyIndexMap.TryGetValue(key, out var index))
            throw new KeyNotFoundException(Reported($"Key '{key}' not found."));
        if (index >= languageArray.Length)
            throw new IndexOutOfRangeException(Reported($"Index '{index}' out of range for key '{key}'."));
        return languageArray[index];
    }

    /// <summary>
    /// A short row or an absent header ends Load with the rows before it already stored.
    /// </summary>
    private static string Field(CsvReader record, string column) =>
        record.TryGetFieldIndex(column, out var index) && index < record.FieldCount
            ? record.GetString(index)
            : throw new FormatException($"row {record.RowNumber}, column {column}: there is no such field.");

    /// <summary>
    /// Returns the message it has reported, so that a throw expression can report and build its
    /// exception in one step.
    /// </summary>
    private static string Reported(string message)
    {
        CrashReport.Error($"DictionaryConfig, {message}");
        return message;
    }
}
