/*
 * Turns the drill's state changes and screen touches into play. OnGameStart settles whether the
 * guide is offered, begun or skipped, OnRuning starts either the guide's items or the two pools
 * and the clock, and HandleGameEnd clears the field. In between, OnFrame passes presses and
 * releases to the guide, the runner or the meter of a duel, as isInGuide and isCounter direct.
 * OnScoring keeps the score and shows each change of it.
 */
namespace DiamondYears.MiniGames;

/// <summary>Shagging flies: a minute of running left and right under falling balls and buffs.</summary>
[MiniGameScene(6)]
public sealed partial class MiniGame6UI : TimedDrill
{
    public const int GAME_WIN_SCORE = 600;

    private const float RunAnimationSpeed = 3, PointsScale = 1.5f;
    private const int GameId = 6;

    /// <summary>
    /// isFirstClick uses up the first press or release after a restart, so that it cannot start
    /// play; isCounter sends touches to the duel's meter instead of the runner.
    /// </summary>
    private bool isFirstClick, isCounter;

    protected override bool IsClockHeld => isCounter || isInGuide;

    private static bool IsTouchOnLeft => Input.Pointer.X < Stage.Size.X / 2;

    /// <summary>Ends a pushing duel and lets play go on.</summary>
    public void OnCounterExit()
    {
        // Player11.AddBuff ignores buffs while IsInCountering is set, so the player's flag has to
        // fall together with this one.
        isCounter = player.IsInCountering = counterMask.Active = false;
        if (isInGuide)
        {
            guideFigure.UpdateAnimationState(default);
            guideMask.Add(guideFigure.Hidden());
        }
        ballPools.SetActiveBallsResume();
        buffPools.SetActiveBallsResume();
        player.SetResume();
        player.Rotation = 0;
        player.StopAni();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        playerCircle.PlayAni();
        player.SetResume();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        playerCircle.StopAni();
        player.SetPause();
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        isCounter = isInGuide = false;
        var isGuideDone = MiniGameManager.Instance.GetCurNoviceGuide(0);
        if (isGuideDone)
            GuidesSeen.Add(GameId);

        // A player who has been through the guide in another career is offered it, not made to sit through it.
        _TipsPanel.Active = isGuideDone || GuidesSeen.Contains(GameId);
        _TipsPanel.OfferGuide(isGuideDone ? null : PrepareGuide);
        // With no card to offer the guide, it begins at once.
        if (!_TipsPanel.Active)
            PrepareGuide();
    }

    protected override void OnRuning()
    {
        // The guide brings its own items, so the pools and the clock stay unstarted on this path.
        if (isInGuide)
        {
            StartGuideItems();
            return;
        }
        // Playing on without the guide that was offered counts as knowing it.
        if (!MiniGameManager.Instance.GetCurNoviceGuide(0))
            MiniGameManager.Instance.SetGetCurNoviceGuideTrue(0);
        _TipsPanel.FadeAway();
        ballPools.StartSpawn();
        buffPools.StartSpawn();
        StartClock();
    }

    protected override void OnReStart()
    {
        isFirstClick = true;
        base.OnReStart();
    }

    protected override void OnFrame()
    {
        _catchHint.Visible = isInGuide && (ballPools.HasHanging || buffPools.HasHanging);
        // Presses over the two buttons are left to them, but a release counts wherever it happens,
        // or the runner would not stop when the finger lifts there.
        var began = Input.Touch == TouchPhase.Began && !_back.IsHovered && !_TipsPanel.GuideButton.IsHovered;
        if (!began && Input.Touch != TouchPhase.Ended)
            return;
        if (State == MiniGameState.START && isInGuide)
        {
            TeachRunning(began);
            return;
        }
        if (began && !isFirstClick)
            StartPlay();
        isFirstClick = false;
        if (State != MiniGameState.RUNING)
            return;
        if (isInGuide)
            FollowGuideTap(began);
        // In a duel only releases count: each adds CounterValue, 0.1, to the fill, and a press
        // does nothing.
        if (!isCounter)
            Steer(began);
        else if (!began)
            counterSlider.Fill += player.CounterValue;
    }

    private void StartPlay()
    {
        if (State == MiniGameState.START)
            State = MiniGameState.RUNING;
    }

    private void Steer(bool began)
    {
        if (!began)
        {
            player.StopMove();
            player.StopAni();
            return;
        }
        if (IsTouchOnLeft)
            player.MoveLeft();
        else
            player.MoveRight();
        player.PlayAni(MiniGameClips.ANI_RUN, RunAnimationSpeed);
    }

    private void OnScoring(int points, Vector2 place, bool mayDouble)
    {
        if (mayDouble && player.IsBuffContains(BuffPools.BuffType.DoubleScore))
            points *= 2;
        var (texts, isLoss) = (FloatingTextManager.Instance, points < 0);
        texts.SetLimitPos(isLoss ? new(0, 0) : new(-1, 1), isLoss ? new(2, 3) : new(1, 2));
        texts.ShowFloatingText(Words.Number(points), place, isLoss ? Color.Red : GainColor, isLoss ? 2 : 1, PointsScale);
        // The total stops at zero: with a score of 4, a loss of 10 leaves 0, though the floating
        // text still shows the full loss.
        score = Math.Max(0, score + points);
        Board.ShowScore(score, isLoss);
    }

    protected override void HandleGameEnd(Clip reaction)
    {
        // Clear ends by stopping the runner's animation, so the reaction has to be played after
        // it.
        player.Clear();
        buffPools.Clear();
        ballPools.Clear();
        player.Figure.Play(reaction);
        player.Say(emojiFrame);
    }
}
