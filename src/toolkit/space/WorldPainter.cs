namespace DiamondYears.Toolkit;

/// <summary>Draws what is given in world units, as a camera sees it.</summary>
public readonly struct WorldPainter(Painter flat, Camera camera)
{
    public Painter Flat => flat;

    public Camera Camera => camera;

    /// <summary>The height on the canvas at which level ground ends.</summary>
    public float Horizon => camera.Flatten(camera.ToView(camera.Position + camera.Forward.Flat)).Y;

    /// <summary>
    /// Where a place lies on the canvas and how long a world unit is there; null when nothing within
    /// <paramref name="reach"/> of it can be seen.
    /// </summary>
    public (Vector2 Place, float Unit)? Locate(Vector3 place, float reach = float.PositiveInfinity)
    {
        var seen = camera.ToView(place);
        if (seen.Z < Camera.NearPlane)
            return null;
        var (spot, unit) = (camera.Flatten(seen), camera.FocalLength / seen.Z);
        var outside = Vector2.Abs(spot) - flat.Size / 2;
        return MathF.Max(outside.X, outside.Y) > reach * unit ? null : (spot, unit);
    }

    public void Polygon(IReadOnlyList<Vector3> corners, Color color)
    {
        if (camera.Outline(corners) is { Count: > 2 } outline)
            flat.Polygon(outline, color);
    }

    /// <summary>A rod of some thickness. It is left out when either end is behind the camera.</summary>
    public void Line(Vector3 from, Vector3 to, Color color, float width)
    {
        if (Locate(from) is var (start, unit) && Locate(to) is var (end, _))
            flat.Line(start, end, color, width * unit);
    }

    /// <summary>A picture that always faces the camera.</summary>
    public void Billboard(Sprite sprite, Vector3 centre, Vector2 size, float alpha = 1)
    {
        if (Locate(centre, size.Length() / 2) is not var (place, unit))
            return;
        var half = size * unit / 2;
        flat.Decal(sprite, place + half with { X = -half.X }, place + half, place - half, alpha);
    }

    /// <summary>A picture on a surface that is small or far enough for its sides to look parallel.</summary>
    public void Decal(Sprite sprite, Vector3 topLeft, Vector3 topRight, Vector3 bottomLeft)
    {
        if (Locate(topLeft) is var (a, _) && Locate(topRight) is var (b, _) && Locate(bottomLeft) is var (c, _))
            flat.Decal(sprite, a, b, c);
    }
}
