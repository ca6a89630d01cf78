/*
 * Queues entries as they are logged and turns them into lines once a frame, so a logging thread
 * never touches the elements.
 */
using System.Collections.Concurrent;

namespace DiamondYears.Tools;

/// <summary>Lists what is logged while it lives.</summary>
public sealed class LogView : Column
{
    // Any thread may log.
    private readonly ConcurrentQueue<LogEntry> _unseen = new();
    private readonly Column _lines = new(gap: 8);

    public LogView() => Add(Kit.Scroll(_lines));

    protected override void OnCreate() => Log.Written += _unseen.Enqueue;

    /// <summary>
    /// Without this the static event would keep the view alive and its queue growing.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= _unseen.Enqueue;

    protected override void OnFrame()
    {
        while (_unseen.TryDequeue(out var entry))
            _lines.Add(Kit.Body(entry.Message.Trim()).FontSize(20).Colored(entry.IsError ? Theme.BadOnDark : Theme.OnDark));
    }
}
