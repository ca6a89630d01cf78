using System.Globalization;
using CsvHelper;

namespace DiamondYears.Config;

/// <summary>A text sheet whose rows are found by key as well as by position.</summary>
public class DictionaryConfig : LocalizationConfig
{
    private readonly Dictionary<string, int> _keyIndexMap = [];

    /// <summary>The number of rows. The columns are longer when a text spans lines.</summary>
    public int RecordCount { get; private set; }

    public IReadOnlyCollection<string> Keys => _keyIndexMap.Keys;

    public bool ContainsKey(string key) => _keyIndexMap.ContainsKey(key);

    public override bool Load(string text)
    {
        var slots = GetRowCount(text) - 1;
        if (slots < 0)
            throw new FormatException("The sheet has no header line.");

        _keyIndexMap.Clear();
        foreach (var language in Languages)
            Columns[language] = new string[slots];

        using var csv = new CsvReader(new StringReader(text), CultureInfo.InvariantCulture);
        csv.Read();
        csv.ReadHeader();
        for (RecordCount = 0; csv.Read(); RecordCount++)
        {
            if (csv.GetField(Locales.Key) is { } key)
                _keyIndexMap[key] = RecordCount;
            foreach (var language in Languages)
                Columns[language][RecordCount] = ReadCell(csv, language);
        }
        return true;
    }

    protected virtual string ReadCell(CsvReader record, string language) => record.GetField(language) ?? "";

    protected override string GetLocalizedStringByKey(string[] languageArray, string key)
    {
        if (!_keyIndexMap.TryGetValue(key, out var index))
            throw new KeyNotFoundException(Reported($"Key '{key}' not found."));
        if (index >= languageArray.Length)
            throw new IndexOutOfRangeException(Reported($"Index '{index}' out of range for key '{key}'."));
        return languageArray[index];
    }

    private static string Reported(string message)
    {
        CrashReport.Error($"DictionaryConfig, {message}");
        return message;
    }
}
