/*
 * Checks how CSV text becomes typed rows: splitting lines, matching columns by name, converting
 * cells, and what remains when something fails. Most tests ship a small table through Table, which
 * loads it into ConfigManager and hands back the table object. Load failures do not reach the
 * caller as exceptions; they appear in Errors, and the table stays usable with the rows it has. A
 * table type can be loaded only once per run, which is why each test needs a fresh process or a
 * Restart.
 */
using System.Globalization;

namespace DiamondYears.Tests.Configuration;

public sealed class TableReaderTests : ContentFixture
{
    /// <summary>
    /// Quotes may open in the middle of a cell and protect commas and tabs, and a doubled quote
    /// stands for one. Outside quotes, tabs are dropped and blanks at the ends trimmed. A final
    /// comma adds an empty cell, but an empty line has no cells at all.
    /// </summary>
    [Theory]
    [InlineData("7,\"Smith, John\",x", "7", "Smith, John", "x")]
    [InlineData("\"say \"\"hi\"\"\"", "say \"hi\"")]
    [InlineData("ab\"c,d\"e", "abc,de")]
    [InlineData("1\t2,\"3\t4\"", "12", "3\t4")]
    [InlineData(" a b ,", "a b", "")]
    [InlineData("")]
    public void A_line_splits_into_cells(string line, params string[] cells) => Assert.Equal(cells, CSVService.parseLine(line));

    [Fact]
    public void Columns_are_matched_by_name_whatever_their_case_and_the_line_ends()
    {
        var posts = Table<SocialAppConfigTable>("ID,#Fans,name,unknown,Desc,desc2,Desc\r\n5,x,Bob,y,first,z,last\r\n\r\n900\r\n");

        Assert.Equal([(5, "5", "Bob", "last"), (900, "900", "", "")], posts.Select(row => (row.id, row.ID, row.Name, row.Desc)));
        Assert.Same(posts.At(1), posts.GetConfigByID(900));
        Assert.Null(posts.GetConfigByID(6));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// German writes decimals with a comma, and the Thai calendar counts years differently, so
    /// either culture would upset parsing that used the current one.
    /// </summary>
    [Theory]
    [InlineData("th-TH")]
    [InlineData("de-DE")]
    public void Decimals_do_not_follow_the_machine(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(1.25, Table<LeagueConfigTable>("id,Prestige\n1,1.25").Row(1).Prestige);
            Assert.Equal(2.5, new MiniGameConfig { win_value = "1|2.5" }.GetWinValue(1));
            // The cell 0701 means midnight on 1 July, given in seconds of Unix time.
            Assert.Equal(1_751_328_000, new ChampionsLeagueRoundConfig { Date = "0701" }.GetTime(GameConst.FIRST_DAY_TICK));
        }
        finally
        {
            // Put back even after a failed assert, so that later code on this thread does not
            // inherit the test culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The bad cells are an empty one, a fraction, a number with a letter and a number too large
    /// for an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1.5")]
    [InlineData("12a")]
    [InlineData("99999999999")]
    public void A_bad_cell_keeps_the_rows_before_it_and_is_logged_and_reported(string cell)
    {
        var ages = Table<AgeConfigTable>($"id,Level\n15,1\n16,{cell}\n17,3");

        Assert.Equal([15], ages.Select(row => row.id));
        // Length still counts the three data lines, although reading stopped at the second and
        // only one row can be enumerated. It must not be taken for the number of usable rows.
        Assert.Equal(3, ages.Length);
        Assert.Collection(
            Errors,
            line => Assert.StartsWith("Load data table <Baseball/Config/sample> with exception: row 2, column Level", line),
            report => Assert.StartsWith("Load FastCSVConfigTable <Baseball/Config/sample> with exception: ", report));
    }

    /// <summary>
    /// Attack exists on the row but is derived, so naming it as a column is an error, unlike an
    /// unknown column, which is ignored.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("id,Attack\n1,2")]
    public void A_table_without_a_header_or_with_a_derived_column_fails_to_load(string text)
    {
        Assert.Empty(Table<AbilityConfigTable>(text));
        Assert.NotEmpty(Errors);
    }

    [Fact]
    public void A_repeated_id_keeps_the_first_row()
    {
        var coaches = Table<CoachConfigTable>("id,name\n7,First\n7,Second");

        Assert.Equal("First", coaches.Row(7).name);
        // The list keeps both rows; only the lookup by id is limited to the first.
        Assert.Equal(2, coaches.GetConfigList().Count);
        Assert.EndsWith("An item with the same key has already been added. Key: 7", Assert.Single(Errors));
    }

    [Fact]
    public void A_table_is_absent_until_loaded_and_empty_when_its_resource_is_missing()
    {
        var manager = ConfigManager.Instance;
        Assert.Null(manager.GetLeagueConfigTable());

        // A missing resource still registers an empty table, so the getter no longer returns null
        // and the second load of the same type below throws.
        manager.LoadTable<LeagueConfigTable>("absent");

        Assert.Equal(0, manager.GetLeagueConfigTable()?.Length);
        Assert.Contains("absent", Assert.Single(Errors));
        Assert.Throws<ArgumentException>(() => manager.LoadTable<LeagueConfigTable>(ConfigTableName.cfg_league));
    }

    [Fact]
    public void A_restarted_game_reads_its_own_tables_not_those_of_the_last_run()
    {
        Assert.Equal("First", Table<CoachConfigTable>("id,name\n7,First").Row(7).name);

        // Without the restart the second Table call would meet the table already registered and
        // throw.
        Restart();
        Assert.Null(ConfigManager.Instance.GetTable<CoachConfigTable>());

        Assert.Equal("Second", Table<CoachConfigTable>("id,name\n7,Second").Row(7).name);
    }

    [Fact]
    public void List_tables_leave_out_the_lines_that_set_nothing()
    {
        // The second line fills only the ignored #note column, so it sets nothing and yields no
        // row.
        const string Text = "#note,id\njust a note\nx,4";

        Assert.Equal(4, Assert.Single(Table<TextList>(Text).GetConfigList()).id);
        Assert.Equal(4, Assert.Single(Table<StreamList>(Text).GetConfigList()).id);
    }

    /// <summary>
    /// The two lists differ only in their base class, so the same text runs through both readers.
    /// </summary>
    private sealed class TextList : CsvConfigTable<CoachConfig>;

    private sealed class StreamList : ConfigTable<CoachConfig>;
}
