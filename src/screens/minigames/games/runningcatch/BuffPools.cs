/*
 * Supplies FallingPool with buffs, while the spawning, pausing and guide steps stay in the base
 * class. The weights add up to 12, of which the harmful types hold 9.
 */
namespace DiamondYears.MiniGames;

/// <summary>Drops the buffs, three in four of them harmful.</summary>
public sealed class BuffPools(Player11 runner) : FallingPool<Buff11, BuffPools.BuffType>(interval: 3.5f,
    (BuffType.SlowDown, 3), (BuffType.ReverseDirect, 3), (BuffType.Shelter, 3), (BuffType.Shield, 2), (BuffType.DoubleScore, 1))
{
    public enum BuffType { SlowDown, ReverseDirect, Shelter, Shield, DoubleScore, Max }

    public static Sprite SpriteOf(BuffType type) => new($"{ResPath.MINI_GAME_PATH}BuffSprite/Buff{type}");

    public static bool IsHarmful(BuffType type) => type is BuffType.SlowDown or BuffType.ReverseDirect or BuffType.Shelter;

    /// <summary>
    /// Any buff that leaves play counts as a guide step, since none of them has split children.
    /// </summary>
    protected override Buff11 Create() => new Buff11(runner).Set(buff => buff.Inactive += _ => Release(buff, isGuideStep: true));

    protected override void Drop(Buff11 item, BuffType type)
    {
        item.SetType(type);
        item.Position = PlaceOnStrip(inset: 0);
        item.BuffFly();
    }
}
