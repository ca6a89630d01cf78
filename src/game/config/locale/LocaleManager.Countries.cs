/*
 * Tests the culture name in CountryCode against fixed codes, then combines those tests into the
 * tournaments and league rules open to the career's country. Nothing is cached: each read looks at
 * CountryCode again, so answers change as soon as SetLocale or SetUserNationInfo stores another
 * country. While CountryCode is null, as after ForgetCountry, every test is false. Matching is
 * exact and case-sensitive; SetLocale turns "EN-us" into "en-US", but a direct assignment must
 * already have that form.
 */
namespace DiamondYears.Config;

public sealed partial class LocaleManager
{
    public static bool IsAmerican => CountryCode is "en-US";
    public static bool IsAustralia => CountryCode is "en-AU";
    public static bool IsBrazil => CountryCode is "pt-BR";
    /// <summary>
    /// Both languages of the country count, so "fr-CA" is true here and false for IsFrance.
    /// </summary>
    public static bool IsCanada => CountryCode is "en-CA" or "fr-CA";
    public static bool IsChina => CountryCode is "zh-CN";
    public static bool IsColombia => CountryCode is "es-CO";
    public static bool IsCuba => CountryCode is "es-CU";
    public static bool IsCzechRepublic => CountryCode is "cs-CZ";
    public static bool IsDominicanRepublic => CountryCode is "es-DO";
    public static bool IsFrance => CountryCode is "fr-FR";
    /// <summary>
    /// SetLocale leaves a code without a hyphen unchanged, so a bare "de" can arrive here.
    /// Austria's "de-AT" does not match.
    /// </summary>
    public static bool IsGerman => CountryCode is "de-DE" or "de";
    public static bool IsHongKong => CountryCode is "zh-HK";
    public static bool IsIndonesia => CountryCode is "id" or "id-ID";
    public static bool IsIsrael => CountryCode is "he-IL";
    public static bool IsItaly => CountryCode is "it-IT";
    public static bool IsJapanese => CountryCode is "ja-JP";
    public static bool IsKorean => CountryCode is "ko-KR";
    public static bool IsMexico => CountryCode is "es-MX";
    public static bool IsNetherlands => CountryCode is "nl-NL";
    public static bool IsNewZealand => CountryCode is "en-NZ";
    public static bool IsNicaragua => CountryCode is "es-NI";
    public static bool IsPanama => CountryCode is "es-PA";
    public static bool IsPhilippine => CountryCode is "en-PH" or "fil-PH";
    public static bool IsPuertoRico => CountryCode is "es-PR";
    public static bool IsSingapore => CountryCode is "en-SG" or "zh-SG";
    public static bool IsSouthAfrica => CountryCode is "en-ZA" or "af-ZA" or "zu-ZA";
    public static bool IsSpain => CountryCode is "es-ES";
    /// <summary>
    /// Tests the country, not the language: "es-MX" gives false, the same answer as IsSpain.
    /// </summary>
    public static bool IsSpanish => CountryCode is "es-ES";
    public static bool IsSweden => CountryCode is "sv-SE";
    public static bool IsTaiwan => CountryCode is "zh-TW";
    public static bool IsThailand => CountryCode is "th-TH";
    public static bool IsUnitedKingdom => CountryCode is "en-GB";
    public static bool IsVenezuela => CountryCode is "es-VE";
    /// <summary>
    /// The bare "VN" must be upper case, since SetLocale changes case only in two-part codes.
    /// </summary>
    public static bool IsVietnam => CountryCode is "vi-VN" or "VN";

    /// <summary>The country's team plays the senior world tournament.</summary>
    public static bool IsWbcLeagueCountry =>
        IsAustralia || IsCanada || IsChina || IsColombia || IsCuba || IsCzechRepublic || IsDominicanRepublic
        || IsUnitedKingdom || IsIsrael || IsItaly || IsJapanese || IsKorean || IsMexico || IsNicaragua || IsNetherlands
        || IsPanama || IsPuertoRico || IsTaiwan || IsAmerican || IsVenezuela;

    /// <summary>
    /// Not a subset of the senior list: Spain is only here, while Canada, Cuba and Italy, among
    /// others, are only there.
    /// </summary>
    public static bool IsU18LeagueCountry =>
        IsAustralia || IsPanama || IsCzechRepublic || IsSpain || IsJapanese || IsKorean || IsMexico || IsNetherlands
        || IsPuertoRico || IsTaiwan || IsAmerican || IsVenezuela;

    /// <summary>
    /// Follows the under-18 list, so a country added there enters both tournaments.
    /// </summary>
    public static bool IsU16LeagueCountry => IsU18LeagueCountry;

    /// <summary>
    /// Kept as its own list: against under-18 it gains China, Nicaragua, the United Kingdom and
    /// South Africa, and lacks Panama, the Czech Republic, Spain and Mexico.
    /// </summary>
    public static bool IsU23LeagueCountry =>
        IsAustralia || IsChina || IsNicaragua || IsUnitedKingdom || IsVenezuela || IsJapanese || IsKorean || IsPuertoRico
        || IsNetherlands || IsSouthAfrica || IsAmerican || IsTaiwan;

    /// <summary>The country's team plays the four-yearly games.</summary>
    public static bool IsOlympicLeagueCountry =>
        IsCuba || IsIsrael || IsJapanese || IsKorean || IsMexico || IsTaiwan || IsAmerican || IsDominicanRepublic;

    /// <summary>The country has a professional league of its own, with its own names, honors and draft.</summary>
    public static bool HasLocalLeague => IsJapanese || IsKorean || IsTaiwan;

    /// <summary>The career plays Taiwan's six-club seasons in two halves.</summary>
    public static bool IsLocalTaiwanUser => IsTaiwan;
}
