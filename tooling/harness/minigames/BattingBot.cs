/*
 * Plays the batting game one chance at a time: Play waits for the meter to start filling, picks a
 * fill level to swing at, strikes, and moves on once the chance is used up.
 */
using DiamondYears.MiniGames;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Watches the meter and swings with Space: in the gold or just before it, or else far too soon.</summary>
public sealed class BattingBot : MiniGameBot
{
    public override int Id => 1;

    protected override void Play(bool well)
    {
        var (game, meter) = (Find<MiniGame1UI>(), Find<TimingMeter>());
        Shot("rules");
        Game.Click("Start");
        Shot("countdown");
        while (game.HitChanceCount is > 0 and var left && Game.RunUntil(() => meter.Fill > 0) && meter.Window is { } window)
        {
            // Good play mixes two aims: with 6 or 3 chances left it waits for PerfectFrom, with 5,
            // 4, 2 or 1 for Earliest.
            var aim = !well ? 0.2f : left % 3 == 0 ? window.PerfectFrom : window.Earliest;
            Game.RunUntil(() => meter.Fill >= aim);
            Shot("pitch");
            Pilot.Strike(Key.Space);
            Game.Run(0.12f);
            Shot("swing");
            if (well)
                WatchFlight(game);
            // Without this wait the loop could swing twice at one chance.
            Game.RunUntil(() => game.HitChanceCount < left);
            if (!well)
                Shot("strike");
        }
        PassSummary();
    }

    private void WatchFlight(MiniGame1UI game)
    {
        var before = game.TotalScore;
        Game.Run(2.2f);
        Shot("flight");
        Game.RunUntil(() => game.TotalScore > before, withinSeconds: 2);
        Game.Run(0.85f);
        Shot("landing");
    }
}
