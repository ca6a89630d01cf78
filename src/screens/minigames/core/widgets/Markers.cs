/*
 * Draws three kinds of marker over a game's field: a pulsing gold ring, a flash that hides itself,
 * and a guiding hand. The ring and the flash leave their motion to tweens that calls start and
 * stop, while the hand works out its pose each frame from the clock. A routine can also carry the
 * hand back and forth between two elements.
 */
using System.Collections;

namespace DiamondYears.MiniGames;

/// <summary>The ring on the grass under the player's figure.</summary>
public sealed class SelectCircle : Element
{
    private Tween? ani;

    public SelectCircle(float width = 130) => this.Sized(width, width * 0.36f).At(0, 0).Colored(Theme.Gold);

    /// <summary>
    /// The ??= keeps a second call from stacking another endless pulse. StopAni clears the field,
    /// so the ring can pulse again afterwards.
    /// </summary>
    public void PlayAni() => ani ??= this.ScaleTo(1.2f, 0.45f).Eased(Ease.InOutSine).Looping(kind: Loop.Yoyo);

    public void StopAni()
    {
        ani?.Kill();
        (ani, Scale) = (null, Vector2.One);
    }

    protected override void Paint(Painter painter)
    {
        painter.Ellipse(default, painter.Size / 2, Color.WithAlpha(0.2f));
        painter.Ellipse(default, painter.Size / 2, Color, stroke: 5);
    }
}

/// <summary>Flashes where the next ball will come from.</summary>
public sealed class PosHint : Element
{
    private const int Beats = 3;
    private const float BeatSeconds = 0.3f;

    public PosHint() => this.Sized(84).At(0, 0).Hidden().Backed(new(Theme.Bad, Surface.Round) { Border = (Color.White, 5) })
        .Add(Kit.Icon("ball", 50));

    public void Play(Vector2 position, bool isWorldPos)
    {
        // Ends an earlier flash first, so that its completion cannot hide the marker partway
        // through this one, which lasts 3 × 0.3 = 0.9 seconds.
        this.KillTweens();
        Active = true;
        if (isWorldPos)
            WorldPosition = position;
        else
            Position = position;
        this.ScaleTo(1.15f, BeatSeconds).From(new(0.7f)).Looping(Beats).OnComplete(OnAnimationPlayEndEvent);
    }

    public void OnAnimationPlayEndEvent() => Active = false;
}

/// <summary>The pointing hand of the first-time guides, with its fingertip on its place. It taps, or acts out a swipe.</summary>
public sealed class GuideFigure : Element
{
    private const float SwipeLength = 120;
    private const float GestureSeconds = 1;

    private readonly Picture image =
        new Picture("UI/Tutorial/hand").Sized(104, 130).At(0, 0).Set(hand => hand.Pivot = new(0.4f, 1));
    private Vector2 _direction;
    private Routine? _alternation;

    public GuideFigure() => this.Sized(0).At(0, 0).Set(figure => figure.IgnoresInput = true).Add(image);

    /// <summary>The way to swipe, y up; none for a tap.</summary>
    public void UpdateAnimationState(Vector2 direction) => _direction = direction;

    public void UpdatePosition(Element parent) => parent.Add(this).Position = default;

    public void UpdateTwoPosition(Element first, Element second, float duration)
    {
        // Without this, an earlier routine would go on moving the hand as well.
        StopUpdateTwoPosition();
        UpdatePosition(first);
        _alternation = StartRoutine(Alternate(first, second, duration));
    }

    public void StopUpdateTwoPosition() => StopRoutine(_alternation);

    protected override void OnFrame()
    {
        var phase = (float)(Clock.RealTime / GestureSeconds % 1);
        // The ease's input reaches 1 at phase 0.77, so a swipe is done before its second is over.
        // A zero direction leaves only the dip in scale, to 0.86 at half-phase, which reads as a
        // tap.
        image.Position = _direction * SwipeLength * Ease.InOutCubic.At(phase * 1.3f);
        image.Scale = new(1 - 0.14f * MathF.Sin(phase * MathF.PI));
    }

    private IEnumerator Alternate(Element first, Element second, float duration)
    {
        while (true)
        {
            yield return Wait.Seconds(duration);
            // Parent alone tells whose turn it is, so the hand has to be re-parented and not just
            // moved. From anywhere but first it goes to first.
            UpdatePosition(Parent == first ? second : first);
        }
    }
}
