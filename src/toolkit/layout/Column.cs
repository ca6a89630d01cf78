/*
 * Stacks the children downwards: measuring takes the widest child and adds up the heights and
 * gaps, and arranging hands each child a rectangle as wide as the room. Heights come from the
 * children's own Measure, except that growing children divide what the others leave. Row uses
 * Spacing too, for its own axis.
 */
using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>Children from top to bottom, each as wide as the column unless it says otherwise.</summary>
public class Column(float gap = 0) : Element
{
    public float Gap { get; set => Relayout(ref field, value); } = gap;

    /// <summary>Where the children gather when none grows; stretch spreads them out.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    private protected override bool SkipsHiddenChildren => true;

    protected override Vector2 MeasureContent(float width)
    {
        var sizes = Flow.ConvertAll(child => child.Measure(width));
        return sizes.Count == 0 ? default : new(sizes.Max(size => size.X), sizes.Sum(size => size.Y) + Gap * (sizes.Count - 1));
    }

    private protected override void ArrangeContent(SKRect room)
    {
        var children = Flow;
        var growth = children.Sum(child => child.Grow);
        var taken = children.Where(child => child.Grow == 0)
            .Sum(child => child.Measure(room.Width).Y) + Gap * (children.Count - 1);
        var spare = MathF.Max(room.Height - taken, 0);
        var (top, gap) = Spacing(Justify, growth > 0 ? 0 : spare, Gap, children.Count);
        foreach (var child in children)
        {
            // In a room 100 high with a gap of 10, a child of 20 and two with Grow 1 and 3 make
            // taken 40 and spare 60, so the growers get 15 and 45.
            var height = child.Grow > 0 ? spare * child.Grow / growth : child.Measure(room.Width).Y;
            child.Place(SKRect.Create(room.Left, room.Top + top, room.Width, height));
            top += height + gap;
        }
    }

    /// <summary>
    /// A lone child has no gap to widen, so under Stretch it falls through to AlignedStart, which
    /// centres it.
    /// </summary>
    internal static (float First, float Gap) Spacing(Align justify, float spare, float gap, int count) =>
        justify == Align.Stretch && count > 1 ? (0, gap + spare / (count - 1)) : (AlignedStart(justify, spare), gap);
}
