using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>The look of a plain rectangle: a card, a pill, a button's face.</summary>
public sealed record Surface(Color Fill, float Radius = 0)
{
    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Makes the fill a gradient that ends in this colour at the bottom.</summary>
    public Color? FadesTo { get; init; }

    public (Color Color, float Width) Border { get; init; }

    /// <summary>A hard shadow below the face, outside the rectangle. A button sinks into it when pressed.</summary>
    public (Color Color, float Depth) Lip { get; init; }

    internal float RadiusFor(SKRect area) => MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);

    internal void Draw(SKCanvas canvas, SKRect area, Color tint, float sunk = 0)
    {
        var radius = RadiusFor(area);
        if (Lip.Depth > 0)
            DrawLip(canvas, area, radius, tint);
        area.Offset(0, sunk);
        if (FadesTo is { } end)
            canvas.DrawRoundRect(area, radius, radius,
                Paints.Gradient(area.Location, new(area.Left, area.Bottom), Fill * tint, end * tint));
        else if (Fill.A * tint.A > 0)
            canvas.DrawRoundRect(area, radius, radius, Paints.Fill(Fill * tint));
        if (Border.Width > 0)
        {
            var inset = Border.Width / 2;
            radius = MathF.Max(radius - inset, 0);
            canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), radius, radius,
                Paints.Stroke(Border.Color * tint, Border.Width));
        }
    }

    // Only the strip that shows below the face is painted.
    private void DrawLip(SKCanvas canvas, SKRect area, float radius, Color tint)
    {
        var strip = area with { Top = MathF.Max(area.Top, area.Bottom - 2 * radius - Lip.Depth) };
        strip.Offset(0, Lip.Depth);
        canvas.DrawRoundRect(strip, radius, radius, Paints.Fill(Lip.Color * tint));
    }
}
