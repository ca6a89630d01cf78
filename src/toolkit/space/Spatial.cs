namespace DiamondYears.Toolkit;

/// <summary>Something in a world that a <see cref="WorldView"/> shows. Its place is the world's, whatever its parent.</summary>
public class Spatial(string? name = null) : Node(name)
{
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Lower layers are drawn first, and each layer from far to near.</summary>
    public int Layer { get; init; }

    /// <summary>
    /// Whether it looks the same from frame to frame for as long as the camera and its <see cref="Look"/> hold, so that
    /// its picture may be kept.
    /// </summary>
    public bool Still { get; init; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public float DistanceTo(Vector3 place) => Vector3.Distance(Position, place);

    public Vector3 ToLocal(Vector3 place) => Vector3.Transform(place - Position, Quaternion.Inverse(Rotation)) / Scale;

    /// <summary>Turns about an axis of the world.</summary>
    public void Spin(Vector3 axis, float degrees) =>
        Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)) * Rotation);

    public ValueTween<Vector3> MoveTo(Vector3 place, float seconds) =>
        Tween.To(() => Position, value => Position = value, place, seconds).For(this);

    public Tween TurnTo(Quaternion rotation, float seconds) => TurnTo(() => rotation, seconds);

    /// <summary>Turns to face a point, as seen from where it is when the turn begins.</summary>
    public Tween LookAt(Vector3 point, float seconds) => TurnTo(() => Space.LookAlong(point - Position), seconds);

    /// <summary>For a still thing, a value that changes whenever its picture would.</summary>
    protected internal virtual float Look => 0;

    protected internal virtual void Paint(WorldPainter painter) { }

    private Tween TurnTo(Func<Quaternion> end, float seconds)
    {
        (Quaternion From, Quaternion To)? turn = null;
        return Tween.Progress(seconds, share =>
        {
            turn ??= (Rotation, end());
            Rotation = Quaternion.Slerp(turn.Value.From, turn.Value.To, share);
        }).For(this);
    }
}
