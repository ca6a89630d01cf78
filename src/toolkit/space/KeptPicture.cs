using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>
/// A run of still things, drawn once into pixels and copied from there for as long as the camera and their looks hold.
/// While the camera moves they are drawn afresh, for a picture that lasts one frame would only cost more.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private SKImage? _image;
    private SKPointI _corner;
    private Pose _kept, _last;

    /// <param name="pose">Everything that the run's picture depends on.</param>
    public void Paint(Painter painter, Pose pose, Action<Painter> draw)
    {
        var canvas = painter.Canvas;
        var (bounds, matrix) = (canvas.DeviceClipBounds, canvas.TotalMatrix);
        pose = pose with { Bounds = bounds, Matrix = matrix };
        var settled = pose == _last;
        _last = pose;
        if (pose != _kept)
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
        if (_image is not null)
            canvas.DrawImage(_image, _corner.X, _corner.Y, SKSamplingOptions.Default);
        canvas.Restore();
    }

    public void Dispose()
    {
        _image?.Dispose();
        (_image, _kept) = (null, default);
    }

    // Drawn on the same grid of pixels as the canvas, so that the copy matches what drawing directly would give. Only the
    // pixels that the run covers are kept, for copying empty ones costs as much as any.
    private void Keep(Painter painter, Pose pose, Action<Painter> draw)
    {
        Dispose();
        _kept = pose;
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(SKRect.Create(pose.Bounds.Width, pose.Bounds.Height), true);
        recording.SetMatrix(SKMatrix.CreateTranslation(-pose.Bounds.Left, -pose.Bounds.Top).PreConcat(pose.Matrix));
        draw(new Painter(recording, painter.Size));
        using var picture = recorder.EndRecording();
        var covered = SKRectI.Intersect(SKRectI.Ceiling(picture.CullRect, outwards: true), SKRectI.Create(pose.Bounds.Size));
        if (covered.IsEmpty)
            return;
        using var surface = SKSurface.Create(new SKImageInfo(covered.Width, covered.Height));
        surface.Canvas.Clear();
        surface.Canvas.Translate(-covered.Left, -covered.Top);
        surface.Canvas.DrawPicture(picture);
        (_image, _corner) = (surface.Snapshot(), new(pose.Bounds.Left + covered.Left, pose.Bounds.Top + covered.Top));
    }

    /// <summary>The camera, the canvas and a digest of the things in the run and their looks.</summary>
    public readonly record struct Pose(Vector3 Position, Quaternion Rotation, float FieldOfView, Vector2 Size, int Things)
    {
        public SKRectI Bounds { get; init; }

        public SKMatrix Matrix { get; init; }
    }
}
