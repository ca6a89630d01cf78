namespace DiamondYears.Net;

/// <summary>The service that requests over the socket belong to.</summary>
public sealed class ClientMessageReqManager : Singleton<ClientMessageReqManager>;

/// <summary>
/// Lets the sender of a request wait for the reply with the same <see cref="Message.UniId"/>. Main thread only.
/// </summary>
public sealed class MsgWaiter
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly Dictionary<int, MsgWaiter> waitDic = [];
    private static TaskCompletionSource<bool>? allTcs;

    private readonly TaskCompletionSource<bool> Tcs = new();
    private readonly int _uniId;
    private readonly Tween Timer;

    static MsgWaiter() => Runtime.Resetting += Clear;

    private MsgWaiter(int uniId) => (_uniId, Timer) = (uniId, Tween.Delay((float)Patience.TotalSeconds, TimeOut));

    /// <summary>A second wait for an id that is open shares the first one's result.</summary>
    public static Task<bool> StartWait(int uniId)
    {
        if (!waitDic.TryGetValue(uniId, out var wait))
            waitDic[uniId] = wait = new(uniId);
        else
            Log.Error("发现重复消息id：" + uniId);
        return wait.Tcs.Task;
    }

    public static void EndWait(int uniId, bool result = true)
    {
        Log.Info("结束等待消息:" + uniId);
        if (!result)
            Log.Error("await失败：" + uniId);
        if (waitDic.TryGetValue(uniId, out var wait))
            wait.End(result);
        else if (uniId > 0)
            Log.Error($"找不到EndWait：{uniId}>size：{waitDic.Count}");
    }

    public static bool IsAllBack() => waitDic.Count == 0;

    public static Task<bool> WaitAllBack() => IsAllBack() ? Task.FromResult(true) : (allTcs ??= new()).Task;

    /// <summary>Ends every open wait with false.</summary>
    public static void Clear()
    {
        foreach (var wait in waitDic.Values.ToList())
            wait.End(false);
    }

    /// <summary>Stops the time-outs; the waits stay open.</summary>
    public static void DisposeAll()
    {
        foreach (var wait in waitDic.Values)
            wait.Timer.Kill();
    }

    private void TimeOut()
    {
        End(false);
        Log.Error("等待消息超时");
    }

    private void End(bool result)
    {
        Timer.Kill();
        waitDic.Remove(_uniId);
        Tcs.TrySetResult(result);
        if (IsAllBack())
            Interlocked.Exchange(ref allTcs, null)?.TrySetResult(true);
    }
}
