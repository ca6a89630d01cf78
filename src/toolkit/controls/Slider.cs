/*
 * Turns the pointer's place along a track into a number between Min and Max. Pressing and dragging
 * both go through OnDrag to the Value setter, which rounds, clamps, stores and then raises
 * Changed. Paint does the reverse, from value to knob. Min must not exceed Max, or the clamp
 * throws.
 */
namespace DiamondYears.Toolkit;

/// <summary>A value picked by dragging a knob along a track. The filled part and the knob have the element's colour.</summary>
public class Slider(Color track, float min = 0, float max = 1) : Control
{
    private const float TrackHeight = 16;
    private const float KnobRadius = 20;

    public event Action<float>? Changed;

    public float Min { get; } = min;

    public float Max { get; } = max;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (value == field)
                return;
            Repaint(ref field, value);
            Changed?.Invoke(value);
        }
    } = min;

    protected internal override bool KeepsDrags => true;

    protected internal override void OnPress() => OnDrag();

    /// <summary>
    /// The knob's centre stops one radius short of each end. At width 240 it travels 200, so a
    /// pointer 50 right of the middle gives 0.75 of the range.
    /// </summary>
    protected internal override void OnDrag() =>
        Value = float.Lerp(Min, Max, ToLocal(Stage.Pointer).X / (Size.X - 2 * KnobRadius) + 0.5f);

    protected override Vector2 MeasureContent(float width) => new(240, 64);

    protected override void Paint(Painter painter)
    {
        var end = new Vector2(painter.Size.X / 2 - KnobRadius, 0);
        // Equal limits would divide by zero, so the knob then rests at the left.
        var knob = Vector2.Lerp(-end, end, Max > Min ? (Value - Min) / (Max - Min) : 0);
        painter.Line(-end, end, track, TrackHeight);
        painter.Line(-end, knob, Color, TrackHeight);
        painter.Circle(knob, KnobRadius + (IsHovered ? 2 : 0), Color.Lighter(IsPressed ? 0.5f : 0.25f));
    }
}
