/*
 * Plays currency effects from pools on its own canvas, which GeneralUtils reaches through
 * Instance. Each kind of effect has a template; Take borrows an effect of that kind and sets its
 * start, one of the FlyEffect flights runs, and its completion callback returns the effect. A loan
 * thus lasts until the last icon has landed, and overlapping calls get separate effects.
 */
namespace DiamondYears.Screens;

/// <summary>Shows gains as icons that fly to their counter, and spent diamonds as a burst. It draws above all screens.</summary>
public sealed class GEffectManager : SceneSingleton<GEffectManager>
{
    private const int CanvasOrder = 50;
    private const float BumpScale = 3, BumpSeconds = 0.2f;

    /// <summary>
    /// A template only holds the recipe; its function runs when the pool has no free effect.
    /// </summary>
    private static readonly EffectTemplate DiamondFlyTemplate = Currency("diamond");
    private static readonly EffectTemplate CashFlyTemplate = Currency("money");
    private static readonly EffectTemplate StaminaFlyTemplate = Currency("stamina");
    private static readonly EffectTemplate SimpleLightTemplate =
        new("light", () => new FlyEffect(() => new Picture(Art.Glow).Sized(44).Colored(Theme.Gold), range: 320));

    /// <summary>
    /// One bump for all targets: a landing on one counter finishes a bump still running on another.
    /// </summary>
    private Sequence? se;

    /// <summary>Holds the pools, and with them every effect.</summary>
    public Canvas Overlay { get; } = new(CanvasOrder) { IgnoresInput = true };

    /// <param name="flyTarget">It swells to three times its size, so it should be the counter's icon.</param>
    public void PlayFlyDiamond(Element parent, Element flyTarget, Vector2 startPos = default)
    {
        PlayFlyEffect(DiamondFlyTemplate, parent, flyTarget, startPos);
        Sounds.Play(SoundId.BOOM);
    }

    public void PlayFlyCash(Element parent, Element flyTarget, Vector2 startPos = default)
    {
        PlayFlyEffect(CashFlyTemplate, parent, flyTarget, startPos);
        Sounds.Play(SoundId.MONEY);
    }

    public void PlayFlyStamina(Element parent, Element flyTarget, Vector2 startPos = default) =>
        PlayFlyEffect(StaminaFlyTemplate, parent, flyTarget, startPos);

    public void PlayFlyLight(Element parent, Element flyTarget, Vector2 startPos = default) =>
        PlayFlyEffectLight(SimpleLightTemplate, parent, flyTarget, startPos);

    /// <summary>
    /// Shares the diamond pool with PlayFlyDiamond, so either can reuse the other's effects and
    /// their icons.
    /// </summary>
    public void CostDiamondAnimation(Element parent) => PlayBoomEffect(DiamondFlyTemplate, parent);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call can end this instance, and a dead one must not add its canvas.
        if (IsAlive)
            Node.Add(Overlay);
    }

    private static EffectTemplate Currency(string icon) => new(icon, () => new FlyEffect(() => Kit.Icon(icon, 36), range: 190));

    /// <summary>
    /// The cast relies on templates of one name making the same type, here FlyEffect. A pooled
    /// effect keeps the values of its last loan, so both are set each time.
    /// </summary>
    private static FlyEffect Take(EffectTemplate template, Element parent, Vector2 startPos)
    {
        var effect = (FlyEffect)GeneralUtils.CloneObjectFromPool(template);
        (effect.parentOfCurrency, effect.startPos) = (parent, startPos);
        return effect;
    }

    private static void Release(FlyEffect effect) => GeneralUtils.RecylseToPool(effect, isRestParent: true);

    private void PlayFlyEffect(EffectTemplate template, Element parent, Element flyTarget, Vector2 startPos)
    {
        var effect = Take(template, parent, startPos);
        Sounds.Play(SoundId.BOOM);
        // The first callback runs for each icon and bumps the target; the second runs once, after
        // the last, and gives the effect back.
        effect.Play(flyTarget, () => PlayJumpEffect(flyTarget), () => Release(effect));
    }

    // No burst sound and no bump of the target: each light chimes as it lands.
    private static void PlayFlyEffectLight(EffectTemplate template, Element parent, Element flyTarget, Vector2 startPos)
    {
        var effect = Take(template, parent, startPos);
        effect.PlayLight(flyTarget, null, () => Release(effect));
    }

    private static void PlayBoomEffect(EffectTemplate template, Element parent)
    {
        // The parent is the place of the burst here, as there is no target to fly to.
        var effect = Take(template, parent, parent.WorldPosition);
        effect.PlayBoom(null, () => Release(effect));
    }

    private void PlayJumpEffect(Element target)
    {
        // Completed, not killed, so that a target caught while swollen ends at its normal size,
        // even when the next bump is for another one.
        se?.Complete();
        target.Scale = Vector2.One;
        // Up to 3 and back takes 0.4 seconds; icons that land sooner than that cut the bump short
        // and start it afresh.
        se = new Sequence().Append(target.ScaleTo(BumpScale, BumpSeconds)).Append(target.ScaleTo(1, BumpSeconds));
        Sounds.Overlay(SoundId.JUMP);
    }
}
