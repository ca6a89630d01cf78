/*
 * Holds a news row invisible until its content is set and its delay has passed, then slides it in
 * and fades in icon and text. OnEnable starts the Enter routine, and isDisplay, set once the
 * entrance has begun, keeps later enables from repeating it.
 */
using System.Collections;

namespace DiamondYears.Screens;

/// <summary>Slides a news row in from the right, once in its life.</summary>
public sealed class BroadcastAnimation(Element _backgroundRectTransform, Label _messageText, Element _indicatorIcon) : Component
{
    private const int characterLimit = 110;

    // In hundredths of the type size, off a loose leading.
    private const float normalLineSpacing = -20, reducedLineSpacing = -25;
    /// <summary>
    /// The spacing is divided by 100 and added to this: up to 110 characters give 1.42 - 0.20 =
    /// 1.22, longer texts 1.42 - 0.25 = 1.17.
    /// </summary>
    private const float LooseLeading = 1.42f;

    private Sequence? sequence;

    /// <summary>The seconds to wait before the entrance.</summary>
    public float _mydelay { get; set; }

    public bool isDisplay { get; private set; }

    protected override void OnEnable()
    {
        if (isDisplay)
            return;
        _backgroundRectTransform.Alpha = 0;
        StartRoutine(Enter());
    }

    private IEnumerator Enter()
    {
        // The content has to be in place first, because the row's width and the length of its text
        // are read below.
        yield return Node.FindAncestor<MainUIContentManager>()?.SetContent();
        yield return Wait.Seconds(_mydelay);

        (_backgroundRectTransform.Alpha, _backgroundRectTransform.X, _messageText.Alpha, _indicatorIcon.Alpha) =
            (1, _backgroundRectTransform.Size.X, 0, 0);
        Sounds.Play(SoundId.BIG_NEWS);
        sequence?.Complete();
        // The slide takes half a second; then icon and text fade in together for one second, as
        // Join runs beside the step before it.
        sequence = this.NewSequence()
            .Append(_backgroundRectTransform.MoveXTo(0, 0.5f))
            .Append(_indicatorIcon.FadeTo(1, 1))
            .Join(_messageText.FadeTo(1, 1));

        var spacing = _messageText.Text.Length > characterLimit ? reducedLineSpacing : normalLineSpacing;
        _messageText.Style = _messageText.Style with { Leading = LooseLeading + spacing / 100 };
        isDisplay = true;
    }
}
