/*
 * Checks each frame whether its element is held, and plays a shrink when that becomes true and a
 * springy return to full size when it becomes false. Each tween kills the one before, so a quick
 * tap turns back from whatever scale it had reached.
 */
namespace DiamondYears.Screens;

/// <summary>Sinks its element while it is held, and lets it spring back.</summary>
public sealed class ButtonAnimation(bool depensOnInteactability = true, float toScaleIn = 0.9f, float amplitude = 1)
    : ElementEffect
{
    private const float _animationDurationIn = 0.05f, _animationDurationOut = 0.15f;

    private readonly bool _depensOnInteactability = depensOnInteactability;
    private readonly float _toScaleIn = toScaleIn, _amplitude = amplitude;

    private Action? _OnFinished;
    private bool _isDown;

    /// <summary>
    /// A button goes by its own state, whatever the flag says. Other nodes answer the pointer only
    /// if the flag is false.
    /// </summary>
    private bool IsHeld => Node is Button button
        ? button is { IsPressed: true, Interactable: true }
        : !_depensOnInteactability && Input.IsPointerDown && Self.WorldBounds.Contains(Stage.Pointer);

    public void OnFinish(Action onFinish) => _OnFinished = onFinish;

    public void PlayScaleIn()
    {
        Self.KillTweens();
        Self.ScaleTo(_toScaleIn, _animationDurationIn).Eased(Ease.InOutQuad);
    }

    public void PlayScaleOut()
    {
        Self.KillTweens();
        var from = Self.Scale;
        // Overshoot gets t - 1, running from -1 to 0, and so returns 0 at the start and 1 at the
        // end. With an amplitude of 1, t = 0.75 gives 1.03125, just past full size.
        Tween.Progress(_animationDurationOut, t => Self.Scale = Vector2.Lerp(from, Vector2.One, Overshoot(t - 1)))
            .Eased(Ease.Linear).For(Self).OnComplete(() => _OnFinished?.Invoke());
    }

    protected override void OnFrame()
    {
        if (IsHeld == _isDown)
            return;
        _isDown = !_isDown;
        if (_isDown)
            PlayScaleIn();
        else
            PlayScaleOut();
    }

    // The out-back ease, with a swing of our own choosing.
    private float Overshoot(float t) => t * t * ((_amplitude + 1) * t + _amplitude) + 1;
}
