/*
 * Runs the sliding puzzle from map to result. OnGameStart makes the board and its blocks and
 * enters RUNING, which starts the timer and, for a newcomer, the guide. A swipe or key reaches
 * Block.Slide, which asks OnCheckBlockMovable and then reports to OnBlockMove, so that the board's
 * map follows the blocks on screen. When the map is solved, a short celebration leads to
 * GameResult, which turns the seconds into a score.
 */
namespace DiamondYears.MiniGames;

/// <summary>The equipment room: slide the gear aside until the big trunk reaches the door. Speed scores.</summary>
[MiniGameScene(7)]
public sealed partial class MiniGame10UI : MiniGameBase
{
    public const int MapCount = 11;
    public const int MaxPoint = 600;
    public const int PerfectSeconds = 300;

    private const int GuideMap = 1;
    private const int ShuffleSlides = 10;
    private const float CheerSeconds = 0.5f;

    private readonly List<Block> blocks = [];
    private float _time;
    private bool _isTimerRunning;
    /// <summary>
    /// Refuses further slides during the celebration, before the result is shown.
    /// </summary>
    private bool _isSolved;

    public SlidingBoard Board { get; private set; } = new(new int[SlidingBoard.Height, SlidingBoard.Width]);

    public IReadOnlyList<Block> Blocks => blocks;

    protected override void OnStart()
    {
        base.OnStart();
        State = MiniGameState.START;
        Sounds.Music(MusicId.SHOP);
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        // The map comes first, because GenerateUI reads its blocks from Board.
        GenerateMap();
        GenerateUI();
        (_isInGuide, _isSolved) = (false, false);
        // Comes after the flags are cleared: OnRuning may start the guide, and clearing _isInGuide
        // later would switch it off.
        State = MiniGameState.RUNING;
    }

    protected override void OnRuning()
    {
        StartTimer();
        _advice.Text = Texts.Screen("Sliding.HowTo");
        if (!IsGuideDone)
            StartGuide();
    }

    protected override void OnReStart()
    {
        base.OnReStart();
        StopTimer();
        State = MiniGameState.START;
    }

    protected override void OnWin()
    {
        base.OnWin();
        if (IsInExit)
            return;
        Sounds.Overlay(SoundId.CHEER);
        LeaveForWinPanel();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_isTimerRunning)
            ShowTime(_time + Clock.DeltaTime);
        FollowKeys();
    }

    private void GenerateMap()
    {
        // The upper bound is exclusive, so practised players get maps 2 to 11; a newcomer gets map
        // 1 unshuffled, because the guide's swipes fit only that layout.
        var (id, difficulty) = IsGuideDone ? (Rng.Range(GuideMap + 1, MapCount + 1), ShuffleSlides) : (GuideMap, 0);
        Board = new SlidingBoard(Tables.Get<MiniGame10MapsConfigTable>().Row(id).GetMap());
        // Each slide is a legal move that can be undone, so shuffling cannot make a solvable map
        // unsolvable. A slide with nothing to move does nothing, which makes ten the upper limit.
        for (var slide = 0; slide < difficulty; slide++)
            Board.SlideRandomBlock();
    }

    private bool OnCheckBlockMovable(GridVector position, GridVector direction, int identifier)
    {
        if (State == MiniGameState.WIN || _isSolved || IsInExit)
            return false;
        // Has to follow the checks above, because a matching swipe moves the guide on.
        if (_isInGuide && !TakeGuideStep(identifier, direction))
            return false;
        return Board.CanMoveAsWhole(position, direction.Flipped);
    }

    private void OnBlockMove(GridVector position, GridVector direction)
    {
        // The position is the cell being left, as Block changes its Pos only after raising the
        // event.
        Board.MoveBlock(position, direction.Flipped);
        if (_isInGuide || !Board.IsSolved)
            return;
        _isSolved = true;
        Celebrate(then: GameResult);
    }

    // The keys slide the block that was last pointed at, and Tab passes on to the next one that has room.
    private void FollowKeys()
    {
        var chosen = blocks.Find(block => block.IsChosen);
        // The pointer must have moved, or one resting on a block would override Tab at once. Tab
        // searches from the block after the chosen one and wraps round to the start; if no block
        // has room, the choice is cleared.
        if (Input.PointerDelta != default && !Input.IsPointerDown && blocks.Find(block => block.IsHovered) is { } pointedAt)
            Choose(pointedAt);
        else if (Input.WasPressed(Key.Tab) && !_isInGuide)
            Choose(blocks.SkipWhile(block => block != chosen).Skip(1).Concat(blocks).FirstOrDefault(HasRoom));
        else if (GridVector.FromKeys() is { } direction)
            chosen?.Slide(direction);
    }

    /// <summary>
    /// Directions are tried unflipped, which is fine as long as the set holds both up and down.
    /// </summary>
    private bool HasRoom(Block block) => GridVector.Directions.Any(step => Board.CanMoveAsWhole(block.Pos, step));

    private void Choose(Block? chosen) => blocks.ForEach(block => block.IsChosen = block == chosen);

    private void Celebrate(Action then)
    {
        _particleSystem.Show().Play();
        _hero.Play(Moves.Cheer, () => _hero.Play(Moves.Idle));
        Sounds.Overlay(SoundId.CHEER);
        this.Delay(CheerSeconds, then);
    }

    private void GameResult()
    {
        // Fractions are dropped, so 300.9 seconds still rates Perfect and scores 600 - 300 = 300;
        // from 600 seconds on, the score is 0.
        var seconds = (int)_time;
        var rating = seconds <= PerfectSeconds ? GameSummeryType.Perfect : GameSummeryType.Amazing;
        gameSummeryPart.ShowGameSummery(rating, Math.Max(MaxPoint - seconds, 0));
        gameSummeryPart.SetThrowBallCount(GameSummeryPart.Omitted, GameSummeryPart.Omitted, GameSummeryPart.Omitted);
        // Must come after the time is read, since it resets it to zero.
        StopTimer();
    }

    private void StartTimer()
    {
        _isTimerRunning = true;
        ShowTime(0);
    }

    private void StopTimer() => (_isTimerRunning, _time) = (false, 0);

    private void ShowTime(float seconds) => (_time, timerText.Text) = (seconds, ClockFace((int)seconds));

    /// <summary>
    /// 75 seconds gives 01:15, and minutes run on past an hour: 3605 gives 60:05.
    /// </summary>
    private static string ClockFace(int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    private void OnClose()
    {
        if (!CanPause)
            return;
        _particleSystem.Active = false;
        OpenExitPanel();
    }
}
