using System.Numerics;
using DiamondYears.MiniGames;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>
/// Leads the best target in sight, at a person's pace; playing badly, it lets the minute run out without a throw, since
/// blind throws at four rows of targets can score enough to win.
/// </summary>
public sealed class TargetBot : MiniGameBot
{
    private const float AimSeconds = 0.45f, ReleaseSeconds = 0.16f, RoundSeconds = TimedDrill.GAME_TIME + 5;
    private const int MostThrows = 200;

    private static readonly Vector2 s_grip = new(0, -200), s_pulled = new(0, -300);

    public override int Id => 5;

    protected override void Play(bool well)
    {
        var game = Find<MiniGame5UI>();
        if (game.State == MiniGameState.START)
        {
            Shot("rules");
            Game.Click("Start", seconds: 1.2f);
        }
        // The guide waits for hits, so until it is done even a bad round aims.
        if (!well && MiniGameManager.Instance.GetCurNoviceGuide(0))
            Game.RunUntil(() => game.State != MiniGameState.RUNING, withinSeconds: RoundSeconds);
        for (var i = 0; i < MostThrows && game.State == MiniGameState.RUNING; i++)
        {
            Game.RunUntil(() => game.CanThrow, withinSeconds: 2);
            Throw(game);
        }
        Game.Run(0.5f);
        Shot("end");
        Console.WriteLine($"  {game.score} points");
    }

    private static float AngleTo(TargetItem target, MiniGame5UI game)
    {
        var offset = target.Position - MiniGame5UI.rotateDirectPos;
        var flight = game.pitchCold * (1 - MathF.Sqrt(MathF.Max(0, 1 - offset.Length() / game.ThrowLength)));
        return float.RadiansToDegrees(MathF.Atan2(-offset.X - target.Speed * (flight + ReleaseSeconds), offset.Y));
    }

    private void Throw(MiniGame5UI game)
    {
        Pilot.Press(s_grip);
        Pilot.MoveTo(s_pulled);
        Game.Run(AimSeconds);
        TargetItem? Best() => game.targets
            .Where(target => target.IsBodyView && target.Y - MiniGame5UI.rotateDirectPos.Y < game.ThrowLength)
            .MaxBy(target => (target.TargetType != TargetType.Normal, target.Points));
        if (Game.RunUntil(() => Best() is not null, withinSeconds: 3) && Best() is { } best)
        {
            Pilot.MoveTo(s_pulled with { X = (AngleTo(best, game) - game.rotateAngle) / MiniGame5UI.TurnPerUnit });
            Shot(game.uIntTimer > 50 ? "aim" : game.uIntTimer > 20 ? "play" : "late");
        }
        Pilot.Release();
        Game.Run(0.45f);
        if (game.pitchCold < 1 && game.uIntTimer < 50)
            Shot("fire");
    }
}
