using CsvHelper;

namespace DiamondYears.Config;

/// <summary>A sheet of screen texts, in which a language's missing column or empty cell shows the English.</summary>
public sealed class ScreenTextSheet : DictionaryConfig
{
    protected override string ReadCell(CsvReader record, string language) =>
        record.TryGetFieldIndex(language, out var index) && index < record.FieldCount && !record.IsEmpty(index)
            ? record.GetString(index)
            : base.ReadCell(record, Locales.English);
}
