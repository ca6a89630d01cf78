using System.Runtime.CompilerServices;

namespace DiamondYears.Engine;

/// <summary>The game's one random source; a seed fixes everything that is drawn.</summary>
public static class Rng
{
    // SplitMix64: a few instructions a draw, and the same numbers on every platform and version.
    private const ulong Gamma = 0x9E3779B97F4A7C15;

    private static ulong s_state = (ulong)Random.Shared.NextInt64();

    // The bits that a draw keeps always fit a signed whole number, whose conversion gives the value of the unsigned one
    // in a single instruction instead of a branch and a fix-up.

    /// <summary>A draw from 0 up to, but not including, 1.</summary>
    public static float Value
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (long)(Next() >> 40) * (1f / (1 << 24));
    }

    public static void Seed(int seed) => s_state = Scramble((ulong)seed);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double NextDouble() => (long)(Next() >> 11) * (1.0 / (1L << 53));

    /// <summary>Includes <paramref name="from"/> and excludes <paramref name="to"/>, whichever is the larger.</summary>
    public static int Range(int from, int to) => (int)(from + (long)(NextDouble() * ((long)to - from)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Range(float from, float to) => from + Value * (to - from);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Next() => Scramble(s_state += Gamma);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
