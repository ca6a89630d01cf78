/*
 * Answers each ball with one sideways drag once the game reports a catchable side; Catch takes the
 * number to go for, and Play asks for the full count or just one.
 */
using DiamondYears.MiniGames;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Dives at every ball in reach: towards as many as it means to catch, and away from the rest.</summary>
public sealed class CatchingBot : MiniGameBot
{
    public override int Id => 4;

    public void Catch(int balls)
    {
        var game = Find<MiniGame4UI>();
        Shot("rules");
        Game.Click("Start", seconds: 1.2f);
        Shot("start");

        Pilot.Drag(default, new(0, 200));
        for (var ball = 0; ball < MiniGame4UI.MAX_PITCH_BALL_POS_INDEX; ball++)
        {
            Game.RunUntil(() => game.CatchableSide is not null, withinSeconds: 5);
            Shot($"ball{ball}");
            // Two tests are compared: a ball on the right within the quota gives true == true and
            // drags right, while one past the quota gives true == false and drags left.
            Pilot.Drag(default, new(game.CatchableSide == DirectType.RIGHT == ball < balls ? 150 : -150, 0), frames: 4);
            Game.Run(0.3f);
            Shot("dive");
            Game.Run(0.3f);
        }
        Game.Run(1);
        Shot("end");
    }

    protected override void Play(bool well) => Catch(well ? MiniGame4UI.MAX_PITCH_BALL_POS_INDEX : 1);
}
