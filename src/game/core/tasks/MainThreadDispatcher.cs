namespace DiamondYears.Core;

/// <summary>A main-thread queue that is drained completely each frame, with the actions its own actions add.</summary>
public sealed class MainThreadDispatcher : SceneSingleton<MainThreadDispatcher>
{
    private readonly Queue<Action> _ExecutionQueue = new();
    private readonly Lock _Lock = new();

    public void Enqueue(Action action)
    {
        lock (_Lock)
        {
            _ExecutionQueue.Enqueue(action);
        }
    }

    protected override void OnFrame()
    {
        lock (_Lock)
        {
            while (_ExecutionQueue.TryDequeue(out var action))
                action();
        }
    }
}
