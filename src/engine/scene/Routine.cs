/*
 * Runs an iterator as a stack of nested iterators, of which only the top one advances. Resume and
 * ResumeIfDue go on only once the current wait is over, then run steps until one yields something
 * other than an iterator. An empty stack means the work is finished or was stopped.
 */
using System.Collections;

namespace DiamondYears.Engine;

/// <summary>
/// Work spread over frames. Its iterator yields null for the next frame, a <see cref="Wait"/>, another iterator to run
/// in its place, or a routine, tween or task to wait for.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly Action<Exception>? _failed;
    private Wait? _wait;
    private long _pausedInFrame;

    internal Routine(Behaviour owner, IEnumerator steps, Action<Exception>? failed)
    {
        Owner = owner;
        _failed = failed;
        _stack.Push(steps);
    }

    public bool IsRunning => _stack.Count > 0 && Owner.IsAlive;

    internal Behaviour Owner { get; }

    public void Stop() => _stack.Clear();

    internal void ResumeIfDue(bool endOfFrame)
    {
        // An end-of-frame wait can end in the frame that began it; others need a later one, so a
        // pause in frame 7 ends in frame 8 at the earliest.
        var due = _wait == Wait.EndOfFrame ? endOfFrame : !endOfFrame && Clock.Frame > _pausedInFrame;
        if (due)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // No wait at all, as at the start or after yielding null, counts as over.
            if (IsRunning && _wait?.IsOver() != false)
                RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            if (_failed is null)
                Log.Exception(error);
            else
                _failed(error);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _stack.Peek();
            if (!steps.MoveNext())
            {
                // The step may have called Stop on its own routine, which leaves nothing to pop.
                _stack.TryPop(out _);
            }
            else if (steps.Current is not IEnumerator nested)
            {
                (_wait, _pausedInFrame) = (AsWait(steps.Current), Clock.Frame);
                return;
            }
            else if (IsRunning)
            {
                _stack.Push(nested);
            }
        }
    }

    private static Wait? AsWait(object? yielded) => yielded switch
    {
        Routine routine => Wait.Until(() => !routine.IsRunning),
        Tween tween => Wait.Until(() => !tween.IsActive || tween.IsComplete),
        Task task => Wait.Until(() => task.IsCompleted),
        _ => yielded as Wait,
    };
}
