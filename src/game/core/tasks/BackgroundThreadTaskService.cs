using TaskCallback = System.Action;

namespace DiamondYears.Core;

/// <summary>Runs callbacks in order on one worker thread of its own.</summary>
public sealed class BackgroundThreadTaskService : SceneSingleton<BackgroundThreadTaskService>
{
    private readonly TaskQueue _queue = new();
    private readonly AutoResetEvent _signal = new(initialState: false);
    private Thread? _workThread;
    private volatile bool _stop;

    public void AddTask(TaskCallback callback)
    {
        _queue.Add(callback);
        _signal.Set();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsAlive)
            return;

        _workThread = new Thread(Work) { IsBackground = true, Name = nameof(BackgroundThreadTaskService) };
        _workThread.Start();
    }

    /// <summary>Waits for the running batch; tasks that have not started are dropped.</summary>
    protected override void OnDestroy()
    {
        _stop = true;
        _signal.Set();
        _workThread?.Join();
        _workThread = null;
    }

    private void Work()
    {
        while (_signal.WaitOne() && !_stop)
            _queue.RunBatch();
    }
}
