namespace DiamondYears.Toolkit;

/// <summary>A perspective camera whose picture fills the canvas.</summary>
public sealed class Camera : Spatial
{
    /// <summary>Nothing nearer than this is drawn.</summary>
    public const float NearPlane = 0.2f;

    /// <summary>From the bottom of the canvas to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The canvas units that one world unit covers at a depth of one.</summary>
    public float FocalLength => Stage.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>A place as the camera has it: to its right, above it and ahead of it.</summary>
    public Vector3 ToView(Vector3 place) => Vector3.Transform(place - Position, Quaternion.Conjugate(Rotation));

    /// <summary>From 0 to 1 across and up the canvas, with the depth as z.</summary>
    public Vector3 ToViewport(Vector3 place)
    {
        var seen = ToView(place);
        return new(Flatten(seen) / Stage.Size + new Vector2(0.5f), seen.Z);
    }

    public Tween ZoomTo(float fieldOfView, float seconds) =>
        Tween.To(() => FieldOfView, value => FieldOfView = value, fieldOfView, seconds).For(this);

    /// <summary>The outline on the canvas of as much of a flat polygon as lies beyond the near plane.</summary>
    public List<Vector2> Outline(IReadOnlyList<Vector3> corners)
    {
        var outline = new List<Vector2>(corners.Count + 1);
        var from = ToView(corners[^1]);
        foreach (var corner in corners)
        {
            var to = ToView(corner);
            if (from.Z < NearPlane != to.Z < NearPlane)
                outline.Add(Flatten(Vector3.Lerp(from, to, (NearPlane - from.Z) / (to.Z - from.Z))));
            if (to.Z >= NearPlane)
                outline.Add(Flatten(to));
            from = to;
        }
        return outline;
    }

    internal Vector2 Flatten(Vector3 seen) => new Vector2(seen.X, seen.Y) * FocalLength / seen.Z;
}
