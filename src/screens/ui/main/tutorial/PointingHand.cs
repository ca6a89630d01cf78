namespace DiamondYears.Screens;

/// <summary>A hand that taps at its target and follows it. It is out of sight while the target is hidden or covered.</summary>
public sealed class PointingHand : Element
{
    private const float Reach = 18;

    // How far the fingertip rests inside the target's edge, so that it touches the target all through its tap and is
    // not read as pointing at the neighbour beyond the gap.
    private const float Inset = Reach + 6, DeepestInset = 2 * Inset;

    // Half the fingertip's width, tilted, and a little air.
    private const float FingerWidth = 14;

    // The glove's reach below its fingertip, rotated.
    private const float GloveLength = 130;

    // How far the tilted glove reaches to either side of its fingertip. It keeps clear of the target's words on the
    // left as far as the target allows, and inside the canvas on the right.
    private const float GloveReachLeft = 60, GloveReachRight = 95;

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

        // The finger rests inside the target's lower edge, or its upper one when it comes from above, and so leaves the
        // words on the target readable. Where it stands clear of the words it reaches in as far as the middle of a small
        // target, since a finger on the very edge of a button seems to point at whatever lies beyond it.
        // A hand that came from below would run off the canvas or over the tab bar, so it comes from above instead.
        var bounds = Target.WorldBounds;
        var wordsEnd = WordsEnd(Target);
        var x = MathF.Min(MathF.Max(bounds.Center.X + s_offset.X, wordsEnd + GloveReachLeft),
            MathF.Min(bounds.Max.X - Inset, Stage.Size.X / 2 - GloveReachRight));
        var depth = x - FingerWidth >= wordsEnd ? Math.Clamp(bounds.Size.Y / 2, Inset, DeepestInset) : Inset;
        (Position, Rotation) = bounds.Min.Y - GloveLength < LowestFingertip
            ? (new Vector2(x, bounds.Max.Y - depth), 155)
            : (new Vector2(x, bounds.Min.Y + depth), 25);
        _glove.Y = -Reach * MathF.Abs(MathF.Sin((float)Clock.RealTime * MathF.PI * 1.4f));
    }

    // Where the target's words end on the right.
    private static float WordsEnd(Element target) => target.FindAll<Label>().Where(label => label.ActiveInHierarchy)
        .Select(label => label.WorldBounds.Max.X).DefaultIfEmpty(float.NegativeInfinity).Max();

    private static bool IsInView(Element target) => target.ActiveInHierarchy
        && (Stage.HitTest(target.WorldBounds.Center) is not { } front
            || front.FindAncestor<Screen>() == target.FindAncestor<Screen>());
}
