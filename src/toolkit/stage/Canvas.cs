namespace DiamondYears.Toolkit;

/// <summary>The root of a tree of elements. It is on the stage for as long as it is active in a scene.</summary>
/// <param name="order">Canvases of a higher order lie on top.</param>
public class Canvas(int order = 0) : Element
{
    public int Order => order;

    protected override void OnEnable() => Stage.Add(this);

    protected override void OnDisable() => Stage.Remove(this);
}
