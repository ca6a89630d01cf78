namespace DiamondYears.Sim;

/// <summary>Makes a column add up to a total by random steps of one.</summary>
public static class SumEqualToInt
{
    /// <summary>
    /// Only shares above <paramref name="floor"/> move. Without one, a share gives while it is above 0 and takes while it
    /// is not negative.
    /// </summary>
    public static void Process(int[] stats, int targetSum, int? floor = null)
    {
        var difference = targetSum;
        foreach (var share in stats)
        {
            difference -= share;
        }

        if (difference != 0)
        {
            RedistributeDifference(stats, difference, floor ?? (difference < 0 ? 0 : -1));
        }
    }

    /// <summary>Stops short when no share is above <paramref name="floor"/> any more.</summary>
    public static void RedistributeDifference(int[] stats, int difference, int floor)
    {
        Span<int> available = stackalloc int[stats.Length];
        var count = 0;
        for (var index = 0; index < stats.Length; index++)
        {
            if (stats[index] > floor)
            {
                available[count++] = index;
            }
        }

        var step = Math.Sign(difference);
        for (; difference != 0 && count > 0; difference -= step)
        {
            var pick = Rng.Range(0, count);
            if ((stats[available[pick]] += step) <= floor)
            {
                available[pick] = available[--count];
            }
        }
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
