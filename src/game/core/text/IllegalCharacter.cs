using System.Globalization;
using System.Text;

namespace DiamondYears.Core;

/// <summary>The filter for names that players choose.</summary>
public static class IllegalCharacter
{
    private static readonly HashSet<string> _illegalDic = [];

    static IllegalCharacter() => Runtime.Resetting += _illegalDic.Clear;

    /// <summary>Adds banned words, separated by commas.</summary>
    public static void Init(string text) =>
        _illegalDic.UnionWith(text.ToLowerInvariant().Split(',', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Whether the text is free of banned words, in any case.</summary>
    public static bool IsStringLegal(string str) => !_illegalDic.Any(str.ToLowerInvariant().Contains);

    /// <summary>Despite its name, true for an acceptable name. Blocks while the review service answers.</summary>
    public static bool IsStringContainIllegalCharacter(string str)
    {
        var name = str.ToLowerInvariant();
        return NameContentVerify.VerifyUsername(name) != (int)NameContentVerify.Result.Invalid
            && IsStringLegal(name)
            && !name.EnumerateRunes().Any(IsBarredFromNames);
    }

    /// <summary>
    /// True for a name that would show as nothing: empty, or made only of spaces, zero-width and direction marks and the
    /// Hangul fillers, which draw as blanks.
    /// </summary>
    public static bool IsBlank(string? name) => name is null || name.EnumerateRunes().All(IsInvisible);

    public static int GetHashCode(string? obj) => obj?.GetHashCode() ?? 0;

    private static bool IsInvisible(Rune c) => Rune.IsWhiteSpace(c) || Rune.IsControl(c)
        || Rune.GetUnicodeCategory(c) == UnicodeCategory.Format || c.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0;

    private static bool IsBarredFromNames(Rune c) =>
        Rune.IsWhiteSpace(c) || Rune.IsPunctuation(c) || Rune.IsNumber(c) || Rune.IsSeparator(c) || Rune.IsSymbol(c);
}
