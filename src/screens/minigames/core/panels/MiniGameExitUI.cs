/*
 * Offers the ways out of a paused mini-game. OnPropertiesSet flags the game as being in its exit
 * dialog and shows its poster. Resuming continues the scene, clears that flag and closes the panel
 * before it tells the manager that play goes on, while leaving closes the scene with no result set
 * here.
 */
namespace DiamondYears.MiniGames;

/// <summary>Stands over a paused mini-game and asks whether to play on.</summary>
public sealed class MiniGameExitUI : Panel<MiniGameDataProperties>
{
    private readonly MiniGamePoster _poster = new();

    /// <summary>Ends the paused game as a win.</summary>
    public void OnVideo()
    {
        // The state has to be set before the win panel opens: that panel gets the same Properties
        // and reads WIN from them to decide whether the prize counts as won.
        Properties.miniGame.State = MiniGameState.WIN;
        MiniGameManager.Instance.CloseMiniGameScene();
        ScreenEvents.OpenPanel(ScreenIds.MiniGameWinUI, Properties);
        RequestClose();
    }

    protected override Node Build()
    {
        var exitBtn = Kit.SecondaryButton(Words.Of("MiniGame.Leave"), OnLeave).Named("Quit");
        var continueBtn = Kit.PrimaryButton(Words.Of("Continue"), OnClose, "play").Named("Resume");
        var warning = Kit.Body(Words.Of("MiniGame.ExitWarning")).FontSize(28).CenterText();
        return Kit.Scene(Art.Lights,
            Kit.Dialog(Words.Of("MiniGame.Paused"), _poster, warning, Kit.Footer(exitBtn, continueBtn)).WithClose(OnClose));
    }

    protected override void OnPropertiesSet()
    {
        ScreenEvents.ClosePanel(ScreenIds.MiniGameHintsUI);
        Sounds.Play(SoundId.PANEL_POPUP);
        Properties.miniGame.IsInExit = true;
        _poster.Show(Properties.miniGame.CFG.id);
    }

    private void OnClose()
    {
        MiniGameManager.Instance.ContinueMiniGameScene();
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        Properties.miniGame.IsInExit = false;
        RequestClose();
        MiniGameManager.Instance.OnContinueGame();
    }

    private void OnLeave()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        MiniGameManager.Instance.CloseMiniGameScene();
        RequestClose();
    }
}
