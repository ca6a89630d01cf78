namespace DiamondYears.Screens;

/// <summary>The screens that a career is played on.</summary>
internal static class CareerScreens
{
    public static void Open()
    {
        ScreenEvents.ClosePanel(ScreenIds.LoadingUI);
        ScreenEvents.OpenPanel(ScreenIds.MainMenuUI);
        ScreenEvents.OpenPanel(ScreenIds.NavigationUI);
    }
}
