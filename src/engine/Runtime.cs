using System.Collections.Concurrent;

namespace DiamondYears.Engine;

/// <summary>The frame loop. The window steps it sixty times a second; tests and tools step it as fast as they like.</summary>
public static class Runtime
{
    public const float FrameSeconds = 1f / 60;

    private static ConcurrentQueue<Action> s_posted = new();
    private static SynchronizationContext s_context = new MainThreadContext(s_posted);
    private static int s_mainThread = Environment.CurrentManagedThreadId;

    /// <summary>Raised by <see cref="Reset"/> so that process-wide state can forget itself. Subscriptions last.</summary>
    public static event Action? Resetting;

    /// <summary>Raised once when the program ends, before the quit hooks.</summary>
    public static event Action? Quitting;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == s_mainThread;

    public static bool HasQuit { get; private set; }

    /// <summary>
    /// Whether the window plays the next frame as soon as this one is done, with the time that really passed, instead of
    /// waiting for the next sixtieth of a second. Set while the game loads a table a frame, so that it does not sleep.
    /// </summary>
    public static bool Hurried { get; set; }

    /// <summary>Starts afresh on the calling thread, as a new process would.</summary>
    public static void Reset(string dataFolder, int? seed = null)
    {
        s_mainThread = Environment.CurrentManagedThreadId;
        Scenes.Reset();
        RaiseEach(Resetting);
        Scenes.Reset();
        Scheduler.Reset();
        Tween.KillAll();
        Mixer.StopAll();
        Input.Reset();
        Clock.Reset();
        App.Reset(dataFolder);
        Resources.Reset();
        Settings.Reset();
        Preferences.Reset();
        Device.Reset();
        Log.PassesInfo = true;
        Log.Reset();
        Rng.Seed(seed ?? Random.Shared.Next());
        s_posted = new();
        s_context = new MainThreadContext(s_posted);
        Quitting = null;
        HasQuit = false;
        Hurried = false;
    }

    /// <summary>Runs <paramref name="action"/> on the main thread in the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => s_posted.Enqueue(action);

    /// <summary>Plays one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds = FrameSeconds)
    {
        s_mainThread = Environment.CurrentManagedThreadId;
        Invoke(() => PlayFrame(seconds));
    }

    /// <summary>Runs code as a part of the game, so that its awaits continue in a later frame on the main thread.</summary>
    public static void Invoke(Action action)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(s_context);
        try
        {
            action();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    public static void Run(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameSeconds - 0.001f); frames > 0; frames--)
            Step();
    }

    /// <summary>Steps until the condition holds; false when it still does not after that much stepped time.</summary>
    public static bool RunUntil(Func<bool> condition, float withinSeconds = 60)
    {
        var deadline = Clock.RealTime + withinSeconds;
        while (!condition())
        {
            if (Clock.RealTime >= deadline)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>The one way out: lets everything save, after which the window closes.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        RaiseEach(Quitting);
        foreach (var behaviour in Scenes.Roots.SelectMany(root => root.Behaviours()).ToList())
            behaviour.Quit();
        Preferences.Save();
    }

    /// <summary>Runs game code whose failure must not stop the frame.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static void PlayFrame(float seconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        for (var due = s_posted.Count; due > 0 && s_posted.TryDequeue(out var action); due--)
            Guard(action);
        Scheduler.RunHooks();
        Scheduler.ResumeRoutines(endOfFrame: false);
        Tween.AdvanceAll();
        Scheduler.ResumeRoutines(endOfFrame: true);
        Preferences.SaveInBackground();
    }

    private static void RaiseEach(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler);
    }

    private sealed class MainThreadContext(ConcurrentQueue<Action> queue) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => queue.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
