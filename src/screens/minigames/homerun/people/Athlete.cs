namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Anybody on the field. His position is his belt, and he faces the way that he is rotated.</summary>
public sealed class Athlete : Spatial
{
    public const float BeltHeight = 0.213f;

    private const float Height = 0.54f;

    public Athlete(Person person, Uniform uniform)
    {
        Layer = WorldLayers.Play;
        Figure = Add(new Ballplayer { Person = person, Uniform = uniform });
    }

    public Ballplayer Figure { get; }

    /// <summary>Which way he faces on the field, when that is not the way he is rotated.</summary>
    public float? Gaze { get; set; }

    public Vector3 hand_position => PlaceOf(new Skeleton(Figure.Pose).RightArm.End);

    private float Bearing => Gaze ?? Forward.Bearing;

    public static Vector3 StandingOn(Vector3 spot) => spot with { Y = BeltHeight };

    public void Face(Vector3 place)
    {
        if ((place - Position).Flat.Unit is var direction && direction != default)
            Rotation = Space.LookAlong(direction);
    }

    protected override void Paint(WorldPainter painter)
    {
        if (painter.Locate(Position.Flat, Height) is not var (feet, unit))
            return;
        Figure.Heading = Facing.Back - Bearing + (Position - painter.Camera.Position).Bearing;
        Figure.PaintAt(painter.Flat, feet, Height * unit);
    }

    private Vector3 PlaceOf(Vector3 joint) => Position.Flat + (joint * Height / Skeleton.Height).Turned(0, Bearing);
}
