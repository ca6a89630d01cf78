namespace DiamondYears.MiniGames;

/// <summary>
/// The rules of the sliding puzzle. Every cell of a block holds that block's identifier, whose tens digit is its shape.
/// </summary>
public sealed class SlidingBoard(int[,] map)
{
    public const int Width = 4;
    public const int Height = 5;
    public const int GoalType = 4;

    private const int Blank = 0;
    private const int RandomSlidePercent = 20;

    private static readonly GridVector s_door = new(1, 3);
    private static readonly GridVector[] s_shuffleSteps = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    private readonly int[,] _map = (int[,])map.Clone();

    /// <summary>The top left cell of every block, in reading order.</summary>
    public IEnumerable<GridVector> Corners => Cells.Where(cell => IsBlock(this[cell]) && FindBlockStartingPosition(cell) == cell);

    public bool IsSolved => TypeOf(this[s_door]) == GoalType && FindBlockStartingPosition(s_door) == s_door;

    private static IEnumerable<GridVector> Cells =>
        Enumerable.Range(0, Width * Height).Select(index => new GridVector(index % Width, index / Width));

    public int this[GridVector cell]
    {
        get => _map[cell.Y, cell.X];
        private set => _map[cell.Y, cell.X] = value;
    }

    public static int TypeOf(int identifier) => identifier / 10;

    /// <summary>In cells.</summary>
    public static GridVector SizeOf(int identifier) => TypeOf(identifier) switch
    {
        2 => new(1, 2),
        3 => new(2, 1),
        GoalType => new(2, 2),
        _ => new(1, 1),
    };

    public int[,] CopyMap() => (int[,])_map.Clone();

    /// <summary>Whether the block on this cell has room for one step.</summary>
    public bool CanMoveAsWhole(GridVector cell, GridVector step) => GetBlockParts(cell).Select(part => part + step)
        .All(target => IsOnBoard(target) && (this[target] == this[cell] || !IsBlock(this[target])));

    /// <summary>Moves the block on this cell by one step.</summary>
    public void MoveBlock(GridVector cell, GridVector step)
    {
        var (identifier, parts) = (this[cell], GetBlockParts(cell));
        parts.ForEach(part => this[part] = Blank);
        parts.ForEach(part => this[part + step] = identifier);
    }

    /// <summary>One step of the shuffle: a neighbour of some blank slides into it, if any can.</summary>
    public void SlideRandomBlock()
    {
        if (FindBlankPosition() is not { } blank)
            return;
        var movable = Array.FindAll(s_shuffleSteps,
            side => IsOnBoard(blank + side) && IsBlock(this[blank + side]) && CanMoveAsWhole(blank + side, -side));
        if (movable.Length == 0)
            return;
        var choice = Rng.Range(0, 100) < RandomSlidePercent
            ? movable[Rng.Range(0, movable.Length)]
            : SelectStrategicMove(blank, movable);
        if (choice is { } chosen)
            MoveBlock(blank + chosen, -chosen);
    }

    private static bool IsBlock(int value) => TypeOf(value) != 0;

    private static bool IsOnBoard(GridVector cell) => cell is { X: >= 0 and < Width, Y: >= 0 and < Height };

    private static int EvaluateMove(GridVector cell) => cell.X + cell.Y;

    private static GridVector? SelectStrategicMove(GridVector blank, GridVector[] sides)
    {
        var best = sides.MaxBy(side => EvaluateMove(blank - side));
        return EvaluateMove(blank - best) >= 0 ? best : null;
    }

    private GridVector? FindBlankPosition()
    {
        var blanks = Cells.Where(cell => this[cell] == Blank).ToList();
        return blanks.Count == 0 ? null : blanks[Rng.Range(0, blanks.Count)];
    }

    private GridVector FindBlockStartingPosition(GridVector cell) => Cells.First(other => this[other] == this[cell]);

    private List<GridVector> GetBlockParts(GridVector cell) => [.. Cells.Where(other => this[other] == this[cell])];
}
