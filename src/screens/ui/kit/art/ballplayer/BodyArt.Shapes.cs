namespace DiamondYears.Screens;

// Every part of the body is the convex outline of a few circles or rings, which looks right from any side.
internal sealed partial class BodyArt
{
    private const int Corners = 20;

    private static readonly Vector2[] s_circle =
        [.. Enumerable.Range(0, Corners).Select(step => step * MathF.Tau / Corners)
            .Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)))];

    /// <summary>Shapes of one colour that merge into one, lit from the upper left.</summary>
    private void Shaded(Color color, params List<Vector2>[] shapes)
    {
        var shade = color * Color.Hex(color.R > color.B + 0.1f ? 0xD9BDB8 : 0xBCC3DA);
        foreach (var shape in shapes)
            painter.Polygon(shape, shade);
        foreach (var shape in shapes)
            painter.Polygon(Lit(shape), color);
    }

    /// <summary>A shape with its edge drawn in, most on the lower right.</summary>
    private static List<Vector2> Lit(List<Vector2> shape) => shape.Count < 3 ? shape : [.. shape.Select((point, index) =>
    {
        var (before, after) = (shape[(index + shape.Count - 1) % shape.Count], shape[(index + 1) % shape.Count]);
        var along = Unit(Unit(point - before) + Unit(after - point));
        var outward = new Vector2(along.Y, -along.X);
        return point - outward * (0.4f + 2 * MathF.Max(Vector2.Dot(outward, new(0.9f, -0.44f)), 0));
    })];

    /// <summary>Round at both ends.</summary>
    private List<Vector2> Bone(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var (start, end) = (view.Project(from), view.Project(to));
        var turn = Matrix3x2.CreateRotation(MathF.Atan2(end.Y - start.Y, end.X - start.X) - MathF.PI / 2);
        var outline = new List<Vector2>(Corners + 2);
        for (var i = 0; i <= Corners / 2; i++)
            outline.Add(end + Vector2.Transform(s_circle[i], turn) * toRadius * _build);
        for (var i = 0; i <= Corners / 2; i++)
            outline.Add(start - Vector2.Transform(s_circle[i], turn) * fromRadius * _build);
        return outline;
    }

    /// <summary>Round at its start and cut square at its end.</summary>
    private List<Vector2> Sleeve(Vector3 from, float fromRadius, Vector3 to, float toRadius) =>
        Hull([.. Disc(from, fromRadius), .. Band(to, to - from, toRadius)]);

    private IEnumerable<Vector2> Disc(Vector3 centre, float radius) =>
        s_circle.Select(point => view.Project(centre) + point * radius * _build);

    /// <summary>A ring round a limb.</summary>
    private IEnumerable<Vector2> Band(Vector3 centre, Vector3 axis, float radius)
    {
        var across = Vector3.Normalize(Vector3.Cross(axis, new(0.31f, 0.17f, 0.93f)));
        var other = Vector3.Normalize(Vector3.Cross(axis, across));
        return s_circle.Select(point => view.Project(centre + (across * point.X + other * point.Y) * radius * _build));
    }

    /// <summary>A ring round the trunk.</summary>
    private IEnumerable<Vector2> Ring(Func<float, float, float, Vector3> frame, float height, float halfWidth, float halfDepth) =>
        s_circle.Select(point => view.Project(frame(point.X * halfWidth * _build, height, point.Y * halfDepth * _build)));

    private void Stitch(Color color, float width, params Vector3[] places) =>
        painter.Polyline([.. places.Select(view.Project)], color, width);

    private static Vector2 Unit(Vector2 vector) => vector / MathF.Max(vector.Length(), 0.001f);

    /// <summary>
    /// The convex outline of some points, counter-clockwise: its lower half from the left, then its upper half back.
    /// </summary>
    private static List<Vector2> Hull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X == b.X ? a.Y.CompareTo(b.Y) : a.X.CompareTo(b.X));
        return [.. Half(points), .. Half(Enumerable.Reverse(points))];

        static IEnumerable<Vector2> Half(IEnumerable<Vector2> sorted)
        {
            List<Vector2> chain = [];
            foreach (var point in sorted)
            {
                while (chain is [.., var a, var b] && (b - a).X * (point - a).Y <= (b - a).Y * (point - a).X)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }
            return chain.SkipLast(1);
        }
    }
}
