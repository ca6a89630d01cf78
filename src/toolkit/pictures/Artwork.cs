/*
 * Draws a picture from bitmaps that are made on demand by its draw callback and kept in a cache
 * shared by all instances. Draw works out how many pixels the area covers, Settled may swap that
 * size for a coarser one, and Raster finds or makes the bitmap. It then goes to the canvas
 * unscaled through Blit, or stretched when turned or of another size. Sliced and mapped drawing
 * skip Settled and go straight to Raster.
 */
using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>A loaded picture. Vector art is rasterised once for each size at which it is drawn.</summary>
internal sealed class Artwork(Vector2 size, Action<SKCanvas> draw)
{
    private const long MostCachedPixels = 24_000_000;
    private const int LongestSide = 4096;

    private static readonly Dictionary<(Artwork Art, int Width, int Height), SKImage> s_rasters = [];
    private static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear);
    private static long s_cachedPixels;

    private SKSizeI _lastWanted;
    private long _lastWantedInFrame;

    public Vector2 Size => size;

    public void Draw(SKCanvas canvas, SKRect area, Color tint, bool greyscale = false, Insets slice = default)
    {
        if (area.Width <= 0 || area.Height <= 0 || tint.A <= 0)
            return;
        var paint = Paints.Layer(tint.A, greyscale ? Paints.Greyscale : null);
        // Opacity is already in the paint, so the filter carries only the colour; leaving alpha in
        // would apply it twice. Greyscale wins over the tint's colour.
        if (tint.WithAlpha(1) != Color.White && !greyscale)
        {
            using var filter = SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
            paint.ColorFilter = filter;
        }

        var matrix = canvas.TotalMatrix;
        // The lengths of the transformed axes give pixels per unit whatever the rotation: turned
        // by 90 degrees at scale 2, ScaleX is 0 but SkewY is 2, so the density is still 2.
        var density = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (slice != default)
        {
            DrawSliced(canvas, area, slice, MathF.Ceiling(density.X), paint);
            return;
        }
        var wanted = Pixels(new Vector2(area.Width, area.Height) * density);
        var image = Raster(Settled(wanted));
        if (matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } && image.Info.Size == wanted)
            Blit(canvas, image, matrix.MapPoint(area.Location), paint);
        else
            canvas.DrawImage(image, area, s_smooth, paint);
    }

    public void DrawMapped(SKCanvas canvas, SKPoint topLeft, SKPoint topRight, SKPoint bottomLeft, float alpha)
    {
        var image = Raster(Pixels(size));
        var (across, down) = (topRight - topLeft, bottomLeft - topLeft);
        canvas.Save();
        // This maps the unit square onto the three corners; the fourth follows as topRight +
        // bottomLeft - topLeft.
        canvas.Concat(new SKMatrix(across.X, down.X, topLeft.X, across.Y, down.Y, topLeft.Y, 0, 0, 1));
        canvas.DrawImage(image, SKRect.Create(1, 1), s_smooth, Paints.Layer(alpha));
        canvas.Restore();
    }

    // Pixel for pixel is both the sharpest and the fastest way onto the canvas.
    private static void Blit(SKCanvas canvas, SKImage image, SKPoint corner, SKPaint paint)
    {
        canvas.Save();
        // The bitmap already has the canvas's scale in it, so the matrix must go, or it would be
        // scaled twice.
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    /// <summary>
    /// The canvas is shrunk by the density and the rectangles are enlarged by it, so corners keep
    /// their size in units. At density 2 a slice of 10 covers 20 bitmap pixels and is drawn 10
    /// wide.
    /// </summary>
    private void DrawSliced(SKCanvas canvas, SKRect area, Insets slice, float density, SKPaint paint)
    {
        var centre = new SKRect(slice.Left, slice.Top, size.X - slice.Right, size.Y - slice.Bottom);
        var toPixels = SKMatrix.CreateScale(density, density);
        canvas.Save();
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(Raster(Pixels(size * density)), SKRectI.Round(toPixels.MapRect(centre)), toPixels.MapRect(area),
            SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    /// <summary>
    /// While a picture's size changes from frame to frame it is drawn from the next power of two, not rasterised anew.
    /// </summary>
    private SKSizeI Settled(SKSizeI wanted)
    {
        if (s_rasters.ContainsKey((this, wanted.Width, wanted.Height)))
            return wanted;
        // A gap of 0 frames means two sizes within one frame, which is not a change of size.
        var changing = wanted != _lastWanted && Clock.Frame - _lastWantedInFrame is > 0 and < 4;
        (_lastWanted, _lastWantedInFrame) = (wanted, Clock.Frame);
        if (!changing)
            return wanted;
        Stage.Invalidate();
        // A 200 by 100 picture wanted at 300 by 150 is drawn from 512 by 256, and so are its other
        // sizes from 257 to 512 wide.
        return Pixels(
            size / MathF.Max(size.X, size.Y) * BitOperations.RoundUpToPowerOf2((uint)Math.Max(wanted.Width, wanted.Height)));
    }

    private SKImage Raster(SKSizeI pixels)
    {
        if (s_rasters.TryGetValue((this, pixels.Width, pixels.Height), out var cached))
            return cached;
        // The check comes before the new bitmap is counted, so the total can pass the limit by one
        // bitmap. Emptying the cache disposes every image, so a caller must not keep one across
        // another call to Raster.
        if (s_cachedPixels > MostCachedPixels)
            ForgetRasters();
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        draw(surface.Canvas);
        s_cachedPixels += pixels.Width * pixels.Height;
        return s_rasters[(this, pixels.Width, pixels.Height)] = surface.Snapshot();
    }

    private static void ForgetRasters()
    {
        foreach (var image in s_rasters.Values)
            image.Dispose();
        s_rasters.Clear();
        s_cachedPixels = 0;
    }

    /// <summary>
    /// A side is at least 1, because a surface cannot be made without pixels.
    /// </summary>
    private static SKSizeI Pixels(Vector2 size) =>
        new(Math.Clamp((int)MathF.Round(size.X), 1, LongestSide), Math.Clamp((int)MathF.Round(size.Y), 1, LongestSide));
}
