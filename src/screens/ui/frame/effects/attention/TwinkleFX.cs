/*
 * Builds fades on Transparency.SetAlpha, which clamps the opacity. One blink chains a pause, a
 * fade out and a fade in, 0.3 + 0.05 + 0.05 = 0.4 s.
 */
namespace DiamondYears.Screens;

/// <summary>Fades and blinks an element with all that is in it.</summary>
public static class TwinkleFX
{
    private const int Blinks = 3;
    private const float PauseSeconds = 0.3f, FadeSeconds = 0.05f;

    public static Tween DOFadeIn(Element target, float duration) => Fade(target, 0, 1, duration);

    public static Tween DOFadeOut(Element target, float duration) => Fade(target, 1, 0, duration);

    public static void DoTwinkle(Element target, Action? callback = null) => target.NewSequence()
        .AppendInterval(PauseSeconds).Append(DOFadeOut(target, FadeSeconds)).Append(DOFadeIn(target, FadeSeconds))
        .Looping(Blinks).OnComplete(() => callback?.Invoke());

    /// <summary>
    /// Starts from the given opacity, not the element's current one, so a half-faded element jumps
    /// first.
    /// </summary>
    private static Tween Fade(Element target, float from, float to, float seconds) =>
        Tween.To(() => from, alpha => Transparency.SetAlpha(target, alpha), to, seconds).For(target);
}
