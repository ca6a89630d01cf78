using System.Runtime.CompilerServices;

namespace DiamondYears.Sim;

/// <summary>
/// How the engine draws a chance from its tables. A table has one row for each of six bands; a row lists the bounds of
/// three to five segments. The contest picks the row and weights the segments, and the chance is uniform within one.
/// </summary>
public static class Odds
{
    /// <summary>A uniform whole number from 0 to 99.</summary>
    public static int Roll() => Rng.Range(0, 100);

    public static bool Happens(float percent) => percent > Roll();

    /// <summary>The chance in a contest between two ratings, given as one over the other.</summary>
    public static float ByStrength(float ratio, float[][] table) => CalculateProbability(GetWeightsArray(ratio), ratio, table);

    /// <summary>The chance that follows from a percentage such as the quality of contact.</summary>
    public static float ByPercentage(float percentage, float[][] table, float fixRatio = 1) =>
        CalculateDataProbability(GetDataWeightsArray(percentage), percentage, table, fixRatio);

    public static float CalculateProbability(in SegmentWeights weights, float ratio, float[][] probabilityArray) =>
        DrawFrom(probabilityArray[GetListIndex(ratio)], weights);

    public static float CalculateDataProbability(
        in SegmentWeights weights, float ratio, float[][] probabilityArray, float fixRatio) =>
        DrawFrom(probabilityArray[GetDataListIndex(ratio)], weights) * fixRatio;

    public static int GetListIndex(float ratio) => ratio switch
    {
        >= 2 => 0,
        >= 1.5f => 1,
        >= 1.2f => 2,
        >= 1 => 3,
        >= 0.8f => 4,
        _ => 5,
    };

    public static int GetDataListIndex(float ratio) => ratio switch
    {
        >= 80 => 0,
        >= 70 => 1,
        >= 60 => 2,
        >= 50 => 3,
        >= 40 => 4,
        _ => 5,
    };

    public static SegmentWeights GetWeightsArray(float r) => r switch
    {
        >= 3 => new(10, 300, 150 * r, 75 * r, 15 * r),
        >= 2 => new(1510 - 500 * r, 300, 150 * r, 75 * r, 15 * r),
        >= 1.5f => new(1010 - 500 * r, 200, 100 * r, 50 * r, 10 * r),
        >= 1.2f => new(810 - 500 * r, 200, 100 * r, 60 * r),
        >= 1 => new(950 - 300 * r, 150, 100 * r, 60 * r),
        >= 0.8f => new(800 - 300 * r, 150, 100 * r),
        >= 0.6f => new(650 - 300 * r, 150, 100 * r),
        >= 0.4f => new(500 - 300 * r, 150, 100 * r),
        _ => new(350 - 300 * r, 300 * r, 60 * r),
    };

    public static SegmentWeights GetDataWeightsArray(float r) => r switch
    {
        > 100 => new(10, 300, 1.5f * r, 0.75f * r, 0.15f * r),
        >= 80 => new(1510 - 5 * r, 300, 1.5f * r, 0.75f * r, 0.15f * r),
        >= 70 => new(1010 - 5 * r, 200, r, 0.5f * r, 0.1f * r),
        >= 60 => new(810 - 5 * r, 200, r, 0.6f * r),
        >= 50 => new(950 - 3 * r, 150, r, 0.6f * r),
        >= 40 => new(800 - 3 * r, 150, r),
        >= 30 => new(400 - 3 * r, 150, r),
        >= 20 => new(200 - 3 * r, 150, r),
        _ => new(100 - 3 * r, Math.Max(5, 3 * r), Math.Max(5, 3 * r) / 5),
    };

    /// <summary>An index drawn in proportion to its weight.</summary>
    public static int CalculateWeightedRandom(ReadOnlySpan<float> weights, float totalWeight)
    {
        var drawn = Rng.Value * totalWeight;
        var sum = 0f;
        for (var index = 0; index < weights.Length; index++)
        {
            sum += weights[index];
            if (sum >= drawn)
            {
                return index;
            }
        }

        return 0;
    }

    private static float DrawFrom(float[] bounds, in SegmentWeights weights)
    {
        var segment = CalculateWeightedRandom(weights, weights.Total);
        return Rng.Range(bounds[segment], bounds[segment + 1]);
    }
}

/// <summary>The weights of a row's segments, 0 for those it lacks. A value type: a game draws over a thousand of them.</summary>
[InlineArray(5)]
public struct SegmentWeights
{
    private float _first;

    public SegmentWeights(float first, float second, float third, float fourth = 0, float fifth = 0) =>
        (this[0], this[1], this[2], this[3], this[4]) = (first, second, third, fourth, fifth);

    public readonly float Total => this[0] + this[1] + this[2] + this[3] + this[4];
}
