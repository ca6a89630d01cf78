/*
 * Drives the game as a chain of rounds. StartNewGame starts the StartNextRound routine, which
 * waits, changes the batter if asked, sends the fielders home and has the pitcher throw. The
 * outcome comes back through GameEvents: a miss completes the round directly, a hit leaves it open
 * until the ball is thrown back, and CompleteRound then starts the next. currentState tells
 * whether a game is on, currentRoundState keeps a round from completing twice, and
 * isProcessingRound keeps two routines from overlapping.
 */
using System.Collections;

namespace DiamondYears.MiniGames.HomeRun;

public enum GameState { GameEnter, Playing, Paused, GameOver }

public enum RoundState { Waiting, Pitching, BatterTurn, Processing, Complete }

/// <summary>Runs the game round by round. A round is one pitch and all that follows from it.</summary>
public sealed class GameManager(Pitcher pitcher, ScoreManager scoreManager, FieldManager fieldManager) : SceneService<GameManager>
{
    private const string Music = "segment_14_bg";
    private const int maxStrikes = 3;
    private const float roundEndDelay = 2, PitchDelay = 0.5f;

    public readonly Pitcher pitcher = pitcher;
    public readonly ScoreManager scoreManager = scoreManager;
    public readonly List<Batter> batterList = [];
    public Vector3 batterWaitPosition, runnerEndPosition;
    public Label? outsText, strikesText, ballsText, currentBatterText;
    public PostHitProcessor? postHitProcessor;

    /// <summary>
    /// The latest valid hit. HandleRunScored reads it to tell a home run from a hit whose ball is
    /// thrown back.
    /// </summary>
    private HitResult hitResult;
    private bool isProcessingRound;
    private Routine? roundRoutine;

    public GameState currentState { get; private set; }

    public RoundState currentRoundState { get; private set; }

    public Batter? batter { get; private set; }

    public int currentBatterIndex { get; private set; }

    public int outs { get; private set; }

    public int strikes { get; private set; }

    public int balls { get; private set; }

    private bool IsBetweenGames => currentState is GameState.GameEnter or GameState.GameOver;

    public void AddBatter(Batter newcomer)
    {
        if (!batterList.Contains(newcomer))
            batterList.Add(newcomer);
    }

    public void BatterSwing() => batter?.Swing();

    public void TogglePause()
    {
        // Does nothing before or after a game. A time scale of 0 stops scaled time, and 1 starts
        // it again.
        if (currentState == GameState.Playing)
            (currentState, Clock.TimeScale) = (GameState.Paused, 0);
        else if (currentState == GameState.Paused)
            (currentState, Clock.TimeScale) = (GameState.Playing, 1);
    }

    public void PrepareNextPitch() => fieldManager.ResetAllPlayers();

    /// <summary>Outs are only counted; it is the chances that end a game.</summary>
    public void AddOut()
    {
        outs++;
        UpdateGameUI();
    }

    public void StartNewGame()
    {
        (outs, strikes, balls) = (0, 0, 0);
        scoreManager.ResetScore();
        (currentState, currentRoundState) = (GameState.Playing, RoundState.Waiting);
        UpdateGameUI();

        // The lead-off man walked in before the field was cleared for this game.
        if (currentBatterIndex == 0 && batter is not null)
            fieldManager.AddRunner(batter.runner);
        // Clears isProcessingRound, without which the new routine would quit at once. It would
        // also quit if currentState were not yet Playing.
        StopRound();
        // After a game over the index is -1, so the switch moves on to 0 and the lead-off man
        // bats. At index 0 he is already in place and must not be passed over.
        roundRoutine = StartRoutine(StartNextRound(needSwitchBatter: currentBatterIndex != 0));
        GameEvents.Instance.StartNewGameEvent();
    }

    public void CompleteRound(bool needSwitchBatter)
    {
        // Drops a second report on the same round, such as two throw-backs, until StartNextRound
        // sets Waiting again.
        if (currentRoundState == RoundState.Complete)
            return;
        currentRoundState = RoundState.Complete;
        StopRound();
        if (IsRunning)
            roundRoutine = StartRoutine(StartNextRound(needSwitchBatter));
        else
            Log.Warning("CompleteRound 呼叫失敗：物件未啟用");
    }

    protected override void OnStart()
    {
        RegisterEventListeners();
        // batterList must be filled before this, or there is no current batter and PitchBall would
        // go on waiting for one.
        InitializeBatterList();
        pitcher.Init();
        AudioManager.Instance.PlayBgm(Music, Music, loop: true, volume: 0.5f);
    }

    protected override void OnDestroy()
    {
        // The career must not inherit a stopped clock.
        if (currentState == GameState.Paused)
            TogglePause();
        base.OnDestroy();
    }

    private void RegisterEventListeners()
    {
        var hub = GameEvents.Instance;
        hub.OnPitchMissedEvent.Add(this, HandlePitchMissed);
        hub.OnValidHitEvent.Add(this, HandleValidHit);
        hub.OnRunScoredEvent.Add(this, HandleRunScored);
        hub.OnBallThrowBackEvent.Add(this, HandleBallThrowBack);
        hub.OnPitchThrownEvent.Add(this, HandlePitchThrown);
        hub.OnGameOverEvent.Add(this, HandleGameOver);
        hub.OnEnterGameEvent.Add(this, HandleRestartGame);
    }

    private void InitializeBatterList() => SetCurrentBatter(0);

    private void SetCurrentBatter(int index)
    {
        // An index out of range leaves the present batter as he is.
        if (index < 0 || index >= batterList.Count)
            return;
        (currentBatterIndex, batter) = (index, batterList[index]);
        batter.InitializeBatterTurn(index);
        UpdateGameUI();
    }

    /// <summary>
    /// Wraps round: with 3 batters, 2 leads to 0. The 1 avoids a division by zero on an empty list,
    /// for which SetCurrentBatter then refuses index 0.
    /// </summary>
    private void SwitchToNextBatter() => SetCurrentBatter((currentBatterIndex + 1) % Math.Max(batterList.Count, 1));

    private void UpdateGameUI()
    {
        outsText?.Text = Texts.Screen("HomeRun.Outs", outs);
        strikesText?.Text = Texts.Screen("HomeRun.Strikes", strikes);
        ballsText?.Text = Texts.Screen("HomeRun.Balls", balls);
        if (batterList.Count > 0)
            currentBatterText?.Text = Texts.Screen("HomeRun.Batter", currentBatterIndex + 1);
    }

    private IEnumerator StartNextRound(bool needSwitchBatter)
    {
        if (isProcessingRound || IsBetweenGames)
            yield break;
        isProcessingRound = true;
        yield return Wait.Seconds(roundEndDelay);
        // Asked again after each wait, because the game can end while the routine sleeps.
        if (IsBetweenGames)
            yield break;
        if (needSwitchBatter)
            SwitchToNextBatter();
        yield return Wait.Seconds(PitchDelay);
        if (IsBetweenGames)
            yield break;
        // Calling off comes first: ResetAllPlayers skips those still chasing, and a remembered
        // home run would turn the way home towards the wall.
        fieldManager.CallOffChase();
        PrepareNextPitch();
        currentRoundState = RoundState.Waiting;
        yield return PitchBall();
        isProcessingRound = false;
    }

    private IEnumerator PitchBall()
    {
        // Holds back the pitch until the batter is ready; a missing batter counts as not ready.
        yield return Wait.Until(() => batter is { IsReadyToSwing: true });
        if (IsBetweenGames)
            yield break;
        currentRoundState = RoundState.BatterTurn;
        yield return pitcher.PitchBall();
    }

    // A quick pitch is over before the pitcher's follow-through, so the routine may not get to clear its own mark.
    private void StopRound()
    {
        StopRoutine(roundRoutine);
        (roundRoutine, isProcessingRound) = (null, false);
    }

    private void HandlePitchThrown(PitchType type) => currentRoundState = RoundState.BatterTurn;

    private void HandlePitchMissed()
    {
        // The third miss brings strikes to 3, which becomes one out and a clean count. The same
        // batter stays in either case.
        if (++strikes >= maxStrikes)
            (strikes, balls, outs) = (0, 0, outs + 1);
        UpdateGameUI();
        CompleteRound(needSwitchBatter: false);
    }

    /// <summary>
    /// The round stays open in Processing; the thrown ball, or the last runner of a home run,
    /// completes it later.
    /// </summary>
    private void HandleValidHit(HitResult result, float distance)
    {
        (strikes, balls, hitResult, currentRoundState) = (0, 0, result, RoundState.Processing);
        UpdateGameUI();
    }

    private void HandleBallThrowBack() => CompleteRound(needSwitchBatter: true);

    // Nobody throws a home run back: its round ends with the last man home.
    private void HandleRunScored(Runner runner)
    {
        if (hitResult != HitResult.HomeRun)
            return;
        // Asked at each run scored, so a false answer can be ignored: the next man home asks
        // again. Should two answers be true, CompleteRound drops the second.
        fieldManager.AllRunnersProcessed(done =>
        {
            if (done)
                GameEvents.Instance.OnBallThrowBack();
        });
    }

    private void HandleRestartGame()
    {
        scoreManager.ResetScore();
        pitcher.Init();
        // This empties the list of runners, which is why StartNewGame enters the lead-off man
        // again.
        fieldManager.Init();
        currentState = GameState.GameEnter;
    }

    /// <summary>
    /// The index of -1 makes the next StartNewGame switch to batter 0. StopRound keeps a waiting
    /// routine from pitching after the end.
    /// </summary>
    private void HandleGameOver()
    {
        (currentState, currentBatterIndex) = (GameState.GameOver, -1);
        StopRound();
    }
}
