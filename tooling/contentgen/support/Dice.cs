namespace DiamondYears.ContentGen;

/// <summary>
/// A random stream of its own for each purpose, so that a change to one list leaves the rest of the world as it was.
/// It is SplitMix64, written out because the framework does not promise the same numbers in every version.
/// </summary>
internal sealed class Dice(string purpose)
{
    private const ulong Seed = 2025_02_24;

    private ulong _state = purpose.Aggregate(Seed, (hash, letter) => (hash ^ letter) * 0x100000001B3);

    /// <summary>A whole number from low to high, both included.</summary>
    public int Between(int low, int high) => low + (int)(Next() % (ulong)(high - low + 1));

    public bool Chance(int percent) => Between(1, 100) <= percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count - 1)];

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Next())];

    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
