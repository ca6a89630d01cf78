namespace DiamondYears.Toolkit;

/// <summary>
/// Shows every active <see cref="Spatial"/> of a world. The world lives on while its view is hidden. Each run of
/// <see cref="Spatial.Still"/> things, in the order of drawing, is kept as a picture while the camera holds still.
/// </summary>
public sealed class WorldView(Node world, Camera camera) : Element
{
    private readonly List<Spatial> _shown = [];
    private readonly List<KeptPicture> _kept = [];

    protected override void OnFrame() => Repaint();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _kept.ForEach(picture => picture.Dispose());
        _kept.Clear();
    }

    protected override void Paint(Painter painter)
    {
        _shown.Clear();
        _shown.AddRange(world.FindAll<Spatial>().Where(thing => thing.ActiveInHierarchy)
            .OrderBy(thing => thing.Layer).ThenByDescending(thing => camera.ToView(thing.Position.Flat).Z));
        var (runs, start) = (0, 0);
        while (start < _shown.Count)
        {
            var end = start + 1;
            while (end < _shown.Count && _shown[end].Still == _shown[start].Still)
                end++;
            if (_shown[start].Still)
                Kept(runs++).Paint(painter, PoseOf(start, end), flat => PaintRun(flat, start, end));
            else
                PaintRun(painter, start, end);
            start = end;
        }
    }

    private KeptPicture Kept(int run)
    {
        while (_kept.Count <= run)
            _kept.Add(new());
        return _kept[run];
    }

    private KeptPicture.Pose PoseOf(int start, int end)
    {
        var things = new HashCode();
        for (var i = start; i < end; i++)
            things.Add(HashCode.Combine(_shown[i], _shown[i].Look, _shown[i].Position));
        return new(camera.Position, camera.Rotation, camera.FieldOfView, Stage.Size, things.ToHashCode());
    }

    private void PaintRun(Painter painter, int start, int end)
    {
        for (var i = start; i < end; i++)
            _shown[i].Paint(new(painter, camera));
    }
}
