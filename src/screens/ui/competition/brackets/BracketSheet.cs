namespace DiamondYears.Screens;

/// <summary>The sheet that a bracket is drawn on: columns of slots, evenly spread, and the lines between them.</summary>
public sealed class BracketSheet : Element
{
    public const float SheetHeight = 1010;

    private const float LineWidth = 4;

    private float _gap, _right;

    public void Begin(float gap) => (_gap, _right, Height) = (gap, Theme.Margin - gap, SheetHeight);

    /// <summary>
    /// Adds slots of one width to the right of those before, each in the middle of an equal share of the height.
    /// </summary>
    public void AddColumn(IReadOnlyList<Element> slots)
    {
        var left = _right + _gap;
        foreach (var (index, slot) in slots.Index())
            Add(slot.Pinned(Anchors.Left, left, SheetHeight * (0.5f - (index + 0.5f) / slots.Count)));
        _right = left + slots.Max(slot => slot.Width ?? 0);
        Width = _right + Theme.Margin;
    }

    /// <summary>
    /// A line from the right end of one piece to the left end of another. It turns in the gap before the second.
    /// </summary>
    public MyLineConnector Connect(Element from, Element to, Color color)
    {
        var end = EndOf(to, -1);
        var line = new MyLineConnector(LineWidth).Colored(color);
        line.points = [Mark(EndOf(from, 1)), Mark(end - new Vector2(_gap / 2, 0)), Mark(end)];
        Add(line).SiblingIndex = Children.OfType<MyLineConnector>().Count() - 1;
        return line;
    }

    /// <summary>Puts something on the corner of the line that leaves a piece.</summary>
    public void PutBeside(Element from, Element marker)
    {
        var place = EndOf(from, 1) + new Vector2(_gap / 2, 0);
        Add(marker.At(place.X, place.Y));
    }

    private Vector2 EndOf(Element piece, int side) => ToLocal(piece.ToWorld(new Vector2(side * piece.Size.X / 2, 0)));

    private Element Mark(Vector2 place) => Add(new Element().Sized(0).At(place.X, place.Y));
}
