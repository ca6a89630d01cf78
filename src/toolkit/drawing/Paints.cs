/*
 * Hands out one shared SKPaint, set up anew by each method. Everything goes through Fill, whose
 * reset clears the stroke, shader or filter of the previous use. A returned paint therefore holds
 * only until the next call here: draw with it at once, and neither keep nor dispose it.
 */
using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>One paint, reset for each use, so that drawing a frame allocates no native objects for plain shapes.</summary>
internal static class Paints
{
    private static readonly SKPaint s_paint = new();

    /// <summary>
    /// Each colour row holds the same weights, which add up to 1, so pure green becomes 0.59 in all
    /// three; the last row leaves alpha alone.
    /// </summary>
    public static SKColorFilter Greyscale { get; } = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0]);

    public static SKPaint Fill(Color color)
    {
        s_paint.Reset();
        s_paint.IsAntialias = true;
        s_paint.Color = color.ToSkia();
        return s_paint;
    }

    /// <summary>The paint keeps its own reference to the shader, which is released here.</summary>
    public static SKPaint Fill(SKShader shader)
    {
        // The caller must not use the shader afterwards. Opaque white leaves its colours at full
        // strength.
        using (shader)
            Fill(Color.White).Shader = shader;
        return s_paint;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public static SKPaint Layer(float alpha, SKColorFilter? filter = null)
    {
        Fill(Color.White.WithAlpha(alpha)).ColorFilter = filter;
        return s_paint;
    }

    public static SKPaint Gradient(SKPoint from, SKPoint to, params Color[] colors) =>
        Fill(SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Adding 0.5 makes the cast round to the nearest: 0.5 gives 128. Clamping first keeps the
    /// result within a byte.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
