/*
 * Fills the save list with careers from chosen countries and then works the list as a player
 * would: opening rows, entering, deleting, unlocking slots and reading the card of a career.
 * WithCareers begins and leaves each career in turn, so a test starts on the list with no career
 * loaded. Rows are found through the country stored in their save, not through their position.
 * Several tests click again after a tenth of a second, while the page is still turning, to check
 * which career the second click belongs to.
 */
namespace DiamondYears.Tests.Entry;

public sealed class CareerListTests
{
    [Fact]
    public void A_career_entered_while_the_page_turns_keeps_its_own_country()
    {
        using var game = WithCareers("ja-JP", "en-US");

        // A tenth of a second leaves the page turning when EnterCareer is clicked, and the row
        // just chosen must win over the career that was loaded last.
        Game.Click(Row("ja-JP"), 0.1f);
        Game.Click("EnterCareer", 2);

        Assert.Equal(("ja-JP", "ja-JP"), (User.Instance.CountryCode, LocaleManager.CountryCode));
        Assert.True(Game.IsOpen<MainMenuUI>());
        game.AssertNoFaults();
    }

    [Fact]
    public void Delete_removes_the_career_of_its_own_row_though_another_was_just_clicked()
    {
        using var game = WithCareers("ja-JP", "en-US");
        // A full second lets the page of the Japanese career settle, so that its trash button is
        // the one on show.
        Game.Click(Row("ja-JP"), 1);

        Game.Click(Row("en-US"), 0.1f);
        // The page is still turning, so this trash button belongs to the Japanese career although
        // the American row was clicked last. The American career must be the one that remains.
        Game.Click("trash", 1);
        Game.Click("Confirm");

        Assert.Equal("en-US", CountryOf(Assert.Single(RecordManager.Instance.GetRecords())));
        Assert.Equal([ScreenIds.RoleSelectionUI], Game.OpenScreens);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    public void A_key_on_the_question_before_deleting_a_career_keeps_it(Key key)
    {
        using var game = WithCareers("en-US");
        Game.Click("Slot0", 1);
        Game.Click("trash");

        // The question has the focus here, and even Enter and Space must not count as a
        // confirmation.
        Pilot.Strike(key);
        Game.Run(1);

        Assert.Single(RecordManager.Instance.GetRecords());
        Assert.Equal([ScreenIds.RoleSelectionUI], Game.OpenScreens);
    }

    [Fact]
    public void Deleting_the_last_career_leads_to_a_creation_screen_that_nothing_blocks()
    {
        using var game = WithCareers("en-US");

        Game.Click("Slot0", 1);
        Game.Click("trash");
        Game.Click("Confirm", 1);

        // With no career left the list gives way to the creation screen, and the exact match shows
        // that no question or list stays open with it.
        Assert.Equal([ScreenIds.SaveCreationUI], Game.OpenScreens);
    }

    /// <summary>
    /// Three slots are free from the start and each unlock adds one; a locked row follows until
    /// there are 25. With 0 unlocked, rows 0 to 2 are free and row 3 unlocks. With 21, row 24 is
    /// the locked one; with 22, it is free and the count stays.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 4, 0)]
    [InlineData(0, 3, 4, 1)]
    [InlineData(21, 24, 25, 22)]
    [InlineData(22, 24, 25, 22)]
    public void Only_the_row_past_the_free_ones_unlocks_a_slot(int unlocked, int row, int rows, int unlockedAfter)
    {
        using var game = WithCareers("en-US");
        for (var i = 0; i < unlocked; i++)
            RecordManager.Instance.UnlockByVideo();
        Game.Open<RoleSelectionUI>();
        Assert.Equal(rows, Pilot.Shown<SaveItemViewsHolder>().Count());

        Game.DoubleClick($"Slot{row}");

        Assert.Equal(unlockedAfter, RecordManager.Instance.GetUnlockedCount());
        Assert.True(Game.IsOpen<SaveCreationUI>());
    }

    [Fact]
    public void The_card_gives_the_real_day_a_career_was_made_as_its_creation_not_as_a_debut()
    {
        using var game = WithCareers("fr-FR");
        var created = RecordManager.Instance.GetPlayerMiniSaveData(RecordManager.Instance.GetRecords().Single())!.CreateTime;
        Game.Open<RoleSelectionUI>();

        var date = Assert.Single(Pilot.Labels, label => label.PlainText == Dates.Full(created));
        // The caption is the first child of the element that holds the date, so it is reached
        // through the date's parent.
        var name = Assert.IsAssignableFrom<Label>(date.Parent!.Children[0]);
        Assert.Equal("Created", name.PlainText, ignoreCase: true);
    }

    [Theory]
    [InlineData("fr-FR", "Japon")]
    [InlineData("es-DO", "Japón")]
    [InlineData("ko", "일본")]
    public void The_country_of_birth_is_named_in_the_language_of_the_moment(string locale, string japan)
    {
        // The career was begun in Japanese, and its save keeps the name 日本.
        using var game = WithCareers("ja-JP");
        // Changed only after the career was saved in Japanese, so the stored name and the current
        // language differ.
        LocaleManager.SelectLocale(locale);

        Game.Open<RoleSelectionUI>();
        Game.Click(Pilot.Shown<SaveItemViewsHolder>().First().Name, 1);

        // The save must stay as it was: the card translates the country when it is shown.
        Assert.Equal("日本", RecordManager.Instance.GetPlayerMiniSaveData(RecordManager.Instance.GetRecords()[0])?.CountryName);
        Assert.True(Pilot.Sees(japan));
        Assert.False(Pilot.Sees("日本"));
    }

    [Fact]
    public void A_school_name_as_long_as_the_designer_takes_is_shown_whole_beside_both_position_tags()
    {
        const string School = "Colégio Barra Morena Sul";
        using var game = TestGame.Launched();
        Game.Close<SaveCreationUI>();
        HeadlessGame.BeginCareer(NewPlayer.Describe("pt-BR", User.PositionType.Pitcher));
        // Named while the career is still loaded, because the club is reached through the current
        // user.
        ClubDesign.Save(User.Instance.ClubManager.Club!, School, png: null);
        GameManager.Instance.Logout(isReborn: false);
        Game.Run(1);

        Game.Open<RoleSelectionUI>();
        Game.Click(Pilot.Shown<SaveItemViewsHolder>().First().Name, 1);

        var name = Assert.Single(Pilot.Labels, label => label.PlainText == School);
        // A line break may swallow a space, so spaces are removed on both sides. "Colégio Barra"
        // and "Morena Sul" on two lines still match, while a cut or an ellipsis would not.
        Assert.Equal(School.Replace(" ", "", StringComparison.Ordinal), string.Concat(name.BrokenLines).Replace(" ", "", StringComparison.Ordinal));
        Assert.Empty(Inspector.Overflows());
        game.AssertNoFaults();
    }

    /// <summary>
    /// Saves one career for each country, in the given order, and returns with the list open. The
    /// caller owns the game and has to dispose of it.
    /// </summary>
    private static TestGame WithCareers(params string[] countries)
    {
        var game = TestGame.Launched();
        Game.Close<SaveCreationUI>();
        foreach (var country in countries)
        {
            HeadlessGame.BeginCareer(NewPlayer.Describe(country, User.PositionType.Both));
            GameManager.Instance.Logout(isReborn: false);
        }
        Game.Run(1);
        return game;
    }

    private static string? CountryOf(int slot) => RecordManager.Instance.GetPlayerMiniSaveData(slot)?.CountryCode;

    /// <summary>
    /// Returns the control name that Game.Click needs. First throws when no row has the country,
    /// and takes the upper row when two have it.
    /// </summary>
    private static string Row(string country) =>
        Pilot.Shown<SaveItemViewsHolder>().First(row => CountryOf(row.recordId) == country).Name;
}
