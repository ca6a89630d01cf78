namespace DiamondYears.MiniGames;

public enum Attacker11State { None, Spawn, Run, Countering, CounterWin, CounterFail }

/// <summary>What an attacker's states share: the pieces of the scene, the tuning and the state of the present run.</summary>
public sealed class Attacker11SharedBoard(Element target, Element limitSpawnArea, Element endPos, IFillable counterSlider)
    : SharedBoard
{
    public Element target { get; } = target;

    public Element limitSpawnArea { get; } = limitSpawnArea;

    public Element endPos { get; } = endPos;

    public IFillable counterSlider { get; } = counterSlider;

    /// <summary>The whole seconds before a run, the second figure excluded.</summary>
    public (int Min, int Max) spawnIntervalMaxMin { get; init; } = (2, 4);

    public float aniRunTimeScale { get; init; } = 2;

    public float aniPushTimeScale { get; init; } = 1;

    public float checkCounterDistance { get; init; } = 130;

    /// <summary>The share of the meter that runs out in a second.</summary>
    public float counterValue { get; init; } = 0.3f;

    public float moveSpeed { get; init; } = 3;

    public float spawnInterval { get; set; }

    /// <summary>The attacker loses at once instead of starting a duel.</summary>
    public bool IsNotEnterCouner { get; set; }

    public bool IsClear { get; set; }

    /// <summary>The attacker has got past the player in this run.</summary>
    public bool IsDeduction { get; set; }

    public bool IsInGuide { get; set; }

    public Tween? AttackerTween { get; set; }
}

/// <summary>An opponent who charges down the field and starts a pushing duel with the runner.</summary>
public sealed partial class Attacker11 : Mover
{
    private const int GotPastPoints = -100, StoppedPoints = 30;

    private static readonly Vector2 s_offField = new(-1500, 0);

    private readonly FSM<Attacker11State, Attacker11SharedBoard> attackerFSM;
    private readonly Attacker11SharedBoard sharedBoard;

    public Attacker11(Attacker11SharedBoard board) : base(height: 210)
    {
        (sharedBoard, attackerFSM, Position) = (board, new(board), s_offField);
        Figure.Uniform = Uniform.Plain(Theme.Bad);
        Figure.Repertoire[MiniGameClips.ANI_ROLE_PUSH] = Moves.Push;
        Figure.Repertoire[MiniGameClips.ANI_ROLE_ELUDE] = Moves.Leap;
        Figure.Repertoire[MiniGameClips.ANI_TOFALLDOWN] = Moves.Fall;
        attackerFSM.AddState(Attacker11State.None, null);
        attackerFSM.AddState(Attacker11State.Spawn, new SpawnState(this));
        attackerFSM.AddState(Attacker11State.Run, new RunState(this));
        attackerFSM.AddState(Attacker11State.Countering, new CounteringState(this));
        attackerFSM.AddState(Attacker11State.CounterWin, new CounterWinState(this));
        attackerFSM.AddState(Attacker11State.CounterFail, new CounterFailState(this));
    }

    public event Action? OnCounterEnter, OnCounterExit, GuideOneStep;

    /// <summary>Raised with the runner's points, the place on the canvas, and false: they are never doubled.</summary>
    public event Action<int, Vector2, bool>? OnCounterWin, OnCounterFail;

    private bool HasLeftField => WorldPosition.Y < sharedBoard.endPos.WorldPosition.Y;

    public void StartFSM()
    {
        sharedBoard.IsClear = false;
        attackerFSM.SwitchState(Attacker11State.Spawn);
    }

    public void GuideStartFSM()
    {
        sharedBoard.IsInGuide = true;
        StartFSM();
    }

    public void Clear()
    {
        sharedBoard.IsClear = true;
        sharedBoard.AttackerTween?.Kill();
        Halt();
        Position = s_offField;
        attackerFSM.SwitchState(Attacker11State.None);
    }

    public void GuideClear()
    {
        sharedBoard.IsInGuide = false;
        Clear();
    }

    public void SetIsNotEnterCounter(bool value) => sharedBoard.IsNotEnterCouner = value;

    protected override void OnFrame()
    {
        base.OnFrame();
        attackerFSM.Update();
    }

    private void Halt()
    {
        Velocity = default;
        StopAni();
    }

    private void Charge(float speed)
    {
        (Velocity, Figure.Heading) = (new(0, -speed), Facing.Front);
        PlayAni(MiniGameClips.ANI_RUN, sharedBoard.aniRunTimeScale);
    }

    // In the guide he comes only once.
    private void EndRun()
    {
        attackerFSM.SwitchState(sharedBoard.IsInGuide ? Attacker11State.None : Attacker11State.Spawn);
        if (sharedBoard.IsInGuide)
            GuideOneStep?.Invoke();
    }
}
