namespace DiamondYears.Harness;

/// <summary>
/// Looks a few moves ahead in the merging puzzle, averaging over where the new tile may land. A board is sixteen ranks in
/// reading order: 0 for a free cell, 1 for the lowest tile.
/// </summary>
internal static class MergePlanner
{
    private const int Side = 4;
    private const double Stuck = -1e7;

    // For left, up, right and down: the four lines of cells, each from the wall outwards.
    private static readonly int[][][] s_lines =
    [
        Lines((line, place) => line * Side + place), Lines((line, place) => place * Side + line),
        Lines((line, place) => line * Side + Side - 1 - place), Lines((line, place) => (Side - 1 - place) * Side + line),
    ];

    /// <summary>0 to 3 for left, up, right and down.</summary>
    public static int BestMove(int[] board)
    {
        var depth = board.Count(rank => rank == 0) switch { > 5 => 1, > 2 => 2, _ => 3 };
        return Enumerable.Range(0, s_lines.Length)
            .MaxBy(move => Slide(board, move) is { } next ? Outlook(next, depth) : double.MinValue);
    }

    private static int[][] Lines(Func<int, int, int> cell) =>
        [.. Enumerable.Range(0, Side).Select(line => Enumerable.Range(0, Side).Select(place => cell(line, place)).ToArray())];

    private static double Outlook(int[] board, int depth)
    {
        if (depth == 0)
            return Tidiness(board, s_lines[0]) + Tidiness(board, s_lines[1]);
        var (sum, landings) = (0.0, 0);
        for (var cell = 0; cell < board.Length; cell++)
        {
            if (board[cell] != 0)
                continue;
            board[cell] = 1;
            var best = Stuck;
            for (var move = 0; move < s_lines.Length; move++)
                best = Slide(board, move) is { } next ? Math.Max(best, Outlook(next, depth - 1)) : best;
            (sum, landings, board[cell]) = (sum + best, landings + 1, 0);
        }
        return sum / landings;
    }

    // Free cells are good, and so are lines that only rise or only fall, in small steps.
    private static double Tidiness(int[] board, int[][] lines)
    {
        var value = 0.0;
        foreach (var line in lines)
        {
            var (rises, falls) = (0, 0);
            for (var place = 1; place < Side; place++)
            {
                var step = Weight(board[line[place]]) - Weight(board[line[place - 1]]);
                (rises, falls) = (rises + Math.Max(step, 0), falls + Math.Max(-step, 0));
            }
            value -= 4 * Math.Min(rises, falls);
            foreach (var cell in line)
                value += board[cell] == 0 ? 30 : -Weight(board[cell]);
        }
        return value;
    }

    private static int Weight(int rank) => rank * rank * rank;

    private static int[]? Slide(int[] board, int move)
    {
        var next = new int[board.Length];
        foreach (var line in s_lines[move])
        {
            var (filled, unmerged) = (0, 0);
            foreach (var cell in line)
            {
                if (board[cell] == 0)
                    continue;
                if (board[cell] == unmerged)
                    (next[line[filled - 1]], unmerged) = (unmerged + 1, 0);
                else
                    next[line[filled++]] = unmerged = board[cell];
            }
        }
        return next.AsSpan().SequenceEqual(board) ? null : next;
    }
}
