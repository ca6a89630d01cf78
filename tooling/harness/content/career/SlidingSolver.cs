namespace DiamondYears.Harness;

/// <summary>Solves a sliding-block board by breadth-first search. A cell's tens digit is its block's shape; 0 is empty.</summary>
internal static class SlidingSolver
{
    private const int Width = 4;
    private const int Height = 5;
    private const int GoalShape = 4;

    private static readonly (int X, int Y)[] Directions = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The fewest one-cell slides that bring the big block to the bottom middle, or null when none do.</summary>
    public static int? FewestSteps(int[,] map) => Solve(map)?.Length;

    /// <summary>A shortest solution, as blocks and their steps with rows counting downwards.</summary>
    public static (int Block, int X, int Y)[]? Solve(int[,] map)
    {
        List<Attempt> frontier = [new([.. map.Cast<int>()], [])];
        HashSet<string> seen = [Shapes(frontier[0].Board)];
        while (frontier.Count > 0)
        {
            if (frontier.Find(attempt => IsSolved(attempt.Board)) is { } solution) return solution.Steps;
            frontier = [.. frontier.SelectMany(Slides).Where(attempt => seen.Add(Shapes(attempt.Board)))];
        }
        return null;
    }

    private static bool IsSolved(int[] board) => board[^2] / 10 == GoalShape && board[^3] / 10 == GoalShape;

    // Blocks of one shape are interchangeable, so boards that differ only in their numbers count as one.
    private static string Shapes(int[] board) => string.Concat(board.Select(cell => (char)('0' + cell / 10)));

    private static IEnumerable<Attempt> Slides(Attempt attempt) =>
        from block in attempt.Board.Distinct()
        where block != 0
        from direction in Directions
        let board = Slide(attempt.Board, block, direction)
        where board is not null
        select new Attempt(board, [.. attempt.Steps, (block, direction.X, direction.Y)]);

    private static int[]? Slide(int[] board, int block, (int X, int Y) direction)
    {
        var moved = Array.ConvertAll(board, cell => cell == block ? 0 : cell);
        for (var cell = 0; cell < board.Length; cell++)
        {
            if (board[cell] != block) continue;

            var (x, y) = (cell % Width + direction.X, cell / Width + direction.Y);
            if (x is < 0 or >= Width || y is < 0 or >= Height || moved[y * Width + x] != 0) return null;
            moved[y * Width + x] = block;
        }
        return moved;
    }

    private sealed record Attempt(int[] Board, (int Block, int X, int Y)[] Steps);
}
