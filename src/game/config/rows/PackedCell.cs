using System.Globalization;

namespace DiamondYears.Config;

/// <summary>Reads the cells that hold lists: items between "|", the two parts of an item around ":".</summary>
internal static class PackedCell
{
    public static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static bool TryInt(string text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static IEnumerable<int> Ints(string cell) => cell.Split('|').Select(Int);

    public static IEnumerable<(int First, int Second)> Pairs(string cell) =>
        cell.Split('|').Select(item => item.Split(':')).Select(parts => (Int(parts[0]), Int(parts[1])));

    /// <summary>Fills an empty cache from a cell that may itself be empty.</summary>
    public static List<int> IntsOnce(List<int> cache, string cell)
    {
        if (cache.Count == 0 && cell.Length > 0)
            cache.AddRange([.. Ints(cell)]);
        return cache;
    }

    /// <summary>A uniform draw from the range "a|b", both ends included.</summary>
    public static int Draw(string range)
    {
        var (low, high) = Range(range);
        return XShake.GetPointBetween(low, high);
    }

    /// <summary>The two ends of the range "a|b".</summary>
    public static (int Low, int High) Range(string range)
    {
        var ends = range.Split('|');
        return (Int(ends[0]), Int(ends[1]));
    }
}
