namespace DiamondYears.MiniGames;

public static class EffectConst
{
    public const float NOT_SET_SCALE = -999;
    public const float NOT_SET_SPEED = -9999;

    /// <summary>The rows of the effect table.</summary>
    public enum EffectId
    {
        Wow = 1, Miss, ToonPunchExtreme, EmojiCool, EmojiTearyEyes, EmojiInjured, EmojiAngry, EmojiBigSmile,
        GasExplosionFire, FrostExplosion, BubbleShield, FrostMissile, StarMissile, PoisonExplosion, TouchDown,
    }

    /// <summary>One copy that is reused once it is free, or a pool that grows when every copy is busy.</summary>
    public enum EffectType { Single, Multiple }
}
