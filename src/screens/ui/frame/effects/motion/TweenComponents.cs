/*
 * Runs short motions on an element, each started by Execute. That kills the component's earlier
 * tweens, asks the subclass's Begin for a new one, and reports the start and the end through two
 * callbacks. A subclass supplies the motion, and overrides Finish if more has to happen at the
 * end, as the toast does.
 */
namespace DiamondYears.Screens;

/// <summary>A motion that can be started and tells when it has ended.</summary>
public interface ITweenComponent
{
    Action? AnimationCompleted { get; set; }

    void Execute();
}

public abstract class TweenComponent : ElementEffect, ITweenComponent
{
    public Action? AnimationStarted { get; set; }

    public Action? AnimationCompleted { get; set; }

    public void Execute()
    {
        // This does not complete the old motion, so a run cut short by a restart raises no
        // AnimationCompleted.
        this.KillTweens();
        // Tying the motion to this component is what lets the kill above find it next time.
        var motion = Begin().For(this);
        AnimationStarted?.Invoke();
        motion.OnComplete(Finish);
    }

    protected abstract Tween Begin();

    protected virtual void Finish() => AnimationCompleted?.Invoke();
}

/// <summary>Moves its element to the middle of another.</summary>
public sealed class RectTransformMovement(
    Element targetPosition, Vector2 offset = default, float duration = 0.05f, bool snapping = false, Ease ease = Ease.Linear)
    : TweenComponent
{
    private readonly Element _targetPosition = targetPosition;
    private readonly bool _snapping = snapping;
    private readonly Ease _ease = ease;

    public void Move() => Execute();

    /// <summary>
    /// The goal is worked out once, here, so a target that moves during the flight is not followed.
    /// With snapping, each step is rounded to whole units.
    /// </summary>
    protected override Tween Begin() => Tween
        .To(() => Self.WorldPosition, place => Self.WorldPosition = _snapping ? Vector2.Round(place) : place,
            _targetPosition.ToWorld(offset), duration)
        .Eased(_ease);
}

/// <summary>Shows its element and pops it up to size.</summary>
public sealed class RectTransformPop(
    float initialScale = 0, float targetScale = 1, float enterDuration = 0.5f, Ease enterEase = Ease.OutBack) : TweenComponent
{
    private readonly float _targetScale = targetScale, _enterDuration = enterDuration;
    private readonly Ease _enterEase = enterEase;

    /// <summary>
    /// Starting from a set scale makes each pop look the same, even if the last one was cut off.
    /// </summary>
    protected override Tween Begin() =>
        Self.Show().ScaleTo(_targetScale, _enterDuration).From(new(initialScale)).Eased(_enterEase);
}

/// <summary>Takes its element to one scale and then to another.</summary>
public sealed class RectTransformScale(float startScale = 0.5f, float endScale = 1, float scaleDuration = 0.1f) : TweenComponent
{
    private const Ease startEase = Ease.OutQuad, endEase = Ease.InQuad;

    /// <summary>
    /// The element goes from its present scale to startScale and only then to endScale, so the
    /// default takes 0.1 + 0.1 = 0.2 seconds.
    /// </summary>
    protected override Tween Begin() => new Sequence()
        .Append(Self.ScaleTo(startScale, scaleDuration).Eased(startEase))
        .Append(Self.ScaleTo(endScale, scaleDuration).Eased(endEase));
}

/// <summary>Shows its element, floats it away as it fades, and hides it again.</summary>
public sealed class RectTransformToast(Vector2 movingOffset, float duration, Ease ease = Ease.Linear) : TweenComponent
{
    private readonly Vector2 _movingOffset = movingOffset;
    private readonly Ease _ease = ease;
    private Vector2 _initialPosition;

    /// <summary>
    /// Read once, so that a toast replayed halfway still starts from the home place and does not
    /// drift.
    /// </summary>
    protected override void OnCreate() => _initialPosition = Self.Position;

    protected override Tween Begin() => new Sequence()
        .Append(Self.Show().MoveTo(_initialPosition + _movingOffset, duration).From(_initialPosition).Eased(_ease))
        .Join(Self.FadeTo(0, duration).From(1).Eased(_ease));

    protected override void Finish()
    {
        base.Finish();
        // Hidden only after the listeners have run; Begin shows the element again for the next
        // toast.
        Self.Active = false;
    }
}
