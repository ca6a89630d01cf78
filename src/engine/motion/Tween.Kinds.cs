/*
 * Builds the ready-made tweens, nearly all as a ValueTween with its own blend function. On each
 * render that function gets the starting value, the end value and the eased share of the time, and
 * its result goes to the setter. Punch, Shake and Path ignore the end value and work from the
 * start alone. Blend, Along and Type hold the arithmetic for whole numbers, routes and text.
 */
using System.Text.RegularExpressions;

namespace DiamondYears.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// The blend is not clamped, so an ease that overshoots, such as OutBack, carries the value
    /// past the end for a while.
    /// </summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float seconds) =>
        new(get, set, end, seconds, float.Lerp);

    public static ValueTween<double> To(Func<double> get, Action<double> set, double end, float seconds) =>
        new(get, set, end, seconds, (a, b, t) => double.Lerp(a, b, t));

    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float seconds) =>
        new(get, set, end, seconds, (a, b, t) => (int)Blend(a, b, t));

    public static ValueTween<long> To(Func<long> get, Action<long> set, long end, float seconds) =>
        new(get, set, end, seconds, Blend);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(get, set, end, seconds, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(get, set, end, seconds, Vector3.Lerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(get, set, end, seconds, Color.Lerp);

    /// <summary>Reports the eased progress from 0 to 1.</summary>
    public static ValueTween<float> Progress(float seconds, Action<float> report) => To(() => 0f, report, 1f, seconds);

    /// <summary>Types <paramref name="end"/> over the present text. Markup tags appear whole and take no time.</summary>
    public static ValueTween<string> Text(Func<string> get, Action<string> set, string end, float seconds) =>
        new(get, set, end, seconds, Type);

    /// <summary>Calls <paramref name="action"/> after that much real time.</summary>
    public static Tween Delay(float seconds, Action action) =>
        new Sequence().AppendInterval(seconds).Unscaled().OnComplete(action);

    /// <summary>Travels to <paramref name="end"/> in a number of hops of the given height.</summary>
    public static Tween Jump(Func<Vector2> get, Action<Vector2> set, Vector2 end, float height, int hops, float seconds) =>
        new ValueTween<Vector2>(get, set, end, seconds, (a, b, t) =>
        {
            // The share within the present hop. With 2 hops, t = 0.25 gives 0.5, where the
            // parabola reaches the full height; at t = 1 it is 0, which lands on the end.
            var hop = t * hops % 1;
            return Vector2.Lerp(a, b, t) + new Vector2(0, 4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    /// <summary>Swings out by <paramref name="force"/> and rings down to where it began.</summary>
    public static Tween Punch(Func<Vector2> get, Action<Vector2> set, Vector2 force, float seconds, int swingsPerSecond = 10)
    {
        // Each swing is half a sine wave, on alternate sides. 10 per second for 0.5 seconds make
        // 5; two is the least, so that it swings both ways.
        var swings = MathF.Max(2, MathF.Round(swingsPerSecond * seconds));
        return new ValueTween<Vector2>(get, set, force, seconds, (rest, _, t) =>
            rest + force * (MathF.Sin(t * swings * MathF.PI) * (1 - t)))
            .Eased(Ease.Linear);
    }

    /// <summary>Rattles about at random, less and less, and ends where it began.</summary>
    public static Tween Shake(Func<Vector2> get, Action<Vector2> set, Vector2 strength, float seconds, int joltsPerSecond = 10)
    {
        var count = Math.Max(2, (int)(joltsPerSecond * seconds));
        // The first and last places stay zero, so the shake leaves from rest and returns to it.
        var jolts = new Vector2[count + 2];
        // Odd jolts go one way along x and even ones the other, while the last factor fades them:
        // with 4 jolts 1, 0.75, 0.5, 0.25.
        for (var i = 1; i <= count; i++)
            jolts[i] = strength * new Vector2(Rng.Range(0.6f, 1) * (i % 2 * 2 - 1), Rng.Range(-1f, 1)) * (1 - (i - 1f) / count);
        return new ValueTween<Vector2>(get, set, strength, seconds, (rest, _, t) => rest + Along(jolts, t, smooth: false))
            .Eased(Ease.Linear);
    }

    /// <summary>Travels from the present place through the points, each leg taking the same share.</summary>
    public static Tween Path(Func<Vector2> get, Action<Vector2> set, IReadOnlyList<Vector2> points, float seconds,
        bool smooth = true)
    {
        // Built at the first render, when the starting value is known, and then kept. The points
        // must not be empty, because the last one is read at once.
        Vector2[]? route = null;
        return new ValueTween<Vector2>(get, set, points[^1], seconds, (start, _, t) =>
            Along(route ??= [start, .. points], t, smooth));
    }

    /// <summary>
    /// Decimal keeps large values exact where a float would drop digits, so a share of 1 lands
    /// exactly on the end.
    /// </summary>
    private static long Blend(long from, long to, float t) => from + (long)Math.Round(((decimal)to - from) * (decimal)t);

    private static Vector2 Along(Vector2[] points, float share, bool smooth)
    {
        var place = Math.Clamp(share, 0, 1) * (points.Length - 1);
        // With 4 points, share 0.5 is place 1.5: leg 1, halfway. Share 1 is place 3, which the
        // limit turns into the end of leg 2.
        var leg = Math.Min((int)place, points.Length - 2);
        var (t, b, c) = (place - leg, points[leg], points[leg + 1]);
        if (!smooth)
            return Vector2.Lerp(b, c, t);
        // A Catmull-Rom curve passes through b and c and bends by their neighbours; at either end
        // of the route the end point stands in for the missing one.
        var (a, d) = (points[Math.Max(leg - 1, 0)], points[Math.Min(leg + 2, points.Length - 1)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private static string Type(string from, string to, float share)
    {
        if (share >= 1)
            return to;
        var letterEnds = Letter().Matches(to).Select(letter => letter.Index + letter.Length).ToList();
        var typed = (int)MathF.Round(letterEnds.Count * MathF.Max(share, 0));
        // Old text gives way character by character: "abcd" becoming "XY" shows "Xbcd" halfway.
        // Old text with markup is dropped whole, as a cut could split a tag.
        var rest = from.Contains('<') ? "" : from[Math.Min(typed, from.Length)..];
        return (typed == 0 ? "" : to[..letterEnds[typed - 1]]) + rest;
    }

    /// <summary>
    /// One match is a letter with the tags before it, and a surrogate pair counts as one letter. In
    /// "&lt;b&gt;Hi&lt;/b&gt;" the matches are "&lt;b&gt;H" and "i"; the atomic group keeps the
    /// closing tag from being typed as letters, so it comes only with the full text.
    /// </summary>
    [GeneratedRegex(@"\G(?>(?:<[^<>]+>)*)(?:[\uD800-\uDBFF].|[\s\S])")]
    private static partial Regex Letter();
}
