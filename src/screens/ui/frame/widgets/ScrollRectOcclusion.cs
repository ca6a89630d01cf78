namespace DiamondYears.Screens;

/// <summary>On a scroll view: switches off the costly parts of the entries that are out of view.</summary>
public sealed class ScrollRectOcclusion : ElementEffect
{
    private ScrollRectOccultable[] occultables = [];

    protected override void OnStart() =>
        occultables = [.. Node.FindAll<ScrollRectOccultable>().Where(entry => entry.Node.ActiveInHierarchy)];

    protected override void OnFrame()
    {
        var viewportRect = CalculateViewportRect();
        foreach (var entry in occultables.Where(entry => entry.Occultable))
        {
            if (IsRectTransformVisible(entry.RectTransform, viewportRect))
                entry.EnableElements();
            else
                entry.DisableElements();
        }
    }

    private static bool IsRectTransformVisible(Element entry, Bounds viewportRect) => entry.WorldBounds.Overlaps(viewportRect);

    private Bounds CalculateViewportRect() => Self.WorldBounds;
}

/// <summary>On an entry of fixed size: names the parts that need not run while it is out of view.</summary>
public sealed class ScrollRectOccultable(params Node[] elementsToToggle) : ElementEffect
{
    public event Action? OnEnableElements, OnDisableElements;

    public bool Occultable { get; set; } = true;

    public Element RectTransform => Self;

    public void EnableElements() => Switch(true, OnEnableElements);

    public void DisableElements() => Switch(false, OnDisableElements);

    private void Switch(bool on, Action? switched)
    {
        foreach (var element in elementsToToggle)
            element.Active = on;
        switched?.Invoke();
    }
}
