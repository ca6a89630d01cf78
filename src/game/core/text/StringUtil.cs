using System.Diagnostics.CodeAnalysis;

namespace DiamondYears.Core;

/// <summary>Small pieces of shown text.</summary>
public static class StringUtil
{
    private const int Letters = 26;

    /// <summary>Fills the first {key} placeholder of each entry. Keys and values are plain text, not patterns.</summary>
    public static string replace(string str, IReadOnlyDictionary<string, string> replace)
    {
        foreach (var (key, value) in replace)
        {
            var placeholder = "{" + key + "}";
            var at = str.IndexOf(placeholder, StringComparison.Ordinal);
            if (at >= 0)
                str = str[..at] + value + str[(at + placeholder.Length)..];
        }

        return str;
    }

    /// <summary>1 is A, as in the names of tournament groups.</summary>
    public static string NumberToChar(int number) =>
        number is >= 1 and <= Letters ? ((char)('A' + number - 1)).ToString() : "数字不在转换范围内";

    /// <summary>Whole millions from a million, whole thousands from 100,000.</summary>
    public static string MoneyToString(double money) => (long)money switch
    {
        >= 1_000_000 and var whole => $"{whole / 1_000_000}M",
        >= 100_000 and var whole => $"{whole / 1_000}K",
        var whole => StringUtils.TextOf(whole),
    };

    /// <inheritdoc cref="MoneyToString"/>
    public static string MoneyToString2(double money) => MoneyToString(money);
}

/// <summary>Text tests in member form.</summary>
public static class StringExtensionKit
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);
}
