/*
 * Puts the merging puzzle on screen and turns its events into the states of a mini-game. Closing
 * the rules sets START, and OnGameStart deals a new board and builds the ladder of tiles to reach.
 * The board reports each merge to ShowProgress, and reports reaching the goal or running out of
 * moves through two global events that set WIN or FAIL. Both outcomes lay the result over the
 * board, and the screen is left only when the player presses the return button.
 */
namespace DiamondYears.MiniGames;

/// <summary>The puzzle on the team bus: merge matching tiles, from a ball all the way up to the trophy.</summary>
[MiniGameScene(8)]
public sealed class MiniGame8UI : MiniGameBase
{
    private const float UnreachedAlpha = 0.35f;

    private readonly Number2048GameManager _manager;
    private readonly RulesCard _TipsPanel;
    private readonly Label _bestText = Hud.Value();
    private readonly Row _ladder = new(gap: 5) { Justify = Align.Center };
    private readonly Ballplayer _hero = Hud.Hero(380, y: 130).Set(hero => hero.Gear = Gear.None);
    private readonly Particles _confetti = Celebration.Confetti();
    private int _best;

    public MiniGame8UI()
    {
        // The button is made here because its click needs this screen's state, but the manager
        // holds it and shows it with the result.
        var _ReturnButton = Kit.PrimaryButton(Words.Of("Continue"), OnReturnButtonClick).Named("Return");
        _manager = new Number2048GameManager(_ReturnButton);
        _manager.board.Merged += ShowProgress;
        _TipsPanel = new RulesCard(Words.Of("MiniGame.Name8"), CloseTipsPanel,
            RulesCard.Rule("swap", Words.Of("Merging.Rule.Slide")),
            RulesCard.Rule("plus", Words.Of("Merging.Rule.Merge")),
            RulesCard.Rule("trophy", Words.Of("Merging.Rule.Goal", Goal)));
    }

    protected override bool CanPause => State != MiniGameState.WIN;

    /// <summary>
    /// Taken from the board's own winning number, so the rules and the readout agree with the test
    /// that ends the game.
    /// </summary>
    private static string Goal => Words.Digits(TileBoard.TARGET_SCORE);

    protected override Node Build() => Kit.Scene(new Sprite("UI/MiniGames/bus"),
        Hud.Teammate(12, 340, x: -235, y: 140).Set(mate => mate.Heading = 25),
        Hud.Teammate(31, 340, x: 235, y: 140).Set(mate => mate.Heading = -25),
        _hero,
        _manager.At(0, -50),
        Hud.Board(
            Hud.Readout(Words.Of("Merging.Best"), _bestText, width: 170),
            Hud.Readout(Words.Of("MiniGame.Goal"), Hud.Value(Goal).Colored(Theme.OnDark), width: 170)),
        Kit.DarkCard(_ladder.High(56), Kit.Strong(Words.Of("Merging.HowTo")).FontSize(24).CenterText())
            .Padded((8, 24)).Wide(686).At(0, -516),
        _confetti,
        _TipsPanel,
        Hud.Back(OpenExitPanel));

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(EventConfig.MiniGameAchieved2048, _ => State = MiniGameState.WIN);
        this.Listen(EventConfig.MiniGame2048Fail, _ => OnOutOfMoves());
    }

    protected override void OnTips() => _TipsPanel.Active = true;

    protected override void OnGameStart()
    {
        base.OnGameStart();
        // Init must come before the ladder is built: a Tile picks picture or number when it is
        // made, and the rungs are not among the board's tiles that are redrawn later.
        _manager.Init();
        _ladder.DestroyChildren();
        _ladder.Add(_manager.tileStates
            .Select(state => new Tile(_manager.gameConfig, state, size: 56) { Alpha = UnreachedAlpha }));
        _best = 0;
        // _best is 0 here, so the lowest rung passes the test and lights up at once.
        ShowProgress(_manager.tileStates[0]);
        Sounds.Music(MusicId.SHOP);
    }

    protected override void OnReStart()
    {
        base.OnReStart();
        State = MiniGameState.START;
    }

    protected override void OnWin()
    {
        _manager.GameOver(reached: true);
        _hero.Play(Moves.Cheer);
        _confetti.Play();
        Sounds.Overlay(SoundId.MINIGAME_WIN);
    }

    protected override void OnFail()
    {
        _manager.GameOver(reached: false);
        _hero.Play(Moves.Dejected);
    }

    private void CloseTipsPanel() => _TipsPanel.FadeAway(then: () => State = MiniGameState.START);

    // The winning move may also be the one that fills the board.
    private void OnOutOfMoves()
    {
        // The win is sent during the merge and the fail only after the tiles have settled, so a
        // late fail must not replace the win.
        if (State != MiniGameState.WIN)
            State = MiniGameState.FAIL;
    }

    /// <summary>
    /// Only a new highest number counts. A merge makes the next number up, so rungs light in order:
    /// 8 cannot come before 4. The rungs share the manager's TileState objects, which lets a rung
    /// be found by its state.
    /// </summary>
    private void ShowProgress(TileState made)
    {
        if (made.number <= _best)
            return;
        (_best, _bestText.Text) = (made.number, Words.Digits(made.number));
        foreach (var rung in _ladder.FindAll<Tile>().Where(rung => rung.State == made))
        {
            rung.Alpha = 1;
            rung.Pop(from: 1.6f);
        }
    }

    private void OnReturnButtonClick()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        if (State == MiniGameState.WIN)
            LeaveForWinPanel();
        else
            LeaveForFailPanel();
    }
}
