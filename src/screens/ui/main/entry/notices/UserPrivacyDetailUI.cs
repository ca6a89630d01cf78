/*
 * Loads one of three documents from the resources and shows it in a scrolling dialog. The caller
 * picks the document and supplies the title through the properties, and OnPropertiesSet refreshes
 * the same two labels at each opening.
 */
namespace DiamondYears.Screens;

public enum PrivacyType { Privacy, Agreement, Age }

/// <summary>The document to show, and its title.</summary>
public sealed record UserPrivacyProperties(PrivacyType privacyType, string tittleText) : ScreenProperties;

/// <summary>The full text of the privacy policy, the user agreement or the age notice.</summary>
public sealed class UserPrivacyDetailUI : Window<UserPrivacyProperties>
{
    private const string privacyText = "Baseball/Documents/privacy";
    private const string agreementText = "Baseball/Documents/agreement";
    private const string ageText = "Baseball/Documents/age";

    private readonly Label titleText = Kit.Title();
    private readonly Label desText = Kit.Body().Aligned(y: Align.Start).Padded(new(Right: 16));
    private readonly ScrollView scroll;

    public UserPrivacyDetailUI() => scroll = new ScrollView(desText).High(860);

    protected override Node Build() => Kit.Dialog(default, scroll).Headed(titleText).WithClose(OnClose);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        titleText.Text = Properties.tittleText;
        // A value outside the enum gives null, and the text then stays as it was.
        var document = Properties.privacyType switch
        {
            PrivacyType.Privacy => privacyText,
            PrivacyType.Agreement => agreementText,
            PrivacyType.Age => ageText,
            _ => null,
        };
        // A resource that cannot be found shows as an empty page, not as the document opened
        // before.
        if (document is not null)
            desText.Text = Resources.LoadText(document) ?? "";
        // The scroll view is kept between openings, so without this a new document would start
        // where the last one was left.
        scroll.ScrollToTop();
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        RequestClose();
    }
}
