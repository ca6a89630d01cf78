/*
 * Covers the achievement page, its loot boxes and foldable groups, and the toasts that announce a
 * completed achievement. The tests give points or progress through AchievementManager and then
 * look at the screen as a player would. Setting an achievement's progress to its target is what
 * brings up a toast. Because toasts appear over time, the waits between steps are part of each
 * check.
 */
namespace DiamondYears.Tests.Trophies;

public sealed class AchievementScreenTests
{
    private static AchievementManager Achievements => AchievementManager.Instance;

    [Fact]
    public void A_loot_box_opens_at_its_points_and_pays_once()
    {
        using var game = TestGame.InCareer();
        var before = User.Instance.Money;
        // The box needs 120 points: 119 leave it out of reach and the one added below brings it.
        // The page is left and opened again in between, so that it shows the new total.
        Achievements.AddPoint(119);
        Game.Click("Achievements");
        Assert.Null(Pilot.Find("LootBox2"));
        Game.Click("back");

        Achievements.AddPoint(1);
        Game.Click("Achievements");
        Game.DoubleClick("LootBox2", 1);
        // Opening the box only brings up the bag; Collect comes after the bag itself is opened.
        Assert.Null(Pilot.Find("Collect"));
        Game.DoubleClick("Bag", 2);
        Assert.True(Pilot.Sees("Endorsement Check"));
        Game.Click("Collect");
        Assert.Null(Pilot.Find("LootBox2"));

        game.Reload();
        // The values are read after a reload, so they show that both the payment of 300,000 and
        // the opened state were saved, and that the money was added once.
        Assert.Equal((before + 300_000, LootBoxState.Opended), (User.Instance.Money, Achievements.GetLootBoxDataById(2).State));
        game.AssertNoFaults();
    }

    [Fact]
    public void Folded_groups_unfold_in_their_place_and_stay_folded_meanwhile()
    {
        using var game = TestGame.InCareer();
        Game.Click("Achievements");
        var all = Rows();

        // The clicks fold both groups, leave and reopen the page, then unfold 101. Only 103 should
        // still be folded, which also shows that folding outlasts the page.
        foreach (var control in new[] { "Group101", "Group103", "back", "Achievements", "Group101" })
            Game.Click(control);
        // Comparing whole lists checks the order too, so an unfolded group must return to its old
        // place and not to the end.
        Assert.Equal(all.Where(name => !name.StartsWith("Achievement103", StringComparison.Ordinal)), Rows());
        Game.Click("Group103");

        Assert.Equal(all, Rows());

        static List<string> Rows() => [.. Pilot.Shown<AchievementList>().Single().Content.Children.Select(row => row.Name)];
    }

    [Fact]
    public void A_toast_drops_in_below_the_title_of_the_page_under_it()
    {
        using var game = TestGame.InCareer();
        var title = Assert.Single(Game.Open<AchievementUI>().FindAll<Page>()).Title;
        var achievement = Achievements.AchievementDic.Values.First();

        achievement.SetProgress(achievement.Cfg.target);
        Game.Run(1.5f);

        var toast = Assert.Single(Pilot.Shown<AchievementPopItem>());
        Assert.True(Pilot.Sees(title.Text));
        Assert.False(toast.WorldBounds.Overlaps(title.WorldBounds));
    }

    // Achievements are often won just before a match's pages open; the toast then moves down out of their title.
    [Fact]
    public void A_toast_that_dropped_over_the_home_screen_leaves_the_title_of_a_page_opened_under_it()
    {
        using var game = TestGame.InCareer();
        var achievement = Achievements.AchievementDic.Values.First();
        achievement.SetProgress(achievement.Cfg.target);
        // Half a second lets the toast drop while the home screen is still there. The same time
        // after opening the page lets it move clear of the title.
        Game.Run(0.5f);

        var title = Assert.Single(Game.Open<AchievementUI>().FindAll<Page>()).Title;
        Game.Run(0.5f);

        var toast = Assert.Single(Pilot.Shown<AchievementPopItem>());
        Assert.False(toast.WorldBounds.Overlaps(title.WorldBounds));
    }

    [Fact]
    public void Toasts_take_turns_and_the_panel_never_stays_behind()
    {
        using var game = TestGame.InCareer();
        var completed = Achievements.AchievementDic.Values.Take(3).ToList();
        // The three are completed half a second apart, faster than toasts pass, so the later ones
        // have to queue.
        foreach (var achievement in completed)
        {
            achievement.SetProgress(achievement.Cfg.target);
            Game.Run(0.5f);
        }

        foreach (var achievement in completed)
        {
            Assert.True(Pilot.Sees(AchievementLook.Name(achievement.Id)));
            // The names are checked about 1.5, 5.5 and 9.5 seconds after the first completion, and
            // the panel must be gone by 13.5. A toast that stays too long or is skipped fails one
            // of these checks.
            Game.Run(4);
        }
        Assert.False(Game.IsOpen<AchievementPopUI>() || Achievements.isPoping);

        // Opened with nothing to announce, the panel must close itself. The achievement completed
        // next shows that this doesn't block later toasts.
        Assert.False(Game.Open<AchievementPopUI>().IsVisible);
        completed = [Achievements.AchievementDic.Values.Last()];
        completed[0].SetProgress(completed[0].Cfg.target);
        Game.Run(1);
        Assert.True(Pilot.Sees(AchievementLook.Name(completed[0].Id)));
        game.AssertNoFaults();
    }
}
