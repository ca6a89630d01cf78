using System.Globalization;
using System.Text.RegularExpressions;

namespace DiamondYears.Harness;

/// <summary>A group of content checks, and the words in which they state what a table or sheet must hold.</summary>
internal abstract partial class ContentCheck
{
    protected const string English = "en";

    private static readonly string[] Translations = ["zh-Hans", "zh-TW", "ja", "ko", "es-DO", "pt-BR", "vi-VN", "fr-FR", "id"];

    private readonly List<string> _problems = [];

    protected abstract Action[] Steps { get; }

    protected static IEnumerable<int> ClubLeagues => GameConst.LeagueRiseSequence;

    public List<string> Run()
    {
        foreach (var step in Steps)
        {
            try
            {
                step();
            }
            catch (Exception error)
            {
                // The game's own getters raise on a malformed cell; that must not hide the other steps' findings.
                _problems.Add($"{GetType().Name}.{step.Method.Name}: {error.Message}");
            }
        }
        return _problems;
    }

    protected static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);

    protected static IEnumerable<string> Numbered(string prefix, IEnumerable<int> ids) =>
        ids.Select(id => prefix + id.ToString(CultureInfo.InvariantCulture));

    protected static string[] PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value).Distinct().Order(StringComparer.Ordinal)];

    protected static DictionaryConfig Sheet(string name) =>
        LocalizationConfigManager.Instance.Get(name)?.Data ?? throw new KeyNotFoundException($"{name} is not loaded");

    protected void Expect(bool holds, string where, string problem)
    {
        if (!holds) _problems.Add($"{where}: {problem}");
    }

    protected void Expect(bool holds, string table, BaseConfig row, string column, string problem) =>
        Expect(holds, $"{table} row {row.id} column {column}", problem);

    protected void ExpectIds(string table, IEnumerable<BaseConfig> rows, IEnumerable<int> ids)
    {
        foreach (var id in ids.Except(rows.Select(row => row.id)))
            Expect(false, table, $"no row {id}");
    }

    /// <summary>The ids must be 1 to <paramref name="count"/> in file order, because the rows are read by position.</summary>
    protected void ExpectSequence(string table, IEnumerable<BaseConfig> rows, int count) =>
        Expect(rows.Select(row => row.id).SequenceEqual(Span(1, count)), table, $"the ids must run from 1 to {count} in order");

    /// <summary>A sheet read by key must hold every key, with no placeholder but those that the game fills.</summary>
    protected void ExpectKeys(string sheet, IEnumerable<string> keys, params string[] placeholders)
    {
        var texts = Sheet(sheet);
        foreach (var key in keys)
        {
            if (texts.ContainsKey(key)) ExpectText($"{sheet} key {key}", locale => texts[locale, key], placeholders);
            else Expect(false, sheet, $"no key {key}");
        }
    }

    /// <summary>A sheet read by position must have exactly one row for each thing that it names.</summary>
    protected void ExpectRows(string sheet, int count, params string[] placeholders)
    {
        var texts = Sheet(sheet);
        Expect(texts.RecordCount == count, sheet, $"has {texts.RecordCount} rows, not {count}");
        foreach (var row in Enumerable.Range(0, texts.RecordCount))
            ExpectText($"{sheet} row {row + 1}", locale => texts[locale]?[row], placeholders);
    }

    private void ExpectText(string where, Func<string, string?> textIn, string[] allowed)
    {
        var english = textIn(English) ?? "";
        var used = PlaceholdersOf(english);
        Expect(english.Length > 0, $"{where} column {English}", "is empty");
        foreach (var placeholder in used.Except(allowed))
            Expect(false, $"{where} column {English}", $"nothing fills {{{placeholder}}}");

        foreach (var locale in Translations)
        {
            var text = textIn(locale) ?? "";
            Expect(text.Length > 0 && PlaceholdersOf(text).SequenceEqual(used), $"{where} column {locale}",
                "must be filled and have the placeholders of the English text");
        }
    }

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Placeholder();
}
