/*
 * Shows a short flash where the bat met the ball. A hit sets the position, the starting scale and
 * the frame count; OnFrame then grows the flash and counts down while Paint draws it.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The flash at the crack of the bat, which grows for three frames and is gone.</summary>
public sealed class BallHitEffect : Spatial
{
    private const int Frames = 3;

    private static readonly Vector3 s_startScale = new(0.407f, 0.5f, 0.629f), targetScale = new(0.814f, 1, 1.258f);
    private static readonly Sprite s_picture = new("UI/HomeRun/flash");

    /// <summary>
    /// Frames still to go; at 0 nothing grows or is drawn.
    /// </summary>
    private int showFrames;

    public BallHitEffect() => Layer = WorldLayers.Flashes;

    private bool isShowing => showFrames > 0;

    protected override void OnStart() => GameEvents.Instance.OnBallHitEvent.Add(this, OnBallHit);

    protected override void OnFrame()
    {
        if (isShowing)
            Scale += (targetScale - s_startScale) / showFrames--;
    }

    protected override void Paint(WorldPainter painter)
    {
        // Only the Y of the scale sets the size: 0.55 × 0.5 = 0.275 at the start.
        if (isShowing)
            painter.Billboard(s_picture, Position, new(0.55f * Scale.Y));
    }

    private void OnBallHit(Ball ball, Vector3 force, float power)
    {
        // Misses and fouls give no flash. A new hit restarts one that is still showing.
        if (ball.HitResult is not (HitResult.Miss or HitResult.Foul))
            (Position, Scale, showFrames) = (ball.Position, s_startScale, Frames);
    }
}
