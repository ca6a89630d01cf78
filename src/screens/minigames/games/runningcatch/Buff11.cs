/*
 * Falls for six seconds once SetType and BuffFly have been called, and gives the runner its type
 * on touch. Caught or landed, it is parked first and then raises Inactive, which returns it to the
 * pool.
 */
namespace DiamondYears.MiniGames;

/// <summary>A falling pickup that helps or hinders the runner who touches it.</summary>
public sealed class Buff11(Player11 runner) : FallingItem(runner)
{
    private const float FallSeconds = 6;

    public event Action<Buff11>? Inactive;

    public BuffPools.BuffType buffType { get; private set; }

    public void SetType(BuffPools.BuffType type) => (buffType, Sprite) = (type, BuffPools.SpriteOf(type));

    public void BuffFly() => Fall(this.MoveYTo(Floor, FallSeconds));

    public override void SetInactive()
    {
        base.SetInactive();
        Inactive?.Invoke(this);
    }

    protected override void OnCaught(Player11 runner) => runner.AddBuff(buffType);
}
