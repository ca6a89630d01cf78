namespace DiamondYears.Toolkit;

/// <summary>An element that answers the pointer.</summary>
public abstract class Control : Element
{
    public bool IsHovered { get; internal set => Repaint(ref field, value); }

    public bool IsPressed { get; internal set => Repaint(ref field, value); }

    /// <summary>Active, and interactable along with all that it lies in.</summary>
    public bool IsUsable
    {
        get
        {
            for (Element? element = this; element is not null; element = element.Owner)
            {
                if (!element.Interactable)
                    return false;
            }
            return IsRunning;
        }
    }

    public virtual bool ShowsHand => true;

    /// <summary>Whether a drag that began here stays here even inside a scroll view.</summary>
    protected internal virtual bool KeepsDrags => false;

    private protected override bool TakesInput => true;

    /// <summary>A place on the canvas where the pointer would hit this control; null when it is covered or out of view.</summary>
    public Vector2? ReachablePoint()
    {
        Vector2[] spots =
            [default, new(0, 0.4f), new(0, -0.4f), new(-0.4f, 0), new(0.4f, 0), new(-0.45f, 0.45f), new(0.45f, -0.45f)];
        return spots.Select(spot => (Vector2?)ToWorld(spot * Size)).FirstOrDefault(place => Stage.HitTest(place!.Value) == this);
    }

    protected internal virtual void OnPress() { }

    protected internal virtual void OnDrag() { }

    /// <summary>The gesture is over, wherever and however it ended.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>It was pressed and released without the pointer leaving it.</summary>
    protected internal virtual void OnClick() { }
}
