using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>
/// Draws shapes inside an element. Places are from its centre, y up; angles are degrees, counter-clockwise from the right.
/// </summary>
public readonly struct Painter
{
    private readonly SKCanvas _canvas;

    internal Painter(SKCanvas canvas, Vector2 size)
    {
        _canvas = canvas;
        Size = size;
    }

    public Vector2 Size { get; }

    internal SKCanvas Canvas => _canvas;

    public void Rectangle(Vector2 centre, Vector2 size, Surface surface) =>
        surface.Draw(_canvas, Rect(centre, size), Color.White);

    public void Rectangle(Vector2 centre, Vector2 size, Color color, float radius = 0) =>
        _canvas.DrawRoundRect(Rect(centre, size), radius, radius, Paints.Fill(color));

    /// <summary>A disc or, with a stroke width, a ring.</summary>
    public void Circle(Vector2 centre, float radius, Color color, float stroke = 0) =>
        Ellipse(centre, new(radius), color, stroke);

    public void Ellipse(Vector2 centre, Vector2 radii, Color color, float stroke = 0) =>
        _canvas.DrawOval(Rect(centre, 2 * radii), Paint(color, stroke));

    /// <summary>A soft light that fades to nothing at its radius.</summary>
    public void Glow(Vector2 centre, float radius, Color color) => _canvas.DrawCircle(Point(centre), radius, Paints.Fill(
        SKShader.CreateRadialGradient(Point(centre), radius, [color.ToSkia(), color.WithAlpha(0).ToSkia()],
            SKShaderTileMode.Clamp)));

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        _canvas.DrawLine(Point(from), Point(to), Paints.Stroke(color, width));

    public void Polyline(IReadOnlyList<Vector2> points, Color color, float width) =>
        Trace(points, closed: false, Paints.Stroke(color, width));

    public void Polygon(IReadOnlyList<Vector2> points, Color color, float stroke = 0) =>
        Trace(points, closed: true, Paint(color, stroke));

    /// <summary>A slice of a ring.</summary>
    public void Wedge(Vector2 centre, float innerRadius, float outerRadius, float fromAngle, float sweep, Color color)
    {
        var paint = Paints.Stroke(color, outerRadius - innerRadius);
        paint.StrokeCap = SKStrokeCap.Butt;
        _canvas.DrawArc(Rect(centre, new(innerRadius + outerRadius)), -fromAngle, -sweep, useCenter: false, paint);
    }

    public void Picture(Sprite sprite, Vector2 centre, Vector2 size, Color? tint = null) =>
        Pictures.Find(sprite)?.Draw(_canvas, Rect(centre, size), tint ?? Color.White);

    /// <summary>A picture stretched over a parallelogram. It is rasterised only once, however its shape changes.</summary>
    public void Decal(Sprite sprite, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, float alpha = 1) =>
        Pictures.Find(sprite)?.DrawMapped(_canvas, Point(topLeft), Point(topRight), Point(bottomLeft), alpha);

    /// <summary>A picture given as SVG text, which is parsed only the first time.</summary>
    public void Svg(string text, Vector2 centre, Vector2 size) =>
        Pictures.Parse(text)?.Draw(_canvas, Rect(centre, size), Color.White);

    /// <summary>Draws with the origin moved, turned and scaled, as for one limb of a figure.</summary>
    public void Transformed(Vector2 origin, float degrees, Vector2 scale, Action<Painter> draw)
    {
        var saved = _canvas.Save();
        _canvas.Translate(Point(origin));
        _canvas.RotateDegrees(-degrees);
        _canvas.Scale(scale.X, scale.Y);
        draw(new Painter(_canvas, default));
        _canvas.RestoreToCount(saved);
    }

    private static SKPaint Paint(Color color, float stroke) => stroke > 0 ? Paints.Stroke(color, stroke) : Paints.Fill(color);

    private void Trace(IReadOnlyList<Vector2> points, bool closed, SKPaint paint)
    {
        var self = this;
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(self.Point)], closed);
        using var path = builder.Detach();
        _canvas.DrawPath(path, paint);
    }

    private SKPoint Point(Vector2 place) => new(Size.X / 2 + place.X, Size.Y / 2 - place.Y);

    private SKRect Rect(Vector2 centre, Vector2 size) =>
        SKRect.Create(Point(centre + size * new Vector2(-0.5f, 0.5f)), new(size.X, size.Y));
}
