/*
 * Drives the settings screen and checks what its controls leave behind: stored preferences,
 * redrawn texts, saved careers and deleted data. A test starts a career, clicks controls by name
 * in the order a player would, and then reads the singletons, such as AudioManager, RecordManager
 * and User, or the labels on screen. State passes between the steps through what the game stores,
 * so a reload or a switch of career shows whether it was really written.
 */
namespace DiamondYears.Tests.Trophies;

public sealed class SettingsTests
{
    [Fact]
    public void Sound_music_and_language_are_kept_after_a_restart()
    {
        using var game = TestGame.InCareer();
        Game.Click("Settings");
        Assert.Null(Pilot.Find("Chat"));
        Game.Click("CopyId");
        Assert.Equal(AccountLogin.GetUserId(), App.Shell.Clipboard);

        // One click each turns music and sound off, and Language opens the list in which Français
        // is picked.
        foreach (var control in new[] { "Music", "Sound", "Language", "Français" })
            Game.Click(control);
        Assert.False(AudioManager.Instance.Music.IsPlaying);
        // The values checked below have to come from storage, since the game is loaded anew in
        // between.
        game.Reload();
        Game.Click("Settings");

        Assert.Equal((false, false, "fr-FR"), (
            AudioManager.Instance.BgmSet, AudioManager.Instance.SoundSet, LocaleManager.UILocale));
        Assert.True(Pilot.Sees("Français"));
        game.AssertNoFaults();
    }

    [Fact]
    public void A_change_of_language_reaches_the_main_screen_behind_the_settings()
    {
        using var game = TestGame.InCareer();
        // Only texts with a space are kept, which leaves out numbers and single words that may
        // read the same in both languages. ToList takes the copy now; a lazy query would read the
        // labels after the change.
        var english = Pilot.Labels.Select(label => label.Text).Where(text => text.Contains(' ')).ToList();
        foreach (var control in new[] { "Settings", "Language", "Français", "back" })
            Game.Click(control);
        Game.Run(3);

        // Names of clubs, cities and the player are not translated, so they may stay as they were.
        var names = User.Instance.ClubManager.GetLeague()!.Clubs.Values
            .SelectMany(club => new[] { club.Name, club.City }).Append(User.Instance.Name);
        // Guards the check below, which an empty or wrong snapshot would pass without proving
        // anything.
        Assert.Contains("Next Week", english);
        // A line of news that is already running finishes its pass as it was written.
        var redrawn = Pilot.Labels.Where(label => label.FindAncestor<MarqueeTextScroller>() is null);
        Assert.Empty(redrawn.Select(label => label.Text).Intersect(english).Except(names));
    }

    [Fact]
    public void After_a_change_of_language_the_main_screen_writes_its_dates_one_way()
    {
        using var game = TestGame.InCareer();
        var next = Player.ClubManager.Club!.GetSeasonCourse()!.First(match => match.State == BattleState.INIT).Time;
        Assert.True(Pilot.Sees(Dates.Full(next)));

        foreach (var control in new[] { "Settings", "Language", "Français", "back" })
            Game.Click(control);
        Game.Run(1);

        // The game starts on the first of March, which English writes 03/01 and French 01/03.
        var french = Dates.Full(next);
        Assert.Equal(TimeStamp.GetUnixTimeString(next, "dd/MM/yyyy"), french);
        Assert.True(Pilot.Sees(french));
        // The month-first form must be gone as well, so no part of the screen keeps the old order.
        // This works only for a date whose day and month differ.
        Assert.False(Pilot.Sees(TimeStamp.GetUnixTimeString(next, "MM/dd/yyyy")));
        game.AssertNoFaults();
    }

    [Fact]
    public void Switching_careers_saves_the_one_that_is_left()
    {
        using var game = TestGame.InCareer();
        // An amount set in memory only. It comes back after EnterCareer if leaving the career
        // saved it.
        User.Instance.Money = 4321;

        Game.Click("Settings");
        Game.DoubleClick("SwitchCareer");
        Assert.Equal([ScreenIds.RoleSelectionUI], Game.OpenScreens);
        Game.Click("EnterCareer");

        Assert.Equal(4321, User.Instance.Money);
        game.AssertNoFaults();
    }

    /// <summary>
    /// Enter and Space count as a refusal here just as Escape does: the question closes, the
    /// settings stay open and the last player id is still there.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    public void A_key_on_the_question_before_deleting_all_data_keeps_everything(Key key)
    {
        using var game = TestGame.InCareer();
        Game.Click("Settings");
        Game.Click("DeleteAll");

        Pilot.Strike(key);
        Game.Run(1);

        Assert.NotEqual(0, RecordManager.Instance.GetLastPlayerId());
        Assert.False(Game.IsOpen<SecondaryConfirmationUI>());
        Assert.True(Game.IsOpen<SettingUI>());
    }

    [Fact]
    public void Deleting_all_data_asks_first_and_starts_from_nothing()
    {
        using var game = TestGame.InCareer();
        // Gives the deletion some progress to wipe, so that the 0 points at the end mean
        // something.
        AchievementManager.Instance.AchievementDic.Values.First().SetProgress(1);
        Game.Run(5);
        // Music is clicked to leave a stored BgmSet behind, whose key must be gone after the
        // deletion. Cancel comes first to show that asking alone deletes nothing.
        foreach (var control in new[] { "Settings", "Music", "DeleteAll", "Cancel" })
            Game.Click(control);
        Assert.NotEqual(0, RecordManager.Instance.GetLastPlayerId());

        Game.Click("DeleteAll");
        Game.Click("Confirm");
        Assert.Equal([ScreenIds.SaveCreationUI], Game.OpenScreens);
        Assert.Equal(0, RecordManager.Instance.GetLastPlayerId());
        Assert.False(Preferences.HasKey("BgmSet"));

        foreach (var control in new[] { "dice", "Create", "SP", "BeginCareer" })
            Game.Click(control, 2);
        Assert.True(Game.IsOpen<MainMenuUI>());
        Game.Open<AchievementUI>();
        // The text stops after the slash, so the check holds whatever the number of milestones is.
        Assert.True(Pilot.Sees("Milestones (0/") && AchievementManager.Instance.Point == 0);
        game.AssertNoFaults();
    }

    private static User Player => User.Instance;
}
