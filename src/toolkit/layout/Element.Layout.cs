using SkiaSharp;

namespace DiamondYears.Toolkit;

// Layout runs in two passes, when a size is next asked for: measure goes up the tree with the sizes that elements would
// like for a width, arrange comes down with the rectangles they get. Rectangles here are y down.
public partial class Element
{
    private (float Width, Vector2 Size)? _measured;
    private SKRect _frame;
    private bool _needsArranging = true;

    /// <summary>A fixed width; null leaves it to the content and the parent.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    public Vector2 MinSize { get; set => Relayout(ref field, value); }

    /// <summary>In a row or column, its share of the room that the others leave.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    public Insets Margin { get; set => Relayout(ref field, value); }

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>Null takes the parent's habit: stretched, or centred when the size is fixed.</summary>
    public Align? AlignX { get; set => Relayout(ref field, value); }

    public Align? AlignY { get; set => Relayout(ref field, value); }

    /// <summary>Takes the element out of the parent's layout and rests its pivot on this point of the parent (0 to 1).</summary>
    public Vector2? Anchor { get; set => Relayout(ref field, value); }

    /// <summary>The point of its own rectangle (0 to 1) that it scales and turns about.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Anchors.Center;

    /// <summary>The size that layout has given it.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return new(_frame.Width, _frame.Height);
        }
    }

    /// <summary>The children that take part in layout.</summary>
    private protected List<Element> Flow => [.. Children.OfType<Element>().Where(child => child.Active && child.Anchor is null)];

    /// <summary>Whether children keep inside their rectangles, so that those out of view need no drawing.</summary>
    private protected virtual bool SkipsHiddenChildren => false;

    internal void UpdateLayout()
    {
        if (Owner is { } owner)
            owner.UpdateLayout();
        else if (_needsArranging)
            Arrange(SKRect.Create(Width ?? Stage.Size.X, Height ?? Stage.Size.Y));
    }

    /// <summary>The size it would like, margin included, when it may be <paramref name="width"/> wide.</summary>
    internal Vector2 Measure(float width)
    {
        if (_measured is { } known && known.Width == width)
            return known.Size;
        var inner = MathF.Max((Width ?? width - Margin.Total.X) - Padding.Total.X, 0);
        var content = Width is not null && Height is not null ? default : MeasureContent(inner) + Padding.Total;
        var size = Vector2.Max(new(Width ?? content.X, Height ?? content.Y), MinSize) + Margin.Total;
        _measured = (width, size);
        return size;
    }

    /// <summary>Settles it inside the room that its parent offers.</summary>
    internal void Place(SKRect room, Align habitX = Align.Stretch, Align habitY = Align.Stretch)
    {
        var (left, width) = Fit(room.Left, room.Width, Measure(room.Width).X, AlignX ?? habitX, Width is not null);
        var (top, height) = Fit(room.Top, room.Height, Measure(room.Width).Y, AlignY ?? habitY, Height is not null);
        Arrange(Shrink(SKRect.Create(left, top, width, height), Margin));
    }

    /// <summary>Asks for a new layout after something changed that <see cref="MeasureContent"/> reads.</summary>
    protected internal void Relayout()
    {
        for (var element = this; element is not null; element = element.Owner)
            (element._measured, element._needsArranging) = (null, true);
        if (IsRunning)
            Stage.NoteLayoutChange(this);
    }

    protected void Relayout<T>(ref T field, T value)
    {
        if (Store(ref field, value))
            Relayout();
    }

    protected override void OnChildrenChanged() => Relayout();

    /// <summary>The size of what is inside the padding.</summary>
    protected virtual Vector2 MeasureContent(float width) =>
        Flow.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(width)));

    private protected virtual void ArrangeContent(SKRect room)
    {
        foreach (var child in Flow)
            child.Place(room);
    }

    private protected static SKRect Shrink(SKRect rect, Insets by) => SKRect.Create(
        rect.Left + by.Left, rect.Top + by.Top, MathF.Max(rect.Width - by.Total.X, 0), MathF.Max(rect.Height - by.Total.Y, 0));

    private protected static float AlignedStart(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    private static (float Start, float Length) Fit(float start, float room, float wanted, Align align, bool isFixed)
    {
        var length = isFixed ? wanted : align == Align.Stretch ? room : MathF.Min(wanted, room);
        return (start + AlignedStart(align, room - length), length);
    }

    private void Arrange(SKRect frame)
    {
        var resized = frame.Size != _frame.Size;
        _frame = frame;
        if (!resized && !_needsArranging)
            return;
        _needsArranging = false;
        ArrangeContent(Shrink(Area, Padding));
        for (var i = 0; i < Children.Count; i++)
        {
            // Inactive ones too, so that an effect can be put in place before it is shown.
            if (Children[i] is Element { Anchor: { } anchor } child)
                child.RestOn(new Vector2(anchor.X * frame.Width, (1 - anchor.Y) * frame.Height));
        }
    }

    private void RestOn(Vector2 point)
    {
        var size = Measure(Stage.Size.X) - Margin.Total;
        Arrange(SKRect.Create(point.X - Pivot.X * size.X, point.Y - (1 - Pivot.Y) * size.Y, size.X, size.Y));
    }
}
