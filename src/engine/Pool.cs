namespace DiamondYears.Engine;

/// <summary>Keeps used objects for the next taker, up to <paramref name="maxSize"/> of them.</summary>
public sealed class Pool<T>(Func<T> create, int maxSize = int.MaxValue) where T : class
{
    private readonly Stack<T> _idle = new();

    public T Get() => _idle.TryPop(out var idle) ? idle : create();

    public void Release(T item)
    {
        if (_idle.Contains(item))
            return;
        if (_idle.Count < maxSize)
            _idle.Push(item);
    }
}
