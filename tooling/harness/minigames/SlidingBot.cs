/*
 * Swipes the blocks of a sliding puzzle by pointer. Play first obeys the game's guide, then idles,
 * then swipes the moves that SlidingSolver finds for the board as the guide left it. Playing badly
 * only lengthens the idling.
 */
using DiamondYears.MiniGames;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Follows the guide, then takes the shortest way out. The puzzle cannot be lost, so bad play is dawdling.</summary>
public sealed class SlidingBot : MiniGameBot
{
    public override int Id => 7;

    public override bool CanLose => false;

    public static void Swipe(Block block, GridVector direction) =>
        Pilot.Drag(block.WorldPosition, block.WorldPosition + direction.ToVector2() * 100, frames: 2);

    public void FollowGuide()
    {
        var game = Find<MiniGame10UI>();
        while (game.GuideMove is var (block, direction))
        {
            var step = game.GuideStep;
            Shot($"guide{step}");
            Swipe(block, direction);
            Game.Run(0.6f);
            // A swipe that leaves the guide on the same step ends the loop, which would otherwise
            // repeat that swipe forever.
            if (game.GuideStep == step)
                return;
        }
    }

    public void Solve()
    {
        var game = Find<MiniGame10UI>();
        Shot("board");
        // Without a solution the list is empty, so no block moves.
        foreach (var (identifier, x, y) in SlidingSolver.Solve(game.Board.CopyMap()) ?? [])
        {
            Game.Run(0.25f);
            Swipe(game.Blocks.First(block => block.Identifier == identifier), new GridVector(x, y).Flipped);
        }
        Game.Run(0.3f);
        Shot("solved");
    }

    protected override void Play(bool well)
    {
        FollowGuide();
        Game.Run(well ? 3 : MiniGame10UI.PerfectSeconds);
        Solve();
        PassSummary();
    }
}
