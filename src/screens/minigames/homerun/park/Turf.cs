/*
 * Paints the ground as a stack of coloured polygons over one large rectangle of grass. The
 * polygons are worked out once, when the type is first used, from the positions that Park gives,
 * and are kept in s_patches. Paint lays them down in list order, so later ones cover earlier ones:
 * outfield, then infield, then markings. Arc, Disc and Strip produce the corner lists that the
 * three generators hand out.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The ground: mown grass, the dirt of the infield, the chalk and the bases.</summary>
public sealed class Turf : Spatial
{
    private const float StripeDepth = 0.62f, Chalk = 0.022f, InfieldRadius = 3.25f;

    private static readonly Color s_grass = Color.Hex(0x25874C), s_mown = Color.Hex(0x2F9457), s_infield = Color.Hex(0x2A9659);
    private static readonly Color s_dirt = Color.Hex(0xC2814F), s_track = Color.Hex(0xA96C40), s_chalk = Color.Hex(0xF7F1E8);
    private static readonly (Vector3[] Corners, Color Color)[] s_patches = [.. Outfield(), .. Infield(), .. Markings()];

    public Turf() => (Layer, Still) = (WorldLayers.Ground, true);

    protected override void Paint(WorldPainter painter)
    {
        var size = painter.Flat.Size;
        // The rectangle is centred one screen height below the horizon and is two high, so its top
        // edge lies exactly on the horizon.
        painter.Flat.Rectangle(new(0, painter.Horizon - size.Y), size * new Vector2(1.1f, 2), s_grass);
        foreach (var (corners, color) in s_patches)
            painter.Polygon(corners, color);
    }

    private static IEnumerable<(Vector3[], Color)> Outfield()
    {
        // Each stripe is followed by a gap of its own width, where the darker grass shows through.
        // Starting at -11.1 and stepping by 1.24 gives 12 stripes, the last at 2.54.
        for (var z = -11.1f; z < 3; z += 2 * StripeDepth)
            yield return (Strip(new(-12, 0, z), new(12, 0, z), StripeDepth), s_mown);
        // Going out along one arc and back along the other closes the outline into a curved band.
        // Both arcs in the same direction would make it cross itself.
        yield return ([.. Arc(-96, 96, 32, bearing => Park.Wall(bearing, 0.2f)),
            .. Arc(96, -96, 32, bearing => Park.Wall(bearing, -0.9f))], s_track);
    }

    private static IEnumerable<(Vector3[], Color)> Infield()
    {
        var rim = Arc(-78, 78, 28, bearing => Park.Mound + (InfieldRadius * Vector3.UnitZ).Turned(0, bearing));
        yield return ([Park.Home - 0.2f * Vector3.UnitZ, .. rim], s_dirt);

        var middle = (Park.Home + Park.Second) / 2;
        // Each corner is drawn 9% of the way towards the middle, which leaves a border of dirt
        // between the grass and the bags.
        yield return ([.. new[] { Park.Home, Park.Third, Park.Second, Park.First }.Select(bag =>
            Vector3.Lerp(middle, bag, 0.91f))], s_infield);
        foreach (var bag in new[] { Park.First, Park.Second, Park.Third })
            yield return (Disc(bag, 0.42f), s_dirt);
        yield return (Disc(Park.Home - 0.08f * Vector3.UnitZ, 0.6f), s_dirt);
        yield return (Disc(Park.Mound, 0.42f), s_track);
        // The smaller, raised disc leaves a ring 0.03 wide of the darker one in view.
        yield return (Disc(Park.Mound with { Y = 0.012f }, 0.39f), s_dirt.Lighter(0.06f));
    }

    private static IEnumerable<(Vector3[], Color)> Markings()
    {
        foreach (var side in new[] { -1, 1 })
        {
            yield return (Strip(Park.Spot(0.3f, side * Park.FoulLine), Park.Wall(side * Park.FoulLine), Chalk * 1.3f), s_chalk);
            var (near, far) = (Park.Home + new Vector3(side * 0.27f, 0, -0.3f), Park.Home + new Vector3(side * 0.27f, 0, 0.2f));
            var inset = Chalk * 0.7f * Vector3.UnitZ;
            yield return (Strip(near, far, 0.3f), s_chalk);
            // The dirt covers all but the edge of the chalk. It is 0.7 * Chalk shorter at each end
            // and 1.4 * Chalk narrower in all, so a line of 0.0154 is left on all four sides.
            yield return (Strip(near + inset, far - inset, 0.3f - 1.4f * Chalk), s_dirt);
        }
        foreach (var bag in new[] { Park.First, Park.Second, Park.Third })
        {
            // Four corners turn the disc into a square standing on its point. The silver one on
            // the ground shows as the side of the white one above it.
            yield return (Disc(bag, 0.13f, corners: 4), Theme.Silver);
            yield return (Disc(bag with { Y = 0.018f }, 0.13f, corners: 4), Color.White);
        }
        yield return (Strip(Park.Mound + new Vector3(-0.1f, 0.012f, 0.05f), Park.Mound + new Vector3(0.1f, 0.012f, 0.05f), 0.05f),
            s_chalk);
        Vector3[] plate = [new(-1, 0, 1), new(1, 0, 1), new(1, 0, -0.1f), new(0, 0, -1.1f), new(-1, 0, -0.1f)];
        yield return ([.. plate.Select(corner => Park.Home + corner * 0.08f)], Color.White);
    }

    /// <summary>
    /// Gives steps + 1 points, with both ends included. The cast keeps the division from being done
    /// in whole numbers, which would drop the points between.
    /// </summary>
    private static Vector3[] Arc(float from, float to, int steps, Func<float, Vector3> placeAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => placeAt(float.Lerp(from, to, (float)step / steps)))];

    private static Vector3[] Disc(Vector3 centre, float radius, int corners = 40) =>
        Arc(0, 360, corners, bearing => centre + (radius * Vector3.UnitZ).Turned(0, bearing));

    private static Vector3[] Strip(Vector3 from, Vector3 to, float width)
    {
        var side = (to - from).Unit.Turned(0, 90) * width / 2;
        return [from - side, from + side, to + side, to - side];
    }
}
