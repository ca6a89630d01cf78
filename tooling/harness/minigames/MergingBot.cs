/*
 * Plays the merging puzzle one move per pass while the game stays in its START state. Good play
 * reads the grid into ranks, has MergePlanner choose a direction and strikes the matching arrow
 * key. Bad play drags in the four directions in turn without reading the board.
 */
using System.Numerics;
using DiamondYears.MiniGames;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Plans its merges and plays them on the arrow keys; playing badly, it just swipes round and round.</summary>
public sealed class MergingBot : MiniGameBot
{
    private const int MostMoves = 3000;

    // In the planner's order.
    private static readonly (Key Key, GridVector Direction)[] s_moves =
        [(Key.Left, GridVector.Left), (Key.Up, GridVector.Up), (Key.Right, GridVector.Right), (Key.Down, GridVector.Down)];

    public override int Id => 8;

    protected override void Play(bool well)
    {
        var (game, board) = (Find<MiniGame8UI>(), Find<TileBoard>());
        Shot("rules");
        Game.Click("Start", seconds: 1.3f);
        Shot("start");
        for (var move = 0; move < MostMoves && game.State == MiniGameState.START; move++)
        {
            if (well)
                Pilot.Strike(s_moves[MergePlanner.BestMove(RanksOn(board))].Key);
            else
                Pilot.Drag(default, s_moves[move % s_moves.Length].Direction.ToVector2() * 120, frames: 2);
            // Ranks read while the board is still busy could mislead the next plan.
            Game.RunUntil(() => !board.IsWaiting, withinSeconds: 1);
            Game.Run(move == 1000 ? 0.3f : 0.03f);
            if (move == 1000)
                Shot("board");
        }
        Game.Run(1.6f);
        Shot(well ? "reached" : "full");
        Game.Click("Return");
    }

    /// <summary>
    /// Log2 turns 2 into rank 1 and 8 into rank 3; a cell without a tile gives Log2(0), which is 0
    /// here, the planner's mark for a free cell.
    /// </summary>
    private static int[] RanksOn(TileBoard board) =>
        [.. board.grid.cells.Select(cell => BitOperations.Log2((uint)(cell.tile?.State.number ?? 0)))];
}
