namespace DiamondYears.Toolkit;

/// <summary>Which way a figure faces on the canvas, in degrees. Any angle between these will do as well.</summary>
public static class Facing
{
    public const float Front = 0;
    public const float Right = 90;
    public const float Back = 180;
    public const float Left = 270;

    /// <summary>For a figure that moves this way across the canvas, up being away from the viewer.</summary>
    public static float Along(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));
}

/// <summary>Flattens a figure's space onto the canvas, seen from a little above.</summary>
public readonly struct Viewpoint(float heading, bool mirrored)
{
    private const float Elevation = 0.16f;

    private readonly (float Sin, float Cos) _turn = MathF.SinCos(float.DegreesToRadians(heading));

    public Vector2 Project(Vector3 place) =>
        new((place.Z * _turn.Sin - place.X * _turn.Cos) * (mirrored ? -1 : 1), place.Y - Elevation * Nearness(place));

    /// <summary>How far towards the viewer a place lies.</summary>
    public float Nearness(Vector3 place) => place.Z * _turn.Cos + place.X * _turn.Sin;

    /// <summary>The facing, from -180 to 180, of a part that is turned by some degrees to the figure's right.</summary>
    public float FacingOf(float turn) => MathF.IEEERemainder(heading - turn, 360) * (mirrored ? -1 : 1);
}
