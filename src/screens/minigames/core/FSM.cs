namespace DiamondYears.MiniGames;

/// <summary>One state of an <see cref="FSM{T,S}"/>.</summary>
public class State
{
    public virtual void OnUpdate() { }

    public virtual void OnEnter() { }

    public virtual void OnExit() { }
}

/// <summary>The data that the states of one machine share.</summary>
public abstract class SharedBoard;

/// <summary>A small state machine, driven frame by frame. An id registered without a state is an idle one.</summary>
public sealed class FSM<T, S>(S? sharedBoard = null) where T : struct, Enum where S : SharedBoard
{
    private readonly Dictionary<T, State?> stateDic = [];
    private State? curState;
    private T curStateId;

    public S? SharedBoard { get; set; } = sharedBoard;

    public void AddState(T id, State? state)
    {
        if (!stateDic.TryAdd(id, state))
            Log.Error("FSM: state already exist");
    }

    /// <summary>The id changes only after the new state has been entered.</summary>
    public void SwitchState(T id)
    {
        curState?.OnExit();
        if (!stateDic.TryGetValue(id, out var next))
        {
            Log.Error("FSM: state not exist");
            return;
        }
        curState = next;
        next?.OnEnter();
        curStateId = id;
    }

    public void Update() => curState?.OnUpdate();

    public T GetCurState() => curStateId;
}

/// <summary>Flags that several machines of one scene can share.</summary>
public sealed class FSMMananger : SceneSingleton<FSMMananger>
{
    public bool IsAtkBattle { get; set; }

    public int AtkBattleId { get; set; }

    public bool isCatching { get; set; }
}
