/*
 * Grows the element given at construction from nothing to full size while fading it in over the
 * same time. The screen passed to Animate is left alone, and the caller hears once both tweens
 * have ended.
 */
namespace DiamondYears.Screens;

/// <summary>Grows and fades one element of a screen in.</summary>
public sealed class PopWindowFXv2(Element doAnimRect, float animDuration = 0.5f, Ease animEase = Ease.OutQuint) : Transition
{
    private readonly Element _DoAnimRect = doAnimRect;
    private readonly float _AnimDuration = animDuration;
    private readonly Ease _AnimEase = animEase;

    public override Tween Animate(Element target, Action callWhenFinished) => new Sequence()
        .Append(_DoAnimRect.ScaleTo(1, _AnimDuration).From(default).Eased(_AnimEase))
        .Join(_DoAnimRect.FadeTo(1, _AnimDuration).From(0).Eased(_AnimEase))
        .OnComplete(callWhenFinished);
}
