namespace DiamondYears.ScreenFlow;

/// <summary>One screen waiting in the result queue: the event that opens it, its id and its properties.</summary>
public sealed record BattleResultUIItem(string EventType, string ScreenId, ScreenProperties? Data)
{
    public static BattleResultUIItem Panel(string screenId, ScreenProperties? data = null) =>
        new(EventConfig.UIOpenPanel, screenId, data);

    public static BattleResultUIItem Window(string screenId, ScreenProperties? data = null) =>
        new(EventConfig.UIOpenWindow, screenId, data);
}
