namespace DiamondYears.Core;

/// <summary>The services that worker threads use, but that only the main thread can create.</summary>
public static class CoreServices
{
    /// <summary>Call it before any worker thread is started.</summary>
    public static void Create() =>
        _ = (Logger.Instance, EventManager.Instance, MainThreadDispatcher.Instance, MainThreadTaskService.Instance);
}
