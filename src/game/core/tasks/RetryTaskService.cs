/*
 * Retries operations in two ways, both waiting through DelayTaskService. Run judges each attempt
 * by the callback's return value, while RunAsync keeps an entry under an id until the caller
 * reports success or the last allowed failure. The two count their limit differently.
 */
using AsyncTaskCallback = System.Action;
using SyncTaskCallback = System.Func<bool>;

namespace DiamondYears.Core;

/// <summary>Repeats a failed operation after a fixed delay, until it succeeds or its attempts are used up.</summary>
public sealed class RetryTaskService : SceneSingleton<RetryTaskService>
{
    public const int NoLimit = -1;

    private static int _asyncRetryTaskIdGenerator;

    private readonly Dictionary<int, AsyncTaskInfo> _asyncRetryTaskInfos = [];

    static RetryTaskService() => Runtime.Resetting += () => _asyncRetryTaskIdGenerator = 0;

    /// <summary>Makes one attempt now and up to <paramref name="maxRetryCount"/> more.</summary>
    public void Run(int maxRetryCount, float delayTime, SyncTaskCallback callback, Action? retryFailedCallback)
    {
        Attempt(retriesMade: 0);

        void Attempt(int retriesMade)
        {
            if (callback())
                return;

            // With a limit of 3, retriesMade 0, 1 and 2 each schedule another attempt and 3 gives
            // up: four calls in all.
            if (MayRetry(retriesMade, maxRetryCount))
                DelayTaskService.Instance.Run(delayTime, () => Attempt(retriesMade + 1));
            else
                retryFailedCallback?.Invoke();
        }
    }

    /// <summary>Makes up to <paramref name="maxRetryCount"/> attempts in all; each reports under the returned id.</summary>
    public int RunAsync(int maxRetryCount, float delayTime, AsyncTaskCallback callback, Action? retryFailedCallback)
    {
        var id = ++_asyncRetryTaskIdGenerator;
        // Stored before the callback starts, so that a failure reported at once finds its entry.
        _asyncRetryTaskInfos[id] = new AsyncTaskInfo(maxRetryCount, delayTime, callback, retryFailedCallback);
        callback();
        return id;
    }

    public void OnAsyncTaskSucc(int id) => _asyncRetryTaskInfos.Remove(id);

    public void OnAsyncTaskFailed(int id)
    {
        if (!_asyncRetryTaskInfos.TryGetValue(id, out var task))
        {
            Log.Error($"Can Not Find Task Id: {id}");
            return;
        }

        // Counts failures, the first attempt included: with a limit of 3, failures 1 and 2 retry
        // and the third gives up. A limit of 0 still allows the first attempt.
        if (MayRetry(++task.curRetryCount, task.maxRetryCount))
        {
            DelayTaskService.Instance.Run(task.delayTime, task.callback);
            return;
        }

        task.retryFailedCallback?.Invoke();
        _asyncRetryTaskInfos.Remove(id);
    }

    private static bool MayRetry(int count, int limit) => limit == NoLimit || count < limit;

    private sealed record AsyncTaskInfo(
        int maxRetryCount, float delayTime, AsyncTaskCallback callback, Action? retryFailedCallback)
    {
        /// <summary>
        /// Failures reported so far; the entry is a reference, so the increment persists in the
        /// dictionary.
        /// </summary>
        public int curRetryCount;
    }
}
