namespace DiamondYears.Screens;

/// <summary>Grows and fades one element of a screen in.</summary>
public sealed class PopWindowFXv2(Element doAnimRect, float animDuration = 0.5f, Ease animEase = Ease.OutQuint) : Transition
{
    public override Tween Animate(Element target, Action callWhenFinished) => new Sequence()
        .Append(doAnimRect.ScaleTo(1, animDuration).From(default).Eased(animEase))
        .Join(doAnimRect.FadeTo(1, animDuration).From(0).Eased(animEase))
        .OnComplete(callWhenFinished);
}
