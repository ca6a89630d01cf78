namespace DiamondYears.Tests.Desktop;

public sealed class FirstCareerTests
{
    [LinuxFact]
    public void A_career_made_with_a_real_pointer_and_keyboard_is_saved_when_the_game_is_closed()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.OpenGame();
        desktop.WaitForScreen("SaveCreationUI");

        var before = desktop.Picture;
        desktop.Click(300, 712);
        desktop.WaitFor(() => desktop.Picture != before, "the name field to answer");
        desktop.Strike("ctrl+a");
        desktop.Type("Robin Vale");
        desktop.Click(375, 1250);
        desktop.WaitForScreen("PositionSelectionUI");
        desktop.Strike("Return");
        desktop.WaitForScreen("MainMenuUI");

        Assert.Equal(0, desktop.Terminate(game));
        Assert.Contains("Robin Vale", desktop.ReadSave(1));
        Assert.DoesNotContain("Exception", desktop.Log);
    }
}
