using System.Collections;
using System.Reflection;

namespace DiamondYears.Engine;

/// <summary>
/// Something that lives in a scene. It is created when it joins one, active or not; enabled whenever it becomes active;
/// and started just before its first frame. A failing hook is logged and the game goes on.
/// </summary>
public abstract class Behaviour
{
    private bool _started;

    /// <summary>Switches this behaviour's own hooks off without touching its node.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>False once destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True between the enable and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsCreated { get; private set; }

    /// <summary>The node that this is, or that it is attached to.</summary>
    internal abstract Node Host { get; }

    internal bool IsScheduled { get; set; }

    /// <summary>Runs the routine up to its first wait. It ends when the node is deactivated or this is destroyed.</summary>
    /// <param name="failed">Takes the exception that ends the routine; without it, the exception is logged.</param>
    public Routine StartRoutine(IEnumerator steps, Action<Exception>? failed = null) => Scheduler.Start(this, steps, failed);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Scheduler.StopRoutinesOf(this);

    /// <summary>Ends this at once, with its routines and tweens.</summary>
    public virtual void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Refresh();
        StopAllRoutines();
        if (IsCreated)
            Runtime.Guard(OnDestroy);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Runs once for every <see cref="Clock.FixedDeltaTime"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (IsCreated || !IsAlive)
            return;
        IsCreated = true;
        Runtime.Guard(OnCreate);
    }

    internal void Refresh()
    {
        var running = IsCreated && IsAlive && Enabled && Host.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Scheduler.Add(this);
        else if (Enabled)
            StopAllRoutines();
        Runtime.Guard(running ? OnEnable : OnDisable);
    }

    internal void Start()
    {
        if (_started)
            return;
        _started = true;
        OnStart();
    }

    internal void FixedStep() => OnFixedStep();

    internal void Frame() => OnFrame();

    internal void Quit() => Runtime.Guard(OnQuit);

    /// <summary>Lets the scheduler pass over the many nodes that never do anything by themselves.</summary>
    internal static bool HasTimedHooks(Type type)
    {
        const BindingFlags hook = BindingFlags.Instance | BindingFlags.NonPublic;
        return new[] { nameof(OnStart), nameof(OnFixedStep), nameof(OnFrame) }
            .Any(name => type.GetMethod(name, hook, [])?.DeclaringType != typeof(Behaviour));
    }
}
