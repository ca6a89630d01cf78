/*
 * Runs a tug-of-war over one number, which starts at 0.5 and is raised by the player's taps and
 * lowered by the rival's timed beats. StartGame fades the rules card out and BeginBout then draws
 * the rival's pace and opens the bout. While it is open, OnFrame lets the rival push, shows the
 * number on the bar and the wrestlers, and ends the bout once it reaches 0 or 1. EndGame sets the
 * state, and the end screen plays its picture before leaving for the win or fail panel.
 */
namespace DiamondYears.MiniGames;

/// <summary>A duel of taps against a team-mate who pushes back at a steady beat.</summary>
[MiniGameScene(3)]
public sealed class ArmWrestlingGameUI : MiniGameBase
{
    private const float STEP_VALUE = 10;
    private const float STEP_RATIO = 0.008f;
    private const float PLAYER_INACTIVE_THRESHOLD = 0.5f;
    private const float PROGRESS_BAR_MAX_VALUE = 1;
    private const float PROGRESS_LOWER_THRESHOLD = 0.35f;
    private const float PROGRESS_UPPER_THRESHOLD = 0.65f;
    private const float Even = 0.5f;
    private const float RivalTiresAt = 0.8f;
    /// <summary>
    /// With STEP_VALUE and STEP_RATIO, a tap is worth 0.3 × 10 × 0.008 = 0.024 and a rival's beat
    /// 0.016. From 0.5 that makes 21 unanswered taps to win, or 32 unanswered beats to lose.
    /// </summary>
    private const float _PlayerClickPower = 0.3f;
    private const float _AIClickPower = 0.2f;

    private readonly Wrestlers _wrestlers = new();
    private readonly Bar _slider = new(36, Theme.Gold);
    private readonly Element _WinImage = ResultPicture("trophy", "Wrestling.Won", Theme.Gold);
    private readonly Element _LoseImage = ResultPicture("down", "Wrestling.Lost", Theme.BadOnDark);
    private readonly Element _ResultCanvasGroup = Kit.Overlay().Colored(Theme.Shade.WithAlpha(0.55f));
    private readonly RulesCard _CanvasGroup;
    private bool _ShouldPlayerWin = true, _IsGameActive;
    /// <summary>
    /// _ProgressBarValue is kept unclamped and may pass either end by part of a step; only what is
    /// shown is clamped. _PlayerInactiveTimer adds up the rival's rest in RivalRests, and taps do
    /// not touch it.
    /// </summary>
    private float _AIClickInterval = 0.2f, _ProgressBarValue = Even, _PlayerInactiveTimer;
    private double _LastAiClickTime;

    public ArmWrestlingGameUI() => _CanvasGroup = new(Words.Of("MiniGame.Name3"), StartGame,
        RulesCard.Rule("training", Words.Of("Wrestling.RulePush")),
        RulesCard.Rule("trophy", Words.Of("Wrestling.RuleGoal")));

    public void StartGame()
    {
        // Both the card's start button and OnGameStart lead here. Dropping a fade already under
        // way keeps its completion from beginning a second bout.
        _CanvasGroup.KillTweens();
        _CanvasGroup.Show().FadeTo(0, 1).OnComplete(BeginBout);
    }

    public void PlayerClick()
    {
        if (!_IsGameActive)
            return;
        _ProgressBarValue += _PlayerClickPower * STEP_VALUE * STEP_RATIO;
        Sounds.Play(SoundId.CLICK_SCREEN);
    }

    public void AiClick()
    {
        if (_IsGameActive)
            _ProgressBarValue -= _AIClickPower * STEP_VALUE * STEP_RATIO;
    }

    public void SetProgressBarValue(float value, bool switchAnimation)
    {
        _wrestlers.Balance = _slider.Fill = Math.Clamp(value, 0, PROGRESS_BAR_MAX_VALUE);
        if (switchAnimation)
        {
            // From 0.35 to 0.65, both ends included, the bout counts as even; outside that band
            // both wrestlers strain.
            var isEven = value is >= PROGRESS_LOWER_THRESHOLD and <= PROGRESS_UPPER_THRESHOLD;
            _wrestlers.Animation = isEven ? Wrestlers.EvenStruggle : Wrestlers.Straining;
        }
    }

    public void EndGame(bool playerWon)
    {
        // Closed before the state changes, so that no tap or beat can move the result once the
        // ending has begun.
        _IsGameActive = false;
        State = playerWon ? MiniGameState.WIN : MiniGameState.FAIL;
        // Comes after the Straining that OnFrame has just set. Balance stays where it ended, so at
        // rest the winner looks happy and the loser sad.
        _wrestlers.Animation = Wrestlers.AtRest;
    }

    protected override Node Build()
    {
        var tug = new Column(gap: 8)
        {
            new Row
            {
                Kit.Overline(Words.Of("Wrestling.You")).Colored(Theme.Gold).Growing(),
                Kit.Overline(Words.Of("Wrestling.Rival")).Growing().Set(label => label.TextAlign = Align.End),
            },
            new Element { _slider, new Box(Color.White, 2).Sized(4, 48).At(0, 0) },
        };
        var _PlayerClickButton = Hud.MainButton(Words.Of("Wrestling.Push"), PlayerClick)
            .Pinned(Anchors.Bottom, y: 28).Named("Push");
        return Kit.Scene(Scenery.Clubhouse,
            _wrestlers, Hud.Board(tug.Wide(470).Padded(new(Bottom: 10))), _PlayerClickButton,
            _CanvasGroup, Hud.Back(OpenExitPanel), _ResultCanvasGroup.Holding(_WinImage, _LoseImage));
    }

    protected override void OnTips()
    {
        SetProgressBarValue(_ProgressBarValue, switchAnimation: false);
        (_wrestlers.Animation, _CanvasGroup.Active, _ResultCanvasGroup.Active) = (Wrestlers.AtRest, true, false);
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        StartGame();
    }

    protected override void OnReStart()
    {
        base.OnReStart();
        State = MiniGameState.START;
    }

    protected override void OnWin() => ShowEndScreen(playerWon: true);

    protected override void OnFail() => ShowEndScreen(playerWon: false);

    protected override void OnFrame()
    {
        if (!_IsGameActive)
            return;
        // The order of the two tests matters: RivalRests advances a timer, so it may be asked only
        // when a beat is due.
        if (Clock.Time - _LastAiClickTime >= _AIClickInterval && !RivalRests())
        {
            AiClick();
            // Set to the present and not moved on by one interval, so a long frame costs the rival
            // beats instead of giving him a burst of them.
            _LastAiClickTime = Clock.Time;
        }
        SetProgressBarValue(_ProgressBarValue, switchAnimation: true);
        if (_ProgressBarValue is >= PROGRESS_BAR_MAX_VALUE or <= 0)
            EndGame(playerWon: _ProgressBarValue > 0);
    }

    private static Element ResultPicture(string icon, string key, Color color) => new Column(gap: 8)
    {
        Kit.Badge(icon, color.Darker(0.15f), 160),
        Kit.Banner(100, Words.Of(key)).OneLine().Colored(color),
    }.Wide(600).At(0, 370).Hidden();

    private static void ShowResultImage(Element picture, Element other, Action completed)
    {
        (picture.Active, other.Active, picture.Scale, picture.Rotation) = (true, false, Vector2.Zero, -15);
        // The parts overlap and the last, the fade, ends at 0.7 + 0.5 = 1.2 seconds. The picture
        // then pulses for another second before completed runs.
        picture.NewSequence()
            .Insert(0, picture.ScaleTo(1.2f, 0.4f).Eased(Ease.OutBack))
            .Insert(0.4f, picture.ScaleTo(1, 0.2f).Eased(Ease.OutElastic))
            .Insert(0.4f, picture.RotateTo(15, 0.3f))
            .Insert(0.7f, picture.RotateTo(0, 0.3f).Eased(Ease.InOutBack))
            .Insert(0.7f, picture.FadeTo(1, 0.5f))
            .OnComplete(() =>
            {
                picture.Punch(new(0, 10), 0.3f, swingsPerSecond: 2);
                picture.ScaleTo(1.05f, 0.5f).Eased(Ease.InOutSine).Looping(kind: Loop.Yoyo);
                picture.Delay(1, () =>
                {
                    // The pulse loops without end, so it has to be killed before the screen is
                    // left.
                    picture.KillTweens();
                    completed();
                });
            });
    }

    // Half of all bouts secretly favour the player, with a slower rival who tires near the end.
    private void BeginBout()
    {
        (_CanvasGroup.Active, _ProgressBarValue, _LastAiClickTime) = (false, Even, Clock.Time);
        _ShouldPlayerWin = Rng.Value > 0.5f;
        // To hold the rival level takes two thirds of a tap per interval: about 2.9 taps a second
        // at 0.23 and 4.4 at 0.15.
        _AIClickInterval = _ShouldPlayerWin ? Rng.Range(0.18f, 0.23f) : Rng.Range(0.15f, 0.18f);
        (_IsGameActive, _wrestlers.Animation) = (true, Wrestlers.EvenStruggle);
    }

    /// <summary>
    /// Slows a favoured player's rival once the value is 0.8 or more. While he rests his beat stays
    /// due, so this is asked each frame until 0.5 seconds have added up, and then one beat goes
    /// through. At an interval of 0.2 he thus pushes about every 0.7 seconds. At 1 or above he
    /// keeps resting, so he cannot pull the value back before OnFrame sees the win.
    /// </summary>
    private bool RivalRests()
    {
        if (!_ShouldPlayerWin || _ProgressBarValue < RivalTiresAt)
            return false;
        _PlayerInactiveTimer += Clock.DeltaTime;
        if (_PlayerInactiveTimer < PLAYER_INACTIVE_THRESHOLD || _ProgressBarValue >= PROGRESS_BAR_MAX_VALUE)
            return true;
        _PlayerInactiveTimer = 0;
        return false;
    }

    private void ShowEndScreen(bool playerWon)
    {
        Sounds.Play(playerWon ? SoundId.MINIGAME_WIN : SoundId.MINIGAME_FAIL);
        _ResultCanvasGroup.Show().FadeTo(1, 0.5f).From(0).OnComplete(() =>
        {
            if (playerWon)
                ShowResultImage(_WinImage, _LoseImage, LeaveForWinPanel);
            else
                ShowResultImage(_LoseImage, _WinImage, LeaveForFailPanel);
        });
    }
}
