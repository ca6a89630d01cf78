/*
 * Paints three things round the field: flat pictures that stand in the world, the evening sky with
 * its stars, and the frame of the strike zone. Each is a Spatial whose Paint method draws through
 * the WorldPainter it is given. The sky is measured in screen units from the horizon and the focal
 * length, while the zone is set at home plate and projected to a screen outline. The zone also
 * asks GameManager for the batter at each paint, so it comes and goes with his readiness.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>A picture that stands in the world and faces the camera.</summary>
public sealed class Cutout(string picture, Vector2 size) : Spatial
{
    private readonly Sprite _sprite = new("UI/HomeRun/" + picture);

    protected override void Paint(WorldPainter painter) => painter.Billboard(_sprite, Position, size);
}

/// <summary>The last of the sunset, and the first stars.</summary>
public sealed class Sky : Spatial
{
    /// <summary>
    /// Star i has the yaw i * 137.508 wrapped into the range from -65 to 66 degrees: star 0 stands
    /// at -65 and star 1 at -58.492. The pitch runs from -13 towards -47 as i grows.
    /// </summary>
    private const int StarCount = 150;

    private static readonly Color s_glow = Color.Hex(0xE08A80), s_dusk = Color.Hex(0x6A4695);

    // The golden angle spreads them evenly without any pattern showing.
    private static readonly Vector3[] s_stars =
        [.. Enumerable.Range(0, StarCount)
            .Select(i => (200 * Vector3.UnitZ).Turned(-13 - 34f * i / StarCount, i * 137.508f % 131 - 65))];

    public Sky() => Still = true;

    protected override void Paint(WorldPainter painter)
    {
        var (horizon, focal) = (painter.Horizon, painter.Camera.FocalLength);
        // Each band starts at the height where the one before it ends, and Band adds 4 units so
        // that neighbours overlap and no seam shows.
        Band(painter.Flat, horizon - 20, horizon + 0.08f * focal, new(s_glow));
        Band(painter.Flat, horizon + 0.08f * focal, horizon + 0.19f * focal, new(s_dusk) { FadesTo = s_glow });
        Band(painter.Flat, horizon + 0.19f * focal, horizon + 0.36f * focal, new(Theme.Sky) { FadesTo = s_dusk });
        Band(painter.Flat, horizon + 0.36f * focal, horizon + 2 * focal, new(Theme.Sky));
        foreach (var (index, star) in s_stars.Index())
        {
            // A star that can't be located is skipped. The remainders give three sizes and four
            // strengths, so the mix repeats after 12 stars.
            if (painter.Locate(star, 0) is var (place, _))
                painter.Flat.Circle(place, 1.2f + index % 3 * 0.5f, Color.White.WithAlpha(0.35f + index % 4 * 0.15f));
        }
    }

    private static void Band(Painter painter, float bottom, float top, Surface surface) =>
        painter.Rectangle(new(0, (bottom + top) / 2), new(painter.Size.X + 4, top - bottom + 4), surface);
}

/// <summary>A frame over the plate. The bat should come through as the ball does.</summary>
public sealed class StrikeZone : Spatial
{
    private static readonly Vector3[] s_corners =
        [new(-0.11f, 0.1f, 0), new(0.11f, 0.1f, 0), new(0.11f, 0.36f, 0), new(-0.11f, 0.36f, 0)];

    public StrikeZone() => (Position, Layer) = (Park.Home, WorldLayers.Play);

    protected override void Paint(WorldPainter painter)
    {
        // The pattern also fails for a null batter, so nothing is drawn before there is one.
        if (GameManager.Instance.batter is not { IsReadyToSwing: true })
            return;
        var outline = painter.Camera.Outline([.. s_corners.Select(corner => Position + corner)]);
        painter.Flat.Polygon(outline, Color.White.WithAlpha(0.1f));
        painter.Flat.Polygon(outline, Color.White.WithAlpha(0.55f), stroke: 3);
    }
}
