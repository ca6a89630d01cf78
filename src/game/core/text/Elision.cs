using System.Text;

namespace DiamondYears.Core;

/// <summary>
/// French drops the vowel of "de" and "que" before a word that begins with one: "le maillot d'Ashford", "plus qu'Adrian".
/// A template can only write the whole word in front of a name, since the name is known when the text is filled.
/// </summary>
public static class Elision
{
    private static readonly (string Whole, string Elided)[] s_words = [("de ", "d'"), ("De ", "D'"), ("que ", "qu'"), ("Que ", "Qu'")];

    /// <summary>Puts the value in place of the placeholder, and elides the word in front of it where the language does.</summary>
    public static string Fill(string text, string placeholder, string? value,
        StringComparison comparison = StringComparison.Ordinal) =>
        placeholder == "" ? text : ElideBefore(text, placeholder, value ?? "", comparison).Replace(placeholder, value, comparison);

    /// <summary>Elides the words in front of each placeholder that the value will take, and leaves the placeholders.</summary>
    public static string ElideBefore(string text, string placeholder, string value,
        StringComparison comparison = StringComparison.Ordinal)
    {
        if (placeholder == "" || LocaleManager.UILocale != LocalizationConfig.Locales.French || !BeginsWithVowel(value))
            return text;

        var result = new StringBuilder(text.Length);
        var start = 0;
        for (var at = text.IndexOf(placeholder, comparison); at >= 0; at = text.IndexOf(placeholder, at + 1, comparison))
        {
            var (length, elided) = WordBefore(text, start, at) ?? (0, "");
            result.Append(text, start, at - length - start).Append(elided);
            start = at;
        }
        return result.Append(text, start, text.Length - start).ToString();
    }

    /// <summary>Whether the first letter, past any markup, is a vowel. An h or a y keeps the whole word, as most do.</summary>
    public static bool BeginsWithVowel(string text)
    {
        var at = 0;
        while (at < text.Length && text[at] == '<' && text.IndexOf('>', at) is var end and > 0)
            at = end + 1;
        return at < text.Length && "aeiouæœAEIOUÆŒ".Contains(text[at].ToString().Normalize(NormalizationForm.FormD)[0]);
    }

    private static (int Length, string Elided)? WordBefore(string text, int start, int at)
    {
        foreach (var (whole, elided) in s_words)
        {
            var from = at - whole.Length;
            if (from >= start && string.CompareOrdinal(text, from, whole, 0, whole.Length) == 0
                && (from == 0 || !char.IsLetter(text[from - 1])))
                return (whole.Length, elided);
        }
        return null;
    }
}
