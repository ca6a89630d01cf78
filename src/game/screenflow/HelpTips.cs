namespace DiamondYears.ScreenFlow;

/// <summary>Opens the explanation of an ability or a statistic.</summary>
public static class HelpTips
{
    public static void Show(int id, string? title = null) =>
        ScreenEvents.OpenPanel(ScreenIds.HelpTipsUI, new HelpTipProperties(id, title));
}
