using System.Numerics;
using DiamondYears.MiniGames;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Drags the glove to the spot where the next ball is due, or leaves it on one spot all game.</summary>
public sealed class GloveWorkBot : MiniGameBot
{
    private const float HandSpeed = 1500;

    // The glove travels a little less far than the pointer.
    private const float PointerPerGlove = 1.14f;

    private static readonly Vector2 s_grip = new(0, -450);

    public override int Id => 2;

    protected override void Play(bool well)
    {
        Shot("rules");
        var spots = Find<MiniGame2UI>().FindAll<BallThrowTarget>().ToList();
        var (summary, start) = (Find<MiniGame2UI>().FindAll<GameSummeryPart>().Single(), Clock.Time);
        Pilot.Press(s_grip);
        while (!summary.Active && Clock.Time - start < 70)
        {
            var spot = well ? spots.MinBy(spot => spot.NextArrival ?? double.MaxValue) : spots[0];
            var way = spot is null ? default : s_grip + spot.Position * PointerPerGlove - Stage.Pointer;
            Pilot.MoveTo(Stage.Pointer + way * MathF.Min(1, HandSpeed * Clock.DeltaTime / MathF.Max(way.Length(), 1)));
            if (Clock.Time - start is > 2 and var seconds)
                Shot(seconds < 51 ? "play" : "streak");
        }
        Pilot.Release();
        PassSummary();
    }
}
