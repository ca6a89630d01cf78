namespace DiamondYears.Screens;

/// <summary>Flies money, diamonds or stamina from the middle of the screen to the counters at its top.</summary>
public sealed class CashEffect : SceneSingleton<CashEffect>
{
    public const int Money = 1, Diamonds = 2, Stamina = 3;

    private readonly Element originalPos = new Element().At(0, 0);

    // The main screen puts its counters' icons in place of these markers.
    public Element cashEffectTarget { get; set; } = Marker(50);

    public Element diamondEffectTarget { get; set; } = Marker(274);

    public Element staminaEffectTarget { get; set; } = Marker(498);

    public void ShowEffect(int itemId)
    {
        switch (itemId)
        {
            case Money: GEffectManager.Instance.PlayFlyCash(originalPos, cashEffectTarget); break;
            case Diamonds: GEffectManager.Instance.PlayFlyDiamond(originalPos, diamondEffectTarget); break;
            case Stamina: GEffectManager.Instance.PlayFlyStamina(originalPos, staminaEffectTarget); break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsAlive)
            return;
        Element[] markers = [originalPos, cashEffectTarget, diamondEffectTarget, staminaEffectTarget];
        Node.Add(new Element().Holding(markers.Where(marker => marker.Parent is null)));
        Cues.Instance.ItemEffectRequested += ShowEffect;
    }

    private static Element Marker(float x) => new Element().Pinned(Anchors.TopLeft, x, -46);
}
