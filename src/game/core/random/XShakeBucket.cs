namespace DiamondYears.Core;

/// <summary>A bucket of values, each drawn in proportion to its weight.</summary>
public sealed class XShakeBucket<T>
{
    private readonly List<RandBucketItem<T>> _list = [];
    private int _totalWeight;

    /// <summary>A weight below 1 adds nothing.</summary>
    public void AddItem(int weight, T param)
    {
        if (weight < 1)
            return;

        _list.Add(new RandBucketItem<T>(weight, param));
        _totalWeight += weight;
    }

    public int GetCount() => _list.Count;

    /// <summary>The default value when the bucket is empty.</summary>
    public T? GetOne() => Draw(_totalWeight, skipTaken: false) is { } item ? item.param : default;

    /// <summary>Up to <paramref name="n"/> values without repetition, in the order drawn.</summary>
    public List<T> GetN(int n)
    {
        ClearHit();
        var remaining = _totalWeight;
        var drawn = new List<T>();
        while (drawn.Count < n && Draw(remaining, skipTaken: true) is { } item)
        {
            item.Hit = 1;
            remaining -= item.weight;
            drawn.Add(item.param);
        }

        return drawn;
    }

    internal void ClearHit() => _list.ForEach(item => item.Hit = 0);

    private RandBucketItem<T>? Draw(int totalWeight, bool skipTaken)
    {
        var point = XShake.GetPointBetween(1, totalWeight);
        foreach (var item in _list)
        {
            if (skipTaken && item.Hit == 1)
                continue;

            point -= item.weight;
            if (point <= 0)
                return item;
        }

        return null;
    }
}

/// <summary>One value of an <see cref="XShakeBucket{T}"/>.</summary>
public sealed record RandBucketItem<T>(int weight, T param)
{
    /// <summary>1 once the running draw of several values has taken it.</summary>
    public int Hit { get; set; }
}
