namespace DiamondYears.Engine;

/// <summary>Keeps used objects for the next taker, up to <paramref name="maxSize"/> of them.</summary>
public sealed class Pool<T>(Func<T> create, int maxSize = int.MaxValue) where T : class
{
    private readonly Stack<T> _idle = new();

    public Action<T>? Taken { get; init; }

    public Action<T>? Released { get; init; }

    /// <summary>Gets an object that came back to a full pool.</summary>
    public Action<T>? Dropped { get; init; }

    public int IdleCount => _idle.Count;

    public T Get()
    {
        var item = _idle.TryPop(out var idle) ? idle : create();
        Taken?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (_idle.Contains(item))
            return;
        Released?.Invoke(item);
        if (_idle.Count < maxSize)
            _idle.Push(item);
        else
            Dropped?.Invoke(item);
    }
}
