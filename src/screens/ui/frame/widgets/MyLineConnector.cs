namespace DiamondYears.Screens;

/// <summary>A bracket's line: runs through its elements, across and then up or down from each to the next.</summary>
public sealed class MyLineConnector(float thickness = 4) : Polyline(thickness)
{
    private Vector2[] previousPositions = [];
    private float _previousFill;

    public List<Element> points { get; set; } = [];

    /// <summary>The share of the whole length that is drawn.</summary>
    public float fill { get; set; } = 1;

    protected override void OnFrame()
    {
        if (points.Count < 2)
            return;
        Vector2[] places = [.. points.Select(point => ToLocal(point.WorldPosition))];
        if (fill == _previousFill && places.SequenceEqual(previousPositions))
            return;
        (previousPositions, _previousFill, Points) = (places, fill, Trace(places));
    }

    private List<Vector2> Trace(Vector2[] places)
    {
        var corners =
            places.Zip(places.Skip(1)).SelectMany(pair => new[] { new(pair.Second.X, pair.First.Y), pair.Second }).ToList();
        var left = fill * corners.Prepend(places[0]).Zip(corners, Vector2.Distance).Sum();
        List<Vector2> path = [places[0]];
        foreach (var corner in corners)
        {
            var leg = Vector2.Distance(path[^1], corner);
            if (MathF.Min(leg, left) > 1e-3f)
                path.Add(Vector2.Lerp(path[^1], corner, MathF.Min(left / leg, 1)));
            left -= leg;
        }
        return path;
    }
}
