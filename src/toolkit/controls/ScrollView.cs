/*
 * Moves content larger than its view, within a range worked out at layout. Drags set ScrollOffset
 * directly, while wheel turns and the speed left at release are stored and spent over later frames
 * in OnFrame. Offsets grow to the right and down but positions have y up, hence the many
 * multiplications by (-1, 1) and (1, -1). ArrangeContent measures the content, sets the range and
 * brings the offset back inside it.
 */
using SkiaSharp;

namespace DiamondYears.Toolkit;

[Flags]
public enum Axes { Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

/// <summary>A window onto larger content, moved by wheel and drag. Rows out of view are not drawn.</summary>
public class ScrollView : Control
{
    private const float WheelStep = 110;
    private const float Friction = 5;
    private const float BarWidth = 6;

    private readonly Axes _axes;
    private Vector2 _range;
    /// <summary>
    /// Offset units per second, followed from the drag and left to coast after release.
    /// </summary>
    private Vector2 _velocity;
    /// <summary>
    /// The distance that wheel turns have asked for and that is still to be covered.
    /// </summary>
    private Vector2 _glide;

    public ScrollView(Element content, Axes axes = Axes.Vertical)
    {
        (Content, _axes, Clips) = (Add(content), axes, true);
    }

    public event Action? Scrolled;

    public Element Content { get; }

    /// <summary>The colour of the bar that shows how much more there is.</summary>
    public Color BarColor { get; set; } = new(0.55f, 0.6f, 0.75f, 0.7f);

    /// <summary>How far the content has been moved left and up.</summary>
    public Vector2 ScrollOffset
    {
        get => Content.Position * new Vector2(-1, 1);
        set
        {
            var place = Vector2.Clamp(value, default, Range) * new Vector2(-1, 1);
            // Stopping here means Scrolled is raised only when the content really moves, not for a
            // drag against the end.
            if (place == Content.Position)
                return;
            Content.Position = place;
            Scrolled?.Invoke();
        }
    }

    /// <summary>The largest offset.</summary>
    public Vector2 Range
    {
        get
        {
            // Layout has to be current first, or an offset set just after the content changed
            // would be clamped to the old range.
            UpdateLayout();
            return _range;
        }
    }

    public override bool ShowsHand => false;

    public void ScrollToTop() => (Content.Position, _velocity, _glide) = (default, default, default);

    /// <summary>The offset that brings something inside the content to the middle of the view.</summary>
    public Vector2 OffsetOf(Element element) =>
        Vector2.Clamp(ScrollOffset + ToLocal(element.WorldBounds.Center) * new Vector2(1, -1), default, Range);

    public void ScrollTo(Element element) => (ScrollOffset, _velocity, _glide) = (OffsetOf(element), default, default);

    public ValueTween<Vector2> ScrollTo(Vector2 offset, float seconds) =>
        Tween.To(() => ScrollOffset, v => ScrollOffset = v, offset, seconds).For(this);

    protected internal override void OnPress() => (_velocity, _glide) = (default, default);

    protected internal override void OnDrag() => ScrollOffset += Input.PointerDelta * new Vector2(-1, 1);

    protected override void OnFrame()
    {
        // The lower limit keeps the division below from failing when no time has passed.
        var seconds = MathF.Max(Clock.RealDeltaTime, 0.001f);
        if (IsPressed)
        {
            // Blends in 40% of the newest speed each frame, so one jerky frame counts for little
            // and a pointer held still before release lets the speed die away.
            _velocity = Vector2.Lerp(_velocity, Input.PointerDelta * new Vector2(-1, 1) / seconds, 0.4f);
        }
        else if (_velocity.Length() > 10 || _glide.Length() > 0.5f)
        {
            // Covers a share of what is left: 0.3 of it in a frame of 1/60 s. The cap at 1 keeps a
            // long frame from overshooting.
            var step = _glide * MathF.Min(18 * seconds, 1);
            ScrollOffset += _velocity * seconds + step;
            (_velocity, _glide) = (_velocity * MathF.Exp(-Friction * seconds), _glide - step);
        }
    }

    /// <summary>
    /// Asks for no more than the offered width but for the full height, so a view that is to scroll
    /// down needs its height limited from outside.
    /// </summary>
    protected override Vector2 MeasureContent(float width) =>
        Vector2.Min(MeasureWhole(width), new(width, float.PositiveInfinity));

    internal bool CanScrollAlong(Vector2 travel) => (MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? Range.X : Range.Y) > 0.5f;

    // Where there is only a sideways range, the ordinary wheel moves along that.
    internal void Turn(Vector2 notches) =>
        _glide += WheelStep * (Range.Y > 0.5f ? new Vector2(notches.X, -notches.Y) : new(notches.X - notches.Y, 0));

    private protected override void ArrangeContent(SKRect room)
    {
        var (view, whole) = (new Vector2(room.Width, room.Height), MeasureWhole(room.Width));
        // A view 400 high with content 1000 high gives a range of 600. It is 0 where the content
        // fits or the axis is not allowed.
        _range = Vector2.Max(whole - view, default)
            * new Vector2(_axes.HasFlag(Axes.Horizontal) ? 1 : 0, _axes.HasFlag(Axes.Vertical) ? 1 : 0);
        Content.Place(SKRect.Create(room.Location, new(view.X + _range.X, view.Y + _range.Y)));
        // Uses the field, as the Range property would start a layout from within this one.
        // Clamping again matters when the content has shrunk.
        Content.Position = Vector2.Clamp(ScrollOffset, default, _range) * new Vector2(-1, 1);
    }

    private protected override void DrawContent(SKCanvas canvas)
    {
        base.DrawContent(canvas);
        if (_range.Y > 0.5f && Thumb(Area.Height, _range.Y, ScrollOffset.Y) is var (top, height))
            DrawBar(canvas, SKRect.Create(Area.Right - BarWidth - 3, top, BarWidth, height));
        if (_range.X > 0.5f && Thumb(Area.Width, _range.X, ScrollOffset.X) is var (left, width))
            DrawBar(canvas, SKRect.Create(left, Area.Bottom - BarWidth - 3, width, BarWidth));
    }

    /// <summary>
    /// Callers make sure that the range is above 0. With view 424, range 424 and offset 212, the
    /// track is 400, the thumb 200 long and its start 112.
    /// </summary>
    private static (float Start, float Length) Thumb(float view, float range, float offset)
    {
        const float endGap = 12;
        var track = view - 2 * endGap;
        var length = MathF.Max(track * view / (view + range), 40);
        return (endGap + (track - length) * offset / range, length);
    }

    private void DrawBar(SKCanvas canvas, SKRect bar) =>
        canvas.DrawRoundRect(bar, BarWidth / 2, BarWidth / 2, Paints.Fill(BarColor));

    /// <summary>
    /// Unlimited width lets sideways content take its natural size; otherwise it has to fit the
    /// width of the view.
    /// </summary>
    private Vector2 MeasureWhole(float width) => Content.Measure(_axes.HasFlag(Axes.Horizontal) ? float.PositiveInfinity : width);
}
