using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>
/// A run of still things, drawn once into pixels and copied from there for as long as the camera and their looks hold.
/// While the camera moves they are drawn afresh, for a picture that lasts one frame would only cost more.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private SKImage? _image;
    private Pose _kept, _last;

    /// <param name="pose">Everything that the run's picture depends on.</param>
    public void Paint(Painter painter, Pose pose, Action<Painter> draw)
    {
        var canvas = painter.Canvas;
        var (bounds, matrix) = (canvas.DeviceClipBounds, canvas.TotalMatrix);
        pose = pose with { Bounds = bounds, Matrix = matrix };
        var settled = pose == _last;
        _last = pose;
        if (_image is null || pose != _kept)
        {
            if (!settled || bounds.Width <= 0 || bounds.Height <= 0)
            {
                draw(painter);
                return;
            }
            Keep(painter, pose, draw);
        }
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_image, bounds.Left, bounds.Top, SKSamplingOptions.Default);
        canvas.Restore();
    }

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }

    // Drawn on the same grid of pixels as the canvas, so that the copy matches what drawing directly would give.
    private void Keep(Painter painter, Pose pose, Action<Painter> draw)
    {
        Dispose();
        using var surface = SKSurface.Create(new SKImageInfo(pose.Bounds.Width, pose.Bounds.Height));
        surface.Canvas.Clear();
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-pose.Bounds.Left, -pose.Bounds.Top).PreConcat(pose.Matrix));
        draw(new Painter(surface.Canvas, painter.Size));
        (_image, _kept) = (surface.Snapshot(), pose);
    }

    /// <summary>The camera, the canvas and a digest of the things in the run and their looks.</summary>
    public readonly record struct Pose(Vector3 Position, Quaternion Rotation, float FieldOfView, Vector2 Size, int Things)
    {
        public SKRectI Bounds { get; init; }

        public SKMatrix Matrix { get; init; }
    }
}
