namespace DiamondYears.Screens;

/// <summary>Has an element swell and shrink while this one is shown or, in reverse, while it is hidden.</summary>
/// <param name="rectTransform">The element that breathes; its own when none is given.</param>
public sealed class BreathFX(Element? rectTransform = null, float scaleSize = 1.2f, float endValue = 0.8f, bool reverse = false)
    : Component
{
    private const float breathTime = 0.8f, waitTime = 0.5f;

    private Element? Breather => rectTransform ?? Node as Element;

    public void Show()
    {
        if (Breather is not { } element)
        {
            Log.Error("呼吸动画UI缺失");
            return;
        }
        this.KillTweens();
        this.NewSequence()
            .Append(element.ScaleTo(scaleSize, breathTime).From(new(endValue)))
            .Append(element.ScaleTo(endValue, breathTime))
            .AppendInterval(waitTime)
            .Looping();
    }

    public void Stop()
    {
        this.KillTweens();
        Breather?.ScaleTo(endValue, 0.1f).For(this);
    }

    protected override void OnEnable() => Breathe(!reverse);

    protected override void OnDisable() => Breathe(reverse);

    private void Breathe(bool on)
    {
        if (on)
            Show();
        else
            Stop();
    }
}
