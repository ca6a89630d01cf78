namespace DiamondYears.Screens;

/// <summary>The ways in which a text makes its entrance.</summary>
public sealed class TextAnimation : Singleton<TextAnimation>
{
    public Tween AnimateTitle(Label text) => text.ScaleTo(1, 0.6f).From(default).Eased(Ease.OutBounce);

    public Tween AnimateBodyText(Label text) => text.FadeTo(1, 0.8f).From(0).Eased(Ease.InOutSine);

    /// <summary>Blinks until the text's tweens are killed.</summary>
    public Tween AnimateAlertText(Label text)
    {
        text.KillTweens();
        return text.FadeTo(0, 0.5f).From(1).Eased(Ease.InOutSine).Looping(kind: Loop.Yoyo);
    }

    public Tween AnimateTitleText(Label text) => text.NewSequence()
        .Append(text.Reveal(1))
        .Join(text.FadeTo(1, 1))
        .Join(text.ScaleTo(1.2f, 1).Eased(Ease.OutBounce));
}
