/*
 * Tweens the screen from full to zero alpha, reports the end, and only then restores alpha, so the
 * hidden screen is opaque when shown again.
 */
namespace DiamondYears.Screens;

/// <summary>Fades a screen away.</summary>
public sealed class FadeOutTransition(float duration = 0.3f) : Transition
{
    public override Tween Animate(Element target, Action callWhenFinished)
    {
        target.KillTweens();
        return target.FadeTo(0, duration).From(1).OnComplete(() =>
        {
            callWhenFinished();
            target.Alpha = 1;
        });
    }
}
