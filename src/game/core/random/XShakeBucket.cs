namespace DiamondYears.Core;

/// <summary>A bucket of values, each drawn in proportion to its weight.</summary>
public sealed class XShakeBucket<T>
{
    // Beyond this many values, the marks of a running draw go to the heap rather than the stack.
    private const int MarksOnStack = 64;

    private readonly List<int> _weights;
    private readonly List<T> _values;
    private int _totalWeight;

    public XShakeBucket() : this(0)
    {
    }

    /// <summary>Room for <paramref name="capacity"/> values before the bucket grows.</summary>
    public XShakeBucket(int capacity)
    {
        _weights = new(capacity);
        _values = new(capacity);
    }

    /// <summary>A weight below 1 adds nothing.</summary>
    public void AddItem(int weight, T param)
    {
        if (weight < 1)
            return;

        _weights.Add(weight);
        _values.Add(param);
        _totalWeight += weight;
    }

    public int GetCount() => _weights.Count;

    /// <summary>Empties the bucket, so that it can serve another draw.</summary>
    public void Clear()
    {
        _weights.Clear();
        _values.Clear();
        _totalWeight = 0;
    }

    /// <summary>The default value when the bucket is empty.</summary>
    public T? GetOne() => Draw(_totalWeight, taken: []) is var index and >= 0 ? _values[index] : default;

    /// <summary>Up to <paramref name="n"/> values without repetition, in the order drawn.</summary>
    public List<T> GetN(int n)
    {
        var drawn = new List<T>(Math.Clamp(n, 0, GetCount()));
        GetN(n, drawn);
        return drawn;
    }

    /// <summary>Adds up to <paramref name="n"/> values without repetition to <paramref name="drawn"/>, in the order drawn.</summary>
    public void GetN(int n, List<T> drawn)
    {
        var count = GetCount();
        Span<bool> taken = count <= MarksOnStack ? stackalloc bool[count] : new bool[count];
        var remaining = _totalWeight;
        for (var got = 0; got < n && Draw(remaining, taken) is var index and >= 0; got++)
        {
            taken[index] = true;
            remaining -= _weights[index];
            drawn.Add(_values[index]);
        }
    }

    // The index drawn among those not taken; -1 when the point falls beyond them. An empty span takes none.
    private int Draw(int totalWeight, ReadOnlySpan<bool> taken)
    {
        var point = XShake.GetPointBetween(1, totalWeight);
        for (var index = 0; index < _weights.Count; index++)
        {
            if (taken.Length > 0 && taken[index])
                continue;

            point -= _weights[index];
            if (point <= 0)
                return index;
        }

        return -1;
    }
}
