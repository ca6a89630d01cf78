/*
 * Attaches press motions to buttons and toggles. AddAnimation picks a helper by the element's type
 * and the motion asked for; most helpers subscribe to the element's event and, when it fires, run
 * Swell, which grows the element and brings it back to scale 1. The subscriptions are not removed
 * here, so adding a motion twice plays it twice for each press.
 */
namespace DiamondYears.Screens;

/// <summary>The ways in which a button or toggle answers a press.</summary>
public sealed class CommonAnimation : Singleton<CommonAnimation>
{
    public enum AnimationType { Jump, Scale, Rotate, Stretch }

    private static readonly Vector2 s_bigger = new(1.1f), s_wider = new(1.1f, 1);

    /// <summary>Adds a motion to every later press, but for a button's <c>Scale</c>, which plays once, now.</summary>
    public void AddAnimation(Element element, AnimationType type)
    {
        // An element that is neither a toggle nor a button matches no case and is left as it was.
        switch (element, type)
        {
            case (Toggle toggle, AnimationType.Jump): AddToggleJump(toggle); break;
            case (Toggle toggle, AnimationType.Scale): AddToggleScale(toggle); break;
            case (Toggle toggle, AnimationType.Stretch): AddToggleStretch(toggle); break;
            case (Button button, AnimationType.Jump): AddButtonJump(button); break;
            case (Button button, AnimationType.Scale): AddButtonScale(button); break;
            case (Button button, AnimationType.Stretch): AddButtonStretch(button); break;
        }
    }

    private static void AddButtonJump(Button button) => button.Clicked += () => Swell(button, s_bigger, 0.3f, Ease.OutElastic);

    /// <summary>
    /// Each Join runs beside the Append before it: 0.1 seconds to shrink and tilt, then 0.1 to undo
    /// both.
    /// </summary>
    private static void AddButtonScale(Button button) => button.NewSequence()
        .Append(button.ScaleTo(0.9f, 0.1f)).Join(button.RotateTo(15, 0.1f))
        .Append(button.ScaleTo(1, 0.1f)).Join(button.RotateTo(0, 0.1f));

    /// <summary>
    /// The slower elastic return makes this 0.5 + 0.5 = 1 second, against 0.3 + 0.2 for the jump.
    /// </summary>
    private static void AddButtonStretch(Button button) =>
        button.Clicked += () => Swell(button, s_wider, 0.5f, Ease.OutElastic, back: 0.5f, Ease.OutElastic);

    private static void AddToggleJump(Toggle toggle) => SwellWhenOn(toggle, s_bigger, 0.4f, Ease.OutElastic);

    private static void AddToggleScale(Toggle toggle) => SwellWhenOn(toggle, s_bigger, 0.3f, Ease.InOutSine);

    private static void AddToggleStretch(Toggle toggle) => SwellWhenOn(toggle, s_wider, 0.3f, Ease.InOutSine);

    /// <summary>
    /// Switching off plays nothing, so in a group only the newly chosen toggle moves.
    /// </summary>
    private static void SwellWhenOn(Toggle toggle, Vector2 scale, float seconds, Ease ease) => toggle.Changed += on =>
    {
        if (on)
            Swell(toggle, scale, seconds, ease);
    };

    private static void Swell(Element e, Vector2 scale, float time, Ease ease, float back = 0.2f,
        Ease backEase = Ease.InOutSine) =>
        e.NewSequence().Append(e.ScaleTo(scale, time).Eased(ease)).Append(e.ScaleTo(1, back).Eased(backEase));
}
