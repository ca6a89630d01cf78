/*
 * Follows a hit from the bat until no runner is moving. A hit sends the nearest fielder to an
 * estimated landing spot and others to cover bases; a catch leads to a throw or to an out. Outs
 * and runs then check whether the play is over, and if so the fielders are reset and the next
 * pitch is prepared. The handlers share the current result and a flag that marks an open play.
 * They run from the hub's events, or for a hit directly through ProcessHit.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>
/// An optional referee for the ball in play, who has the bases covered and calls runners out. The game runs without him.
/// </summary>
public sealed class PostHitProcessor : SceneService<PostHitProcessor>
{
    private const float FarthestEstimate = 50;

    /// <summary>
    /// These references may be null. Each step that uses one is skipped or falls back, so a scene
    /// that lacks a manager still plays.
    /// </summary>
    public GameManager? gameManager;
    public FieldManager? fieldManager;
    public BaseballField? baseballField;
    public ScoreManager? scoreManager;

    private bool isProcessingHit;
    private HitResult currentHitResult;

    public Ball? currentBall { get; private set; }

    private List<Runner> Runners => fieldManager?.activeRunners ?? [];

    /// <summary>
    /// Tossed anew at each reading, so two readings in one method may differ.
    /// </summary>
    private static bool CoinToss => Rng.Value > 0.5f;

    /// <summary>
    /// A rough guess without gravity or bounces. Each component is limited on its own: at power 30
    /// the factor is 60, so a component of 0.9 gives 54 and is cut to 50.
    /// </summary>
    public static Vector3 CalculateBallLandingSpot(Vector3 direction, float power) =>
        Vector3.Clamp(2 * power * direction.Unit.Flat, new(-FarthestEstimate), new(FarthestEstimate));

    public void ProcessHit(Ball ball, HitResult result, Vector3 hitDirection, float hitPower)
    {
        OnBallHit(ball, hitDirection, hitPower);
        OnValidHit(result, 0);
    }

    /// <summary>
    /// Null when there are no runners, since MinBy finds nothing in an empty list.
    /// </summary>
    public Runner? FindNearestRunner(Vector3 position) => Runners.MinBy(runner => runner.Body.DistanceTo(position));

    protected override void OnStart()
    {
        var hub = GameEvents.Instance;
        hub.OnBallHitEvent.Add(this, OnBallHit);
        hub.OnValidHitEvent.Add(this, OnValidHit);
        hub.OnBallCaughtEvent.Add(this, OnBallCaught);
        hub.OnRunnerOutEvent.Add(this, OnRunnerOut);
        hub.OnRunScoredEvent.Add(this, OnRunScored);
    }

    private void OnBallHit(Ball ball, Vector3 direction, float power)
    {
        currentBall = ball;
        var spot = CalculateBallLandingSpot(direction, power);
        fieldManager?.GetNearestPlayer(spot)?.MoveToPosition(spot, FieldPlayerState.Idle);
    }

    private void OnValidHit(HitResult result, float distance)
    {
        (currentHitResult, isProcessingHit) = (result, true);
        switch (result)
        {
            case HitResult.Single:
                Cover(FieldPosition.FirstBase);
                if (CoinToss)
                    Cover(FieldPosition.SecondBase, At(BaseType.Second));
                break;
            // Two separate tosses place the shortstop: half the time he is not sent, a quarter he
            // goes to second and a quarter to third.
            case HitResult.Double:
                Cover(FieldPosition.SecondBase, At(BaseType.Second));
                if (CoinToss)
                    Cover(FieldPosition.ShortStop, At(CoinToss ? BaseType.Second : BaseType.Third));
                Cover(FieldPosition.ThirdBase);
                break;
            case HitResult.Triple:
                Cover(FieldPosition.ThirdBase);
                // The midpoint between second and third. Without a field the sum is null, and
                // Cover then changes his state but does not move him.
                Cover(FieldPosition.ShortStop, (At(BaseType.Second) + At(BaseType.Third)) / 2);
                break;
            case HitResult.HomeRun when fieldManager?.GetPlayerByPosition(FieldPosition.CenterField) is { } centre:
                centre.MoveToPosition(centre.Body.Position + 10 * Vector3.UnitZ, FieldPlayerState.Idle);
                break;
        }
        // Relies on the order of HitResult: whatever sorts before Single leaves the catcher alone.
        if (result >= HitResult.Single)
            Cover(FieldPosition.Catcher, At(BaseType.Home));
    }

    private Vector3? At(BaseType baseType) => baseballField?.GetBasePosition(baseType);

    private void Cover(FieldPosition position, Vector3? spot = null)
    {
        if (fieldManager?.GetPlayerByPosition(position) is not { } player)
            return;
        if (spot is { } target)
            player.MoveToPosition(target, FieldPlayerState.Idle);
        // Set after the move is ordered, because that call is given Idle. With no spot the player
        // covers from where he stands.
        player.state = FieldPlayerState.Covering;
    }

    private void OnBallCaught(FieldPlayer player)
    {
        if (currentHitResult is not (HitResult.Single or HitResult.Double))
            player.ThrowBallToBase(baseballField?.GetNearestBase(player.Body.Position) ?? BaseType.First);
        else if (CoinToss)
            player.ThrowBallToBase(BaseType.First);
        else if (FindNearestRunner(player.Body.Position) is { } runner)
            GameEvents.Instance.OnRunnerOut(runner, "Caught");
    }

    private void OnRunnerOut(Runner runner, string reason)
    {
        gameManager?.AddOut();
        CheckProcessComplete();
    }

    // The point itself is the score keeper's to count.
    private void OnRunScored(Runner runner) => CheckProcessComplete();

    private void CheckProcessComplete()
    {
        if (!isProcessingHit || Runners.Exists(runner => runner.IsOnTheMove))
            return;
        // Lowered before the resets, so an out or a run reported while they work cannot end the
        // same play twice.
        isProcessingHit = false;
        fieldManager?.ResetAllPlayers();
        gameManager?.PrepareNextPitch();
    }
}
