/*
 * Lays out the end-of-game dialog with its two figures, the best score and the buttons, whose
 * actions the owner passes in. ShowScore fills the figures and Open brings the card up with music
 * and perhaps confetti; the two are separate calls. The music plays on until StopMusic or the
 * card's destruction ends it.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The runs and home runs of the game that has just ended.</summary>
public sealed class ResultCard : Element
{
    public readonly Button btn_restart;

    private readonly Label scoreText = Kit.Numeral(110).Colored(Theme.Gold).Named("txt_score");
    private readonly Label homerunText = Kit.Numeral(110).Named("txt_score");
    private readonly Particles _confetti = Celebration.Confetti();
    private AudioChannel? _music;

    public ResultCard(Action restart, Action back)
    {
        btn_restart = Kit.SecondaryButton(Words.Of("MiniGame.Restart"), restart).Named("btn_restart");
        var btn_back = Kit.PrimaryButton(Words.Of("Continue"), back).Named("btn_back");
        var figures = new Row(gap: 16)
        {
            Kit.Stat(Words.Of("HomeRun.Runs"), scoreText).Named("score").Backed(Theme.PanelFace).Padded(24),
            Kit.Stat(Words.Of("HomeRun.HomeRuns"), homerunText).Named("homerun").Backed(Theme.PanelFace).Padded(24),
        }.Named("result");
        var best = new Row(gap: 12) { Kit.Icon("trophy", 36, Theme.Gold), HighScore }.Aligned(Align.Center);
        var dialog = Kit.Dialog(Words.Of("HomeRun.GameOver"), figures, best, Kit.Footer(btn_restart, btn_back));
        Add([dialog.Dark().Colored(Theme.Shade.WithAlpha(0.55f)), _confetti]);
    }

    /// <summary>
    /// The initializer runs before the constructor body, which can therefore place the label in its
    /// row. Its text is set from outside.
    /// </summary>
    public Label HighScore { get; } = Kit.Heading().OneLine();

    public void ShowScore()
    {
        var score = GameManager.Instance.scoreManager;
        (scoreText.Text, homerunText.Text) = (Words.Number(score.currentScore), Words.Number(score.Homeruns));
    }

    /// <summary>
    /// A restart leaves the card inactive, without input and scaled to 0, so all three are put back
    /// first.
    /// </summary>
    public void Open()
    {
        (Active, Interactable, Scale) = (true, true, Vector2.One);
        _music = AudioManager.Instance.PlaySoundWithoutBreak(SoundId.GAMEOVER_BG);
        // Saving a record raises highScore to the score itself, hence >= and not >. A score of 0
        // gets no confetti, even against a best of 0.
        if (GameManager.Instance.scoreManager is { currentScore: > 0 } score && score.currentScore >= score.highScore)
            _confetti.Play();
    }

    public void StopMusic() => _music?.Stop();

    protected override void OnDestroy() => StopMusic();
}
