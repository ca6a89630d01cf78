/*
 * Turns presses of one button into game actions, chosen by the state of GameManager. Entering the
 * game shows the prompt and, while the tutorial key still reads 0, starts a demonstration that
 * swings by itself. The first press then ends the demonstration and starts the game, and later
 * presses swing. The button goes dead during its own dip and after the game is over.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The hit button. Its first press starts a game and every later one swings. For a newcomer it shows how.</summary>
public sealed class ButtonClick : Element
{
    public const string MINIGAME9_TUTORIAL_KEY = "minigame9_tutorial";

    private const int DemonstrationSwings = 10;
    private const float DemonstrationInterval = 1.5f;

    private readonly Button btn_Hit;
    private readonly Element spr_point = new Picture("UI/Tutorial/hand").Sized(104, 130).At(-86, 108).Hidden();
    private readonly Label _prompt =
        Kit.Tag(Theme.Night.WithAlpha(0.85f), Words.Of("HomeRun.Prompt")).FontSize(26).Padded((20, 12));
    private Tween? autoSwingRoutine;

    public ButtonClick()
    {
        // The button is disabled for a moment on every press, so greying is off to keep it from
        // flickering. The hand lies near it and lets presses through.
        btn_Hit = Add(Hud.MainButton(Words.Of("HomeRun.Swing"), OnPointerDown).Named("Swing"));
        (btn_Hit.GreysOut, spr_point.Rotation, spr_point.IgnoresInput) = (false, 215, true);
        Add([spr_point, _prompt.Wide(420).Lines(2).At(-330, -20)]);
    }

    protected override void OnCreate()
    {
        GameEvents.Instance.OnEnterGameEvent.Add(this, HandleRestartGame);
        GameEvents.Instance.OnGameOverEvent.Add(this, HandleGameOver);
    }

    private void OnPointerDown()
    {
        var game = GameManager.Instance;
        if (game.currentState == GameState.GameOver)
            return;
        // The dip takes 2 × 0.05 = 0.1 seconds, and until then a second press does not count. The
        // state is read again at its end, so a game that finished meanwhile keeps the button off.
        btn_Hit.Dip(PressAnimation.Quick).OnComplete(() => btn_Hit.Interactable = game.currentState != GameState.GameOver);
        btn_Hit.Interactable = false;
        if (game.currentState != GameState.GameEnter)
        {
            game.BatterSwing();
            return;
        }
        Preferences.SetInt(MINIGAME9_TUTORIAL_KEY, 1);
        spr_point.Active = _prompt.Active = false;
        autoSwingRoutine?.Kill();
        AudioManager.Instance.StopBgm();
        game.StartNewGame();
    }

    private void HandleRestartGame()
    {
        btn_Hit.Interactable = _prompt.Active = true;
        CheckTutorial();
        Sounds.Overlay(SoundId.START);
    }

    private void HandleGameOver() => btn_Hit.Interactable = false;

    private void CheckTutorial()
    {
        autoSwingRoutine?.Kill();
        if (Preferences.GetInt(MINIGAME9_TUTORIAL_KEY) == 0)
            autoSwingRoutine = AutoSwing();
    }

    /// <summary>
    /// Ten rounds of 1.5 seconds, 15 in all. It calls BatterSwing directly and not OnPointerDown,
    /// so a demonstration neither starts a game nor marks the tutorial as seen.
    /// </summary>
    private Sequence AutoSwing()
    {
        spr_point.Active = true;
        return this.NewSequence()
            .AppendCallback(() => btn_Hit.Dip(PressAnimation.Quick).OnComplete(GameManager.Instance.BatterSwing))
            .AppendInterval(DemonstrationInterval)
            .Looping(DemonstrationSwings)
            .OnComplete(() => spr_point.Active = false);
    }
}
