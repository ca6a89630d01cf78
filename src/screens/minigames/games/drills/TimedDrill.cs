using System.Collections;

namespace DiamondYears.MiniGames;

/// <summary>A drill that is won by reaching a score within a minute.</summary>
public abstract class TimedDrill(int goal) : MiniGameBase
{
    public const int GAME_TIME = 60;

    /// <summary>The colour of points that float up from a catch or a hit.</summary>
    public static readonly Color GainColor = new(0, 1, 0.0986f);

    private Routine? _clock;

    public int score { get; protected set; }

    /// <summary>The seconds left.</summary>
    public int uIntTimer { get; private set; }

    protected DrillBoard Board { get; } = new(goal);

    protected EmojiFrame emojiFrame { get; } = new();

    protected abstract bool IsClockHeld { get; }

    /// <summary>Stops play, and has the player's figure react and open the emoji frame.</summary>
    protected abstract void HandleGameEnd(Clip reaction);

    protected override void OnStart()
    {
        base.OnStart();
        State = MiniGameState.START;
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        (score, uIntTimer) = (0, GAME_TIME);
        Board.Reset(GAME_TIME);
    }

    protected override void OnWin()
    {
        Board.StopShaking();
        HandleGameEnd(Moves.Cheer);
        HideEmojiCool(emojiFrame);
        ShowWinUI(this);
    }

    protected override void OnFail()
    {
        Board.StopShaking();
        HandleGameEnd(Moves.Dejected);
        HideEmojiTearyEyes(emojiFrame);
        ShowFailUI(this);
    }

    protected override void OnReStart()
    {
        base.OnReStart();
        State = MiniGameState.START;
    }

    protected void StartClock()
    {
        StopRoutine(_clock);
        _clock = StartRoutine(GameTimer());
    }

    private IEnumerator GameTimer()
    {
        while (uIntTimer > 0)
        {
            yield return Wait.Seconds(1);
            if (State is MiniGameState.WIN or MiniGameState.FAIL)
                yield break;
            if (!IsClockHeld)
                Board.ShowTime(--uIntTimer);
        }
        State = score >= goal ? MiniGameState.WIN : MiniGameState.FAIL;
    }
}
