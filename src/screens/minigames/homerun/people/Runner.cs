/*
 * Moves an athlete between the plate, the bases and the waiting place, and keeps track of where he
 * is in the play. Each trip is a tween on his body, and its callbacks change the state, touch the
 * bases and start the next trip. A valid hit reaches OnValidHit, which sends him one base on with
 * RunToNextBase or several with RunSequentially. Reaching home leads through MoveToEndPosition to
 * MoveToWaitingPosition, where he is hidden until Batter starts his next turn.
 */
namespace DiamondYears.MiniGames.HomeRun;

public enum RunnerState { Hit, OnBase, Running, Sliding, Tagged, Scored, Out, Waiting }

/// <summary>The batter's legs: they take him to the plate, round the bases and off the field.</summary>
public sealed class Runner(Athlete body) : Component
{
    private const float ReactionSeconds = 0.5f, WalkInSeconds = 1, LingerSeconds = 4;
    private const int Bases = 4;

    public float speed = 0.4f, acceleration = 1, slidingProbability = 0.7f;
    public RunnerState state = RunnerState.OnBase;
    public BaseType currentBase = BaseType.Home, targetBase = BaseType.First;

    public Athlete Body => body;

    public BaseType CurrentBase => currentBase;

    public bool IsOnTheMove => state is RunnerState.Running or RunnerState.Sliding;

    /// <summary>One step on from no base at all is first.</summary>
    public static BaseType GetNextBase(BaseType currentBase, int steps) => (BaseType)(((int)currentBase + steps) % Bases);

    /// <summary>
    /// The distance from the base he left, as a share of the way to his target, capped at 1 in case
    /// he is further off.
    /// </summary>
    public float GetRunningProgress() => MathF.Min(
        body.DistanceTo(SpotOn(currentBase)) / BaseballField.Instance.GetDistanceBetweenBases(currentBase, targetBase), 1);

    public void SetOnHit()
    {
        // A tween left from an earlier trip would go on moving him and fire its callbacks in the
        // new turn.
        body.KillTweens();
        (targetBase, state, currentBase) = (BaseType.First, RunnerState.Hit, BaseType.None);
    }

    public void MoveToHomePosition(Vector3 position, Vector3 orientation, Action? onComplete)
    {
        SetOrientation(orientation);
        // His rotation is already the one for batting, so the gaze makes him look where he walks.
        body.Gaze = (position - body.Position).Bearing;
        body.Figure.Keep(Moves.Walk);
        body.MoveTo(position, WalkInSeconds).Eased(Ease.OutSine).OnComplete(() => onComplete?.Invoke());
    }

    /// <summary>
    /// Only X and Y are used; the Z angle has no effect.
    /// </summary>
    public void SetOrientation(Vector3 angles) => body.Rotation = Space.Rotation(angles.X, angles.Y);

    public void ChangeOrientation(Vector3 basePosition)
    {
        // A gaze overrides the rotation when he is drawn, so it has to go before the turn can be
        // seen.
        body.Gaze = null;
        body.Face(basePosition);
    }

    public void RunToNextBase(int basesToRun)
    {
        (targetBase, state) = (GetNextBase(currentBase, basesToRun), RunnerState.Running);
        MoveToBase(targetBase, ReactionSeconds);
    }

    /// <summary>
    /// Counts the legs left to home. A base numbered 3 leaves one, and a number that divides by 4
    /// leaves all four.
    /// </summary>
    public void RunAllBases() => RunSequentially(Bases - (int)currentBase % Bases);

    public void RunSequentially(int basesToRun)
    {
        (state, targetBase) = (RunnerState.Running, currentBase);
        var run = body.NewSequence().AppendInterval(ReactionSeconds)
            .AppendCallback(() => AudioManager.Instance.PlaySound(SoundId.RUNTOBASE, loop: true));
        // The run stops at home even if more legs were asked for. The first leg is exempt, because
        // a runner who starts at home has it as his target already.
        for (var leg = 0; leg < basesToRun && (leg == 0 || targetBase != BaseType.Home); leg++)
        {
            // The loop ends before the first step is run, and by then targetBase is the last base.
            // Each callback therefore needs its own copy of the base it touches.
            var next = targetBase = GetNextBase(targetBase, 1);
            run.Append(RunTo(SpotOn(next), 10 / speed)).AppendCallback(() => TouchBase(next));
        }
        run.OnComplete(() =>
        {
            (state, currentBase) = (RunnerState.OnBase, targetBase);
            Stand();
            Sounds.Play(SoundId.RUNTOBASE);
            if (currentBase == BaseType.Home)
                MoveToEndPosition(scored: true, 0);
            else
                TouchBase(currentBase);
        });
    }

    public void MoveToBase(BaseType baseType, float delay) =>
        JogTo(SpotOn(baseType), delay).OnStart(() => Sounds.Play(SoundId.RUNTOBASE)).OnComplete(() =>
        {
            // A runner who began to slide or was tagged on the way isn't marked safe here.
            if (state == RunnerState.Running)
                SafeOnBase();
            AudioManager.Instance.StopSound(SoundId.RUNTOBASE);
            if (baseType == BaseType.Home)
                MoveToEndPosition(scored: true, 0);
        });

    public void ContinueRunning()
    {
        state = RunnerState.Running;
        MoveToBase(targetBase, 0);
    }

    public void Slide()
    {
        state = RunnerState.Sliding;
        body.Figure.Play(Moves.Slide);
    }

    public void GetTagged()
    {
        state = RunnerState.Tagged;
        body.Figure.Play(Moves.Dejected);
        GameEvents.Instance.OnRunnerOut(this, "Tagged");
    }

    public void SafeOnBase()
    {
        state = RunnerState.OnBase;
        Stand();
        TouchBase(targetBase);
    }

    public void MoveToEndPosition(bool scored, float delay)
    {
        // Set even when no run is scored, so that later hits no longer move him while he leaves.
        state = RunnerState.Scored;
        if (scored)
            GameEvents.Instance.OnRunScored(this);
        // The footsteps are stopped only at the end of this trip, after which he is taken off the
        // field.
        JogTo(GameManager.Instance.runnerEndPosition, delay).OnComplete(() =>
        {
            AudioManager.Instance.StopSound(SoundId.RUNTOBASE);
            MoveToWaitingPosition();
        });
    }

    public void MoveToWaitingPosition() =>
        (body.Position, state, body.Active) = (GameManager.Instance.batterWaitPosition, RunnerState.Waiting, false);

    protected override void OnCreate()
    {
        GameEvents.Instance.OnValidHitEvent.Add(this, OnValidHit);
        GameEvents.Instance.OnGameOverEvent.Add(this, OnGameOver);
    }

    // Leaving the park in mid-run must not leave the footsteps looping.
    protected override void OnDestroy()
    {
        if (IsOnTheMove)
            Scenes.Find<AudioManager>()?.StopSound(SoundId.RUNTOBASE);
    }

    private static Vector3 SpotOn(BaseType baseType) => Athlete.StandingOn(BaseballField.Instance.GetBasePosition(baseType));

    private void OnValidHit(HitResult result, float distance)
    {
        // The hitter is in the state Hit and so passes this test, as do the runners already on
        // base. One hit moves them all.
        if (state is RunnerState.Scored or RunnerState.Out or RunnerState.Waiting)
            return;
        switch (result)
        {
            case HitResult.Single: RunToNextBase(1); break;
            case HitResult.Double: RunSequentially(2); break;
            case HitResult.Triple: RunSequentially(3); break;
            case HitResult.HomeRun: RunAllBases(); break;
        }
    }

    private void OnGameOver()
    {
        // Lets the last scene linger for 4 seconds before he leaves, without counting a run.
        if (state != RunnerState.Waiting)
            MoveToEndPosition(scored: false, LingerSeconds);
    }

    /// <summary>
    /// The argument sets currentBase before the call is made, so listeners see the new base on the
    /// runner.
    /// </summary>
    private void TouchBase(BaseType reached) => GameEvents.Instance.OnRunnerSafe(this, currentBase = reached);

    private void Stand()
    {
        body.Figure.Keep(Moves.Ready);
        ChangeOrientation(SpotOn(BaseType.Home));
    }

    /// <summary>
    /// The time grows with the distance: 0.8 units at speed 0.4 take 0.8 / 0.4 * 5 = 10 seconds.
    /// The legs of RunSequentially take 10 / speed each, whatever their length.
    /// </summary>
    private Tween JogTo(Vector3 place, float delay) => RunTo(place, body.DistanceTo(place) / speed * 5).Delayed(delay);

    /// <summary>
    /// The turn waits for the start of the tween, because it is worked out from where he stands
    /// then. In a sequence that is the base before.
    /// </summary>
    private Tween RunTo(Vector3 place, float seconds) => body.MoveTo(place, seconds).Eased(Ease.Linear).OnStart(() =>
    {
        body.Figure.Keep(Moves.Run);
        ChangeOrientation(place);
    });
}
