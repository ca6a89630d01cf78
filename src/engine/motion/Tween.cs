namespace DiamondYears.Engine;

public enum Loop { Restart, Yoyo }

/// <summary>
/// A change over time. It starts by itself in the next tween step and dies with its target.
/// Set it up with the chained calls of <see cref="TweenOptions"/>.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    // Frame lengths are floats, so their sum can fall a hair short of the duration.
    private const double Slack = 1e-5;

    private static readonly List<Tween> s_playing = [];

    private double _position;
    private long _cycle;
    private bool _started;
    private bool _killed;

    protected Tween(float duration)
    {
        Duration = MathF.Max(duration, 0);
        s_playing.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; protected set; }

    /// <summary>What <see cref="KillAllOf"/> finds it by. A destroyed behaviour takes its tweens along.</summary>
    public object? Target { get; internal set; }

    public bool IsActive => !_killed && !IsOrphaned;

    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    public bool IsPaused { get; private set; }

    public bool IsComplete { get; private set; }

    internal float StartDelay { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal Loop LoopKind { get; set; }

    internal Func<float, float>? Easing { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsKept { get; set; }

    internal Action? Started, Updated, Completed, Killed;

    /// <summary>Driven by a sequence rather than by the clock.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => StartDelay + Duration * Math.Max(LoopCount, 1);

    internal virtual bool IsOrphaned => Target is Behaviour { IsAlive: false };

    public static void KillAllOf(object target, bool complete = false)
    {
        foreach (var tween in s_playing.FindAll(tween => tween.Target == target && !tween.IsNested))
            tween.Kill(complete);
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Goes back to the starting values and pauses there.</summary>
    public void Rewind()
    {
        if (!IsActive)
            return;
        ToStart();
        (_position, IsPaused) = (0, true);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and runs the completion callback. An endless tween just goes on.</summary>
    /// <param name="withCallbacks">Whether the callbacks inside a sequence run on the way.</param>
    public void Complete(bool withCallbacks = false)
    {
        if (IsActive && !IsComplete && LoopCount != Endless)
            MoveTo(TotalDuration, withCallbacks);
    }

    /// <summary>Stops for good, where it is or at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (_killed)
            return;
        _killed = true;
        if (!IsOrphaned)
            Runtime.Guard(Killed);
    }

    internal static void AdvanceAll()
    {
        s_playing.RemoveAll(tween => tween.IsNested || !tween.IsActive);
        for (int i = 0, count = s_playing.Count; i < count && i < s_playing.Count; i++)
        {
            if (s_playing[i] is { IsPlaying: true, IsNested: false } tween)
                tween.MoveTo(tween._position + (tween.IsUnscaled ? Clock.RealDeltaTime : Clock.DeltaTime), innerCallbacks: true);
        }
    }

    internal static void KillAll()
    {
        s_playing.ForEach(tween => tween._killed = true);
        s_playing.Clear();
    }

    /// <summary>Shows the state at <paramref name="position"/> seconds from the start, delay included.</summary>
    internal void Seek(double position, bool ownCallbacks, bool innerCallbacks)
    {
        var time = position - StartDelay + Slack;
        if (time < 0)
        {
            ToStart();
            return;
        }
        if (!_started)
        {
            _started = true;
            Raise(Started, ownCallbacks);
        }

        var ended = LoopCount != Endless && position + Slack >= TotalDuration;
        var cycle = ended ? LoopCount - 1 : Duration > 0 ? (long)(time / Duration) : 0;
        while (_cycle < cycle && !_killed)
        {
            RenderCycle(Duration, innerCallbacks);
            _cycle++;
            if (LoopKind == Loop.Restart)
                RenderStart();
        }
        _cycle = cycle;
        if (_killed)
            return;
        var intoCycle = position - StartDelay - cycle * (double)Duration;
        RenderCycle(ended ? Duration : (float)Math.Clamp(intoCycle, 0, Duration), innerCallbacks);
        Raise(Updated, ownCallbacks);

        var justEnded = ended && !IsComplete;
        IsComplete = ended;
        Raise(Completed, justEnded && ownCallbacks);
    }

    internal void ToStart()
    {
        if (_started)
            RenderStart();
        (_started, _cycle, IsComplete) = (false, 0, false);
    }

    /// <summary>Shows the state <paramref name="time"/> seconds into one loop.</summary>
    protected abstract void Render(float time, bool innerCallbacks);

    protected virtual void RenderStart() => Render(0, innerCallbacks: false);

    private void RenderCycle(float time, bool innerCallbacks) =>
        Render(LoopKind == Loop.Yoyo && _cycle % 2 == 1 ? Duration - time : time, innerCallbacks);

    private void MoveTo(double position, bool innerCallbacks)
    {
        try
        {
            Seek(_position = position, ownCallbacks: true, innerCallbacks);
            if (IsComplete && !IsKept)
                Kill();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Kill();
        }
    }

    private void Raise(Action? callback, bool wanted)
    {
        if (wanted && !_killed)
            Runtime.Guard(callback);
    }
}
