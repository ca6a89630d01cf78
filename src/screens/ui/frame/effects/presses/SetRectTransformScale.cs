/*
 * Sets its element to a fixed scale on a click and, 0.1 seconds later, back to the scale it had
 * when created, both in one step without a tween.
 */
namespace DiamondYears.Screens;

/// <summary>Shrinks its element for a moment when asked.</summary>
public sealed class SetRectTransformScale(float scale = 0.92f) : ElementEffect
{
    private readonly float _scale = scale;
    private Vector2 _initialScale = Vector2.One;

    public void OnButtonClick()
    {
        SetScale();
        this.Delay(0.1f, ResetScale);
    }

    public void SetScale() => Self.Scale = new(_scale);

    public void ResetScale() => Self.Scale = _initialScale;

    protected override void OnCreate() => _initialScale = Self.Scale;
}
