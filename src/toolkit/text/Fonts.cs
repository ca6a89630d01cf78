using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>The shipped type, and the system's fonts for the scripts that it lacks.</summary>
public static class Fonts
{
    private static readonly Dictionary<(Weight, bool), SKTypeface> s_shipped = [];
    private static readonly Dictionary<(int Character, Weight, bool), Glyph> s_glyphs = [];
    private static readonly Dictionary<SKTypeface, SKFont> s_fonts = [];

    /// <summary>
    /// The language of the texts. It picks among fallback fonts, and changing it has every label read its text again.
    /// </summary>
    public static string Locale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            s_glyphs.Clear();
            Stage.RefreshTexts();
        }
    } = "en";

    /// <summary>Whether some installed font has every character of the text.</summary>
    public static bool CanShow(string text) => text.EnumerateRunes().All(rune => Find(rune.Value, Weight.Regular, false).Id != 0);

    internal static SKTypeface Shipped(Weight weight, bool italic)
    {
        if (s_shipped.TryGetValue((weight, italic), out var known))
            return known;
        var name = !italic ? $"{weight}" : weight == Weight.Regular ? "Italic" : $"{weight}Italic";
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Roboto-{name}.ttf");
        using var data = SKData.Create(file);
        return s_shipped[(weight, italic)] = SKTypeface.FromData(data);
    }

    internal static Glyph Find(int character, Weight weight, bool italic)
    {
        if (s_glyphs.TryGetValue((character, weight, italic), out var known))
            return known;
        var face = Shipped(weight, italic);
        if (Sized(face, 100).GetGlyph(character) == 0)
        {
            var style = weight >= Weight.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            face = SKFontManager.Default.MatchCharacter(null, style, [Locale == "zh-Hans" ? "zh-CN" : Locale], character) ?? face;
        }
        var font = Sized(face, 100);
        var id = font.GetGlyph(character);
        return s_glyphs[(character, weight, italic)] = new(face, id, font.GetGlyphWidths([id])[0] / 100);
    }

    internal static SKFont Sized(SKTypeface face, float size)
    {
        if (!s_fonts.TryGetValue(face, out var font))
            s_fonts[face] = font = new SKFont(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        font.Size = size;
        return font;
    }

    /// <summary>A character in the font that has it; the advance is for size 1.</summary>
    internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
}
