using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace DiamondYears.Toolkit;

/// <summary>One character with the look that the tags around it give it. No colour means the label's own.</summary>
internal readonly record struct Letter(Rune Character, Fonts.Glyph Glyph, float Size, float Advance, Color? Color);

/// <summary>
/// Reads the color, size, b and i tags. Anything else between angle brackets is text, and so are "&amp;lt;" and "&amp;amp;",
/// which stand for the two characters that a text from outside the game has escaped before it was put into markup.
/// A size is held between a quarter and four times the label's own; one that is no number, or not above 0, is ignored.
/// </summary>
public static partial class Markup
{
    private const float SmallestShare = 0.25f, LargestShare = 4;

    public static string Strip(string text) => Unescape(Tag().Replace(text, ""));

    internal static List<Letter> Read(string text, TextStyle style, bool withTags)
    {
        var letters = new List<Letter>(text.Length);
        var (colors, sizes, bold, italic) = (new Stack<Color?>(), new Stack<float>(), 0, 0);
        var read = 0;
        foreach (var tag in withTags && text.Contains('<') ? Tag().Matches(text).ToArray() : [])
        {
            Append(text[read..tag.Index]);
            read = tag.Index + tag.Length;
            Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value);
        }
        Append(text[read..]);
        return letters;

        void Apply(string name, string value)
        {
            switch (name)
            {
                case "color": colors.Push(Color.Parse(value)); break;
                case "size": sizes.Push(ReadSize(value, style.Size)); break;
                case "/color": colors.TryPop(out _); break;
                case "/size": sizes.TryPop(out _); break;
                case "b" or "/b": bold = Math.Max(bold + (name == "b" ? 1 : -1), 0); break;
                default: italic = Math.Max(italic + (name == "i" ? 1 : -1), 0); break;
            }
        }

        void Append(string piece)
        {
            var size = sizes.TryPeek(out var tagged) ? tagged : style.Size;
            var weight = bold > 0 && style.Weight < Weight.Bold ? Weight.Bold : style.Weight;
            colors.TryPeek(out var color);
            if (withTags)
                piece = Unescape(piece);
            foreach (var rune in (style.Capitals ? piece.ToUpperInvariant() : piece).EnumerateRunes())
            {
                var glyph = Fonts.Find(Rune.IsControl(rune) ? ' ' : rune.Value, weight, style.Italic || italic > 0);
                letters.Add(new(rune, glyph, size, (glyph.Advance + style.Tracking) * size, color));
            }
        }
    }

    private static float ReadSize(string value, float normal)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return normal;
        var size = value[^1] == '%' ? normal * (number / 100) : value[0] is '+' or '-' ? normal + number : number;
        return float.IsFinite(size) && size > 0 ? Math.Clamp(size, normal * SmallestShare, normal * LargestShare) : normal;
    }

    private static string Unescape(string text) =>
        text.Contains('&')
            ? text.Replace("&lt;", "<", StringComparison.Ordinal).Replace("&amp;", "&", StringComparison.Ordinal)
            : text;

    [GeneratedRegex("""<(?<name>/?(?:color|size|b|i))(?:="?(?<value>[^<>"]*)"?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
