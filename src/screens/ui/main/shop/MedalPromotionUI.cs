/*
 * Advertises the medals on sale, each over a button that leads to the shop instead of buying on
 * the spot. The row of the worn medal is built once in the constructor, placed at the top by
 * Build, and filled or hidden whenever the panel's properties are set.
 */
using Medals = DiamondYears.Career.ZevIvoRuve.Player.Medals;

namespace DiamondYears.Screens;

/// <summary>Advertises the experience medals and leads to them in the shop. A medal in use is shown above them, as the shop shows it.</summary>
public sealed class MedalPromotionUI : Panel
{
    private readonly Picture _wornIcon = new Picture().Sized(68);
    private readonly Label _wornName = Kit.Strong().OneLine(), _wornEffect = Kit.Strong().OneLine();
    private readonly Label _wornUses = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Row _worn;

    public MedalPromotionUI() => _worn = new Row(gap: 16)
    {
        _wornIcon,
        new Column(gap: 2) { _wornName, new Row(gap: 8) { Kit.Note(Words.Of("Shop.UsesLeft")).OneLine(), _wornUses } }.Growing(),
        _wornEffect,
    }.Backed(new(Theme.Raised, 18)).Padded(10).Named("WornMedal");

    protected override Node Build() => Kit.Dialog(Words.Of("Shop.Medals"),
        _worn,
        Kit.Body(Words.Of("Shop.Pitch")).CenterText(),
        new Grid(3, gap: 10).Holding(MedalLook.OnSale.Select(medal =>
            MedalLook.Offer(medal.Type, Kit.RowButton(Words.Of("Shop.Title"), OpenShop).Named($"Promotion{(int)medal.Type}")))),
        Kit.Footer(Kit.SecondaryButton(Words.Of("Shop.Later"), OnClose).Named("Later"))).WithClose(OnClose).Dark();

    protected override void OnPropertiesSet()
    {
        var held = (MedalType)Medals.MedalId;
        // The range check protects the lookups below, because Effect reads the medal table at the
        // type's number minus one.
        _worn.Active = Medals.HasXPMedal && held is >= MedalType.Copper and <= MedalType.Gold;
        if (!_worn.Active)
            return;
        _wornIcon.Sprite = MedalLook.Icon(held);
        _wornName.Show(MedalLook.Name(held));
        _wornEffect.Show(MedalLook.Effect(held));
        _wornUses.Text = Words.Number(Medals.RemainingUses);
    }

    private void OpenShop()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // The shop is opened before the event goes out, because ShopUI is what listens for it. It
        // answers by scrolling its list to the end, where the medals stand.
        ScreenEvents.OpenPanel(ScreenIds.ShopUI);
        EventManager.Instance.Dispatch(EventConfig.OnIntendToBuyMedal);
        Hide();
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        Hide();
    }
}
