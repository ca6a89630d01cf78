/*
 * Paints track, preview and fill as left-aligned pills in that order, so the fill covers the
 * preview up to its own share.
 */
namespace DiamondYears.Screens;

/// <summary>A progress bar in the element's colour.</summary>
public sealed class Bar : Element, IFillable
{
    private Color _track = Theme.Rule;

    public Bar(float height = 20, Color? color = null) => (Height, Color) = (height, color ?? Theme.Good);

    public float Fill { get; set => Repaint(ref field, Clean(value)); }

    /// <summary>A golden stretch beyond the fill, for what is about to be gained.</summary>
    public float Preview { get; set => Repaint(ref field, Clean(value)); }

    protected override void OnCreate() => _track = Kit.IsOnLight(this) ? Theme.Rule : Theme.RuleOnDark;

    protected override void Paint(Painter painter)
    {
        foreach (var (share, color) in new[] { (1, _track), (Preview, Theme.Gold), (Fill, Color) })
        {
            // Never narrower than high, which keeps the ends round: at 200 by 20, a share of 0.05
            // gives 20, not 10.
            var size = painter.Size with { X = MathF.Max(painter.Size.X * share, painter.Size.Y) };
            // Otherwise a share of 0 would still paint a pill of that minimum width.
            if (share > 0)
                painter.Rectangle(new((size.X - painter.Size.X) / 2, 0), size, color, size.Y / 2);
        }
    }

    /// <summary>
    /// Math.Clamp passes NaN through, so 0f / 0 is caught first.
    /// </summary>
    private static float Clean(float share) => float.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1);
}
