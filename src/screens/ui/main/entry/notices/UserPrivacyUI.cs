/*
 * Offers the two documents to read and takes the player's answer. Links and buttons alike go
 * through Answer, which plays the click and runs the given action: opening a document, quitting or
 * saving the consent. The window itself closes on the PrivacyConfirm event and not in the button's
 * handler.
 */
namespace DiamondYears.Screens;

/// <summary>Asks for consent to the privacy policy and the user agreement; refusing quits the game.</summary>
public sealed class UserPrivacyUI : Window
{
    protected override Node Build()
    {
        var privacyBtn = Link(PrivacyType.Privacy, "Privacy.Policy", "lock");
        var agreementBtn = Link(PrivacyType.Agreement, "Privacy.Agreement", "document");
        var cancelBtn = Kit.SecondaryButton(Words.Of("Privacy.Refuse"), () => Answer(Runtime.Quit)).Named("Refuse");
        // Saving the consent is all this button does; the window stays until PrivacyConfirm
        // arrives.
        var confirmBtn = Kit.PrimaryButton(Words.Of("Privacy.Accept"), () => Answer(RecordManager.Instance.SavePrivacy))
            .Named("Accept");
        return Kit.Dialog(Words.Of("Privacy.Title"),
            Kit.Body(Words.Of("Privacy.Summary")).FontSize(28).CenterText(),
            privacyBtn,
            agreementBtn,
            Kit.Footer(cancelBtn, confirmBtn));
    }

    protected override void AddListeners() => this.Listen(EventConfig.PrivacyConfirm, () => Hide());

    /// <summary>
    /// The title key serves twice, as the caption of the link and as the title of the document
    /// window, so the two cannot differ. The enum's name becomes the name of the button.
    /// </summary>
    private static Button Link(PrivacyType document, string titleKey, string icon)
    {
        var row = new Row(gap: 16)
        {
            Kit.Badge(icon, Theme.Raised, 56), Kit.Strong(Words.Of(titleKey)).Growing(), Kit.Icon("forward", 28, Theme.MutedInk),
        };
        return Kit.CardButton(() => Answer(Read), row).Backed(new(Theme.CardAlternate, Theme.Radius)).Named(document.ToString());

        // Windows take turns, and this one stays open behind the document.
        void Read() => UIController.Instance.uiFrame.OpenWindow(
            ScreenIds.UserPrivacyDetailUI, new UserPrivacyProperties(document, Texts.Screen(titleKey)), inFront: true);
    }

    private static void Answer(Action action)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        action();
    }
}
