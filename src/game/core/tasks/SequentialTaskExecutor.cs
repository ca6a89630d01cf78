/*
 * Steps through a list of tasks from OnFrame, as a root started by Execute or as a child started
 * by Run. A finished task only raises _targetTaskId, and the next frame starts its successor.
 * Pauses stop the time-out clock and are passed up to the parent executor, so outer clocks stop
 * too.
 */
namespace DiamondYears.Core;

/// <summary>Runs its tasks one after another, starting at most one a frame.</summary>
public class SequentialTaskExecutor : TaskExecutor
{
    public List<Morvane.Task> tasks = [];

    /// <summary>Seconds of game time allowed for the whole sequence, pauses aside; 0 or less is no limit.</summary>
    public float timeout = -1;

    private TaskExecutor? _executor;
    private Action<bool>? _callback;
    private bool _executing;
    private bool _childTaskPaused;
    private float _executeTime;
    /// <summary>
    /// Index of the task started last; it trails _targetTaskId by one when the next task is due.
    /// </summary>
    private int _taskId = -1;
    private int _targetTaskId;

    public override void Execute(Action<bool>? callback)
    {
        _callback = callback;
        BeginExecute();
    }

    public override void Run(TaskExecutor executor)
    {
        _executor = executor;
        BeginExecute();
    }

    public override void OnChildTaskCompleted()
    {
        LogCurrentTask("End");
        _targetTaskId++;
    }

    public override void OnChildTaskPaused()
    {
        // Repeated reports are dropped, so the parent hears of each pause once.
        if (_childTaskPaused)
            return;

        LogCurrentTask("Paused");
        _childTaskPaused = true;
        _executor?.OnChildTaskPaused();
    }

    public override void OnChildTaskResumed()
    {
        if (!_childTaskPaused)
            return;

        LogCurrentTask("Resumed");
        _childTaskPaused = false;
        _executor?.OnChildTaskResumed();
    }

    protected override void OnFrame()
    {
        if (!_executing)
            return;

        if (timeout > 0 && !_childTaskPaused)
        {
            _executeTime += Clock.DeltaTime;
            // Checked before the next task starts, so a sequence out of time begins nothing more.
            if (_executeTime > timeout)
            {
                Finish(completed: false);
                return;
            }
        }

        // At the start -1 < 0 starts task 0; then 0 < 0 holds further frames back until its
        // completion raises the target to 1.
        if (_taskId < _targetTaskId)
            StartNextTask();
    }

    private void BeginExecute()
    {
        _taskId = -1;
        _targetTaskId = 0;
        _executing = true;
    }

    private void StartNextTask()
    {
        // Moving past the last index ends the sequence, so an empty list completes on its first
        // frame.
        if (++_taskId >= tasks.Count)
        {
            Finish(completed: true);
            return;
        }

        LogCurrentTask("Begin");
        tasks[_taskId].Run(this);
    }

    private void Finish(bool completed)
    {
        _callback?.Invoke(completed);
        // This signal carries no result, so a parent moves on after a time-out as after a success.
        _executor?.OnChildTaskCompleted();
        _executing = false;
        _executeTime = 0;
    }

    private void LogCurrentTask(string stage) =>
        Log.Info($"Task: {tasks.ElementAtOrDefault(_taskId)?.GetTaskName()} {stage} ========");
}
