using System.Globalization;
using Locales = DiamondYears.Config.LocalizationConfig.Locales;

namespace DiamondYears.Config;

/// <summary>Picks the club table, the crests and the language of players' names that go with the career's country.</summary>
public static partial class LocaleConfigurationLoader
{
    public static readonly Dictionary<string, string> CountryCodeToResPath = new (string Folder, string Codes)[]
    {
        (ResPath.BASEBALL_CLUB_WORLD_ICON, "en-US"),
        (ResPath.BASEBALL_CLUB_JPN_ICON, "ja-JP"),
        (ResPath.BASEBALL_CLUB_KOR_ICON, "ko-KR"),
        (ResPath.BASEBALL_CLUB_TW_ICON, "zh-TW"),
        (ResPath.BASEBALL_CLUB_CN_ICON, "zh-CN"),
        (ResPath.BASEBALL_CLUB_HONGKONG_ICON, "zh-HK"),
        (ResPath.BASEBALL_CLUB_CANADA_ICON, "en-CA fr-CA"),
        (ResPath.BASEBALL_CLUB_SPANISH_ICON, "es-ES"),
        (ResPath.BASEBALL_CLUB_PANAMA_ICON, "es-PA"),
        (ResPath.BASEBALL_CLUB_VENE_ICON, "es-VE"),
        (ResPath.BASEBALL_CLUB_CZECH_ICON, "cs-CZ"),
        (ResPath.BASEBALL_CLUB_GERMANY_ICON, "de de-DE"),
        (ResPath.BASEBALL_CLUB_FRANCE_ICON, "fr-FR"),
        (ResPath.BASEBALL_CLUB_BRAZIL_ICON, "pt-BR"),
        (ResPath.BASEBALL_CLUB_AUS_ICON, "en-AU"),
        (ResPath.BASEBALL_CLUB_VIETNAM_ICON, "vi-VN VN"),
        (ResPath.BASEBALL_CLUB_PHILIPPINE_ICON, "en-PH fil-PH"),
        (ResPath.BASEBALL_CLUB_SINGAPORE_ICON, "en-SG zh-SG"),
        (ResPath.BASEBALL_CLUB_STANDBY_ICON, "es-MX es-CU it-IT nl-NL es-CO es-DO es-NI es-PR he-IL en-GB en-NZ"),
        (ResPath.BASEBALL_CLUB_STANDBY_ICON, "en-ZA af-ZA zu-ZA id id-ID sv-SE"),
    }.SelectMany(entry => entry.Codes.Split(' ').Select(code => (code, entry.Folder))).ToDictionary();

    private static ClubConfigTable DefaultTable => Tables.Get<ClubConfigTable>();

    private static IRowsById<ClubBaseConfig> CurrentTable => TableWhere(country => country.IsCurrent());

    /// <summary>A club's row in the default table.</summary>
    public static ClubConfig? GetConfig(int id) => DefaultTable.GetConfigByID(id);

    public static ClubConfig? LoadClubConfigForMoveToUsa(int id) => GetConfig(id);

    /// <summary>A club's row in the country's table or, failing that, in the default one.</summary>
    public static ClubBaseConfig? LoadClubConfig(int id) => CurrentTable.GetConfigByID(id) ?? GetConfig(id);

    /// <summary>The rows from which leagues take their members.</summary>
    public static List<ClubBaseConfig> LoadClubConfigsForLeague() =>
        [.. LocaleManager.HasLocalLeague ? CurrentTable : DefaultTable];

    /// <summary>The rows from which tournaments take their members.</summary>
    public static List<ClubBaseConfig> LoadClubConfigsForCl() =>
        LocaleManager.IsTaiwan ? [.. Tables.Get<ChinaClubConfigTable>()] : LoadClubConfigsForLeague();

    /// <summary>The rows from which the club registry is built.</summary>
    public static List<ClubBaseConfig> LoadClubConfigsForClubManager() => [.. CurrentTable];

    public static List<ClubBaseConfig> LoadClubConfigsForClubManager(string? countryCode) =>
        [.. TableWhere(country => country.Codes.Contains(countryCode))];

    public static string GetResPathByCountryCode(string? countryCode) =>
        CountryCodeToResPath.GetValueOrDefault(countryCode ?? "", ResPath.CLUB_ICON);

    /// <summary>A club's crest, or the picture that the player gave it; null when that picture cannot be read.</summary>
    public static Sprite? LoadClubIcon(string iconId, string? custmizedClubIconId)
    {
        if (!string.IsNullOrEmpty(custmizedClubIconId))
            return CustomClubIcon.Load(custmizedClubIconId);

        var country = User.Instance.IsLoaded ? User.Instance.CountryCode : LocaleManager.CountryCode;
        return new Sprite(GetResPathByCountryCode(country) + iconId).Or(LoadCommonSprite(iconId));
    }

    public static Sprite LoadCommonSprite(string iconId) => new(ResPath.CLUB_ICON + iconId);

    /// <summary>A computer-run player's name, which follows the career's country and not the language of the screens.</summary>
    public static string LoadPlayerName(int id)
    {
        if (LocalizationConfigManager.Instance.Get(ConfigTableName.cfg_players_lang)?.Data is not { } names)
        {
            Log.Error("Localization config or data is null. Check the configuration or initialization process.");
            return "";
        }

        var (language, key) = (PlayerNameLanguage(), id.ToString(CultureInfo.InvariantCulture));
        if (names.ContainsKey(key))
            return names[language, key] ?? "";

        Log.Error($"Key ['{language}', {key}] not found in localization data.");
        return "";
    }

    public static string LoadNationalPlayerName(int id) => Tables.Get<NationalPlayerConfigTable>().GetConfigByID(id)?.name ?? "";

    private static string PlayerNameLanguage()
    {
        if (LocaleManager.IsJapanese)
            return Locales.Japanese;
        if (LocaleManager.IsKorean)
            return Locales.Korean;
        if (LocaleManager.IsTaiwan)
            return Locales.TraditionalChinese;

        // Players of the other countries turn professional abroad.
        if (User.Instance.IsLoaded && LeagueIds.IsASeriesLeague(User.Instance.ClubManager.GetBelongLeagueId()))
            return Locales.English;
        if (LocaleManager.IsChina)
            return Locales.SimplifiedChinese;
        if (LocaleManager.IsSpanish)
            return Locales.Spanish;
        return LocaleManager.IsHongKong ? Locales.TraditionalChinese : Locales.English;
    }

    private static IRowsById<ClubBaseConfig> TableWhere(Predicate<CountryTable> matches) =>
        Array.Find(CountryTables, matches)?.Rows() ?? DefaultTable;
}
