/*
 * Holds the fielders and the runners of the ballpark in shared lists that other classes read
 * directly. CreateFieldPlayers needs the position fields filled in first; it then builds a fielder
 * for each FieldPosition and gives him his home spot and attributes. Runners enter through
 * AddRunner and leave when they score or are put out. After a hit, a routine waits for the ball to
 * stop and sends the nearest fielder if nobody holds it, so that the throw back can end the round.
 */
using System.Collections;

namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The nine fielders, and the runners who are on the field against them.</summary>
public sealed class FieldManager(Func<FieldPosition, FieldPlayer>? template) : SceneService<FieldManager>
{
    private const float SettleSeconds = 0.3f, OutRunnerSeconds = 2;

    public readonly List<FieldPlayer> fieldPlayers = [];
    public readonly List<Runner> activeRunners = [];
    /// <summary>
    /// Holds a base at most once, since OnRunnerSafe looks before it adds. A runner who scores or
    /// is out takes his currentBase off the list.
    /// </summary>
    public readonly List<BaseType> occupiedBases = [];

    /// <summary>The two batter's boxes, and where a batter waits who is to use the right one.</summary>
    public Vector3 catcherPosition_left, catcherPosition_right, rightWaitPosition;
    /// <summary>
    /// Null means not placed: CreateFieldPlayer then logs an error and leaves that fielder out,
    /// while the others are still created.
    /// </summary>
    public Vector3? pitcherPosition, firstBasePosition, secondBasePosition, thirdBasePosition, shortStopPosition;
    public Vector3? leftFieldPosition, centerFieldPosition, rightFieldPosition;

    /// <summary>
    /// Reads player.position, so that must be set first. An arm that repeats player.speed leaves
    /// the speed as it is: a pitcher at 5 stays at 5 and gets accuracy 0.8, while a shortstop gets
    /// 6 and 0.9.
    /// </summary>
    public static void SetPlayerAttributes(FieldPlayer player) => (player.speed, player.throwAccuracy) = player.position switch
    {
        FieldPosition.Pitcher or FieldPosition.FirstBase => (player.speed, 0.8f),
        FieldPosition.Catcher or FieldPosition.ThirdBase => (player.speed, 0.85f),
        FieldPosition.SecondBase or FieldPosition.ShortStop => (6, 0.9f),
        _ => (7, 0.75f),
    };

    /// <summary>
    /// Empties the lists but destroys no bodies. ClearAllRunners therefore destroys them first,
    /// while the list can still name them.
    /// </summary>
    public void Init()
    {
        activeRunners.Clear();
        occupiedBases.Clear();
    }

    public void CreateFieldPlayers()
    {
        fieldPlayers.ForEach(player => player.Body.Destroy());
        fieldPlayers.Clear();
        // The order must match FieldPosition, whose number is the index: ShortStop is 5 and finds
        // shortStopPosition in the sixth place.
        Vector3?[] spots =
        [
            pitcherPosition, catcherPosition_left, firstBasePosition, secondBasePosition, thirdBasePosition, shortStopPosition,
            leftFieldPosition, centerFieldPosition, rightFieldPosition,
        ];
        foreach (var position in Enum.GetValues<FieldPosition>())
            CreateFieldPlayer(position, spots[(int)position]);
    }

    public FieldPlayer? CreateFieldPlayer(FieldPosition position, Vector3? spawnPosition)
    {
        if (template is null || spawnPosition is not { } spot)
        {
            Log.Error($"The fielder template or the spawn position of {position} is missing.");
            return null;
        }
        var player = template(position);
        player.position = position;
        player.Body.Position = player.homePosition = spot;
        SetPlayerAttributes(player);
        Node.Add(player.Body);
        fieldPlayers.Add(player);
        return player;
    }

    public FieldPlayer? GetPlayerByPosition(FieldPosition position) => fieldPlayers.Find(player => player.position == position);

    public FieldPlayer? GetPitcher() => GetPlayerByPosition(FieldPosition.Pitcher);

    /// <summary>
    /// Null when there is nobody to choose from; at equal distances the one created first wins.
    /// </summary>
    public FieldPlayer? GetNearestPlayer(Vector3 position, FieldPlayer? excludePlayer = null) =>
        fieldPlayers.Where(player => player != excludePlayer).MinBy(player => player.Body.DistanceTo(position));

    public FieldPlayer? GetRandomFieldPlayer() => fieldPlayers.Count > 0 ? Rng.Pick(fieldPlayers) : null;

    /// <summary>Sends home all who are not after the ball.</summary>
    public void ResetAllPlayers()
    {
        foreach (var player in fieldPlayers.Where(player => !player.IsChasing))
        {
            player.ReturnToHomePosition();
            // Set at once, though he is still running: Arrive changes a Moving state and no other,
            // so he is still Idle when he gets there.
            player.state = FieldPlayerState.Idle;
        }
    }

    /// <summary>The last ball is dead: nobody is after it any longer.</summary>
    public void CallOffChase() => fieldPlayers.ForEach(player => player.ForgetBall());

    public void AddRunner(Runner runner)
    {
        if (!activeRunners.Contains(runner))
            activeRunners.Add(runner);
    }

    public void RemoveRunner(Runner runner) => activeRunners.Remove(runner);

    public List<Runner> GetActiveRunners() => activeRunners;

    public void ClearAllRunners()
    {
        activeRunners.ForEach(runner => runner.Body.Destroy());
        Init();
    }

    public void OnRunnerOut(Runner runner, string reason)
    {
        // He leaves the lists now, so AllRunnersProcessed no longer counts him while his body
        // stays on the field for its last two seconds.
        TakeOffTheBases(runner);
        GameManager.Instance.AddOut();
        runner.NewSequence().AppendInterval(OutRunnerSeconds).OnComplete(runner.Body.Destroy);
    }

    /// <summary>
    /// Answers true at once on an empty field. Otherwise it looks a single time, after 0.3 seconds,
    /// and answers false if a runner is still moving; it does not look again by itself.
    /// </summary>
    public void AllRunnersProcessed(Action<bool> onComplete)
    {
        if (activeRunners.Count == 0)
            onComplete(true);
        else
            this.Delay(SettleSeconds, () => onComplete(!activeRunners.Exists(runner => runner.IsOnTheMove)));
    }

    protected override void OnStart()
    {
        GameEvents.Instance.OnRunnerSafeEvent.Add(this, OnRunnerSafe);
        GameEvents.Instance.OnRunScoredEvent.Add(this, OnRunScored);
        GameEvents.Instance.OnBallHitEvent.Add(this, (ball, _, _) => StartRoutine(FetchIfLeftLying(ball)));
    }

    private void OnRunnerSafe(Runner runner, BaseType baseType)
    {
        if (!occupiedBases.Contains(baseType))
            occupiedBases.Add(baseType);
    }

    private void OnRunScored(Runner runner) => TakeOffTheBases(runner);

    private void TakeOffTheBases(Runner runner)
    {
        RemoveRunner(runner);
        occupiedBases.Remove(runner.currentBase);
    }

    // Only the throw back ends a round, so no ball may stay where it stopped.
    private IEnumerator FetchIfLeftLying(Ball ball)
    {
        yield return Wait.While(ball.ballMovement.IsMoving);
        // A home run, a destroyed ball and a ball already in a hand are left alone. The search
        // takes in the pitcher and the catcher, unlike Chasers.
        if (ball is { IsAlive: true, HitResult: not HitResult.HomeRun } && ball.GetHoldingPlayer() is null)
            GetNearestPlayer(ball.Position)?.Fetch(ball);
    }
}
