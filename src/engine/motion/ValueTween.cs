namespace DiamondYears.Engine;

/// <summary>Takes one value to an end value. The starting value is read when the tween begins, after any delay.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private T _end;
    private (T Value, bool IsKnown) _start = (default!, false);

    internal ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend) : base(seconds) =>
        (_get, _set, _end, _blend) = (get, set, end, blend);

    /// <summary>Turns the tween round: the value jumps to the end value now and comes back to what it was.</summary>
    public ValueTween<T> From()
    {
        var start = _end;
        _end = _get();
        return From(start);
    }

    /// <summary>Sets the value now and starts from there.</summary>
    public ValueTween<T> From(T start)
    {
        _start = (start, true);
        _set(start);
        return this;
    }

    protected override void Render(float time, bool innerCallbacks) => Show(Duration > 0 ? time / Duration : 1);

    protected override void RenderStart() => Show(0);

    private void Show(float share)
    {
        if (!_start.IsKnown)
            _start = (_get(), true);
        _set(_blend(_start.Value, _end, Easing?.Invoke(share) ?? Ease.OutQuad.At(share)));
    }
}
