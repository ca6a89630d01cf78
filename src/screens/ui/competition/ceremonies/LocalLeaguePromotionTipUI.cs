/*
 * Shows a short tip in a dialog over a backdrop button. Callers go through the static helper,
 * which packs title, text and optional picture into the properties record and opens the panel by
 * its id. Build lays the dialog out, and OnPropertiesSet then fills its labels and picture. The OK
 * button, the close button and the backdrop all end in RequestClose.
 */
namespace DiamondYears.Screens;

/// <summary>A tip's title, text and, if it has one, picture.</summary>
public sealed record LocalLeaguePromotionTipUIProperties(string Title, string Content, Sprite? Sprite = null) : ScreenProperties;

/// <summary>A plain tip, closed by its button or by a click beside it.</summary>
public sealed class LocalLeaguePromotionTipUI : Panel<LocalLeaguePromotionTipUIProperties>
{
    private readonly Label _TitleText = Kit.Title(), _ContentText = Kit.Body().FontSize(28).CenterText();
    private readonly Picture _Image = new Picture().High(220);
    private readonly Button _DarkBgButton;

    public LocalLeaguePromotionTipUI() => _DarkBgButton = new Button(RequestClose) { Reacts = false };

    protected override Node Build()
    {
        var dialog = Kit.Dialog(default, _Image, _ContentText, Kit.Footer(Kit.PrimaryButton(Words.Of("OK"), RequestClose)));
        // At index 0 the button lies behind the card, so it catches clicks beside it without
        // covering the text.
        dialog.Add(_DarkBgButton).SiblingIndex = 0;
        // Without this a click on the card itself could fall through to the backdrop button and
        // close the tip.
        dialog.Card.BlocksInput = true;
        return dialog.Headed(_TitleText).WithClose(RequestClose);
    }

    protected override void OnPropertiesSet()
    {
        (_TitleText.Text, _ContentText.Text, _Image.Sprite) = Properties;
        _Image.Active = Properties.Sprite is not null;
    }
}

/// <summary>Opens and closes the tip.</summary>
public static class LocalLeaguePromotionTipUIHelper
{
    public static void Show(string title, string content, Sprite? sprite = null) =>
        ScreenEvents.OpenPanel(ScreenIds.LocalLeaguePromotionTipUI, new LocalLeaguePromotionTipUIProperties(title, content,
            sprite));

    public static void Close() => ScreenEvents.ClosePanel(ScreenIds.LocalLeaguePromotionTipUI);
}
