/*
 * Lines children up from left to right, with Share deciding their widths for both measuring and
 * arranging. Measuring then asks each child for its height at the width it will really get, which
 * matters where content grows taller as it narrows. Arranging spreads the room that Share leaves
 * over through Column.Spacing, so Justify only shows when no child grows.
 */
using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>
/// Children from left to right, centred on its height. Those without a fixed width give way when room is short.
/// </summary>
public class Row(float gap = 0) : Element
{
    public float Gap { get; set => Relayout(ref field, value); } = gap;

    /// <summary>Where the children gather when none grows; stretch spreads them out.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    /// <summary>How children sit on the row's height unless they say otherwise.</summary>
    public Align Items { get; set => Relayout(ref field, value); } = Align.Center;

    private protected override bool SkipsHiddenChildren => true;

    protected override Vector2 MeasureContent(float width)
    {
        var children = Flow;
        // Max throws on an empty list, so a row without children returns early.
        if (children.Count == 0)
            return default;
        var widths = Share(children, width);
        var sizes = children.Select((child, i) => child.Measure(widths[i])).ToList();
        return new(sizes.Sum(size => size.X) + Gap * (children.Count - 1), sizes.Max(size => size.Y));
    }

    private protected override void ArrangeContent(SKRect room)
    {
        var children = Flow;
        var widths = Share(children, room.Width);
        var spare = MathF.Max(room.Width - widths.Sum() - Gap * (children.Count - 1), 0);
        var (left, gap) = Column.Spacing(Justify, spare, Gap, children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Place(SKRect.Create(room.Left + left, room.Top, widths[i], room.Height), habitY: Items);
            left += widths[i] + gap;
        }
    }

    /// <summary>
    /// Growing children start at 0 and split the spare width. If it is negative, children without a
    /// fixed width shrink in proportion: in 200 without gaps, a fixed 100 beside 90 and 60 is 50
    /// too wide, so those two are scaled by 1 - 50 / 150 to 60 and 40.
    /// </summary>
    private float[] Share(List<Element> children, float width)
    {
        // An endless width has no spare share to hand out, so growing children then keep their
        // measured width.
        var endless = float.IsInfinity(width);
        var widths = children.Select(child => child.Grow > 0 && !endless ? 0 : child.Measure(width).X).ToArray();
        var spare = width - widths.Sum() - Gap * (children.Count - 1);
        var growth = children.Sum(child => child.Grow);
        var yielding = children.Select((child, i) => child.Width is null ? widths[i] : 0).Sum();
        for (var i = 0; i < widths.Length && !endless; i++)
        {
            if (spare > 0 && children[i].Grow > 0)
                widths[i] = spare * children[i].Grow / growth;
            else if (spare < 0 && children[i].Width is null && yielding > 0)
                widths[i] *= MathF.Max(1 + spare / yielding, 0);
        }
        return widths;
    }
}
