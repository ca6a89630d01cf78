namespace DiamondYears.Screens;

/// <summary>The usual way in and out: a quick fade, in which a dialog's card also pops up.</summary>
public sealed class Appear(bool isOut) : Transition
{
    private const float Seconds = 0.16f;

    public static Appear In { get; } = new(isOut: false);

    public static Appear Out { get; } = new(isOut: true);

    public override Tween Animate(Element target, Action callWhenFinished)
    {
        // A page that leaves lingers at first, so that the next one fades in over it and not over the main screen.
        var motion = new Sequence()
            .Append(isOut ? target.FadeTo(0, Seconds * 1.25f).Eased(Ease.InQuart) : target.FadeTo(1, Seconds).From(0));
        if (!isOut && target.Children is [Dialog dialog, ..])
            motion.Join(dialog.Card.ScaleTo(1, 1.5f * Seconds).From(new(0.88f)).Eased(Ease.OutBack));
        return motion.Unscaled().OnComplete(() =>
        {
            target.Alpha = 1;
            callWhenFinished();
        });
    }
}
