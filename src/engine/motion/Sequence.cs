/*
 * Plays child tweens and callbacks from one list sorted by start time. Place puts each new entry
 * in order and stretches Duration to cover it. The base class then calls Render, which compares
 * the new time with the last one and either runs entries forwards or undoes them backwards.
 * Children are moved through Seek, not by the clock.
 */
namespace DiamondYears.Engine;

/// <summary>Tweens and callbacks on one timeline. It is itself a tween, and takes over those that it is given.</summary>
public sealed class Sequence() : Tween(0)
{
    private const float Slack = 1e-5f;

    private readonly List<Entry> _entries = [];
    private float _lastAppend;
    private float _time;

    internal override bool IsOrphaned => base.IsOrphaned || _entries.Exists(entry => entry.Tween?.IsOrphaned == true);

    public Sequence Append(Tween tween) => Insert(_lastAppend = Duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppend, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // An endless child (-1) plays once here, since its entry needs a finite end.
        tween.LoopCount = Math.Max(tween.LoopCount, 1);
        return Place(new Entry(at, at + tween.TotalDuration, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        // The gap counts as the last append, so a Join after it starts together with the gap.
        _lastAppend = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastAppend = Duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Place(new Entry(at, at, null, callback));

    protected override void Render(float time, bool innerCallbacks)
    {
        if (Easing is not null && Duration > 0)
            time = Easing(time / Duration) * Duration;
        var backwards = time < _time;
        _time = time;
        if (backwards)
            RunBackTo(time);
        else
            RunForwardTo(time, innerCallbacks);
    }

    /// <summary>
    /// Time -1 lies before an entry at 0, so even a callback there is cleared and can run again.
    /// </summary>
    protected override void RenderStart() => RunBackTo(_time = -1);

    private void RunForwardTo(float time, bool callbacks)
    {
        // A callback may kill, rewind or complete this very sequence.
        for (var i = 0; i < _entries.Count && _entries[i].Start <= time + Slack && _time == time && IsActive; i++)
        {
            var entry = _entries[i];
            if (entry.IsDone)
                continue;
            // Marked before the callback runs, so that a callback which completes the sequence is
            // not run a second time.
            entry.IsDone = time + Slack >= entry.End;
            entry.Tween?.Seek(entry.IsDone ? entry.Tween.TotalDuration : MathF.Max(time - entry.Start, 0), callbacks, callbacks);
            if (callbacks)
                Runtime.Guard(entry.Callback);
        }
    }

    private void RunBackTo(float time)
    {
        // Last to first: if one value went 0 to 5 and then 5 to 9, the earlier tween is undone
        // last and leaves 0.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.End <= time)
                continue;
            entry.IsDone = false;
            entry.Tween?.Seek(time - entry.Start, ownCallbacks: false, innerCallbacks: false);
        }
    }

    private Sequence Place(Entry entry)
    {
        // With starts 0, 1, 1, 3 a new entry at 1 goes to index 3, so equal starts keep the order
        // they were added in.
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = MathF.Max(Duration, entry.End);
        return this;
    }

    private sealed record Entry(float Start, float End, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}
