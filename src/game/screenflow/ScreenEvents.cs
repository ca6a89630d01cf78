namespace DiamondYears.ScreenFlow;

/// <summary>Asks the screen hub, over the event bus, to open or close a screen on the next frame.</summary>
public static class ScreenEvents
{
    public static void OpenPanel(string screenId, object? properties = null) =>
        Open(EventConfig.UIOpenPanel, screenId, properties);

    public static void OpenWindow(string screenId, object? properties = null) =>
        Open(EventConfig.UIOpenWindow, screenId, properties);

    public static void ClosePanel(string screenId) => EventManager.Instance.Dispatch(EventConfig.UIClosePanel, screenId);

    public static void CloseWindow(string screenId) => EventManager.Instance.Dispatch(EventConfig.UICloseWindow, screenId);

    private static void Open(string eventName, string screenId, object? properties)
    {
        object?[] args = properties is null ? [screenId] : [screenId, properties];
        EventManager.Instance.Dispatch(eventName, args);
    }
}
