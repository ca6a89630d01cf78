using TaskExecuteCallback = System.Action<bool>;

namespace DiamondYears.Core;

/// <summary>A task that runs other tasks, so sequences can nest.</summary>
public abstract class TaskExecutor : Morvane.Task
{
    public override string GetTaskName() => "Unknow Task Executor";

    /// <summary>Starts as the root of a sequence. The callback gets false when the sequence timed out.</summary>
    public abstract void Execute(TaskExecuteCallback? callback);

    public abstract void OnChildTaskPaused();

    public abstract void OnChildTaskResumed();

    public abstract void OnChildTaskCompleted();
}
