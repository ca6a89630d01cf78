namespace DiamondYears.ScreenFlow;

/// <summary>The panel and the window that were opened last; closing a screen leaves them as they are.</summary>
public sealed class ScreenTrail : Singleton<ScreenTrail>
{
    public string LastPanel { get; set; } = "";

    public string LastWindow { get; set; } = "";
}
