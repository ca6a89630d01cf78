namespace DiamondYears.Sim;

/// <summary>Makes a column add up to a total by random steps of one.</summary>
public static class SumEqualToInt
{
    /// <summary>Only shares that pass <paramref name="isAvailable"/> move; by default none is taken below 0.</summary>
    public static void Process(int[] stats, int targetSum, Func<int, bool>? isAvailable = null)
    {
        var difference = targetSum;
        foreach (var share in stats)
        {
            difference -= share;
        }

        if (difference != 0)
        {
            RedistributeDifference(stats, difference, isAvailable ?? (difference < 0 ? share => share > 0 : share => share >= 0));
        }
    }

    /// <summary>Stops short when no share is available any more.</summary>
    public static void RedistributeDifference(int[] stats, int difference, Func<int, bool> isAvailable)
    {
        var available = GetAvailableIndices(stats, isAvailable, stackalloc int[stats.Length]);
        var step = Math.Sign(difference);
        for (; difference != 0 && !available.IsEmpty; difference -= step)
        {
            var pick = Rng.Range(0, available.Length);
            if (!isAvailable(stats[available[pick]] += step))
            {
                available[pick] = available[^1];
                available = available[..^1];
            }
        }
    }

    private static Span<int> GetAvailableIndices(int[] stats, Func<int, bool> isAvailable, Span<int> buffer)
    {
        var found = 0;
        for (var index = 0; index < stats.Length; index++)
        {
            if (isAvailable(stats[index]))
            {
                buffer[found++] = index;
            }
        }

        return buffer[..found];
    }
}

/// <summary>Raises each entry of a column to the matching entry of another.</summary>
public static class GreatOrEqualInt
{
    public static void Process(int[]? stats, int[]? thresholds)
    {
        if (stats is null)
        {
            throw new ArgumentNullException(nameof(stats), "The stats array cannot be null.");
        }

        if (thresholds is null)
        {
            throw new ArgumentNullException(nameof(thresholds), "The thresholds array cannot be null.");
        }

        if (stats.Length != thresholds.Length)
        {
            throw new ArgumentException("The stats and thresholds arrays must have the same number of elements.");
        }

        for (var i = 0; i < stats.Length; i++)
        {
            stats[i] = Math.Max(stats[i], thresholds[i]);
        }
    }
}
