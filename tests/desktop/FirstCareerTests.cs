using System.Text.RegularExpressions;

namespace DiamondYears.Tests.Desktop;

public sealed partial class FirstCareerTests
{
    // Where things are on the 750 by 1334 canvas.
    private static readonly (int X, int Y) s_nameField = (300, 712), s_create = (375, 1250);
    private static readonly (int X, int Y) s_firstAbilityPlus = (656, 339), s_trainingTab = (223, 1290);

    [LinuxFact]
    public void A_career_made_with_a_real_pointer_and_keyboard_goes_on_however_its_window_is_closed()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.OpenGame();
        desktop.WaitForScreen("SaveCreationUI");

        var before = desktop.Picture;
        desktop.Click(s_nameField.X, s_nameField.Y);
        desktop.WaitFor(() => desktop.Picture != before, "the name field to answer");
        desktop.Strike("ctrl+a");
        desktop.Type("Robin Vale");
        desktop.Click(s_create.X, s_create.Y);
        desktop.WaitForScreen("PositionSelectionUI");
        desktop.Strike("Return");
        desktop.WaitForScreen("MainMenuUI");
        desktop.WaitForScreen("TutorialUI");

        // In a popup: the coach's welcome.
        Assert.Equal(0, desktop.Close(game));
        Assert.Contains("Robin Vale", desktop.ReadSave(1));
        var created = Today(desktop);

        // While the first match is being played out.
        game = Relaunch(desktop);
        desktop.PressOnUntil("SimulatedScoreboardUI_v2");
        Assert.Equal(0, desktop.Close(game));
        var firstMatch = Today(desktop);
        Assert.True(firstMatch > created, "The first match did not move the calendar on.");

        // In the middle of the next match's result screens.
        game = Relaunch(desktop);
        desktop.PressOnUntil("BoxScoreUI");
        Assert.Equal(0, desktop.Close(game));
        var secondMatch = Today(desktop);
        Assert.True(secondMatch > firstMatch, "The second match did not move the calendar on.");

        // On a career screen, reached through the whole of a match's results.
        game = Relaunch(desktop);
        desktop.PressOnUntil("StatAllocationUI");
        desktop.PressOnUntil("StatAllocationUIWithBatter", first: () => SpendABall(desktop));
        SpendTheBallsAndGoOn(desktop);
        desktop.GoOnUntil("TrainUI", () => desktop.Click(s_trainingTab.X, s_trainingTab.Y));
        Assert.Equal(0, desktop.Close(game));
        var thirdMatch = Today(desktop);
        Assert.True(thirdMatch > secondMatch, "The third match did not move the calendar on.");

        // On the main screen.
        game = Relaunch(desktop);
        Assert.Equal(0, desktop.Close(game));

        // As the system ends it at shutdown, after the career has gone on once more.
        game = Relaunch(desktop);
        desktop.PressOnUntil("GameSummaryUI");
        Assert.Equal(0, desktop.Terminate(game));
        Assert.True(Today(desktop) > thirdMatch, "The career did not go on after the window was closed.");
        Assert.DoesNotContain("Exception", desktop.Log);
        Assert.DoesNotMatch(ErrorLine(), desktop.Log);
    }

    /// <summary>Opens the game again and continues the career that it offers.</summary>
    private static System.Diagnostics.Process Relaunch(VirtualDesktop desktop)
    {
        var game = desktop.OpenGame();
        desktop.WaitForScreen("RoleSelectionUI");
        desktop.PressOnUntil("MainMenuUI");
        Assert.DoesNotContain("Showing SaveCreationUI", desktop.LogOfThisRun);
        return game;
    }

    private static void SpendABall(VirtualDesktop desktop)
    {
        desktop.Click(s_firstAbilityPlus.X, s_firstAbilityPlus.Y);
        Thread.Sleep(500);
    }

    // Until all four are spent, Enter only says that some are left.
    private static void SpendTheBallsAndGoOn(VirtualDesktop desktop)
    {
        for (var ball = 0; ball < 12; ball++)
        {
            SpendABall(desktop);
            var before = desktop.Log.Length;
            desktop.Strike("Return");
            Thread.Sleep(1200);
            if (!desktop.Log[before..].Contains("Showing TipsUI"))
                return;
        }
        Assert.Fail("Twelve clicks did not spend the four balls.");
    }

    /// <summary>The career's date, as its save holds it.</summary>
    private static long Today(VirtualDesktop desktop) =>
        long.Parse(NowTime().Match(desktop.ReadSave(1)) is { Success: true } found ? found.Groups[1].Value : "0");

    [GeneratedRegex("\"NowTime\":(\\d+)")]
    private static partial Regex NowTime();

    // A line of the log starts with the date, the time and its kind.
    [GeneratedRegex(@"^\S+ \S+ (Error|Assert) ", RegexOptions.Multiline)]
    private static partial Regex ErrorLine();
}
