namespace DiamondYears.Toolkit;

/// <summary>A rectangle of one colour, which is its <see cref="Element.Color"/>.</summary>
public class Box : Element
{
    public Box(Color color, float radius = 0) => (Color, Background) = (color, new(Color.White, radius));
}

/// <summary>Empty room that pushes its neighbours in a row or column apart.</summary>
public sealed class Spacer : Element
{
    public Spacer(float share = 1) => Grow = share;
}

/// <summary>
/// An element drawn by a function. Call <see cref="Element.Repaint()"/> when what the function reads has changed.
/// </summary>
public sealed class Drawing(Action<Painter> paint) : Element
{
    protected override void Paint(Painter painter) => paint(painter);
}

/// <summary>A line through points given from the element's centre.</summary>
public class Polyline(float thickness) : Element
{
    public IReadOnlyList<Vector2> Points { get; set => Repaint(ref field, value); } = [];

    protected override void Paint(Painter painter) => painter.Polyline(Points, Color, thickness);
}
