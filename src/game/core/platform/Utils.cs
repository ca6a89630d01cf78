/*
 * Stateless helpers for swapping, dictionary lookup, version numbers and joining a list into
 * comma-separated text.
 */
using System.Globalization;

namespace DiamondYears.Core;

/// <summary>Odds and ends.</summary>
public static class Utils
{
    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>
    /// The default stands in for a missing key only; a null stored under the key is returned as it
    /// is.
    /// </summary>
    public static TValue GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dic, TKey key, TValue defaultValue) =>
        dic.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Two digits for each part: 1.2.3 is 10,203.</summary>
    public static int VersionToInt(string versionStr) =>
        versionStr.Split('.').Aggregate(0, (result, part) => result * 100 + int.Parse(part, CultureInfo.InvariantCulture));

    public static string ListToString<T>(IEnumerable<T> list) => string.Join(',', list.Select(item => StringUtils.TextOf(item)));
}
