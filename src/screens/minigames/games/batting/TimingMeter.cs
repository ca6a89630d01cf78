/*
 * Paints the meter in layers, from the plain track up to the needle, and repaints through the
 * setters of Fill and Window, so a caller only has to assign them.
 */
namespace DiamondYears.MiniGames;

/// <summary>The needle that runs while a pitch flies, over the stretch in which a swing connects.</summary>
public sealed class TimingMeter : Element, IFillable
{
    private const float Inset = 22;

    public TimingMeter() => Background = new(Theme.Night.WithAlpha(0.85f), Surface.Round);

    public float Fill { get; set => Repaint(ref field, value); }

    /// <summary>None between pitches.</summary>
    public HittingWindow? Window { get; set => Repaint(ref field, value); }

    protected override void Paint(Painter painter)
    {
        var (length, thickness) = (painter.Size.X - 2 * Inset, painter.Size.Y - 30);
        // Turns a stretch of the 0 to 1 reading into a rectangle measured from the middle. With a
        // length of 400, the stretch 0.64 to 0.925 is centred at 113 and is 114 wide.
        void Band(float from, float to, Color color) =>
            painter.Rectangle(new(((from + to) / 2 - 0.5f) * length, 0), new((to - from) * length, thickness), color, 6);

        Band(0, 1, Theme.RuleOnDark);
        Band(0, Fill, Theme.Ice.WithAlpha(0.5f));
        if (Window is { } window)
        {
            Band(window.Earliest, window.Latest, Theme.GoodOnDark);
            Band(window.PerfectFrom, window.PerfectTo, Theme.Gold);
        }
        var needle = new Vector2((Fill - 0.5f) * length, 0);
        painter.Rectangle(needle, new(14, painter.Size.Y + 10), Theme.Night, 7);
        painter.Rectangle(needle, new(8, painter.Size.Y + 4), Color.White, 4);
    }
}
