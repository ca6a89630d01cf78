/*
 * Moves a cloud along X at a steady speed and turns it round at a set distance on either side of
 * where it started.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Lets a cloud drift to and fro.</summary>
public sealed class CloudMove(Spatial cloud) : Component
{
    public float moveSpeed = 0.5f, boundaryDistance = 20;
    public bool moveRight = true;

    private Vector3 startPosition;
    private int direction;

    protected override void OnStart() => (startPosition, direction) = (cloud.Position, moveRight ? 1 : -1);

    protected override void OnFrame()
    {
        cloud.Position += direction * moveSpeed * Clock.DeltaTime * Vector3.UnitX;
        var drift = cloud.Position.X - startPosition.X;
        // The direction comes from the side the cloud is on, not from a flip, so one still past
        // the boundary in the next frame keeps heading back.
        if (MathF.Abs(drift) >= boundaryDistance)
            direction = -MathF.Sign(drift);
    }
}
