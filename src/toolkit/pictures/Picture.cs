using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>Contain shows all of a picture, cover fills the rectangle with it; both keep its shape.</summary>
public enum Fit { Contain, Cover, Stretch }

/// <summary>Where a partly filled picture grows from. Radial runs clockwise from the top.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Radial }

/// <summary>Shows a sprite, tinted by its colour. Without a fixed size it has the size it was drawn at.</summary>
public class Picture(Sprite? sprite = null) : Element, IFillable
{
    public Picture(string resourcePath) : this(new Sprite(resourcePath)) { }

    public Sprite? Sprite { get; set => Relayout(ref field, value); } = sprite;

    public Fit Fit { get; set => Repaint(ref field, value); }

    public bool Greyscale { get; set => Repaint(ref field, value); }

    /// <summary>Borders that keep their size while the middle stretches.</summary>
    public Insets Slice { get; set => Repaint(ref field, value); }

    public float Fill { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillFrom FillFrom { get; set => Repaint(ref field, value); }

    /// <summary>Where a streak of light lies across the picture, from 0 to 1; null for none.</summary>
    public float? Shine { get; set => Repaint(ref field, value); }

    internal bool IsMissing => Sprite is not null && Art is null;

    private Artwork? Art => Sprite is null ? null : Pictures.Find(Sprite);

    protected override Vector2 MeasureContent(float width)
    {
        if (Art is not { Size: var native })
            return default;
        return native * (Height / native.Y ?? Width / native.X ?? MathF.Min(1, width / native.X));
    }

    private protected override void DrawSelf(SKCanvas canvas)
    {
        Background?.Draw(canvas, Area, Color.White);
        if (Art is not { } art || Fill <= 0)
            return;
        var (room, native) = (Shrink(Area, Padding), new SKSize(art.Size.X, art.Size.Y));
        var area = Fit == Fit.Stretch || Slice != default ? room
            : Fit == Fit.Cover ? room.AspectFill(native)
            : room.AspectFit(native);
        var saved = Shine is null ? canvas.Save() : canvas.SaveLayer(area, null);
        if (Fit == Fit.Cover)
            canvas.ClipRect(room);
        if (Fill < 1)
            ClipToFill(canvas, area);
        art.Draw(canvas, area, Color, Greyscale, Slice);
        if (Shine is { } shine)
            DrawShine(canvas, area, shine);
        canvas.RestoreToCount(saved);
    }

    private static void DrawShine(SKCanvas canvas, SKRect area, float shine)
    {
        var start = new SKPoint(area.Left + area.Width * (shine * 1.8f - 0.6f), area.MidY);
        var unlit = Color.White.WithAlpha(0);
        var paint = Paints.Gradient(start, start + new SKPoint(area.Width * 0.35f, area.Width * 0.15f), unlit,
            unlit.WithAlpha(0.7f), unlit);
        paint.BlendMode = SKBlendMode.SrcATop;
        canvas.DrawRect(area, paint);
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillFrom == FillFrom.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.MidX, area.MidY);
            builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * Fill, forceMoveTo: false);
            using var slice = builder.Detach();
            canvas.ClipPath(slice, antialias: true);
            return;
        }
        var (across, down) = (area.Width * (1 - Fill), area.Height * (1 - Fill));
        canvas.ClipRect(Shrink(area, FillFrom switch
        {
            FillFrom.Left => new(Right: across),
            FillFrom.Right => new(Left: across),
            FillFrom.Bottom => new(Top: down),
            _ => new(Bottom: down),
        }), antialias: true);
    }
}
