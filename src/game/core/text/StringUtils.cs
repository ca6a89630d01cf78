/*
 * Converts by fixed rules, UTF-8 for bytes and the invariant culture for values, so results do not
 * vary with the device's settings.
 */
using System.Globalization;
using System.Text;

namespace DiamondYears.Core;

/// <summary>Conversions between texts, bytes and collections.</summary>
public static class StringUtils
{
    /// <summary>
    /// Both ends of the range count; null or empty text gives false.
    /// </summary>
    public static bool HasChinese(string str) => str.AsSpan().ContainsAnyInRange('\u4E00', '\u9FA5');

    public static string BytesToString(byte[] data) => Encoding.UTF8.GetString(data);

    public static byte[] StringToBytes(string data) => Encoding.UTF8.GetBytes(data);

    /// <summary>
    /// A null item throws; an empty collection gives empty text.
    /// </summary>
    public static string CollectionToString<T>(IEnumerable<T> collection, string delimiter) =>
        string.Join(delimiter, collection.Select(item => TextOf(item ?? throw new ArgumentNullException(nameof(collection)))));

    /// <summary>A value's text, the same in every culture.</summary>
    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
