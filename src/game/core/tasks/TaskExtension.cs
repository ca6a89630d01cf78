namespace DiamondYears.Core;

/// <summary>Waiting for a task with a time-out.</summary>
public static class TaskExtension
{
    /// <summary>
    /// True when the time ran out first; the task then goes on running. Call it by its class name:
    /// in member form the framework's method of the same name wins, and that one throws.
    /// </summary>
    public static async Task<bool> WaitAsync(Task task, TimeSpan timeout)
    {
        using var cancellation = new CancellationTokenSource();
        if (await Task.WhenAny(task, Task.Delay(timeout, cancellation.Token)) != task)
            return true;

        cancellation.Cancel();
        await task;
        return false;
    }
}
