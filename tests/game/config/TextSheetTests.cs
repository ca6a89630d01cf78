/*
 * Checks the text sheets that hold one column per language: lookup by key and by position,
 * fallbacks, and what is logged. Sheets under LocalizationConfig are loaded by name and must have
 * each language, while those under ScreenTexts need no load call here and may lack columns. The
 * chosen locale is shared state, so tests of screen texts and news lines select it before they
 * read. A fallback to another text is silent; a missing key is logged unless the caller uses Find.
 */
namespace DiamondYears.Tests.Configuration;

public sealed class TextSheetTests : ContentFixture
{
    /// <summary>
    /// Looked up afresh at each use, and null as long as no sheet named sample is registered.
    /// </summary>
    private static DictionaryConfig? Sample => LocalizationConfigManager.Instance.Get("sample")?.Data;

    /// <summary>
    /// es-MX reads the es-DO column and de, which has none, gives null. The blank, comma and line
    /// break survive because Sheet puts each cell in quotes.
    /// </summary>
    [Theory]
    [InlineData("en", " Ball, two\nlines")]
    [InlineData("ja", " Ball, two\nlines ja")]
    [InlineData("es-MX", " Ball, two\nlines es-DO")]
    [InlineData("de", null)]
    public void A_locale_reads_its_column_by_key_and_by_position(string locale, string? expected)
    {
        // The key is repeated on purpose: by key the last row wins, yet both rows keep their
        // position and count, so position 1 is the same text.
        Sheet("sample", ("ball", "Replaced"), ("ball", " Ball, two\nlines"));

        Assert.Equal(expected, Sample?[locale, "ball"]);
        Assert.Equal(expected, Sample?[locale]?[1]);
        Assert.Equal(2, Texts.Count("sample"));
    }

    [Fact]
    public void A_missing_key_is_reported_and_raised_unless_merely_looked_for()
    {
        Sheet("sample", ("ball", "Ball"));

        Assert.Null(Texts.Find("sample", "bat"));
        // Checked before Get is called, since Get adds the line that the last assert expects.
        Assert.Empty(Errors);
        Assert.Throws<KeyNotFoundException>(() => Texts.Get("sample", "bat"));
        Assert.Equal(["DictionaryConfig, Key 'bat' not found."], Errors);
    }

    [Fact]
    public void A_news_line_is_read_in_the_players_language_and_otherwise_as_the_table_writes_it()
    {
        var rows = Table<WorldMessageConfigTable>("id,Time,Content\n1,0,Camps open\n2,0,Bees\n3,0,Fog\n");
        // Bees has a row with a blank Korean cell and Fog has no row at all; both must show the
        // table's Content without an error.
        Ship("Baseball/LocalizationConfig/cfg_worldMessage_lang", """
            Key,en,zh-Hans,zh-TW,ja,ko,es-DO,pt-BR,vi-VN,fr-FR,id
            1,Camps open,,,,캠프 개막,Abren los campos,,,,
            2,Bees,,,,,Abejas,,,,
            """);
        LocalizationConfigManager.Instance.Load<DictionaryConfig>(ConfigTableName.cfg_worldMessage_lang);

        LocaleManager.SelectLocale("ko-KR");
        Assert.Equal(["캠프 개막", "Bees", "Fog"], rows.Select(row => row.LocalizedContent()));
        LocaleManager.SelectLocale("es-MX");
        Assert.Equal(["Abren los campos", "Abejas", "Fog"], rows.Select(row => row.LocalizedContent()));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The last case has a complete header but a row with only one text, and that alone is enough
    /// to refuse the sheet.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Key,en\nball,Ball")]
    [InlineData("Key,en,zh-Hans,zh-TW,ja,ko,es-DO,pt-BR,vi-VN,fr-FR,id\nball,Ball")]
    public void A_sheet_that_lacks_a_language_is_logged_and_not_registered(string text)
    {
        Ship("Baseball/LocalizationConfig/sample", text);

        LocalizationConfigManager.Instance.Load<DictionaryConfig>("sample");

        Assert.Null(Sample);
        Assert.StartsWith("Load data table <", Errors[0]);
    }

    [Fact]
    public void Screen_texts_come_from_every_sheet_and_fall_back_to_English()
    {
        // Runs has a Japanese text, Out has a blank one and falls back to English, and the second
        // sheet has no Japanese column at all.
        Ship("Baseball/ScreenTexts/one", "Key,en,ja\nTest.Runs,{0} runs,{0}点\nTest.Out,Out,");
        Ship("Baseball/ScreenTexts/two", "Key,en\nTest.Safe,{Safe}");
        LocaleManager.SelectLocale("ja");

        // Test.Safe is asked for without arguments, so its braces are shown as they stand and not
        // treated as a placeholder.
        Assert.Equal(["3点", "Out", "{Safe}"],
            [Texts.Screen("Test.Runs", 3), Texts.Screen("Test.Out"), Texts.Screen("Test.Safe")]);
        Assert.Empty(Errors);
        // An unknown key comes back as the text itself and adds one error.
        Assert.Equal("Test.Absent", Texts.Screen("Test.Absent"));
        Assert.Single(Errors);
    }

    [Fact]
    public void A_screen_text_elides_before_the_names_that_it_is_given()
    {
        // The sheet writes the full "que". It becomes "qu'" only once the name is known and begins
        // with a vowel, as Ironvale does and Pine Falls does not.
        Ship("Baseball/ScreenTexts/one", "Key,en,fr-FR\nTest.Pick,{0} picked you in round {1},Nous savons que {0} vous a pris au tour de {1}");
        LocaleManager.SelectLocale("fr-FR");

        Assert.Equal(["Nous savons qu'Ironvale vous a pris au tour de 8", "Nous savons que Pine Falls vous a pris au tour de 8"],
            [Texts.Screen("Test.Pick", "Ironvale", 8), Texts.Screen("Test.Pick", "Pine Falls", 8)]);
    }

    [Fact]
    public void A_string_table_shows_the_number_of_a_text_that_it_lacks()
    {
        Ship("Baseball/StringTables/Sample UI", "Key,en\n7,Seven");

        // A number without a text is shown as its digits, but a table that does not exist gives
        // null.
        Assert.Equal(["Seven", "42"], LocalizationUtility.GetStrings("Sample UI", [7, 42]) ?? []);
        Assert.Null(LocalizationUtility.GetString("Absent UI", 7));
    }
}
