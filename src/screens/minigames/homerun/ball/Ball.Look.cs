namespace DiamondYears.MiniGames.HomeRun;

public sealed partial class Ball
{
    private const float Radius = 0.03f;

    // In canvas units, so that the eye can follow it to the wall.
    private const float SmallestOnCanvas = 7;

    private static readonly Sprite s_picture = new("UI/HomeRun/ball");

    /// <summary>Draws its whole path, for tuning.</summary>
    public bool showTrajectory = true;
    public float trajectoryLineWidth = 0.1f;
    public Color trajectoryMaterial = Color.Red;

    /// <summary>Moves the picture alone, to round off what the rules do in a jump or a straight line.</summary>
    public Vector3 DrawOffset { get; set; }

    public Vector3 DrawnPosition => Position + DrawOffset + new Vector3(0, MathF.Max(Radius - Position.Y, 0), 0);

    protected override void Paint(WorldPainter painter)
    {
        var path = ballMovement.GetTrajectory();
        for (var i = 1; showTrajectory && i < path.Count; i++)
            painter.Line(path[i - 1], path[i], trajectoryMaterial, trajectoryLineWidth);
        if (Scale.X <= 0 || painter.Locate(DrawnPosition, Radius) is not var (place, unit))
            return;

        var radius = MathF.Max(Radius * unit, SmallestOnCanvas) * Scale.X;
        var turn = 2 * MathF.Acos(Math.Clamp(Rotation.W, -1, 1));
        painter.Flat.Circle(place, radius + 1, setAlpha.OutlineColor * Color.White.WithAlpha(0.4f));
        painter.Flat.Transformed(place, 4 * float.RadiansToDegrees(turn), new(radius),
            turned => turned.Decal(s_picture, new(-1, 1), new(1, 1), new(-1, -1), setAlpha.Color.A));
    }
}
