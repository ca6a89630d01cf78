namespace DiamondYears.Screens;

/// <summary>A hand that taps at its target and follows it. It is out of sight while the target is hidden or covered.</summary>
public sealed class PointingHand : Element
{
    private const float Reach = 18;

    // The glove's reach below its fingertip, rotated.
    private const float GloveLength = 130;

    private static readonly Vector2 s_offset = new(40, -26);

    private readonly Picture _glove = new Picture("UI/Tutorial/hand").Sized(104, 130).Pinned(new(0.4f, 1));

    public PointingHand()
    {
        (Anchor, IgnoresInput, Visible) = (Anchors.Center, true, false);
        this.Sized(0).Add(_glove);
    }

    public Element? Target { get; set; }

    private static float LowestFingertip => -Stage.Size.Y / 2 + Theme.TabBarHeight;

    protected override void OnDisable() => Visible = false;

    protected override void OnFrame()
    {
        Visible = Target is not null && IsInView(Target);
        if (!Visible || Target is null)
            return;

        // The finger rests on the target's lower edge, or on its upper one when it comes from above, and so leaves the
        // words on the target readable.
        // A hand that came from below would run off the canvas or over the tab bar, so it comes from above instead.
        var bounds = Target.WorldBounds;
        var x = bounds.Center.X + s_offset.X;
        (Position, Rotation) = bounds.Min.Y - GloveLength < LowestFingertip
            ? (new Vector2(x, bounds.Max.Y), 155)
            : (new Vector2(x, bounds.Min.Y), 25);
        _glove.Y = -Reach * MathF.Abs(MathF.Sin((float)Clock.RealTime * MathF.PI * 1.4f));
    }

    private static bool IsInView(Element target) => target.ActiveInHierarchy
        && (Stage.HitTest(target.WorldBounds.Center) is not { } front
            || front.FindAncestor<Screen>() == target.FindAncestor<Screen>());
}
