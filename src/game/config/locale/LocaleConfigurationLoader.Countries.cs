/*
 * Ties each country to its club table and offers typed access to single rows. The rest of the
 * class searches the list through TableWhere, either by asking which country is current or by
 * matching a country code, and uses the default club table when nothing matches. The typed getters
 * bypass that search: they go straight to one named table, whatever the current country is.
 * Supporting another country therefore takes an entry in the list, and a crest folder in
 * CountryCodeToResPath unless the general one will do.
 */
namespace DiamondYears.Config;

public static partial class LocaleConfigurationLoader
{
    /// <summary>
    /// Order matters if two entries ever match, because Array.Find stops at the first. The tables
    /// and tests are delegates, so building this array fetches no table, and the current country is
    /// asked for anew at each search. Codes are compared as whole, case-sensitive strings: "de" and
    /// "de-DE" both find the German table, while "DE", null or "en-US" match nothing and lead to
    /// the default table.
    /// </summary>
    private static readonly CountryTable[] CountryTables =
    [
        new(Tables.Get<JapanClubConfigTable>, () => LocaleManager.IsJapanese, ["ja-JP"]),
        new(Tables.Get<KoreaClubConfigTable>, () => LocaleManager.IsKorean, ["ko-KR"]),
        new(Tables.Get<ChinaClubConfigTable>, () => LocaleManager.IsChina, ["zh-CN"]),
        new(Tables.Get<SpanishClubConfigTable>, () => LocaleManager.IsSpanish, ["es-ES"]),
        new(Tables.Get<TaiwanClubConfigTable>, () => LocaleManager.IsTaiwan, ["zh-TW"]),
        new(Tables.Get<CanadaClubConfigTable>, () => LocaleManager.IsCanada, ["en-CA"]),
        new(Tables.Get<HongKongClubConfigTable>, () => LocaleManager.IsHongKong, ["zh-HK"]),
        new(Tables.Get<UnitedKingdomClubConfigTable>, () => LocaleManager.IsUnitedKingdom, ["en-GB"]),
        new(Tables.Get<AustraliaClubConfigTable>, () => LocaleManager.IsAustralia, ["en-AU"]),
        new(Tables.Get<VietnamClubConfigTable>, () => LocaleManager.IsVietnam, ["vi-VN"]),
        new(Tables.Get<PhilippineClubConfigTable>, () => LocaleManager.IsPhilippine, ["en-PH", "fil-PH"]),
        new(Tables.Get<IndonesiaClubConfigTable>, () => LocaleManager.IsIndonesia, ["id", "id-ID"]),
        new(Tables.Get<ThailandClubConfigTable>, () => LocaleManager.IsThailand, ["th-TH"]),
        new(Tables.Get<SingaporeClubConfigTable>, () => LocaleManager.IsSingapore, ["en-SG"]),
        new(Tables.Get<GermanClubConfigTable>, () => LocaleManager.IsGerman, ["de", "de-DE"]),
        new(Tables.Get<NewZeelandClubConfigTable>, () => LocaleManager.IsNewZealand, ["en-NZ"]),
        new(Tables.Get<PuertoRicoClubConfigTable>, () => LocaleManager.IsPuertoRico, ["es-PR"]),
        new(Tables.Get<SwedenClubConfigTable>, () => LocaleManager.IsSweden, ["sv-SE"]),
        new(Tables.Get<FranceClubConfigTable>, () => LocaleManager.IsFrance, ["fr-FR"]),
        new(Tables.Get<MexicoClubConfigTable>, () => LocaleManager.IsMexico, ["es-MX"]),
        new(Tables.Get<BrazilClubConfigTable>, () => LocaleManager.IsBrazil, ["pt-BR"]),
        new(Tables.Get<ItalyClubConfigTable>, () => LocaleManager.IsItaly, ["it-IT"]),
        new(Tables.Get<SouthAfricaClubConfigTable>, () => LocaleManager.IsSouthAfrica, ["en-ZA", "af-ZA", "zu-ZA"]),
        new(Tables.Get<VenezuelaClubConfigTable>, () => LocaleManager.IsVenezuela, ["es-VE"]),
        new(Tables.Get<PanamaClubConfigTable>, () => LocaleManager.IsPanama, ["es-PA"]),
        new(Tables.Get<CubaClubConfigTable>, () => LocaleManager.IsCuba, ["es-CU"]),
        new(Tables.Get<CzechRepublicClubConfigTable>, () => LocaleManager.IsCzechRepublic, ["cs-CZ"]),
        new(Tables.Get<IsraelClubConfigTable>, () => LocaleManager.IsIsrael, ["he-IL"]),
        new(Tables.Get<DominicanRepublicClubConfigTable>, () => LocaleManager.IsDominicanRepublic, ["es-DO"]),
        new(Tables.Get<ColombiaClubConfigTable>, () => LocaleManager.IsColombia, ["es-CO"]),
        new(Tables.Get<NicaraguaClubConfigTable>, () => LocaleManager.IsNicaragua, ["es-NI"]),
    ];

    /// <summary>
    /// Like the getters below, this returns the country's own row type and null when the table
    /// yields no row. LoadClubConfig differs on both points: it returns the common base type and
    /// tries the default table next. If id 7 were missing from the Japanese table, this would give
    /// null, while LoadClubConfig(7) in a Japanese career would still try row 7 of the default
    /// table.
    /// </summary>
    public static JapanClubConfig? GetJapanClubConfig(int id) => Tables.Get<JapanClubConfigTable>().GetConfigByID(id);
    public static KoreaClubConfig? GetKoreaClubConfig(int id) => Tables.Get<KoreaClubConfigTable>().GetConfigByID(id);
    /// <summary>
    /// Tournaments of a Taiwan career also draw their members from this table, through
    /// LoadClubConfigsForCl, so changes to its rows reach beyond careers in China.
    /// </summary>
    public static ChinaClubConfig? GetChinaClubConfig(int id) => Tables.Get<ChinaClubConfigTable>().GetConfigByID(id);
    /// <summary>
    /// Serves Spain alone, under "es-ES". Other Spanish-speaking countries in the list, such as
    /// Mexico and Cuba, have tables and codes of their own, and no code falls back to this one by
    /// its language part.
    /// </summary>
    public static SpanishClubConfig? GetSpanishClubConfig(int id) => Tables.Get<SpanishClubConfigTable>().GetConfigByID(id);
    /// <summary>
    /// An id taken from a Taiwan career's tournament list comes from the China table, so it need
    /// not name the same club here, or any club.
    /// </summary>
    public static TaiwanClubConfig? GetTaiwanClubConfig(int id) => Tables.Get<TaiwanClubConfigTable>().GetConfigByID(id);
    public static CanadaClubConfig? GetCanadaClubConfig(int id) => Tables.Get<CanadaClubConfigTable>().GetConfigByID(id);
    public static HongKongClubConfig? GetHongKongClubConfig(int id) => Tables.Get<HongKongClubConfigTable>().GetConfigByID(id);
    public static UnitedKingdomClubConfig? GetUnitedKingdomClubConfig(int id) =>
        Tables.Get<UnitedKingdomClubConfigTable>().GetConfigByID(id);
    public static AustraliaClubConfig? GetAustraliaClubConfig(int id) => Tables.Get<AustraliaClubConfigTable>().GetConfigByID(id);
    public static VietnamClubConfig? GetVietnamClubConfig(int id) => Tables.Get<VietnamClubConfigTable>().GetConfigByID(id);
    /// <summary>
    /// Two codes, "en-PH" and "fil-PH", lead to this one table, so the language half of the code
    /// does not affect which clubs are found.
    /// </summary>
    public static PhilippineClubConfig? GetPhilippineClubConfig(int id) =>
        Tables.Get<PhilippineClubConfigTable>().GetConfigByID(id);
    public static IndonesiaClubConfig? GetIndonesiaClubConfig(int id) => Tables.Get<IndonesiaClubConfigTable>().GetConfigByID(id);
    /// <summary>
    /// "th-TH" has no entry in CountryCodeToResPath, so these clubs' crests are looked for in the
    /// general folder, ResPath.CLUB_ICON.
    /// </summary>
    public static ThailandClubConfig? GetThailandClubConfig(int id) => Tables.Get<ThailandClubConfigTable>().GetConfigByID(id);
    public static SingaporeClubConfig? GetSingaporeClubConfig(int id) => Tables.Get<SingaporeClubConfigTable>().GetConfigByID(id);
    public static GermanClubConfig? GetGermanClubConfig(int id) => Tables.Get<GermanClubConfigTable>().GetConfigByID(id);
    /// <summary>
    /// The table and row types are spelled NewZeeland, while the country test is
    /// LocaleManager.IsNewZealand; a text search for one spelling misses the other.
    /// </summary>
    public static NewZeelandClubConfig? GetNewZeelandClubConfig(int id) =>
        Tables.Get<NewZeelandClubConfigTable>().GetConfigByID(id);
    /// <summary>
    /// The clubs have their own table but no crest folder of their own: "es-PR" shares the standby
    /// folder with Mexico, Italy, Sweden and others, so icon ids must not clash among those
    /// countries.
    /// </summary>
    public static PuertoRicoClubConfig? GetPuertoRicoClubConfig(int id) =>
        Tables.Get<PuertoRicoClubConfigTable>().GetConfigByID(id);
    public static SwedenClubConfig? GetSwedenClubConfig(int id) => Tables.Get<SwedenClubConfigTable>().GetConfigByID(id);
    public static FranceClubConfig? GetFranceClubConfig(int id) => Tables.Get<FranceClubConfigTable>().GetConfigByID(id);
    public static MexicoClubConfig? GetMexicoClubConfig(int id) => Tables.Get<MexicoClubConfigTable>().GetConfigByID(id);
    public static BrazilClubConfig? GetBrazilClubConfig(int id) => Tables.Get<BrazilClubConfigTable>().GetConfigByID(id);
    public static ItalyClubConfig? GetItalyClubConfig(int id) => Tables.Get<ItalyClubConfigTable>().GetConfigByID(id);
    /// <summary>
    /// Three codes, "en-ZA", "af-ZA" and "zu-ZA", select this table; a further language of the
    /// country would need its code added to the same entry.
    /// </summary>
    public static SouthAfricaClubConfig? GetSouthAfricaClubConfig(int id) =>
        Tables.Get<SouthAfricaClubConfigTable>().GetConfigByID(id);
    public static VenezuelaClubConfig? GetVenezuelaClubConfig(int id) => Tables.Get<VenezuelaClubConfigTable>().GetConfigByID(id);
    public static PanamaClubConfig? GetPanamaClubConfig(int id) => Tables.Get<PanamaClubConfigTable>().GetConfigByID(id);
    public static CubaClubConfig? GetCubaClubConfig(int id) => Tables.Get<CubaClubConfigTable>().GetConfigByID(id);
    public static CzechRepublicClubConfig? GetCzechRepublicClubConfig(int id) =>
        Tables.Get<CzechRepublicClubConfigTable>().GetConfigByID(id);
    public static IsraelClubConfig? GetIsraelClubConfig(int id) => Tables.Get<IsraelClubConfigTable>().GetConfigByID(id);
    public static DominicanRepublicClubConfig? GetDominicanRepublicClubConfig(int id) =>
        Tables.Get<DominicanRepublicClubConfigTable>().GetConfigByID(id);
    public static ColombiaClubConfig? GetColombiaClubConfig(int id) => Tables.Get<ColombiaClubConfigTable>().GetConfigByID(id);
    /// <summary>
    /// This country stands last of the 31 entries, so a search reaches it only after the thirty
    /// before it have failed to match; this getter needs no search.
    /// </summary>
    public static NicaraguaClubConfig? GetNicaraguaClubConfig(int id) => Tables.Get<NicaraguaClubConfigTable>().GetConfigByID(id);

    /// <summary>A country's club table, with the test for the current country and the codes that name it outright.</summary>
    private sealed record CountryTable(Func<IRowsById<ClubBaseConfig>> Rows, Func<bool> IsCurrent, string[] Codes);
}
