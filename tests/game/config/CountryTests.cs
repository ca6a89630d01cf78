/*
 * Checks how the device's culture, the stored preferences and the chosen locale settle country and
 * language, and how those two then pick names, club tables and crests. Reading
 * LocaleManager.Instance sets the locale up, so the start-up tests arrange Device.Culture or the
 * preferences before that read and look at the static members after it. Country and language are
 * separate state: a locale may serve several countries, and a test may change one without the
 * other. The table tests load their tables before they ask LocaleConfigurationLoader for rows.
 */
using System.Globalization;

namespace DiamondYears.Tests.Configuration;

public sealed class CountryTests : ContentFixture
{
    /// <summary>
    /// Language and country part ways here: es-AR is served by the es-DO texts but keeps its own
    /// country code and the flag ar, and sv-SE, which has no texts, reads English while its flag
    /// stays se.
    /// </summary>
    [Theory]
    [InlineData("en-US", "en", "us")]
    [InlineData("zh-HK", "zh-TW", "hk")]
    [InlineData("es-AR", "es-DO", "ar")]
    [InlineData("sv-SE", "en", "se")]
    public void A_first_start_follows_the_device(string culture, string locale, string flag)
    {
        Device.Culture = new CultureInfo(culture);

        // The value is dropped because only the side effect matters: the first read of Instance
        // takes over the culture set above, so the two lines cannot change places.
        _ = LocaleManager.Instance;

        Assert.Equal((locale, culture, flag), (LocaleManager.UILocale, LocaleManager.CountryCode, LocaleManager.CountryFlag));
        Assert.Equal(locale, Preferences.GetString(LocaleManager.LanguageKey, ""));
    }

    /// <summary>
    /// The Brazilian club starts from the es-ES row and is renamed with "Brasil" and pt-BR. That it
    /// reads "Brazil" in English shows that the code decides the name, not the text passed in.
    /// </summary>
    [Theory]
    [InlineData("en", "Japan", "Brazil")]
    [InlineData("es-DO", "Japón", "Brasil")]
    [InlineData("ja", "日本", "ブラジル")]
    public void A_national_team_goes_by_its_countrys_name_in_the_language_of_the_moment(string locale, string japan, string brazil)
    {
        ConfigManager.Instance.LoadAll();
        var rows = Tables.Get<NationalClubConfigTable>().ToList();
        var japanese = new Club(rows.First(row => row.CountryCode == "ja-JP"));
        var lent = new Club(rows.First(row => row.CountryCode == "es-ES"));
        lent.NameAfterCountry("Brasil", "pt-BR");

        // Selected after both clubs exist, so the test passes only if Name is worked out when it
        // is read and not kept from construction.
        LocaleManager.SelectLocale(locale);

        Assert.Equal((japan, brazil), (japanese.Name, lent.Name));
    }

    [Fact]
    public void A_scene_load_does_not_bring_the_devices_country_back()
    {
        Scenes.Register("Elsewhere", _ => { });
        var locale = LocaleManager.Instance;
        // A country set by hand, which the device's culture would overwrite if the scene load
        // built the manager again or repeated its first setup.
        LocaleManager.CountryCode = "es-NI";

        Scenes.Load("Elsewhere");
        Runtime.Step();

        Assert.Same(locale, LocaleManager.Instance);
        Assert.True(LocaleManager.IsNicaragua);
    }

    [Fact]
    public void A_later_start_keeps_the_chosen_language_and_the_stored_country()
    {
        // The first call wins: es-CO settles the language as es-DO, and the sv-SE call after it
        // must not turn that into English.
        LocaleManager.SetupInitialLanguage("es-CO");
        LocaleManager.SetupInitialLanguage("sv-SE");
        Preferences.SetString("CountryCode", "ko-KR");
        // After the restart only what went through the preferences is left, so language and
        // country below are read back and not remembered. The country was stored directly, without
        // touching the language.
        Restart();

        _ = LocaleManager.Instance;

        // Region is written in the country's own language, Korean here, although the interface
        // language is es-DO.
        Assert.Equal(("es-DO", "ko-KR", "대한민국"), (LocaleManager.UILocale, LocaleManager.CountryCodeConst, LocaleManager.Region));
        Assert.True(LocaleManager.HasLocalLeague);
    }

    [Fact]
    public void Every_career_country_has_a_name_and_a_language()
    {
        var locale = LocaleManager.Instance;

        // A country whose mapped language is missing from Languages would have no column in the
        // text sheets, so both halves are checked for each code in the list.
        Assert.All(locale.AllCountryCodeList, country =>
        {
            Assert.NotEmpty(locale.GetRegionName(country));
            Assert.Contains(LocaleManager.LanguageCodeMap[country], LocalizationConfig.Languages);
        });
        // Region names are found whatever the case of the code and under the old Hebrew code iw. A
        // bare language such as "de" names no country and gives empty strings instead of an
        // exception.
        Assert.Equal(("Israel", "", ""),
            (locale.GetRegionName("IW-il"), locale.GetRegionName("de"), locale.GetCountryFlag("de")));
    }

    /// <summary>
    /// The four types belong to the four loader calls in the order of the asserts. They can differ
    /// within one country: zh-TW takes its tournament clubs from the China table, fr-CA has its own
    /// rows only in the first call, and nl-NL uses the common table throughout. IsType demands the
    /// exact class, so a subclass of ClubConfig would not pass for it.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", typeof(JapanClubConfig), typeof(JapanClubConfig), typeof(JapanClubConfig), typeof(JapanClubConfig))]
    [InlineData("zh-TW", typeof(TaiwanClubConfig), typeof(TaiwanClubConfig), typeof(TaiwanClubConfig), typeof(ChinaClubConfig))]
    [InlineData("fr-CA", typeof(CanadaClubConfig), typeof(ClubConfig), typeof(ClubConfig), typeof(ClubConfig))]
    [InlineData("nl-NL", typeof(ClubConfig), typeof(ClubConfig), typeof(ClubConfig), typeof(ClubConfig))]
    public void The_country_picks_the_club_tables(string country, Type registry, Type byCode, Type leagues, Type tournaments)
    {
        ConfigManager.Instance.LoadAll();
        LocaleManager.CountryCode = country;

        Assert.IsType(registry, LocaleConfigurationLoader.LoadClubConfigsForClubManager()[0]);
        Assert.IsType(byCode, LocaleConfigurationLoader.LoadClubConfigsForClubManager(country)[0]);
        Assert.IsType(leagues, LocaleConfigurationLoader.LoadClubConfigsForLeague()[0]);
        Assert.IsType(tournaments, LocaleConfigurationLoader.LoadClubConfigsForCl()[0]);
        // Looking up one club by id follows the first column except for zh-TW, where this id comes
        // back as a plain ClubConfig.
        Assert.IsType(country == "zh-TW" ? typeof(ClubConfig) : registry, LocaleConfigurationLoader.LoadClubConfig(101330));
    }

    /// <summary>
    /// The same player id is read before and after the move: for zh-CN it goes from the zh-Hans
    /// column to the en column, while ja-JP stays on ja in both.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "zh-Hans", "en")]
    [InlineData("es-ES", "es-DO", "en")]
    [InlineData("ja-JP", "ja", "ja")]
    public void Players_are_named_by_the_country_until_the_career_goes_abroad(string country, string atSchool,
        string asProfessional)
    {
        using var career = new CareerFixture(country);
        var names = LocalizationConfigManager.Instance.Get(ConfigTableName.cfg_players_lang)?.Data;
        Assert.Equal(names?[atSchool, "10330101"], LocaleConfigurationLoader.LoadPlayerName(10330101));

        career.MoveToLeague(1013);

        Assert.Equal(names?[asProfessional, "10330101"], LocaleConfigurationLoader.LoadPlayerName(10330101));
        // An unknown player id gives an empty name, not null and not an exception.
        Assert.Empty(LocaleConfigurationLoader.LoadPlayerName(1));
    }

    [Fact]
    public void In_every_language_nine_in_ten_of_the_worlds_players_have_a_name_of_their_own_and_no_club_has_one_twice()
    {
        LocalizationConfigManager.Instance.Load<DictionaryConfig>(ConfigTableName.cfg_players_lang);
        var names = LocalizationConfigManager.Instance.Get(ConfigTableName.cfg_players_lang)!.Data;

        Assert.All(LocalizationConfig.Languages, language =>
        {
            // The last two characters of a player id are cut off to get his club, so 10330101
            // belongs to club 103301.
            var players = names.Keys.Select(id => (Club: id[..^2], Name: names[language, id])).ToList();

            Assert.Equal(8_640, players.Count);
            // The ratio is of different names to all players: with 8,640 players at least 7,776
            // names must be distinct. The next line is stricter within a club, where no name may
            // occur twice.
            Assert.InRange(players.Select(player => player.Name).Distinct().Count() / (double)players.Count, 0.9, 1);
            Assert.All(players.GroupBy(player => player.Club), club => Assert.Equal(club.Count(), club.DistinctBy(p => p.Name).Count()));
        });
    }

    [Fact]
    public void A_crest_falls_back_from_the_country_folder_to_the_common_one()
    {
        LocaleManager.CountryCode = "ko-KR";

        // The empty second argument means that no custom icon is chosen, so the crest is looked up
        // by club id.
        var crest = LocaleConfigurationLoader.LoadClubIcon("101101", "");

        Assert.Equal("Baseball/Sprites/ClubIcon/Korea/101101", crest?.Path);
        Assert.Equal("Baseball/Sprites/ClubIcon/101101", crest?.Fallback?.Path);
    }

    [Theory]
    [InlineData("mine", true)]
    [InlineData("absent", false)]
    [InlineData("text", false)]
    [InlineData("../outside", false)]
    public void A_custom_icon_must_be_a_picture_inside_the_icon_folder(string iconId, bool loads)
    {
        var folder = Directory.CreateDirectory(DataFolder + ResPath.CUSTOMIZE_CLUB_ICON_PATH).FullName;
        // These are the first six bytes of the PNG signature and nothing more, which shows that a
        // custom icon is accepted by how its file begins, without a complete image.
        byte[] png = [0x89, .. "PNG\r\n"u8];
        File.WriteAllBytes(Path.Combine(folder, "mine.png"), png);
        // Same bytes as mine.png, so the content of this file cannot be the reason why
        // "../outside" is refused.
        File.WriteAllBytes(Path.Combine(DataFolder, "outside.png"), png);
        File.WriteAllText(Path.Combine(folder, "text.png"), "no picture");

        // Null and an icon that is not a file both count as not loaded.
        Assert.Equal(loads, LocaleConfigurationLoader.LoadClubIcon("101101", iconId) is { IsFile: true });
    }
}
