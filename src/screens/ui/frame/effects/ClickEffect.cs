namespace DiamondYears.Screens;

/// <summary>A faint ripple wherever the pointer is pressed.</summary>
public sealed class ClickEffect : SceneSingleton<ClickEffect>
{
    private const int CanvasOrder = 60;
    private const float FadeSeconds = 0.5f;

    // Clipped, so that fading it does not need a layer the size of the window.
    public Element Ripple { get; } = new Drawing(painter =>
    {
        painter.Glow(default, 34, Color.White.WithAlpha(0.3f));
        painter.Circle(default, 34, Color.White.WithAlpha(0.4f), stroke: 3);
    })
    { Alpha = 0 }.Sized(76).Clipped().At(0, 0);

    protected override void OnStart() => Node.Add(new Canvas(CanvasOrder) { IgnoresInput = true }.Holding(Ripple));

    protected override void OnFrame()
    {
        if (Input.Touch != TouchPhase.Began)
            return;
        Ripple.KillTweens();
        Ripple.Position = Stage.Pointer;
        Ripple.NewSequence()
            .Append(Ripple.FadeTo(1, FadeSeconds).From(0).Eased(Ease.OutExpo))
            .Append(Ripple.FadeTo(0, FadeSeconds).Eased(Ease.OutExpo))
            .Insert(0, Ripple.ScaleTo(1, 2 * FadeSeconds).From(new(0.3f)).Eased(Ease.OutCubic));
    }
}
