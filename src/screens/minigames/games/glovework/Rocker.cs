/*
 * Turns presses on a ring into a direction, an angle and a distance. Pressed and Dragged both pass
 * through MoveKnob, which sets the whole drag state, and Released goes to EndDrag, which clears
 * it. Offset and Direct are read from the knob's position, so they are limited to the rim, while
 * Distance is not. While a drag lasts, OnDragUpdate is raised once a frame, even if the pointer
 * rests.
 */
namespace DiamondYears.MiniGames;

/// <summary>An on-screen joystick, whose knob follows a press inside its ring.</summary>
public sealed partial class Rocker : TouchPad
{
    private const float RingSize = 220;
    private const float KnobSize = 96;
    private const float Tiny = 1e-5f;

    private readonly Element miniCircle = Knob();
    private bool enable;

    public Rocker()
    {
        this.Sized(RingSize).Backed(RingFace).Add([rockerGuide.Holding(miniCircleGuide), miniCircle]);
        // Index 0 puts the arrows ahead of the guide and the knob among the children.
        foreach (var (icon, x, y) in new[] { ("up", 0, 82), ("down", 0, -82), ("back", -82, 0), ("forward", 82, 0) })
            Add(Kit.Icon(icon, 26, Theme.MutedOnDark).At(x, y)).SiblingIndex = 0;
        Pressed += place =>
        {
            OnDragDown();
            MoveKnob(place);
        };
        Dragged += MoveKnob;
        Released += _ => EndDrag();
    }

    public event Action? OnDragStart, OnDragEnd, OnDragUpdate;

    public Element MiniCircle => miniCircle;

    public static float MaxMiniCircleMoveDis => RingSize / 2;

    public Vector2 Offset => miniCircle.Position;

    /// <summary>
    /// Normalizing a zero vector would give NaN, so a centred knob has a zero direction.
    /// </summary>
    public Vector2 Direct => Offset.Length() > Tiny ? Vector2.Normalize(Offset) : default;

    /// <summary>In degrees; 0 points up.</summary>
    public float RotAngle { get; private set; }

    /// <summary>From the centre to the pointer, which may be beyond the ring.</summary>
    public float Distance { get; private set; }

    public bool IsDragging { get; private set; }

    private static Surface RingFace =>
        new(Theme.Night.WithAlpha(0.55f), Surface.Round) { Border = (Color.White.WithAlpha(0.5f), 4) };

    /// <summary>
    /// Disabling raises OnDragEnd even when no drag is under way.
    /// </summary>
    public void SetEnable(bool enabled)
    {
        enable = enabled;
        if (!enabled)
            EndDrag();
    }

    public void OnDragDown() => OnDragStart?.Invoke();

    public void SetDragDown() => OnDragDown();

    protected override void OnFrame()
    {
        if (IsDragging)
            OnDragUpdate?.Invoke();
    }

    private static Element Knob() =>
        new Element().Sized(KnobSize).At(0, 0).Backed(Theme.PrimaryFace with { Radius = Surface.Round });

    /// <summary>
    /// A place of (165, 220) is 275 from the centre, so the knob is scaled by 110 / 275 to (66,
    /// 88). The knob must move before the angle is worked out, because Direct reads its position.
    /// Straight up gives 0, right -90 and left 90.
    /// </summary>
    private void MoveKnob(Vector2 place)
    {
        (Distance, IsDragging) = (place.Length(), enable);
        miniCircle.Position = Distance > MaxMiniCircleMoveDis ? place * MaxMiniCircleMoveDis / Distance : place;
        RotAngle = float.RadiansToDegrees(MathF.Atan2(Direct.Y, Direct.X)) - 90;
    }

    private void EndDrag()
    {
        (miniCircle.Position, RotAngle, Distance, IsDragging) = (default, 0, 0, false);
        OnDragEnd?.Invoke();
    }
}
