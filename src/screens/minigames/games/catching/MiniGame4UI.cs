/*
 * Runs a round of five throws by watching how far the fielder has come up the lane. A swipe up
 * starts the run; each frame then compares his height with the next throw's, first showing the
 * side, later throwing the ball. A sideways swipe starts a dive, which counts if CatchableSide
 * matches at that moment; otherwise the end of the flight records the miss. Throwing the fifth
 * ball also starts DelayResult, which settles the game. curPitchBallPosIndex is raised as a ball
 * leaves, so the ball in the air has that index less one.
 */
using System.Collections;

namespace DiamondYears.MiniGames;

/// <summary>Diving catches: the fielder runs up the lane and dives towards five balls thrown from the sides.</summary>
[MiniGameScene(4)]
public sealed partial class MiniGame4UI : MiniGameBase
{
    public const int MAX_PITCH_BALL_POS_INDEX = 5;
    public const int MIN_SUCCESS_CATCH_COUNT = 4;

    private const float PLAYER_MOVE_SPEED = 1.3f;
    private const float LEFT_ANGLE = 90, RIGHT_ANGLE = -90;
    private const float PITCH_BALL_DISTANCE = 100;
    private const float DELAY_RESULT_TIME = 1.5f;
    private const float ThrowFromX = 600, FlightSeconds = 0.7f, HintInset = 50;
    private const float BounceLength = 10, BounceSeconds = 0.5f;
    private const int PathPoints = 20;

    private readonly DirectType[] pitchBallDirectList = new DirectType[MAX_PITCH_BALL_POS_INDEX];
    private Tween? ballTweener, ballRotTweener;
    private Vector2 startTouchPos;
    private int curPitchBallPosIndex;
    /// <summary>
    /// isCatched means that a ball is in the air and can still be caught: the throw sets it, a
    /// catch or the landing clears it. isPosHint holds from the hint to the throw, isInCatch for
    /// the length of a dive, and isPause from the verdict until the next start.
    /// </summary>
    private bool isCatched, isFirstClick, isInCatch, isPause, isPosHint;

    public int curCatchBallCount { get; private set; }

    /// <summary>The side of the ball that a dive would catch right now, if there is one.</summary>
    public DirectType? CatchableSide => isCatched && MiniGameGeometry.IsIntersectingWith(ball, pitchArea)
        ? pitchBallDirectList[curPitchBallPosIndex - 1]
        : null;

    /// <summary>
    /// Reaching five starts the wait for the result as the last ball is thrown, not when it lands.
    /// </summary>
    public int CurPitchBallPosIndex
    {
        get => curPitchBallPosIndex;
        private set
        {
            curPitchBallPosIndex = value;
            if (value == MAX_PITCH_BALL_POS_INDEX)
                StartRoutine(DelayResult());
        }
    }

    protected override void OnTips() => _TipsPanel.Active = isFirstClick = true;

    protected override void OnGameStart()
    {
        base.OnGameStart();
        directLine.Active = true;
        isInCatch = isPause = isCatched = isPosHint = ball.Active = _TipsPanel.Active = false;
        (curCatchBallCount, curPitchBallPosIndex, player.Position) = (0, 0, playerPos);
        Array.ForEach(_marks, mark => mark.Reset());
        // OnFrame follows the fielder only while the game runs, so the view is brought back to him
        // here.
        PitchAreaFollow();
    }

    protected override void OnRuning()
    {
        directLine.Active = false;
        PlayerMoveForward();
    }

    protected override void OnWin() => ShowWinUI(this);

    protected override void OnFail() => ShowFailUI(this);

    protected override void OnReStart()
    {
        base.OnReStart();
        State = MiniGameState.START;
    }

    protected override void OnFrame()
    {
        if (State is not (MiniGameState.Tips or MiniGameState.FAIL))
            ReadTouch();
        if (State != MiniGameState.RUNING)
            return;
        // After the fifth throw the index is past the end of the lists, but the fielder runs on
        // and the view keeps following him.
        if (curPitchBallPosIndex < MAX_PITCH_BALL_POS_INDEX)
            CheckPitchBallPos();
        PitchAreaFollow();
    }

    private void OnTipsPanelClicked() => _TipsPanel.FadeAway(() =>
    {
        State = MiniGameState.START;
        isFirstClick = true;
    });

    // Only a touch that was already down when the rules closed is swallowed: the rules may have been closed by a key,
    // and then the first click is the player's own.
    private void ReadTouch()
    {
        if (Input.Touch == TouchPhase.Began)
            (startTouchPos, isFirstClick) = (Input.Pointer, false);
        else if (Input.Touch == TouchPhase.Ended && isFirstClick)
            isFirstClick = false;
        else if (Input.Touch == TouchPhase.Ended)
            OnSwipe(MiniGameGeometry.GetTouchDirect(startTouchPos, Input.Pointer));
    }

    private void OnSwipe(DirectType direct)
    {
        if (direct is DirectType.LEFT or DirectType.RIGHT && State == MiniGameState.RUNING && !isInCatch && !isPause)
        {
            isInCatch = true;
            PlayerCatchBall(direct);
        }
        else if (direct == DirectType.UP && State == MiniGameState.START)
        {
            Sounds.Play(SoundId.ELIMINATE);
            State = MiniGameState.RUNING;
        }
    }

    private void PlayerMoveForward()
    {
        if (isInCatch || isPause)
            return;
        (player.Figure.Heading, player.Velocity) = (Facing.Back, Vector2.UnitY * PLAYER_MOVE_SPEED);
        player.PlayAni(MiniGameClips.ANI_RUN, 2);
    }

    private void CheckPitchBallPos()
    {
        var index = curPitchBallPosIndex;
        var distance = pitchBallPosList[index].Y - player.Y;
        // Running at 1.3 he covers 156 units a second, so the hint at 200 units comes about 0.64
        // seconds before the throw at 100.
        if (!isPosHint && distance <= 2 * PITCH_BALL_DISTANCE)
        {
            // A draw of 0 gives -1 and a throw from the left at -600; a draw of 1 gives one from
            // the right at 600.
            var side = Rng.Range(0, 2) * 2 - 1;
            pitchBallPosList[index].X = side * ThrowFromX;
            pitchBallDirectList[index] = side > 0 ? DirectType.RIGHT : DirectType.LEFT;
            posHint.Play(pitchBallPosList[index] with { X = side * (Size.X / 2 - HintInset) }, false);
            isPosHint = true;
        }
        else if (isPosHint && distance <= PITCH_BALL_DISTANCE)
        {
            PitchBall();
            (isPosHint, isCatched) = (false, true);
            Log.Info($"CurPitchBallPosIndex:{curPitchBallPosIndex}");
        }
    }

    private void PitchBall()
    {
        var from = pitchBallPosList[curPitchBallPosIndex];
        // The last ball's bounce may still be moving or turning it, and would pull against the new
        // flight.
        ballTweener?.Kill();
        ballRotTweener?.Kill();
        (ball.Active, ball.Position, ball.Rotation) = (true, from, from.X > 0 ? 180 : 360);
        Sounds.Play(SoundId.BALL_FLYING);

        // The path's points bunch towards its end, which is what slows the ball down.
        var path = MiniGameGeometry.GetPath(from, new(0, from.Y), 0, PathPoints);
        ballTweener = ball.MoveAlong(path[1..], FlightSeconds, smooth: false).Eased(Ease.Linear).OnComplete(OnBallFallDown);
        ball.Play(MiniGameClips.ANI_BALL_FLYING);
        CurPitchBallPosIndex++;
    }

    private void PlayerCatchBall(DirectType direct)
    {
        player.Figure.Heading = Facing.Back + (direct == DirectType.LEFT ? LEFT_ANGLE : RIGHT_ANGLE);
        (player.Velocity, player.Figure.Speed) = (default, 1);
        player.Figure.Play(MiniGameClips.ANI_CATCH_BALL, OnPlayerCatchEnd);
        // Null fails this test too, so an early or wrong dive leaves the ball flying and
        // OnBallFallDown marks the miss.
        if (CatchableSide != direct)
            return;
        isCatched = ball.Active = false;
        // Stops the flight before it completes, or OnBallFallDown would mark this throw as missed.
        ballTweener?.Kill();
        curCatchBallCount++;
        ball.Play(MiniGameClips.ANI_BALL_NORMAL);
        _marks[curPitchBallPosIndex - 1].Show(caught: true);
        Sounds.Play(SoundId.CATCH);
        ShowEmoji(EffectConst.EffectId.EmojiCool);
    }

    private void OnPlayerCatchEnd()
    {
        // Cleared first, as PlayerMoveForward returns at once while it is set. A dive that ends
        // after the verdict is held back there by isPause.
        isInCatch = false;
        PlayerMoveForward();
    }

    private void OnBallFallDown()
    {
        ball.Play(MiniGameClips.ANI_BALL_NORMAL);
        if (isCatched && MiniGameGeometry.IsIntersectingWith(ball, player))
            ShowEmoji(EffectConst.EffectId.EmojiTearyEyes);
        isCatched = false;
        _marks[curPitchBallPosIndex - 1].Show(caught: false);
        EffectManager.Instance.AddEffect(EffectConst.EffectId.ToonPunchExtreme, ball.WorldPosition);
        Sounds.Play(SoundId.CATCH);

        // The upward part is at least 0.5, so the vector cannot be zero when normalized. A draw of
        // (1, 0.5) becomes about (8.9, 4.5).
        var bounce = Vector2.Normalize(new(Rng.Range(-1f, 1f), Rng.Range(0.5f, 1f))) * BounceLength;
        ballTweener = ball.MoveTo(ball.Position + bounce, BounceSeconds);
        ballRotTweener = ball.RotateTo(Rng.Range(1f, 30f), BounceSeconds);
    }

    private void ShowEmoji(EffectConst.EffectId emoji)
    {
        emojiFrame.SetSelfActive(true);
        EffectManager.Instance.AddEffect(emoji, emojiFrame.EmojiPos, () => emojiFrame.SetSelfActive(false));
    }

    private IEnumerator DelayResult()
    {
        // A flight takes 0.7 seconds, so the last ball is caught or down before the count is read.
        yield return Wait.Seconds(DELAY_RESULT_TIME);
        var won = curCatchBallCount >= MIN_SUCCESS_CATCH_COUNT;
        // A touch held over the verdict then ends without counting as a swipe.
        isFirstClick = true;
        PlayerPause(won ? Moves.Cheer : Moves.Dejected);
        State = won ? MiniGameState.WIN : MiniGameState.FAIL;
    }

    private void PlayerPause(Clip reaction)
    {
        (isPause, player.Velocity, player.Figure.Heading, player.Figure.Speed) = (true, default, Facing.Front, 1);
        player.Figure.Play(reaction);
    }
}
