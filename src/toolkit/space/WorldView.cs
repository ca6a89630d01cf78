namespace DiamondYears.Toolkit;

/// <summary>Shows every active <see cref="Spatial"/> of a world. The world lives on while its view is hidden.</summary>
public sealed class WorldView(Node world, Camera camera) : Element
{
    protected override void OnFrame() => Repaint();

    protected override void Paint(Painter painter)
    {
        var shown = world.FindAll<Spatial>().Where(thing => thing.ActiveInHierarchy)
            .OrderBy(thing => thing.Layer).ThenByDescending(thing => camera.ToView(thing.Position.Flat).Z);
        foreach (var thing in shown)
            thing.Paint(new(painter, camera));
    }
}
