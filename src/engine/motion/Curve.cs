namespace DiamondYears.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth curve through keys; level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(next - 1, 0)].Value;

        var (a, b) = (_keys[next - 1], _keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (a.OutSlope * (1 - t) - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
