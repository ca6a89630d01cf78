// Outside the globally imported namespaces, where it would clash with the framework's Task.
namespace Morvane;

/// <summary>One step of a start-up sequence. It may take many frames, and tells its executor when it is done.</summary>
public abstract class Task : Component
{
    public virtual string GetTaskName() => "Unknow Task";

    public abstract void Run(TaskExecutor executor);
}
