/*
 * Runs a scale of the screen's content and a fade of the whole screen side by side, on unscaled
 * time, in the direction that a flag chooses.
 */
namespace DiamondYears.Screens;

/// <summary>Fades a screen while its content grows in with a bounce, or shrinks away.</summary>
public sealed class ScaleAndFadeTransition(bool isOutAnimation = false, float duration = 0.5f, Ease ease = Ease.Linear)
    : Transition
{
    private const float SettleSeconds = 0.1f;

    public override Tween Animate(Element target, Action callWhenFinished)
    {
        target.KillTweens();
        var content = PopWindowFX.PanelOf(target);
        // With the default 0.5 s the content overshoots to 1.1 in 0.4 s and settles in the last
        // 0.1 s, ending together with the fade; duration must therefore exceed SettleSeconds.
        var motion = isOutAnimation
            ? new Sequence().Append(content.ScaleTo(0, duration).Eased(ease))
            : new Sequence().Append(content.ScaleTo(1.1f, duration - SettleSeconds).From(default))
                .Append(content.ScaleTo(1, SettleSeconds));
        motion.Insert(0, target.FadeTo(isOutAnimation ? 0 : 1, duration).From(isOutAnimation ? 1 : 0));
        return motion.Unscaled().OnComplete(() =>
        {
            // Called before the reset, so that what has shrunk away does not reappear first.
            callWhenFinished();
            (content.Scale, target.Alpha) = (Vector2.One, 1);
        });
    }
}
