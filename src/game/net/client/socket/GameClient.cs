using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using ClientProto;

namespace DiamondYears.Net;

/// <summary>The socket client: owns the channel and hands what it receives to the main thread.</summary>
public sealed class GameClient
{
    public const float DISPATCH_MAX_TIME = 0.06f;

    private readonly HashSet<int> ignoreCodeList = [];
    private ConcurrentQueue<Message> msgQueue = new();

    static GameClient() => Runtime.Resetting += () =>
    {
        Singleton.Close();
        Singleton = new();
    };

    public static GameClient Singleton { get; private set; } = new();

    public NetChannel? channel { get; set; }

    public string Host { get; set; } = "";

    public int Port { get; set; }

    public bool IsConnected { get; set; }

    /// <summary>Kept for callers; the client does not use it.</summary>
    public float HandMsgTime { get; set; }

    /// <summary>How many messages were handed out, those of the ignored ids aside.</summary>
    public int ResCode { get; set; }

    /// <param name="timeOut">In milliseconds; 0 or less waits as long as the system does.</param>
    public async Task<bool> Connect(string host, int port, int timeOut)
    {
        (Host, Port) = (host, port);
        ClearAllMsg();
        var (family, address) = NetUtils.GetIPv6Address(host);
        var socket = new TcpClient(family);
        try
        {
            using var deadline = new CancellationTokenSource(timeOut > 0 ? timeOut : Timeout.Infinite);
            await socket.ConnectAsync(address, port, deadline.Token).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            socket.Dispose();
            Log.Error(error is OperationCanceledException ? $"Connecting to {host} timed out." : error.ToString());
            return false;
        }

        Log.Info("connected success....");
        channel = new NetChannel(socket, OnRevice, OnDisConnected);
        IsConnected = true;
        _ = channel.StartAsync();
        return true;
    }

    public void Send(Message msg) => channel?.Write(msg);

    /// <summary>Hands out queued messages: at least one, and more until <paramref name="maxTime"/> seconds have passed.</summary>
    public void Update(EventDispatcher dispatcher, float maxTime = DISPATCH_MAX_TIME)
    {
        var start = Stopwatch.GetTimestamp();
        while (maxTime > 0 && msgQueue.TryDequeue(out var message))
        {
            dispatcher.dispatchEvent(message.MsgId, message);
            if (!ignoreCodeList.Contains(message.MsgId))
                ResCode++;
            if (Stopwatch.GetElapsedTime(start).TotalSeconds >= maxTime)
                return;
        }
    }

    public void Close()
    {
        // Emptied first, so that the closing channel's notice finds its way into the new queue.
        ClearAllMsg();
        channel?.Close();
        (channel, IsConnected) = (null, false);
    }

    public void ClearAllMsg() => msgQueue = new();

    public void AddIgnoreCode(int msgId) => ignoreCodeList.Add(msgId);

    public void ResetResCode(int code = 0) => ResCode = code;

    public void OnRevice(Message msg) => msgQueue.Enqueue(msg);

    public void OnDisConnected()
    {
        IsConnected = false;
        OnRevice(new NetDisConnectMessage());
    }
}
