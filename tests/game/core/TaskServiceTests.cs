/*
 * Drives the services that put work off: to the next frame, to a background thread, to a later
 * time or to another try. Runtime.Step runs one frame and Runtime.Run a number of seconds, so
 * timing is exact except where a real thread is involved and WaitFor is used. Tasks write to
 * _calls, and failures are expected in Errors and not in the caller. The last tests cover task
 * sequences and the actor that answers through a Task.
 */
namespace DiamondYears.Tests.Core;

public sealed class TaskServiceTests : FreshProcess
{
    private readonly List<string> _calls = [];

    [Fact]
    public void The_task_service_runs_one_batch_a_frame_past_any_failure()
    {
        var service = MainThreadTaskService.Instance;
        // The inner task is added while a batch is running, so it belongs to the next one. The
        // failure after it does not stop "this frame".
        service.Run(() => service.Run(() => _calls.Add("next frame")));
        service.Run(() => throw new IOException());
        service.AddTask(() => _calls.Add("this frame"));

        Runtime.Step();
        Assert.Equal(["this frame"], _calls);
        Runtime.Run(1);

        Assert.Equal(["this frame", "next frame"], _calls);
        Assert.Single(Errors);
    }

    [Fact]
    public void The_dispatcher_drains_its_queue_but_a_failure_leaves_the_rest_for_the_next_frame()
    {
        var dispatcher = MainThreadDispatcher.Instance;
        dispatcher.Enqueue(() => throw new IOException());
        // The failure ends the first frame's drain before this action. In the second frame it
        // runs, and what it enqueues is drained in that same frame.
        dispatcher.Enqueue(() => dispatcher.Enqueue(() => _calls.Add("nested")));

        Runtime.Step();
        Assert.Empty(_calls);
        Runtime.Step();

        Assert.Equal(["nested"], _calls);
        Assert.Single(Errors);
    }

    [Fact]
    public void Background_tasks_run_in_order_off_the_main_thread_past_any_failure()
    {
        var (main, worker) = (MainThreadTaskService.Instance, BackgroundThreadTaskService.Instance);

        worker.AddTask(() => _calls.Add($"worker {main.IsMainThread()}"));
        worker.AddTask(() => throw new IOException());
        // The last entry goes through the main thread's queue, so it also shows that a result can
        // be handed back.
        worker.AddTask(() => main.Run(() => _calls.Add($"main {main.IsMainThread()}")));
        WaitFor(() => _calls.Count == 2);

        Assert.Equal(["worker False", "main True"], _calls);
        Assert.Single(Errors);
    }

    [Fact]
    public void A_delay_counts_real_time_and_can_be_stopped()
    {
        // Game time stands still, so only a delay on real time can fire.
        Clock.TimeScale = 0;
        var delays = DelayTaskService.Instance;
        delays.Run(1.5f, () => _calls.Add("fired"));
        delays.StopTask(delays.Run(1, () => _calls.Add("stopped")));

        Runtime.Run(1.4f);
        Assert.Empty(_calls);
        Runtime.Run(0.1f);

        Assert.Equal(["fired"], _calls);
    }

    /// <summary>
    /// With limit 2 the plain form tries once and retries twice, the asynchronous form tries twice
    /// in all. Limit 0 still gives both one try, and -1 means no limit: tries at 0, 1, 2, 3 and 4
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "try give-up", "try give-up")]
    [InlineData(2, "try try try give-up", "try try give-up")]
    [InlineData(-1, "try try try try try", "try try try try try")]
    public void The_limit_counts_retries_but_in_the_asynchronous_form_attempts(int limit, string plain, string async)
    {
        var retries = RetryTaskService.Instance;
        var asyncCalls = new List<string>();
        retries.Run(limit, 1, () => { _calls.Add("try"); return false; }, () => _calls.Add("give-up"));
        // The first try runs before RunAsync has returned its id, so the callback names the id 1
        // outright.
        retries.RunAsync(
            limit, 1, () => { asyncCalls.Add("try"); retries.OnAsyncTaskFailed(1); }, () => asyncCalls.Add("give-up"));

        Runtime.Run(4.5f);

        Assert.Equal((plain, async), (string.Join(' ', _calls), string.Join(' ', asyncCalls)));
    }

    [Fact]
    public void A_retry_that_has_succeeded_is_forgotten()
    {
        var id = RetryTaskService.Instance.RunAsync(5, 1, () => _calls.Add("try"), null);

        RetryTaskService.Instance.OnAsyncTaskSucc(id);
        // The id is gone after the success, so this late failure is logged and starts no new try.
        RetryTaskService.Instance.OnAsyncTaskFailed(id);
        Runtime.Run(2);

        Assert.Single(_calls);
        Assert.Equal(["Can Not Find Task Id: 1"], Errors);
    }

    [Fact]
    public void A_sequence_starts_one_task_a_frame_and_ends_the_frame_after_the_last()
    {
        bool? result = null;
        Sequence(-1, Instant("a"), Instant("b")).Execute(completed => result = completed);

        Runtime.Step();
        Assert.Equal(["a"], _calls);
        Runtime.Step();
        Assert.Null(result);
        // The end is reported a frame after "b" completed, not within it.
        Runtime.Step();

        Assert.Equal(["a", "b"], _calls);
        Assert.True(result);
    }

    [Fact]
    public void A_pause_in_a_nested_sequence_stops_the_outer_time_out_until_it_is_resumed()
    {
        bool? result = null;
        // Pauses and never completes by itself, which leaves the inner sequence open until the
        // test ends it.
        var inner = Sequence(-1, new Step(executor => executor.OnChildTaskPaused()));
        Sequence(5, inner, Instant("never")).Execute(completed => result = completed);

        Runtime.Run(10);
        inner.OnChildTaskResumed();
        // The ten paused seconds do not count. 4.5 seconds stay under the limit of 5, and one more
        // goes past it.
        Runtime.Run(4.5f);
        Assert.Null(result);
        Runtime.Run(1);
        // Completing after the time-out must neither start "never" nor change the result.
        inner.OnChildTaskCompleted();
        Runtime.Run(1);

        Assert.False(result);
        Assert.Empty(_calls);
    }

    [Fact]
    public async Task The_actor_answers_with_the_result_or_after_a_failure_or_time_out_with_the_default()
    {
        Task<int>[] answers = [];
        // The actor is created and used inside the runtime, while the answers are awaited outside
        // it.
        Runtime.Invoke(() =>
        {
            var actor = new MainThreadActor();
            answers =
            [
                actor.SendAsync(() => Runtime.IsMainThread ? 5 : -1),
                actor.SendAsync(() => int.Parse("five")),
                actor.SendAsync(Never, timeOut: 1),
            ];
        });

        WaitFor(() => answers.All(answer => answer.IsCompleted));

        var results = await Task.WhenAll(answers);
        // 5 and not -1 shows that the function ran on the main thread. The failure and the
        // time-out both answer 0, the default of int.
        Assert.Equal([5, 0, 0], results);
        Assert.Contains(nameof(FormatException), Errors[0]);
        Assert.Equal("wrapper执行超时:|Never", Errors[1]);
    }

    /// <summary>
    /// The name of this method is part of the expected error text, so renaming it breaks the test.
    /// </summary>
    private static Task<int> Never() => new TaskCompletionSource<int>().Task;

    private static SequentialTaskExecutor Sequence(float timeout, params List<Morvane.Task> tasks) =>
        Scenes.Persistent.Attach(new SequentialTaskExecutor { tasks = tasks, timeout = timeout });

    /// <summary>
    /// Completes within its own Run, the shortest a task can take.
    /// </summary>
    private Step Instant(string name) => new(executor =>
    {
        _calls.Add(name);
        executor.OnChildTaskCompleted();
    });

    private sealed class Step(Action<TaskExecutor> run) : Morvane.Task
    {
        public override void Run(TaskExecutor executor) => run(executor);
    }
}
