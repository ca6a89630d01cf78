namespace DiamondYears.Screens;

/// <summary>Advertises the experience medals and leads to them in the shop.</summary>
public sealed class MedalPromotionUI : Panel
{
    protected override Node Build() => Kit.Dialog(Words.Of("Shop.Medals"),
        Kit.Body(Words.Of("Shop.Pitch")).CenterText(),
        new Grid(3, gap: 10).Holding(MedalLook.OnSale.Select(medal =>
            MedalLook.Offer(medal.Type, Kit.RowButton(Words.Of("Shop.Title"), OpenShop).Named($"Promotion{(int)medal.Type}")))),
        Kit.Footer(Kit.SecondaryButton(Words.Of("Shop.Later"), OnClose).Named("Later"))).WithClose(OnClose).Dark();

    private void OpenShop()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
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
