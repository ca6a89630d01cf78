/*
 * Checks the life of nodes and scenes by the order in which things happen. Probe nodes and the
 * Note routine append a word to one shared list whenever a hook runs or a wait ends, and the tests
 * compare that list after stepping the runtime. Scene loads are requests that take effect in the
 * next step, so a test must step before it looks. The remaining tests cover failures, awaits,
 * quitting and the clock.
 */
using System.Collections;

namespace DiamondYears.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_starts_and_ends_in_order()
    {
        // Node b is inactive, so it gets only its create and destroy calls.
        Scenes.Register("Field", root => root.Add([new Probe("a", _calls), new Probe("b", _calls) { Active = false }]));
        Scenes.Load("Field");
        Assert.Empty(_calls);

        // Long enough for exactly one fixed step, as the single "a fixed" below requires.
        Runtime.Step(0.02f);
        Scenes.Unload("Field");
        Runtime.Step();

        Assert.Equal("a create,b create,a enable,a start,a fixed,a frame,a disable,a destroy,b destroy",
            string.Join(',', _calls));
    }

    [Fact]
    public void Loading_replaces_scenes_but_spares_kept_nodes_and_loading_on_top_spares_all()
    {
        Node kept = new(), dropped = new();
        Scenes.Register("First", root => root.Add([kept, dropped]));
        Scenes.Register("Second", _ => { });
        // The callback marks the node as kept during the load, before a later load could destroy
        // it.
        Scenes.Load("First", kept.KeepAcrossScenes);
        Scenes.LoadOnTop("Second");
        Runtime.Step();
        Assert.True(dropped.IsAlive);

        Scenes.Load("Second");
        Runtime.Step();

        Assert.Equal((true, false), (kept.ActiveInHierarchy, dropped.IsAlive));
    }

    [Fact]
    public void Destroying_a_node_ends_its_routines_tweens_and_delayed_calls()
    {
        var node = Scenes.Persistent.Add(new Node());
        node.StartRoutine(Note("routine", Wait.Seconds(1)));
        node.Delay(1, () => _calls.Add("delay"));
        // Only the inner tween is tied to the node; the sequence isn't. Its completion must still
        // stay silent once that tween dies with the node.
        new Sequence().Append(Tween.Progress(1, _ => { }).For(node)).OnComplete(() => _calls.Add("sequence"));

        node.Destroy();
        Runtime.Run(2);

        Assert.Empty(_calls);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_stops_their_routines()
    {
        var parent = Scenes.Persistent.Add(new Node());
        var child = parent.Add(new Probe("child", _calls));
        child.StartRoutine(Note("routine", Wait.Seconds(1)));
        // Drops the calls made while the child was added, leaving only what deactivation causes.
        _calls.Clear();

        parent.Active = false;
        Runtime.Run(2);

        Assert.Equal(["child disable"], _calls);
        // The child's own flag stays set; only its place under an inactive parent holds it back.
        Assert.True(child.Active);
    }

    [Fact]
    public void Routines_wait_for_what_they_yield()
    {
        var node = Scenes.Persistent.Add(new Node());
        // At a quarter of normal speed, half a second of game time takes two real seconds, so
        // "scaled" comes after the one-second real wait.
        Clock.TimeScale = 0.25f;
        node.StartRoutine(Note("scaled", Wait.Seconds(0.5)));
        // A yielded routine runs to its end before the outer one goes on, so "real" precedes
        // "nested", which in turn releases "condition".
        node.StartRoutine(Note("nested", Note("real", Wait.RealSeconds(1))));
        node.StartRoutine(Note("condition", Wait.Until(() => _calls.Contains("nested"))));
        node.StartRoutine(Note("end of frame", Wait.EndOfFrame));
        node.StartRoutine(Note("next frame", null));
        // Stopped before any frame, so it must be missing from the list.
        node.StartRoutine(Note("stopped", null)).Stop();

        Runtime.Run(2);

        Assert.Equal(["next frame", "end of frame", "real", "nested", "condition", "scaled"], _calls);
    }

    /// <summary>
    /// Two separate failures are expected: the frame hook throws, and so does the condition the
    /// routine waits for. Neither may keep the second node from its frame.
    /// </summary>
    [Fact]
    public void A_failing_hook_or_routine_is_logged_and_the_rest_goes_on()
    {
        var failing = Scenes.Persistent.Add(new Probe("failing", _calls) { Fails = true });
        failing.StartRoutine(Note("never", Wait.Until(() => throw new InvalidOperationException("routine"))));
        Scenes.Persistent.Add(new Probe("next", _calls));

        Runtime.Step();

        Assert.Equal(2, Errors.Count);
        Assert.Contains("next frame", _calls);
    }

    [Fact]
    public void An_await_continues_on_the_main_thread_and_quitting_happens_once()
    {
        var source = new TaskCompletionSource();
        Scenes.Persistent.Add(new Probe("a", _calls));
        Runtime.Invoke(async () =>
        {
            await source.Task;
            _calls.Add($"main {Runtime.IsMainThread}");
        });
        var worker = new Thread(source.SetResult);
        worker.Start();
        // After the join the task is surely complete, yet the continuation must not have run on
        // the worker. It waits for the next step on the main thread.
        worker.Join();
        Assert.DoesNotContain(_calls, call => call.StartsWith("main"));

        Runtime.Step();
        Runtime.Quit();
        Runtime.Quit();

        Assert.Contains("main True", _calls);
        Assert.Single(_calls, "a quit");
    }

    [Fact]
    public void A_long_frame_is_capped_in_game_time_only()
    {
        Runtime.Step(30);

        // The real clock takes the full 30 seconds, while game time advances by half a second at
        // most, so one stall can't make the game leap ahead.
        Assert.Equal(30, Clock.RealTime);
        Assert.InRange(Clock.Time, 0.01, 0.5);
    }

    /// <summary>
    /// Waits once on the given object, then logs, so an entry marks the moment the wait ended. Null
    /// waits for the next frame.
    /// </summary>
    private IEnumerator Note(string call, object? after)
    {
        yield return after;
        _calls.Add(call);
    }

    private sealed class Probe(string name, List<string> calls) : Node
    {
        public bool Fails { get; init; }

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnFixedStep() => calls.Add($"{name} fixed");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing probe logs no frame.
        /// </summary>
        protected override void OnFrame() => calls.Add(Fails ? throw new InvalidOperationException("hook") : $"{name} frame");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");

        protected override void OnQuit() => calls.Add($"{name} quit");
    }
}
