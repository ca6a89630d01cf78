/*
 * Passes news between the parts of the ballpark without their knowing each other. Each event pairs
 * a Listeners list, to which an owner adds its handler, with a method that raises it by handing
 * Raise a small call that supplies the arguments. Handlers run synchronously, so whatever they
 * change is done before the raising method returns, and one may raise a further event from within.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The listeners of one event, called at once and in the order added. Each falls silent with its owner.</summary>
public sealed class Listeners<T> where T : Delegate
{
    private readonly List<(Behaviour Owner, T Listener)> _entries = [];

    /// <summary>
    /// Nothing checks for duplicates: a listener added twice is called twice.
    /// </summary>
    public void Add(Behaviour owner, T listener) => _entries.Add((owner, listener));

    /// <summary>
    /// Takes out the first entry with this owner and an equal delegate. A method group matches
    /// itself, but a lambda has to be kept in a variable to be found again.
    /// </summary>
    public void Remove(Behaviour owner, T listener) => _entries.Remove((owner, listener));

    internal void Raise(Action<T> call)
    {
        // Works on a copy, so handlers may add or remove listeners meanwhile. One added now waits
        // for the next raise; one removed now is still called in this one.
        foreach (var (owner, listener) in _entries.ToArray())
        {
            // Asked just before each call, so an owner destroyed by an earlier listener is already
            // skipped.
            if (owner.IsAlive)
                call(listener);
        }
    }
}

/// <summary>The hub through which everything in the ballpark hears of everything else.</summary>
public sealed class GameEvents : SceneService<GameEvents>
{
    public readonly Listeners<Action<PitchType>> OnPitchThrownEvent = new();
    public readonly Listeners<Action> OnPitchMissedEvent = new();
    public readonly Listeners<Action<Ball, Vector3, float>> OnBallHitEvent = new();
    public readonly Listeners<Action> OnBatterMissEvent = new();
    public readonly Listeners<Action> OnFoulBallEvent = new();
    public readonly Listeners<Action<HitResult, float>> OnValidHitEvent = new();
    public readonly Listeners<Action<int>> OnMilestoneReachedEvent = new();
    public readonly Listeners<Action<FieldPlayer>> OnBallCaughtEvent = new();
    public readonly Listeners<Action<FieldPlayer, BaseType, bool>> OnBallThrownEvent = new();
    /// <summary>
    /// Ends the round in GameManager. It comes from a fielder's throw reaching the pitcher or,
    /// after a home run, from GameManager itself.
    /// </summary>
    public readonly Listeners<Action> OnBallThrowBackEvent = new();
    public readonly Listeners<Action<Runner, string>> OnRunnerOutEvent = new();
    public readonly Listeners<Action<Runner, BaseType>> OnRunnerSafeEvent = new();
    public readonly Listeners<Action<Runner>> OnRunScoredEvent = new();
    public readonly Listeners<Action> OnStartNewGameEvent = new();
    public readonly Listeners<Action> OnGameOverEvent = new();
    public readonly Listeners<Action> OnRestartGameEvent = new();
    public readonly Listeners<Action> OnBatterReadyEvent = new();
    public readonly Listeners<Action> OnEnterGameEvent = new();

    public void OnPitchThrown(PitchType type) => OnPitchThrownEvent.Raise(call => call(type));

    public void OnPitchMissed() => OnPitchMissedEvent.Raise(call => call());

    public void OnBallHit(Ball ball, Vector3 direction, float power) =>
        OnBallHitEvent.Raise(call => call(ball, direction, power));

    public void OnBatterMiss() => OnBatterMissEvent.Raise(call => call());

    public void OnFoulBall() => OnFoulBallEvent.Raise(call => call());

    public void OnValidHit(HitResult result, float distance) => OnValidHitEvent.Raise(call => call(result, distance));

    public void OnMilestoneReached(int type) => OnMilestoneReachedEvent.Raise(call => call(type));

    public void OnBallCaught(FieldPlayer player) => OnBallCaughtEvent.Raise(call => call(player));

    public void OnBallThrown(FieldPlayer player, BaseType target, bool accurate) =>
        OnBallThrownEvent.Raise(call => call(player, target, accurate));

    public void OnBallThrowBack() => OnBallThrowBackEvent.Raise(call => call());

    public void OnRunnerOut(Runner runner, string reason) => OnRunnerOutEvent.Raise(call => call(runner, reason));

    public void OnRunnerSafe(Runner runner, BaseType reached) => OnRunnerSafeEvent.Raise(call => call(runner, reached));

    public void OnRunScored(Runner runner) => OnRunScoredEvent.Raise(call => call(runner));

    public void StartNewGameEvent() => OnStartNewGameEvent.Raise(call => call());

    /// <summary>
    /// GameManager stops the running round in answer, and no new one begins until StartNewGame is
    /// called.
    /// </summary>
    public void GameOverEvent() => OnGameOverEvent.Raise(call => call());

    public void RestartGameEvent() => OnRestartGameEvent.Raise(call => call());

    public void BatterReadyEvent() => OnBatterReadyEvent.Raise(call => call());

    /// <summary>
    /// Puts GameManager back to GameEnter and clears score and runner lists; play itself waits for
    /// StartNewGame.
    /// </summary>
    public void EnterGameEvent() => OnEnterGameEvent.Raise(call => call());
}
