namespace DiamondYears.Core;

/// <summary>Callbacks that any thread adds and one thread runs in batches.</summary>
internal sealed class TaskQueue
{
    private readonly Lock _lock = new();
    private List<Action> _tasks = [];
    private List<Action> _executeTasks = [];

    public void Add(Action callback)
    {
        lock (_lock)
        {
            _tasks.Add(callback);
        }
    }

    /// <summary>Runs what is queued now; what those callbacks queue waits for the next batch. A failure is logged.</summary>
    public void RunBatch()
    {
        lock (_lock)
        {
            (_tasks, _executeTasks) = (_executeTasks, _tasks);
        }

        foreach (var callback in _executeTasks)
            Runtime.Guard(callback);
        _executeTasks.Clear();
    }
}
