namespace DiamondYears.MiniGames;

/// <summary>A cell of a puzzle's board, with rows counting downwards, or a direction on the screen, with y up.</summary>
public readonly record struct GridVector(int X, int Y)
{
    public static readonly GridVector Up = new(0, 1), Down = new(0, -1), Left = new(-1, 0), Right = new(1, 0);
    public static readonly IReadOnlyList<GridVector> Directions = [Up, Down, Left, Right];

    /// <summary>Turns a direction on the screen into a step on the board, and back.</summary>
    public GridVector Flipped => new(X, -Y);

    public static GridVector operator +(GridVector a, GridVector b) => new(a.X + b.X, a.Y + b.Y);

    public static GridVector operator -(GridVector a, GridVector b) => a + -b;

    public static GridVector operator -(GridVector a) => new(-a.X, -a.Y);

    /// <summary>A tie between the axes counts as vertical, and no movement at all as down.</summary>
    public static GridVector GetDirection(Vector2 swipe) => MathF.Abs(swipe.X) > MathF.Abs(swipe.Y)
        ? swipe.X > 0 ? Right : Left
        : swipe.Y > 0 ? Up : Down;

    /// <summary>The arrow, or the W, A, S or D key, that went down in this frame.</summary>
    public static GridVector? FromKeys() =>
        Pressed(Key.W, Key.Up) ? Up
        : Pressed(Key.A, Key.Left) ? Left
        : Pressed(Key.S, Key.Down) ? Down
        : Pressed(Key.D, Key.Right) ? Right
        : null;

    public Vector2 ToVector2() => new(X, Y);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");

    private static bool Pressed(Key letter, Key arrow) => Input.WasPressed(letter) || Input.WasPressed(arrow);
}
