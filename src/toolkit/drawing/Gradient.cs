using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>Two colours blending from left to right, which can be slid and stretched.</summary>
public sealed class Gradient(Color from, Color to, float radius = 0) : Element
{
    /// <summary>Slides the blend by this many widths. It mirrors at each end, so offsets two apart look the same.</summary>
    public float Offset { get; set => Repaint(ref field, value); }

    /// <summary>The length of the blend in widths.</summary>
    public float Zoom { get; set => Repaint(ref field, value); } = 1;

    private protected override void DrawSelf(SKCanvas canvas)
    {
        var length = Zoom * Area.Width;
        var shader = SKShader.CreateLinearGradient(new(Offset * length, 0), new((Offset + 1) * length, 0),
            [(from * Color).ToSkia(), (to * Color).ToSkia()], SKShaderTileMode.Mirror);
        canvas.DrawRoundRect(Area, radius, radius, Paints.Fill(shader));
    }
}
