namespace DiamondYears.Engine;

/// <summary>How a tween spends its time. The families come in threes: in, out and in-out.</summary>
public enum Ease
{
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Linear,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress made when the share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        var family = ease - (int)ease % 3;
        return (ease - family) switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => t,
    };

    // Four parabolas, each a quarter as deep as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (centre, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f)
        };
        return (x - centre) * (x - centre) + floor;
    }
}
