/*
 * Runs the content checker over the shipped tables and sheets, first untouched and then with
 * chosen cells spoilt, and compares the problems it names. Spoil and SpoilSheet go through
 * Replace, which reads the current text, swaps a piece and ships the result into the overlay,
 * where ContentVerb.Problems finds it. Spoils of the same sheet add up, because the next read
 * returns the copy already changed. As untouched content must give no problem at all, several
 * tests can compare the complete list.
 */
using DiamondYears.ContentGen;
using DiamondYears.Harness;

namespace DiamondYears.Tests.Configuration;

public sealed class ShippedContentTests : ContentFixture
{
    /// <summary>
    /// The problems are joined and compared with an empty text, so a failure prints them instead of
    /// only a count.
    /// </summary>
    [Fact]
    public void The_shipped_content_has_no_problem() => Assert.Equal("", string.Join('\n', ContentVerb.Problems()));

    [Fact]
    public void The_world_comes_out_the_same_each_time_that_it_is_generated()
    {
        // ToList finishes the first run before the second starts, so two separate runs are
        // compared.
        var first = WorldGenerator.Generate().Select(table => table.Text).ToList();

        Assert.Equal(first, WorldGenerator.Generate().Select(table => table.Text));
    }

    [Fact]
    public void A_broken_cell_is_named_by_file_row_and_column()
    {
        Spoil("cfg_roundBattleRule", "10:7|8:9", "5:2|3:4");
        // October has no 32nd day, so the date is impossible while its form stays right.
        Spoil("cfg_round", "10/25", "10/32");
        // The new captain's id begins with 103302, so he belongs to another club than row 103301.
        Spoil("cfg_club_Japan", ",10330113,", ",10330213,");
        Spoil("cfg_national_clubs", ",jp,2011,", ",japan,2011,");
        Spoil("cfg_formation", "99,Standard,1,", "99,Standard,0,");

        // Looked through with Contains, because one spoilt cell can raise more than one problem:
        // the formation weight is named by row and again by line as differing from the generator's
        // output.
        var problems = string.Join('\n', ContentVerb.Problems());

        Assert.Contains("cfg_roundBattleRule row 5001 column GroupB", problems);
        Assert.Contains("cfg_round row 3 column KnockoutStageTW", problems);
        Assert.Contains("cfg_club of ja-JP row 103301 column captain", problems);
        Assert.Contains("cfg_national_clubs row 201111 column icon", problems);
        Assert.Contains("cfg_formation row 99 column weight", problems);
        Assert.Contains("cfg_formation.csv line 9: is not what the generator writes", problems);
    }

    [Fact]
    public void A_term_that_a_language_has_a_word_of_its_own_for_is_named_with_that_word()
    {
        SpoilSheet("LocalizationConfig/cfg_skillTrainDesc_lang", "Reduz as bases por bolas.", "Reduz os walks.");
        SpoilSheet("ScreenTexts/match", ",Salvamento,", ",Saves,");
        // The no-break space before the exclamation mark is part of the shipped text; an ordinary
        // space would not be found and Replace would fail.
        SpoilSheet("ScreenTexts/homerun", "COUP DE CIRCUIT\u00a0!", "HOME RUN\u00a0!");
        SpoilSheet("ScreenTexts/homerun", "Prises\u00a0: {0}", "Strikes\u00a0: {0}");
        SpoilSheet("LocalizationConfig/cfg_lootbox_lang", "直接入帳", "直接到賬");
        SpoilSheet("ScreenTexts/shop", "Vale-refeição diário", "Vale do Walker"); // a name that only begins with one

        string[] named =
        [
            "cfg_skillTrainDesc_lang row 12 column pt-BR: writes \"walks\" for \"base por bolas\"",
            "Baseball/ScreenTexts/match row 13 column pt-BR: writes \"Saves\" for \"salvamento\"",
            "Baseball/ScreenTexts/homerun row 16 column fr-FR: writes \"HOME RUN\" for \"coup de circuit\"",
            "Baseball/ScreenTexts/homerun row 22 column fr-FR: writes \"Strikes\" for \"prise\"",
            "cfg_lootbox_lang row 7 column zh-TW: writes \"賬\" for \"帳\"",
        ];
        // Both sides are sorted ordinally, so neither the order of the checks nor the machine's
        // culture matters. Comparing the full lists also proves that "Walker" is not taken for
        // "walk".
        Assert.Equal(named.Order(StringComparer.Ordinal), ContentVerb.Problems().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_space_between_a_number_and_its_count_word_is_named_in_chinese_japanese_and_korean()
    {
        SpoilSheet("ScreenTexts/career", "{0}年ドラフト", "{0} 年ドラフト");
        SpoilSheet("ScreenTexts/match", "4년에 한", "4 년에 한");

        // Written in ordinal order already, since only the checker's lines are sorted below.
        string[] named =
        [
            "Baseball/ScreenTexts/career row 105 column ja: writes \"{0} 年\" with a space",
            "Baseball/ScreenTexts/match row 35 column ko: writes \"4 년\" with a space",
        ];
        // A name of a cup and a plain figure keep their space: U-23 네이션스컵, 2 늘어납니다.
        Assert.Equal(named, ContentVerb.Problems().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_count_that_begins_with_a_capital_after_a_number_and_a_second_dot_in_names_are_named()
    {
        SpoilSheet("LocalizationConfig/cfg_commonText_lang", ",anos,", ",Anos,"); // the game writes "2 anos"
        SpoilSheet("ScreenTexts/career", "{0} dias ·", "{0} Dias ·");
        // The start of the Japanese cell is included to tie the match to the zh-TW column, as the
        // same name may stand in another Chinese column.
        SpoilSheet("LocalizationConfig/cfg_name_lang", ",泰特·洛克里奇,テイト", ",泰特・洛克里奇,テイト");

        string[] named =
        [
            "cfg_commonText_lang key Year column pt-BR: writes \"Anos\" with a capital, and the game puts it after a number",
            "Baseball/ScreenTexts/career row 7 column pt-BR: writes \"Dias\" after a number with a capital",
            "cfg_name_lang row 31 column zh-TW: separates a name with \"・\" where the rest of the language writes \"·\"",
        ];
        Assert.Equal(named.Order(StringComparer.Ordinal), ContentVerb.Problems().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_news_line_that_its_sheet_lacks_leaves_blank_or_words_apart_from_the_table_is_named()
    {
        // Four spoils give six problems. The wrong placeholder is reported by key and by row, and
        // renaming key 100 to 101 leaves one key without a table row and one table row without a
        // key.
        const string News = "LocalizationConfig/cfg_worldMessage_lang";
        SpoilSheet(News, ",스프링캠프가 열렸다. 지금은 세계 모든 팀이 무패다.,", ",,");
        SpoilSheet(News, "{username} 선수의 이름이", "{name} 선수의 이름이");
        // The leading line break ties the match to the start of a line, so that a 100 inside a
        // text is not renamed.
        SpoilSheet(News, "\n100,", "\n101,");
        // Changes the table and not the sheet, so the English line of key 1 no longer agrees with
        // its table row.
        Spoil("cfg_worldMessage", "world is undefeated.", "world is unbeaten.");

        string[] named =
        [
            "cfg_worldMessage_lang key 1 column en: must be the line of cfg_worldMessage row 1",
            "cfg_worldMessage_lang key 1 column ko: must be filled and have the placeholders of the English text",
            "cfg_worldMessage_lang key 4 column ko: must be filled and have the placeholders of the English text",
            "cfg_worldMessage_lang row 4 column ko: must have the placeholders and tags of the English text",
            "cfg_worldMessage_lang: key 101 has no row in cfg_worldMessage",
            "cfg_worldMessage_lang: no key 100",
        ];
        Assert.Equal(named, ContentVerb.Problems().Order(StringComparer.Ordinal));
    }

    private void Spoil(string table, string cell, string replacement) => Replace($"Baseball/Config/{table}", cell, replacement);

    /// <summary>
    /// The sheet name carries its own folder, LocalizationConfig or ScreenTexts, whereas Spoil adds
    /// Config itself.
    /// </summary>
    private void SpoilSheet(string sheet, string text, string replacement) => Replace($"Baseball/{sheet}", text, replacement);

    private void Replace(string path, string text, string replacement)
    {
        var shipped = Resources.LoadText(path) ?? "";
        // Stops the test when the shipped text has changed. Otherwise the replacement would do
        // nothing and the test would fail later with a misleading list.
        Assert.Contains(text, shipped);
        // Each occurrence is replaced, so the text passed in must be long enough to single out the
        // intended cell.
        Ship(path, shipped.Replace(text, replacement));
    }
}
