namespace DiamondYears.Config;

/// <summary>A text sheet that fills itself from comma-separated text.</summary>
public interface ILocalizationConfig
{
    bool Load(string text);
}

/// <summary>A text sheet: one column for each language, one slot for each row.</summary>
public abstract class LocalizationConfig : ILocalizationConfig
{
    /// <summary>The headers of the language columns, which are also the locales that the player can choose.</summary>
    public static readonly IReadOnlyList<string> Languages =
    [
        Locales.English, Locales.SimplifiedChinese, Locales.TraditionalChinese, Locales.Japanese, Locales.Korean,
        Locales.Dominica, Locales.PortugueseBrazil, Locales.Vietnamese, Locales.French, Locales.Indonesian,
    ];

    /// <summary>The locale codes, and the header of the key column.</summary>
    public static class Locales
    {
        public const string Key = "Key";
        public const string English = "en";
        public const string SimplifiedChinese = "zh-Hans";
        public const string TraditionalChinese = "zh-TW";
        public const string Japanese = "ja";
        public const string Korean = "ko";
        public const string Spanish = "es-ES";
        public const string Dominica = "es-DO";
        public const string German = "de";
        public const string SpanishMexico = "es-MX";
        public const string Czech = "cs-CZ";
        public const string SpanishPuertoRico = "es-PR";
        public const string Indonesian = "id";
        public const string French = "fr-FR";
        public const string Thai = "th-TH";
        public const string Vietnamese = "vi-VN";
        public const string PortugueseBrazil = "pt-BR";
        public const string Malay = "ms-MY";
        public const string Arabic = "ar-AE";
        public const string Dutch = "nl";
    }

    /// <summary>The language columns by header.</summary>
    protected Dictionary<string, string[]> Columns { get; } = [];

    /// <summary>The column of a locale; null for a locale that has none.</summary>
    public ReadOnlyDataEnumerable<string>? this[string locale] => Column(locale) is { } column ? new(column) : null;

    /// <summary>The text of a key; null for a locale that has no column.</summary>
    public string? this[string locale, string key] => Column(locale) is { } column ? GetLocalizedStringByKey(column, key) : null;

    /// <summary>The header of the column that a locale reads: all Spanish locales share one.</summary>
    public static string LanguageOf(string locale) =>
        locale is Locales.Spanish or Locales.SpanishMexico or Locales.SpanishPuertoRico ? Locales.Dominica : locale;

    /// <summary>The number of lines of a text.</summary>
    public static int GetRowCount(string text)
    {
        using var reader = new StringReader(text);
        var count = 0;
        while (reader.ReadLine() is not null)
            count++;
        return count;
    }

    public abstract bool Load(string text);

    protected virtual string? GetLocalizedStringByKey(string[] languageArray, string key) => null;

    private string[]? Column(string locale) => Columns.GetValueOrDefault(LanguageOf(locale));
}
