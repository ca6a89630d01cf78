namespace DiamondYears.Harness;

/// <summary>Solves a sliding-block board by breadth-first search. A cell's tens digit is its block's shape; 0 is empty.</summary>
internal static class SlidingSolver
{
    private const int Width = 4;
    private const int Height = 5;
    private const int GoalShape = 4;

    private static readonly (int X, int Y)[] Directions = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The fewest one-cell slides that bring the big block to the bottom middle, or null when none do.</summary>
    public static int? FewestSteps(int[,] map)
    {
        List<int[]> frontier = [[.. map.Cast<int>()]];
        HashSet<string> seen = [Shapes(frontier[0])];
        for (var steps = 0; frontier.Count > 0; steps++)
        {
            if (frontier.Exists(IsSolved)) return steps;
            frontier = [.. frontier.SelectMany(Slides).Where(board => seen.Add(Shapes(board)))];
        }
        return null;
    }

    private static bool IsSolved(int[] board) => board[^2] / 10 == GoalShape && board[^3] / 10 == GoalShape;

    // Blocks of one shape are interchangeable, so boards that differ only in their numbers count as one.
    private static string Shapes(int[] board) => string.Concat(board.Select(cell => (char)('0' + cell / 10)));

    private static IEnumerable<int[]> Slides(int[] board) =>
        board.Distinct().Where(block => block != 0)
            .SelectMany(block => Directions.Select(direction => Slide(board, block, direction))).OfType<int[]>();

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
}
