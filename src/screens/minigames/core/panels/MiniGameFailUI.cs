/*
 * Shows a text and a dejected figure for the lost game, then either restarts that game or just
 * closes. Both buttons first ask the guard, which OnPropertiesSet starts anew at each opening, so
 * a press left over from the game does nothing.
 */
namespace DiamondYears.MiniGames;

/// <summary>Offers another try at a mini-game that was lost.</summary>
public sealed class MiniGameFailUI : Panel<MiniGameDataProperties>
{
    private readonly MiniGamePoster _poster = new();
    private readonly OpeningGuard _guard = new();
    private readonly Label desText = Kit.Body().FontSize(28).CenterText();

    private int GameId => Properties.miniGame.CFG.id;

    protected override Node Build()
    {
        var quitBtn = Kit.SecondaryButton(Words.Of("MiniGame.Leave"), OnLeave).OnKey(Shortcut.Cancel).Named("Quit");
        var noVideoBtn = Kit.PrimaryButton(Words.Of("MiniGame.Restart"), OnNoAdvBtn, "refresh").Named("Restart");
        return Kit.Dialog(Words.Of("MiniGame.FailTitle"), _poster, desText, Kit.Footer(quitBtn, noVideoBtn));
    }

    protected override void OnPropertiesSet()
    {
        desText.Text = Texts.Get(ConfigTableName.cfg_miniGameFail_lang, Words.Digits(GameId));
        _poster.Show(GameId, Moves.Dejected);
        _guard.Open();
        Sounds.Play(SoundId.PANEL_POPUP);
    }

    private void OnNoAdvBtn()
    {
        if (_guard.Swallows())
            return;
        Sounds.Play(SoundId.INCREASE);
        RequestClose();
        // Game ids count from 1 but the manager takes an index from 0, so game 4 is opened as 3.
        MiniGameManager.Instance.OpenMiniGameScene(GameId - 1);
    }

    private void OnLeave()
    {
        if (_guard.Swallows())
            return;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        RequestClose();
    }
}
