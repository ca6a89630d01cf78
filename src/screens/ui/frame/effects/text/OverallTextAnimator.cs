/*
 * Runs two tweens on one label: one writes the rising score, the other loops a pulse. The count
 * starts the pulse and stops it at the end, and a new count first kills both.
 */
namespace DiamondYears.Screens;

/// <summary>Counts a score up while its text pulses.</summary>
public sealed class OverallTextAnimator
{
    private const float SwellSeconds = 0.1f, ShrinkSeconds = 0.05f;

    private readonly Label _targetText;
    private Tween? _numberTween, _scaleTween;

    public OverallTextAnimator(Label targetText) => (_targetText, targetText.Scale) = (targetText, Vector2.One);

    public void AnimateOverallScore(int startScore, int endScore, float duration, float pulseInterval, Action? onComplete = null)
    {
        StopAllAnimations();
        _numberTween = Tween.To(() => (float)startScore, score => _targetText.Text = Words.Number((int)score), endScore, duration)
            .For(_targetText)
            .OnStart(() => StartTextPulseEffect(pulseInterval))
            .OnComplete(() =>
            {
                // The cast above cuts off fractions, so the exact end score is written here.
                _targetText.Text = Words.Number(endScore);
                StopPulse();
                onComplete?.Invoke();
            });
    }

    public void StartTextPulseEffect(float interval)
    {
        StopPulse();
        // The pause fills the beat up to the interval: 1 second leaves 1 - 0.1 - 0.05 = 0.85. The
        // interval should therefore be at least 0.15.
        _scaleTween = _targetText.NewSequence()
            .Append(_targetText.ScaleTo(1.1f, SwellSeconds))
            .Append(_targetText.ScaleTo(1, ShrinkSeconds).Eased(Ease.InQuad))
            .AppendInterval(interval - SwellSeconds - ShrinkSeconds)
            .Looping();
    }

    public void StopAllAnimations()
    {
        _numberTween?.Kill();
        StopPulse();
    }

    private void StopPulse()
    {
        _scaleTween?.Kill();
        // A kill can leave the text partly swollen, so its size is put back by hand.
        _targetText.Scale = Vector2.One;
    }
}
