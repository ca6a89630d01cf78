namespace DiamondYears.Core;

/// <summary>A piece of work for the <see cref="MainThreadActor"/>.</summary>
public abstract class WorkWrapper
{
    /// <summary>Milliseconds.</summary>
    public int TimeOut { get; set; } = MainThreadActor.TIME_OUT;

    public abstract Task DoTask();

    /// <summary>Names the work for the log.</summary>
    public abstract string GetTrace();

    /// <summary>Releases the waiter with the default result.</summary>
    public abstract void ForceSetResult();
}

/// <summary>Runs the work, logs its failure and answers the waiter exactly once.</summary>
public abstract class WorkWrapper<T>(Delegate work, T? resultOnFailure = default) : WorkWrapper
{
    public Delegate Work { get; } = work;

    public TaskCompletionSource<T?> Tcs { get; } = new();

    public override async Task DoTask()
    {
        var result = resultOnFailure;
        try
        {
            result = await RunWork();
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }

        Tcs.TrySetResult(result);
    }

    public override string GetTrace() => $"{Work.Target}|{Work.Method.Name}";

    public override void ForceSetResult() => Tcs.TrySetResult(default);

    protected abstract Task<T> RunWork();
}

/// <summary>Work without a result; true means that it has ended, well or not.</summary>
public sealed class ActionWrapper(Action action) : WorkWrapper<bool>(action, resultOnFailure: true)
{
    private readonly Action _action = action;

    protected override Task<bool> RunWork()
    {
        _action();
        return Task.FromResult(true);
    }
}

/// <summary>Asynchronous work without a result; true means that it has ended, well or not.</summary>
public sealed class ActionAsyncWrapper(Func<Task> start) : WorkWrapper<bool>(start, resultOnFailure: true)
{
    private readonly Func<Task> _start = start;

    protected override async Task<bool> RunWork()
    {
        await _start();
        return true;
    }
}

/// <summary>Work with a result.</summary>
public sealed class FuncWrapper<T>(Func<T> compute) : WorkWrapper<T>(compute)
{
    private readonly Func<T> _compute = compute;

    protected override Task<T> RunWork() => Task.FromResult(_compute());
}

/// <summary>Asynchronous work with a result.</summary>
public sealed class FuncAsyncWrapper<T>(Func<Task<T>> start) : WorkWrapper<T>(start)
{
    private readonly Func<Task<T>> _start = start;

    protected override Task<T> RunWork() => _start();
}
