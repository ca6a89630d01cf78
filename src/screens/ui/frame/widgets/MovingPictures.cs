namespace DiamondYears.Screens;

/// <summary>A pattern that drifts across its rectangle without end.</summary>
public sealed class ScrollingRawImage(Sprite pattern, float tileSize) : Element
{
    private Vector2 _offset;

    /// <summary>In tiles a second.</summary>
    public Vector2 Velocity { get; init; } = new(-0.05f);

    protected override void OnCreate() => this.Clipped().Add(new Drawing(PaintTiles));

    protected override void OnFrame()
    {
        var moved = _offset + Velocity * Clock.DeltaTime;
        Repaint(ref _offset, new(moved.X - MathF.Floor(moved.X), moved.Y - MathF.Floor(moved.Y)));
    }

    private void PaintTiles(Painter painter)
    {
        var first = -painter.Size / 2 - _offset * tileSize;
        for (var y = first.Y; y < painter.Size.Y / 2; y += tileSize)
        {
            for (var x = first.X; x < painter.Size.X / 2; x += tileSize)
                painter.Picture(pattern, new Vector2(x, y) + new Vector2(tileSize / 2), new(tileSize), Color);
        }
    }
}

/// <summary>Shows what a camera draws for the whole canvas, live, inside a smaller rectangle.</summary>
public sealed class CameraToRawImage : Element
{
    public CameraToRawImage(Action<Painter> targetCamera) =>
        this.Clipped().Add(new Drawing(painter => painter.Transformed(default, 0, painter.Size / Stage.Size, targetCamera)));

    protected override void OnFrame() => Repaint();
}
