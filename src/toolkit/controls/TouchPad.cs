namespace DiamondYears.Toolkit;

/// <summary>An area that reports a gesture from press to release, in places from its own centre.</summary>
public class TouchPad : Control
{
    public event Action<Vector2>? Pressed, Dragged, Released;

    protected internal override bool KeepsDrags => true;

    protected internal override void OnPress() => Pressed?.Invoke(ToLocal(Stage.Pointer));

    protected internal override void OnDrag() => Dragged?.Invoke(ToLocal(Stage.Pointer));

    protected internal override void OnRelease() => Released?.Invoke(ToLocal(Stage.Pointer));
}
