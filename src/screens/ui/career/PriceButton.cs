/*
 * Puts a caption and a price counter on one button, and lets a diamond price follow the wallet.
 * PriceButton only paints what it is told; DiamondButton decides whether the price is affordable,
 * again on each change of Price or of the wallet.
 */
namespace DiamondYears.Screens;

/// <summary>A button that costs something. Its price turns red while the player cannot pay it.</summary>
public class PriceButton : Button
{
    private static readonly Color s_tooDear = Color.Hex(0xFF0000);

    private readonly Label _price = Kit.Numeral(30).Colored(Color.White);

    public PriceButton(Caption text, string currencyIcon, Action clicked) : base(clicked)
    {
        (Background, Height, Padding) = (Theme.SecondaryFace, 92, (16, 0));
        Add(new Row(gap: 12)
        {
            new Label(text, Theme.ButtonText).FontSize(28).OneLine().CenterText().Growing(),
            Kit.Counter(currencyIcon, _price).Backed(new(Theme.Night, Surface.Round)),
        });
    }

    public void ShowPrice(Caption price, bool affordable)
    {
        // Text and colour are set together, so red clears once the price can be paid. The button
        // itself stays clickable.
        _price.Show(price);
        _price.Color = affordable ? Color.White : s_tooDear;
    }
}

/// <summary>A price in diamonds, which follows the wallet.</summary>
public sealed class DiamondButton : PriceButton, IDiamondButton
{
    public DiamondButton(Caption text, Action clicked) : base(text, "diamond", clicked) =>
        this.Listen(EventConfig.DiamondChanged, SetDiamondTextColor);

    public int Price
    {
        get;
        set
        {
            field = value;
            SetDiamondTextColor();
        }
    }

    public void ShowDiamondsSpent() => GEffectManager.Instance.CostDiamondAnimation(this);

    public void Disable() => Interactable = false;

    /// <summary>
    /// Having exactly the price is enough: 30 diamonds pay for a price of 30, while 29 turn it red.
    /// </summary>
    private void SetDiamondTextColor() => ShowPrice(Words.Count(Price), DiamondServiceManager.Instance.Diamond >= Price);
}
