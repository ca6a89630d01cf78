namespace DiamondYears.Screens;

/// <summary>Runs a bar up to the fill that its caller has just given it, passing through any levels gained.</summary>
public sealed class AbilityAnimation(Bar process, float time = 0.5f)
{
    private Sequence? sequence;
    private float target;
    private float _lastShown;

    public void Show() => Run(0, 0, passes: 0, time);

    public void Show(float start, float end) => Run(start, end, passes: 1, time / 2);

    public void Show(float start, float end, float count) =>
        Run(start, end, Math.Max(1, (int)MathF.Ceiling(count)), count > 0 ? time / count : time);

    private void Run(float start, float end, int passes, float passSeconds)
    {
        // A bar that only the earlier run has moved still has that run's goal.
        if (sequence is not { IsActive: true } || process.Fill != _lastShown)
            target = process.Fill;
        sequence?.Kill();
        sequence = process.NewSequence();
        for (var pass = 0; pass <= passes; pass++)
        {
            var from = pass == 0 ? start : 0;
            sequence.Append(Tween.To(() => from, SetFill, pass < passes ? end : target, passSeconds));
        }
        SetFill(start);
    }

    private void SetFill(float fill)
    {
        process.Fill = fill;
        _lastShown = process.Fill;
    }
}
