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

    public static int GetHashCode(string? obj) => obj?.GetHashCode() ?? 0;

    private static bool IsBarredFromNames(Rune c) =>
        Rune.IsWhiteSpace(c) || Rune.IsPunctuation(c) || Rune.IsNumber(c) || Rune.IsSeparator(c) || Rune.IsSymbol(c);
}
