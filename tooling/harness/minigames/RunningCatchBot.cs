/*
 * Plays the falling-ball game by holding the pointer to one side or the other in steps of a tenth
 * of a second. Each pass gives Hold a side of -1, 0 or 1, and Hold touches the pointer only when
 * that side changes. Play has to finish with Hold(0), or the pointer could stay pressed after the
 * round.
 */
using System.Numerics;
using DiamondYears.MiniGames;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Runs under the lowest ball that it can still reach, or stands and watches.</summary>
public sealed class RunningCatchBot : MiniGameBot
{
    private const float NearEnough = 35, ReactionSeconds = 0.1f, MostSeconds = 240;

    private int _held;

    public override int Id => 6;

    protected override void Play(bool well)
    {
        var game = Find<MiniGame6UI>();
        Shot(game.isInGuide ? "guide" : "rules");
        if (game.isInGuide)
            Array.ForEach([-1, 1], Tap);
        else
            Game.Click("Start", seconds: 0);

        for (var seconds = 0f; seconds < MostSeconds && game.State == MiniGameState.RUNING; seconds += ReactionSeconds)
        {
            if (game.isOneGUideStep)
            {
                Shot("tip");
                Tap(1);
            }
            Hold(well || game.isInGuide ? SideToRun(game) : 0);
            Game.Run(ReactionSeconds);
            if (game.uIntTimer is 40 or 8)
                Shot($"play{game.uIntTimer}");
        }
        Hold(0);
        Game.Run(0.5f);
        Shot("end");
        Console.WriteLine($"  {game.score} points");
    }

    private static int SideToRun(MiniGame6UI game)
    {
        var runner = game.player;
        IEnumerable<FallingItem> items = [.. game.ballPools.InPlay, .. game.buffPools.InPlay];
        // Outside the guide, a ball is reachable when its height above the runner's reach exceeds
        // its sideways distance: with 100 to cross, 120 up qualifies and 80 does not.
        var goal = items.Where(item => game.isInGuide
            ? item.IsInGuide
            : item is Ball11 && item.Y - runner.Reach.Min.Y > MathF.Abs(item.X - runner.X)).MinBy(item => item.Y);
        if (goal is null || MathF.Abs(goal.X - runner.X) < NearEnough)
            return 0;
        // Under ReverseDirect the press goes to the opposite side, so that the runner still heads
        // for the goal.
        return MathF.Sign(goal.X - runner.X) * (runner.IsBuffContains(BuffPools.BuffType.ReverseDirect) ? -1 : 1);
    }

    private void Tap(int side)
    {
        // Letting go first makes the next press a new one even if that side was already held.
        Hold(0);
        Hold(side);
        Hold(0);
    }

    private void Hold(int side)
    {
        if (side == _held)
            return;
        if (_held != 0)
            Pilot.Release();
        if ((_held = side) != 0)
            Pilot.Press(new Vector2(side * 200, -300));
    }
}
