/*
 * Queues callbacks from any thread and runs them during OnFrame, even those added on the main
 * thread. A callback added while a batch runs waits for the next frame, so one that re-adds itself
 * cannot stall the current frame.
 */
using TaskCallback = System.Action;

namespace DiamondYears.Core;

/// <summary>Runs callbacks from any thread on the main thread, one batch a frame.</summary>
public sealed class MainThreadTaskService : SceneSingleton<MainThreadTaskService>
{
    private readonly TaskQueue _queue = new();
    private int _mainThreadId;

    public void Run(TaskCallback callback) => AddTask(callback);

    public void AddTask(TaskCallback callback) => _queue.Add(callback);

    public bool IsMainThread() => Environment.CurrentManagedThreadId == _mainThreadId;

    protected override void OnCreate()
    {
        base.OnCreate();
        _mainThreadId = Environment.CurrentManagedThreadId;
    }

    protected override void OnFrame() => _queue.RunBatch();
}
