namespace DiamondYears.Screens;

/// <summary>A hand that taps at its target and follows it. It is out of sight while the target is hidden or covered.</summary>
public sealed class PointingHand : Element
{
    private const float Reach = 18;

    // Lower than this, a hand that came from below would be off the canvas.
    private const float LowestFromBelow = -470;

    private static readonly Vector2 s_offset = new(40, -26);

    private readonly Picture _glove = new Picture("UI/Tutorial/hand").Sized(104, 130).Pinned(new(0.4f, 1));

    public PointingHand()
    {
        (Anchor, IgnoresInput, Visible) = (Anchors.Center, true, false);
        this.Sized(0).Add(_glove);
    }

    public Element? Target { get; set; }

    protected override void OnDisable() => Visible = false;

    protected override void OnFrame()
    {
        Visible = Target is not null && IsInView(Target);
        if (!Visible || Target is null)
            return;

        var place = Target.WorldBounds.Center;
        (Position, Rotation) = place.Y < LowestFromBelow
            ? (place + s_offset with { Y = -s_offset.Y }, 155)
            : (place + s_offset, 25);
        _glove.Y = -Reach * MathF.Abs(MathF.Sin((float)Clock.RealTime * MathF.PI * 1.4f));
    }

    private static bool IsInView(Element target) => target.ActiveInHierarchy
        && (Stage.HitTest(target.WorldBounds.Center) is not { } front
            || front.FindAncestor<Screen>() == target.FindAncestor<Screen>());
}
