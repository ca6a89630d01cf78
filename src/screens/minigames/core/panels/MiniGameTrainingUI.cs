/*
 * Presents one announced mini-game and lets the player accept, reject or put it off. Accepting and
 * rejecting both handle the message behind the offer, while closing leaves it unhandled.
 */
namespace DiamondYears.MiniGames;

/// <summary>Offers the mini-game that the inbox announced.</summary>
public sealed class MiniGameTrainingUI : Panel<MiniGameViewDesProperties>
{
    private readonly Label _title = Kit.Title();
    private readonly MiniGamePoster _poster = new();
    private readonly Label desText = Kit.Body().FontSize(28).CenterText();

    protected override Node Build()
    {
        var rejectBtn = Kit.SecondaryButton(Words.Of("MiniGame.Reject"), OnReject).Named("Reject");
        var acceptBtn = Kit.PrimaryButton(Words.Of("MiniGame.Accept"), OnAccept, "play").Named("Accept");
        // This button lies behind the card, at sibling index 0, so a press beside the card closes
        // the panel. The card blocks input to keep presses on it from falling through to this
        // button.
        var returnBtn = new Button(OnClose) { Reacts = false };
        return Kit.Dialog(default, _poster, desText, Kit.Footer(rejectBtn, acceptBtn)).Headed(_title).WithClose(OnClose)
            .Set(dialog => (dialog.Card.BlocksInput, dialog.Add(returnBtn).SiblingIndex) = (true, 0));
    }

    protected override void OnPropertiesSet()
    {
        _title.Text = MiniGamePoster.NameOf(Properties.id);
        desText.Text = Texts.Get(ConfigTableName.cfg_miniGameTrainingPanel_lang, Words.Digits(Properties.id));
        _poster.Show(Properties.id);
        Sounds.Play(SoundId.PANEL_POPUP);
    }

    private void OnAccept()
    {
        // Accepting shares the whole path of rejecting: the message is handled and the panel
        // closes before the game opens.
        OnReject();
        MiniGameManager.Instance.OpenMiniGameScene(Properties.id - 1);
    }

    private void OnReject()
    {
        (Properties.message as FunctionMessage)?.Handle();
        OnClose();
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        RequestClose();
    }
}
