/*
 * Turns bus events into calls on one ScreenFrame, with a screen's id as the first argument and its
 * properties, if any, as the second. OnStart connects the events, has BuildFrame make and register
 * the screens, and then shows the loading screen. From then on OnFrame watches for a change of
 * language, and RememberScreen notes each screen shown, windows apart from panels.
 */
using System.Collections;

namespace DiamondYears.Screens;

/// <summary>Owns every screen. Nothing calls a screen directly: it raises an event, and the hub opens or closes it.</summary>
public sealed class UIController : SceneSingleton<UIController>
{
    private const float DelayedCloseSeconds = 1;

    public ScreenFrame uiFrame { get; } = new();

    public bool IsPanelShow(string screenId) => uiFrame.IsOpen(screenId);

    /// <summary>Takes all screens out of sight, as they are, while a mini-game has the window.</summary>
    public void HideUIFrame() => uiFrame.Visible = false;

    public void ShowUIFrame() => uiFrame.Visible = true;

    protected override void OnStart()
    {
        Handle(EventConfig.UIOpenPanel, uiFrame.ShowPanel);
        Handle(EventConfig.UIGetPanel, uiFrame.ShowPanel);
        Handle(EventConfig.UIOpenWindow, (id, properties) => uiFrame.OpenWindow(id, properties));
        Handle(EventConfig.UIClosePanel, (id, _) => uiFrame.Close(id));
        Handle(EventConfig.UICloseWindow, (id, _) => uiFrame.Close(id));
        Handle(EventConfig.UIDelayClosePanel, (id, _) => StartRoutine(CloseLater(id)));
        Node.Listen(EventConfig.UICloseAll, uiFrame.CloseAll);

        BuildFrame();
        // The screen is asked for by its id, so this has to wait until BuildFrame has registered
        // it.
        uiFrame.ShowPanel(ScreenIds.LoadingUI);
    }

    // Labels follow the language, whoever changed it.
    protected override void OnFrame()
    {
        if (Fonts.Locale == LocaleManager.UILocale)
            return;

        // Storing the new language ends the difference tested above, so the warning runs once per
        // change and not on each frame.
        Fonts.Locale = LocaleManager.UILocale;
        Languages.WarnOfMissingFont(Fonts.Locale);
    }

    private void BuildFrame()
    {
        Node.Add(uiFrame);
        // Joined before anything is shown, so the loading screen is noted too.
        uiFrame.Showing += RememberScreen;
        uiFrame.LayerAt(Layers.Windows).Name = "WindowLayer";
        foreach (var screen in Implementations.Create<Screen>())
            uiFrame.Register(screen);
    }

    private void Handle(string eventName, Action<string, ScreenProperties?> handler) => Node.Listen(eventName, args =>
    {
        // An event whose first argument is not a string is ignored. One with the id alone, such as
        // a panel's request to close, passes null properties.
        if (args is [string id, ..])
            handler(id, args.ElementAtOrDefault(1) as ScreenProperties);
    });

    private IEnumerator CloseLater(string screenId)
    {
        yield return Wait.Seconds(DelayedCloseSeconds);
        uiFrame.Close(screenId);
    }

    private void RememberScreen(Screen screen)
    {
        Log.Info($"Showing {screen.Id}");
        if (uiFrame.IsWindow(screen))
            ScreenTrail.Instance.LastWindow = screen.Id;
        else
            ScreenTrail.Instance.LastPanel = screen.Id;
    }
}
