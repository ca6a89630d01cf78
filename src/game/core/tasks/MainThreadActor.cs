namespace DiamondYears.Core;

/// <summary>Lets any thread hand work to the main thread and await it. Construct it on the main thread.</summary>
public sealed class MainThreadActor
{
    /// <summary>As a time-out: wait for as long as the work takes.</summary>
    public const int TIME_OUT = -1;

    private readonly TaskFactory taskFactory = new(TaskScheduler.FromCurrentSynchronizationContext());

    public Task SendAsync(Action work, int timeOut = TIME_OUT) => Send(new ActionWrapper(work), timeOut);

    public Task<T?> SendAsync<T>(Func<T> work, int timeOut = TIME_OUT) => Send(new FuncWrapper<T>(work), timeOut);

    public Task SendAsync(Func<Task> work, int timeOut = TIME_OUT) => Send(new ActionAsyncWrapper(work), timeOut);

    public Task<T?> SendAsync<T>(Func<Task<T>> work, int timeOut = TIME_OUT) => Send(new FuncAsyncWrapper<T>(work), timeOut);

    private Task<T?> Send<T>(WorkWrapper<T> wrapper, int timeOut)
    {
        wrapper.TimeOut = timeOut;
        taskFactory.StartNew(DoTask, wrapper);
        return wrapper.Tcs.Task;
    }

    private static async Task DoTask(object? arg)
    {
        if (arg is not WorkWrapper wrapper)
        {
            Log.Error("MainThreadActor.DoTask参数不是WorkWrapper类型");
        }
        else if (wrapper.TimeOut == TIME_OUT)
        {
            await wrapper.DoTask();
        }
        else if (await TaskExtension.WaitAsync(wrapper.DoTask(), TimeSpan.FromMilliseconds(wrapper.TimeOut)))
        {
            Log.Error("wrapper执行超时:" + wrapper.GetTrace());
            wrapper.ForceSetResult();
        }
    }
}
