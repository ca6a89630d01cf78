/*
 * Holds small, independent motions that draw the eye. The components start themselves when their
 * element starts, is shown or is drawn each frame, whereas the hearts, the arrow and the text fade
 * wait for a call.
 */
namespace DiamondYears.Screens;

/// <summary>A puff of hearts.</summary>
public sealed class HeartEmergeFX : Element
{
    private readonly Particles heartEffect = new Particles(new(Theme.BadOnDark, Theme.Bad)
    {
        Sprite = Art.Icon("heart"),
        Burst = 12,
        Size = (28, 52),
        Direction = (50, 130),
        Drag = 1.5f,
    }).Sized(40).Hidden();

    public HeartEmergeFX() => this.At(0, 0).Add(heartEffect);

    public void showHeart() => heartEffect.Show().Play();
}

/// <summary>Spins its element without end.</summary>
public sealed class LoadingIconFX(float rotationDuration = 1.5f, float rotationAngle = -360) : ElementEffect
{
    public void StartRotation()
    {
        // A second call would otherwise leave two spins turning the same element; For(this) below
        // ties the spin to this component so that this line finds it.
        this.KillTweens();
        Self.RotateTo(rotationAngle, rotationDuration).From(0).Eased(Ease.Linear).Looping().For(this);
    }

    protected override void OnStart() => StartRotation();
}

/// <summary>Keeps the gradient that it is attached to drifting and swelling.</summary>
public sealed class GradientAnimator(float scrollSpeed = 0.1f) : Component
{
    protected override void OnFrame()
    {
        var gradient = (Gradient)Node;
        var offset = gradient.Offset + scrollSpeed * Clock.DeltaTime;
        // Keeps the offset between -1 and 1: 1.02 wraps to -0.98.
        gradient.Offset = offset >= 1 ? offset - 2 : offset;
        // Maps the sine from -1..1 to 0..1, so the zoom swings between 0.5 and 2 about every 6.3
        // s.
        gradient.Zoom = float.Lerp(0.5f, 2, (MathF.Sin((float)Clock.Time) + 1) / 2);
    }
}

/// <summary>Tells a panel's own animation whether the panel is shown.</summary>
public sealed class TrainAnimationController(Action<bool>? animator) : Component
{
    protected override void OnEnable() => animator?.Invoke(true);

    protected override void OnDisable() => animator?.Invoke(false);
}

public static class AnimationUtil
{
    /// <summary>Bobs a pointing arrow below its place without end.</summary>
    public static Sequence Arrow(Element rt, float offsetMax, float offsetMin, float duration)
    {
        // Targets are measured from Y at the time of the call, so call this with the element at
        // rest. The last offset of 0 brings it back there, so that the loop restarts without a
        // jump.
        var bob = rt.NewSequence().Looping();
        foreach (var offset in new[] { offsetMax, offsetMin, offsetMax, 0 })
            bob.Append(rt.MoveYTo(rt.Y - offset, duration).Eased(Ease.Linear));
        return bob;
    }

    public static Tween TextFadeIn(Label text, float fadeIn, float duration) => text.FadeTo(fadeIn, duration);
}
