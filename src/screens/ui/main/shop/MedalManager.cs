/*
 * Shows one of two views in the shop: a grid of medal offers while no medal is worn, or a card
 * with the worn medal and its remaining uses. Display chooses between them from the player's medal
 * state, and has to be called again when that state changes, since nothing here listens for it.
 * The purchase buttons in both views belong to MedalItem objects, which send their current type to
 * the purchase service and answer the result with a sound.
 */
using Medals = DiamondYears.Career.ZevIvoRuve.Player.Medals;

namespace DiamondYears.Screens;

/// <summary>The shop's medals: the three on sale, or the card of the one that the player wears.</summary>
public sealed class MedalManager : Element
{
    private readonly Grid _item = new Grid(3, gap: 12)
        .Holding(MedalLook.OnSale.Select(medal => MedalLook.Offer(medal.Type, new MedalItem(medal.Type).Button)));

    public MedalManager() => Add([_item, StateCard]);

    public MedalStateCard StateCard { get; } = new();

    public Element GetMedalIconTransform() => StateCard.m_medalIconImage;

    public void Display()
    {
        (_item.Active, StateCard.Active) = (!Medals.HasXPMedal, Medals.HasXPMedal);
        // The card looks the medal up by its number, so it is filled only while a medal is worn.
        if (StateCard.Active)
            StateCard.Show((MedalType)Medals.MedalId);
    }
}

/// <summary>The button that buys one kind of medal.</summary>
public sealed class MedalItem
{
    private readonly SetRectTransformScale _Scale = new();
    private MedalType _medalType;

    public MedalItem(MedalType type)
    {
        // The handler reads _medalType at the time of the click, so a later Sell changes what this
        // same button buys.
        Button = Kit.RowButton(default, () => Buy(_medalType), "diamond").With(_Scale);
        Sell(type);
    }

    public TextButton Button { get; }

    public void Sell(MedalType type)
    {
        (_medalType, Button.Name) = (type, $"Medal{(int)type}");
        Button.Label.Show(Words.Count(MedalLook.Meta(type).Price));
    }

    public void Buy(MedalType type)
    {
        _Scale.OnButtonClick();
        ZevIvoRuve.Purchases.BuyMedal(type, OnBuySucceed, OnBuyFailed);
    }

    private static void OnBuyFailed() => Sounds.Play(SoundId.INVALID_CLICK);

    private void OnBuySucceed(string operationId)
    {
        Sounds.Play(SoundId.SPEND_DIAMOND);
        GEffectManager.Instance.CostDiamondAnimation(Button);
    }
}

/// <summary>The medal that the player wears. He can buy more of it, or a better one.</summary>
public sealed class MedalStateCard : Column
{
    private readonly Label m_nameText = Kit.Heading().OneLine(), m_effectText = Kit.Heading().OneLine();
    private readonly Label m_usesText = Kit.Strong().Colored(Theme.Gold);
    /// <summary>
    /// Copper is only a starting value. Show turns this top-up button over to the medal that is
    /// held.
    /// </summary>
    private readonly MedalItem medalItem = new(MedalType.Copper);
    private readonly Row[] m_buttons = [.. MedalLook.OnSale.Select(Upgrade)];

    public MedalStateCard() : base(gap: 12) => this.Backed(Theme.PanelFace).Padded(20).Aligned(y: Align.Start).Holding(
    [
        new Row(gap: 20)
        {
            m_medalIconImage,
            new Column(gap: 4) { m_nameText, m_effectText, new Row(gap: 8) { Kit.Note(Words.Of("Shop.UsesLeft")), m_usesText } }
                .Growing(),
            new Column(gap: 6) { Kit.Note(Words.Of("Shop.TopUp")).OneLine().CenterText(), medalItem.Button }.Wide(170),
        },
        .. m_buttons,
    ]);

    public Picture m_medalIconImage { get; } = new Picture().Sized(150);

    public void Show(MedalType held)
    {
        // Only better medals stay on offer: with type 2 held, the row of type 3 shows and those of
        // types 1 and 2 are hidden. The rows were made from OnSale in the same order, so Zip pairs
        // each medal with its own row.
        foreach (var (medal, upgrade) in MedalLook.OnSale.Zip(m_buttons))
            upgrade.Active = medal.Type > held;
        medalItem.Sell(held);
        m_medalIconImage.Sprite = MedalLook.Icon(held);
        m_nameText.Show(MedalLook.Name(held));
        m_effectText.Show(MedalLook.Effect(held));
        m_usesText.Text = Words.Number(Medals.RemainingUses);
    }

    private static Row Upgrade(MedalMeta medal) => new Row(gap: 16)
    {
        new Picture(MedalLook.Icon(medal.Type)).Sized(68),
        new Column { Kit.Strong(MedalLook.Name(medal.Type)).OneLine(), Kit.Note(Words.Of("Shop.Uses", medal.Uses)).OneLine() }
            .Growing(),
        Kit.Strong(MedalLook.Effect(medal.Type)).OneLine(),
        new MedalItem(medal.Type).Button.Wide(160),
    }.Backed(new(Theme.Raised, 18)).Padded(10);
}
