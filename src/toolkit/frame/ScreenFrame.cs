namespace DiamondYears.Toolkit;

/// <summary>Holds every screen in its layer. Any number of panels may be open; windows take turns.</summary>
public sealed class ScreenFrame : Canvas
{
    private readonly Dictionary<string, Screen> _screens = [];
    private readonly SortedList<int, Element> _layers = [];
    private readonly List<(Screen Screen, object? Properties)> _waiting = [];
    private readonly List<Screen> _openWindows = [];

    /// <summary>Raised as a screen begins to show.</summary>
    public event Action<Screen>? Showing;

    public IReadOnlyCollection<Screen> Screens => _screens.Values;

    /// <summary>While set, requests to open a screen are dropped.</summary>
    public bool Locked { get; set; }

    public Screen? CurrentWindow => _openWindows.LastOrDefault();

    /// <summary>The open screens from the bottom one to the top one.</summary>
    public IEnumerable<Screen> OpenScreens =>
        _layers.Values.SelectMany(layer => layer.Children.OfType<Screen>()).Where(screen => screen.IsVisible);

    public void Register(Screen screen)
    {
        _screens.Add(screen.Id, screen);
        screen.Frame = this;
        LayerAt(screen.Layer).Add(screen);
    }

    public Element LayerAt(int index)
    {
        if (!_layers.TryGetValue(index, out var layer))
        {
            _layers.Add(index, layer = Add(new Element { Name = $"Layer {index}" }));
            layer.SiblingIndex = _layers.IndexOfKey(index);
        }
        return layer;
    }

    public Screen? FindScreen(string id) => _screens.GetValueOrDefault(id);

    public bool IsOpen(string id) => FindScreen(id)?.IsVisible == true;

    public bool IsWindow(Screen screen) => _openWindows.Contains(screen);

    public void ShowPanel(string id, object? properties = null) => (Locked ? null : FindScreen(id))?.Show(properties);

    /// <summary>Opens a window, or has it wait until the open one closes.</summary>
    /// <param name="inFront">Opens it at once, over the open one.</param>
    public void OpenWindow(string id, object? properties = null, bool inFront = false)
    {
        if (Locked || FindScreen(id) is not { } screen)
            return;
        if (CurrentWindow is not null && CurrentWindow != screen && !inFront)
        {
            _waiting.Add((screen, properties));
            return;
        }
        _openWindows.Remove(screen);
        _openWindows.Add(screen);
        screen.Show(properties);
        if (!screen.IsVisible)
            OnHiding(screen);
    }

    /// <summary>Hides a panel or window. A window that is still waiting loses its turn.</summary>
    public void Close(string id)
    {
        if (FindScreen(id) is { IsVisible: true } screen)
            screen.Hide();
        else
            _waiting.RemoveAll(waiting => waiting.Screen.Id == id);
    }

    public void CloseAll()
    {
        _waiting.Clear();
        foreach (var screen in OpenScreens.ToList())
            screen.Hide();
    }

    /// <summary>Whether an opaque screen stands still in front of this one.</summary>
    internal bool Covers(Screen screen) => _layers.Values.SelectMany(layer => layer.Children.OfType<Screen>())
        .SkipWhile(other => other != screen).Skip(1)
        .Any(front => front is { Active: true, Visible: true, IsOpaque: true, IsInTransition: false, Alpha: 1 });

    internal void OnShowing(Screen screen) => Showing?.Invoke(screen);

    internal void OnHiding(Screen screen)
    {
        if (!_openWindows.Remove(screen) || _openWindows.Count > 0 || _waiting is not [var next, ..])
            return;
        _waiting.RemoveAt(0);
        OpenWindow(next.Screen.Id, next.Properties);
    }
}
