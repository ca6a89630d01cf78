/*
 * Holds a colour as four floats and makes new ones by mixing; nothing changes in place.
 * Whole-number channels come in through Bytes, divided by 255, and ToString takes them back out
 * without the alpha. An eight-digit text can parse to a negative int, as "#FF000080" does; masking
 * with 255 in Hex drops the sign bits, leaving red 255 and an alpha of 128 / 255.
 */
using System.Globalization;

namespace DiamondYears.Engine;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or the name of a basic colour; null for anything else.</summary>
    public static Color? Parse(string text) => text.ToLowerInvariant() switch
    {
        "white" => White,
        "black" => Black,
        "red" => Red,
        "green" => Green,
        "blue" => Blue,
        "yellow" => Yellow,
        "grey" => Grey,
        ['#', .. var digits] when digits.Length is 6 or 8
            && int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits) =>
            digits.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f),
        _ => null,
    };

    /// <summary>
    /// t is not clamped: outside 0 to 1 the channels run on past the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so that mixing leaves the alpha alone;
    /// Grey.Lighter(0.5f) has channels of 0.75.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", as markup and vector pictures write it.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Clamps first, as mixing can leave the range and each channel has to fit two hex digits: 0.92
    /// gives 234.6, rounded to 235, or EB.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
