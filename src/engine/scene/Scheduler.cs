/*
 * Keeps behaviours with timed hooks and started routines in two lists and walks them in order of
 * entry. RunHooks calls Start, then FixedStep as often as the elapsed time asks, then Frame;
 * ResumeRoutines serves the routines, with endOfFrame telling its two kinds of pass apart. Entries
 * that no longer run are dropped at the start of a pass, and the walks go by index because a hook
 * or routine may add to the lists meanwhile.
 */
using System.Collections;

namespace DiamondYears.Engine;

/// <summary>Calls the timed hooks and resumes the routines, in the order they were enabled and started.</summary>
internal static class Scheduler
{
    private static readonly Dictionary<Type, bool> s_hasTimedHooks = [];
    private static readonly List<Behaviour> s_behaviours = [];
    private static readonly List<Routine> s_routines = [];
    private static float s_unspentTime;

    public static void Add(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (!s_hasTimedHooks.TryGetValue(type, out var timed))
            s_hasTimedHooks[type] = timed = Behaviour.HasTimedHooks(type);
        if (!timed || behaviour.IsScheduled)
            return;
        behaviour.IsScheduled = true;
        s_behaviours.Add(behaviour);
    }

    public static void RunHooks()
    {
        // The predicate also clears the flag of those it drops, so that Add can take them again.
        s_behaviours.RemoveAll(behaviour => !(behaviour.IsScheduled = behaviour.IsRunning));
        CallEach(int.MaxValue, behaviour => behaviour.Start());

        // Whatever is enabled from here on waits for the next frame, where it is started first.
        var started = s_behaviours.Count;
        // With a fixed step of 0.02 and a frame of 0.05, two steps run and about 0.01 carries
        // over.
        for (s_unspentTime += Clock.DeltaTime; s_unspentTime >= Clock.FixedDeltaTime; s_unspentTime -= Clock.FixedDeltaTime)
            CallEach(started, behaviour => behaviour.FixedStep());
        CallEach(started, behaviour => behaviour.Frame());
    }

    public static Routine Start(Behaviour owner, IEnumerator steps, Action<Exception>? failed = null)
    {
        var routine = new Routine(owner, steps, failed);
        s_routines.Add(routine);
        // Runs to the first wait before the caller gets the routine.
        routine.Resume();
        return routine;
    }

    public static void StopRoutinesOf(Behaviour owner)
    {
        foreach (var routine in s_routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void ResumeRoutines(bool endOfFrame)
    {
        s_routines.RemoveAll(routine => !routine.IsRunning);
        // Routines started during the pass wait for the next one; the second bound holds if Reset
        // empties the list midway.
        for (int i = 0, count = s_routines.Count; i < count && i < s_routines.Count; i++)
            s_routines[i].ResumeIfDue(endOfFrame);
    }

    public static void Reset()
    {
        s_behaviours.Clear();
        s_routines.Clear();
        s_unspentTime = 0;
    }

    private static void CallEach(int count, Action<Behaviour> hook)
    {
        for (var i = 0; i < count && i < s_behaviours.Count; i++)
        {
            try
            {
                if (s_behaviours[i].IsRunning)
                    hook(s_behaviours[i]);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
