namespace DiamondYears.Toolkit;

/// <summary>Room on the four sides of a rectangle. One number means all sides, a pair means across and down.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);
}

/// <summary>Where something sits in the room it is given. Start is the left or the top.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>The nine usual places in a rectangle, for anchors and pivots.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>An upright rectangle on the canvas, y up.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    public bool Overlaps(Bounds other) => !Intersect(other).IsEmpty;

    public Bounds Intersect(Bounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Bounds Inflate(float by) => new(Min - new Vector2(by), Max + new Vector2(by));
}
