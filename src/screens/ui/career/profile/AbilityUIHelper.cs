namespace DiamondYears.Screens;

/// <summary>Opens and closes the overview of the player's abilities.</summary>
public static class AbilityUIHelper
{
    public static void Show() => ScreenEvents.OpenPanel(ScreenIds.AbilityUI);

    public static void Close() => ScreenEvents.ClosePanel(ScreenIds.AbilityUI);
}
