/*
 * Plays the arm-wrestling round by clicking Push for as long as the game stays in its Tips state;
 * the pause between clicks is what separates good play from bad.
 */
using DiamondYears.MiniGames;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Pushes about six times a second, or two.</summary>
public sealed class ArmWrestlingBot : MiniGameBot
{
    private const int MostPushes = 300;

    public override int Id => 3;

    protected override void Play(bool well)
    {
        var (game, wrestlers) = (Find<ArmWrestlingGameUI>(), Find<Wrestlers>());
        Shot("rules");
        Game.Click("Start", seconds: 1.1f);
        Shot("even");
        for (var pushes = 0; game.State == MiniGameState.Tips && pushes < MostPushes; pushes++)
        {
            Pilot.Click("Push");
            Game.Run(well ? 0.11f : 0.45f);
            // Either extreme triggers the picture; its name follows the intended result, not the
            // balance.
            if (wrestlers.Balance is > 0.8f or < 0.2f)
                Shot(well ? "ahead" : "behind");
        }
        Game.Run(2);
        Shot(well ? "pin" : "pinned");
    }
}
