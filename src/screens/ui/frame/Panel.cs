namespace DiamondYears.Screens;

/// <summary>The layers of the frame, from the bottom up.</summary>
public static class Layers
{
    public const int TabPanels = 0;
    public const int MainMask = 1;
    public const int TabBar = 2;
    public const int Panels = 3;
    public const int Windows = 4;
    public const int OverWindows = 5;
    public const int TutorialOverlay = 6;
    public const int Toasts = 7;
    public const int Confirmation = 8;
    public const int Waiting = 9;
}

/// <summary>A screen that stays until it is closed. The hub finds and builds every class that derives from it.</summary>
public abstract class Panel<TProperties> : Screen<TProperties> where TProperties : ScreenProperties
{
    public override int Layer => Layers.Panels;

    protected override Transition? ShowTransition => Layer == Layers.TabPanels ? null : Appear.In;

    protected override Transition? HideTransition => Layer == Layers.TabPanels ? null : Appear.Out;

    /// <summary>Asks the hub to close this screen. It takes no more clicks meanwhile.</summary>
    protected void RequestClose()
    {
        Interactable = false;
        EventManager.Instance.Dispatch(Layer == Layers.Windows ? EventConfig.UICloseWindow : EventConfig.UIClosePanel, Id);
    }

    /// <summary>Leaves a screen of the result queue, which then opens its next one.</summary>
    protected void CloseAndShowNext()
    {
        RequestClose();
        BaseballBattleResultUIManager.Instance.ShowNext();
    }
}

/// <summary>A panel that needs no properties.</summary>
public abstract class Panel : Panel<ScreenProperties>;

/// <summary>A screen that takes turns with the other windows.</summary>
public abstract class Window<TProperties> : Panel<TProperties> where TProperties : ScreenProperties
{
    public override int Layer => Layers.Windows;
}

/// <summary>A window that needs no properties.</summary>
public abstract class Window : Window<ScreenProperties>;
