using System.Buffers.Binary;
using System.Security.Cryptography;

namespace DiamondYears.Core;

/// <summary>Plain random numbers. Unlike those of <see cref="XShake"/>, its percentages are exact.</summary>
public static class RandomUtils
{
    public delegate int WeightFunc<in T>(T item);

    /// <summary>An unpredictable number, whatever seed the game runs on.</summary>
    public static int GetRandomSeed() => BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(sizeof(int)));

    public static int Random() => Rng.Range(0, int.MaxValue);

    /// <summary>From 0 to below the size of the limit; a limit of 0 is no limit.</summary>
    public static int Random(int limit) => limit switch
    {
        0 => Random(),
        -1 => 0,
        _ => Random() % limit,
    };

    /// <summary>Includes both ends.</summary>
    public static int Range(int left, int right)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(left, right + 1L);
        return (int)(left + (long)(Rng.NextDouble() * (right + 1L - left)));
    }

    public static bool PercentageResult(int percent) => percent >= 1 && (percent > 99 || Range(0, 99) < percent);

    /// <summary>One item, drawn in proportion to its weight; the default value when nothing has weight.</summary>
    public static T? WeightRandom<T>(IReadOnlyList<T> list, WeightFunc<T> weightFunc)
    {
        var point = Range(1, list.Sum(item => weightFunc(item)));
        foreach (var item in list)
        {
            point -= weightFunc(item);
            if (point <= 0)
                return item;
        }

        return default;
    }
}
