using System.Text.RegularExpressions;
using Locales = DiamondYears.Config.LocalizationConfig.Locales;

namespace DiamondYears.Config;

/// <summary>
/// Knows two independent things: the language that the screens show, and the country of the career,
/// on which every country rule depends.
/// </summary>
public sealed partial class LocaleManager : SceneSingleton<LocaleManager>
{
    /// <summary>The preference that holds the player's choice of language.</summary>
    public const string LanguageKey = "UserSelectLanguage";
    private const string CountryKey = "CountryCode";

    /// <summary>The language that a career of each country starts in.</summary>
    public static readonly Dictionary<string, string> LanguageCodeMap = new (string Locale, string Cultures)[]
    {
        (Locales.English, "en-US nl-NL en-AU it-IT cs-CZ de-DE en-GB nl-BE de-AT hr-HR en-ZA en-PH he-IL en-CA th-TH ar-AE"),
        (Locales.Dominica, "es-MX es-PR es-DO es-CO es-ES es-VE es-PA es-CU es-NI"),
        (Locales.Japanese, "ja-JP"),
        (Locales.Korean, "ko-KR"),
        (Locales.SimplifiedChinese, "zh-CN"),
        (Locales.TraditionalChinese, "zh-TW zh-HK"),
        (Locales.French, "fr-FR"),
        (Locales.PortugueseBrazil, "pt-BR"),
        (Locales.Vietnamese, "vi-VN"),
        (Locales.Indonesian, "ms-MY id-ID"),
    }.SelectMany(entry => entry.Cultures.Split(' ').Select(culture => (culture, entry.Locale))).ToDictionary();

    public static readonly Dictionary<string, string> CountryCodeDit = new() { ["TW"] = "zh-TW", ["HK"] = "zh-HK" };

    private static string? s_uiLocale;

    static LocaleManager() => Runtime.Resetting += ForgetCountry;

    /// <summary>The countries offered for a new career, in the order shown.</summary>
    public string[] AllCountryCodeList { get; } =
    [
        "ja-JP", "zh-TW", "es-VE", "es-MX", "en-US", "ko-KR", "nl-NL", "es-PA", "es-PR", "es-CU",
        "es-DO", "en-AU", "es-CO", "it-IT", "cs-CZ", "es-NI", "de-DE", "en-GB", "he-IL", "zh-CN",
        "fr-FR", "en-CA", "pt-BR", "es-ES", "en-PH", "zh-HK", "nl-BE", "de-AT", "hr-HR", "en-ZA",
    ];

    public string[] RareCountryCodeList { get; } =
        ["en-GB", "he-IL", "zh-CN", "fr-FR", "en-CA", "pt-BR", "es-ES", "en-PH", "zh-HK", "nl-BE", "de-AT", "hr-HR", "en-ZA"];

    /// <summary>The language of the screens: the device's until one is selected. Every sheet has a column for it.</summary>
    public static string UILocale => s_uiLocale ??= NearestLocale(Device.Country);

    /// <summary>The culture name, such as "es-MX", that every country rule reads. It follows the chosen career.</summary>
    public static string? CountryCode { get; set; }

    /// <summary>The culture name found at start, whichever career is chosen later.</summary>
    public static string? CountryCodeConst { get; private set; }

    public static string CountryFlag { get; private set; } = "";
    public static string Region { get; private set; } = "";
    public static int GeoId { get; private set; }

    /// <summary>Shows the screens in a language, or in the nearest one that the game has.</summary>
    public static void SelectLocale(string locale) => s_uiLocale = NearestLocale(locale);

    /// <summary>Selects and remembers the language that goes with a country.</summary>
    public static void SetupInitialLanguage(string countryCode)
    {
        if (!LanguageCodeMap.TryGetValue(countryCode, out var locale))
            return;

        SelectLocale(locale);
        Preferences.SetString(LanguageKey, locale);
    }

    /// <summary>Takes the country from the device.</summary>
    public static string SetUserNationInfo()
    {
        var country = Device.Country;
        GeoId = Regions.GeoId(country);
        CountryCodeConst = country;
        SetCountry(country);
        return country;
    }

    /// <summary>Titles in Chinese, Japanese and Korean need a margin of their own.</summary>
    public static bool IsTitleMarginSpecial() => Preferences.GetString(LanguageKey, "")
        is Locales.Japanese or Locales.SimplifiedChinese or Locales.Korean or Locales.TraditionalChinese;

    /// <summary>The name of a country's flag picture: "us" for "en-US".</summary>
    public string GetCountryFlag(string countryCode) => FlagOf(countryCode);

    /// <summary>A country's name in its own language.</summary>
    public string GetRegionName(string countryCode) => RegionOf(countryCode);

    public string GetNativeCountryNameByCountryCode(string countryCode) => Regions.Instance.DisplayName(countryCode);

    /// <summary>A country's name in the language of the screens, whatever language a career was begun in.</summary>
    public string? GetCountryNameInLanguage(string countryCode) => Regions.LocalName(countryCode);

    public bool CheckUserInRareCountry(string countryCode) => RareCountryCodeList.Contains(countryCode);

    public bool IsSpecialRegion(string userCountryCode) => userCountryCode is "en-CA" or "fr-CA";

    /// <summary>Sets both the country and the language from a culture name.</summary>
    public void SetLocale(string countryCode)
    {
        var parts = countryCode.Split('-');
        var culture = parts.Length == 2 ? $"{parts[0].ToLowerInvariant()}-{parts[1].ToUpperInvariant()}" : countryCode;
        GeoId = Regions.GeoId(culture);
        SetCountry(culture);
        Log.Info(Region);
        SelectLocale(parts[0].ToLowerInvariant());
    }

    protected override void OnCreate()
    {
        // Created anew after a scene load, this would put the device's country back in the middle of a career.
        base.OnCreate();
        var hasChoice = Preferences.HasKey(LanguageKey);
        if (hasChoice)
        {
            SelectLocale(Preferences.GetString(LanguageKey, ""));
        }
        else
        {
            Preferences.SetString(LanguageKey, UILocale);
            Log.Info($"UILocale: {UILocale}");
        }

        SetUserNationInfo();
        GetCountryCodeWithIP();
        if (!hasChoice && CountryCodeConst == "zh-HK")
            SelectLocale(Locales.TraditionalChinese);
    }

    // A stored country stands in for the device's.
    private static void GetCountryCodeWithIP()
    {
        if (!Preferences.HasKey(CountryKey))
            return;

        CountryCodeConst = Preferences.GetString(CountryKey, "");
        SetCountry(CountryCodeConst);
    }

    private static void SetCountry(string countryCode) =>
        (CountryCode, CountryFlag, Region) = (countryCode, FlagOf(countryCode), RegionOf(countryCode));

    private static string FlagOf(string countryCode) => RegionPart().Match(countryCode).Groups[1].Value.ToLowerInvariant();

    // "iw" is the old code of Hebrew, which some systems still report.
    private static string RegionOf(string countryCode) =>
        Regions.Instance.NativeName(countryCode.ToLowerInvariant() is "he-il" or "iw-il" ? "he-IL" : countryCode);

    private static string NearestLocale(string code)
    {
        if (LocalizationConfig.Languages.Contains(code))
            return code;

        var language = code.Split('-')[0];
        return LanguageCodeMap.GetValueOrDefault(code)
            ?? LocalizationConfig.Languages.FirstOrDefault(locale => locale.Split('-')[0] == language)
            ?? Locales.English;
    }

    private static void ForgetCountry() =>
        (s_uiLocale, CountryCode, CountryCodeConst, CountryFlag, Region, GeoId) = (null, null, null, "", "", 0);

    [GeneratedRegex(@"-(\w+)")]
    private static partial Regex RegionPart();
}
