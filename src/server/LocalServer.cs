using System.Net.Sockets;
using System.Text;

namespace DiamondYears.Server;

/// <summary>
/// The game's server in small: real HTTP, on a socket file that only the player's account can open, for this
/// installation's game alone. A request must carry the installation's pass, must not come from a web page, and must send
/// JSON.
/// </summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>The one file in the data folder that holds the accounts and the leaderboards.</summary>
    public const string FileName = "server.json";

    /// <summary>The header that carries <see cref="Pass"/>.</summary>
    public const string PassHeader = "X-Diamond-Years-Pass";

    // The game sends a few requests at a time; anything beyond is another program, and is turned away at once.
    private const int MaxConnections = 32;

    // After a failed accept, such as one for want of file handles, the server waits this long before it tries again.
    private static readonly TimeSpan AcceptPause = TimeSpan.FromMilliseconds(100);

    private readonly SocketFile _socketFile;
    private readonly Socket _listener;
    private readonly CancellationTokenSource _stopping = new();
    private readonly GameApi _api;
    private readonly StateFile _state;
    private readonly Action<string> _logError;
    private int _open;
    private int _taken;

    private LocalServer(GameApi api, StateFile state, string pass, string dataFolder, Action<string> logError)
    {
        (_api, _state, Pass, _logError) = (api, state, pass, logError);
        (_socketFile, _listener) = SocketFile.Listen(dataFolder);
        _ = Task.Run(AcceptConnections);
    }

    /// <summary>The socket file that the server listens on. A client reaches it under any address it likes.</summary>
    public string SocketPath => _socketFile.Path;

    /// <summary>The installation's secret, which the game sends with every request.</summary>
    public string Pass { get; }

    /// <summary>How long a connection may take to send its request before it is closed; a test may change it.</summary>
    public static TimeSpan IdleLimit { get; internal set; } = TimeSpan.FromSeconds(5);

    /// <summary>The connections taken so far, whether served or turned away.</summary>
    internal int Taken => Volatile.Read(ref _taken);

    /// <summary>The connections being served now.</summary>
    internal int Open => Volatile.Read(ref _open);

    /// <summary>Raised on the server's thread with the name under which an unreadable file of the server was kept.</summary>
    public event Action<string>? FileKeptAside
    {
        add => _state.KeptAside += value;
        remove => _state.KeptAside -= value;
    }

    /// <summary>The server is listening when this returns. The functions are called on its threads.</summary>
    /// <param name="dataFolder">Where the server keeps its files.</param>
    /// <param name="setting">Gives a setting's text by its key; empty when there is none.</param>
    /// <param name="utcNow">The server's clock.</param>
    /// <param name="logError">Told of trouble with the server's file, its connections and its commands.</param>
    public static LocalServer Start(
        string dataFolder, Func<string, string> setting, Func<DateTime> utcNow, Action<string> logError)
    {
        var state = new StateFile(Path.Combine(dataFolder, FileName), logError);
        var api = new GameApi(state, new ServerSettings(setting), utcNow);
        return new(api, state, PassFile.LoadOrMake(dataFolder), dataFolder, logError);
    }

    /// <summary>The operation ids that a server, now stopped, has charged in this data folder.</summary>
    public static IEnumerable<string> ChargedIds(string dataFolder) =>
        StateFile.Read(Path.Combine(dataFolder, FileName)).Accounts.SelectMany(account => account.ChargedIds);

    /// <summary>Lets a running command finish; the file is not touched afterwards.</summary>
    public void Dispose()
    {
        _api.Close();
        _stopping.Cancel();
        _listener.Dispose();
        _socketFile.Dispose();
    }

    /// <summary>Takes the next connection; a test puts a failing one in its place.</summary>
    internal static Func<Socket, CancellationToken, ValueTask<Socket>> Accept { get; set; } =
        (listener, cancel) => listener.AcceptAsync(cancel);

    private async Task AcceptConnections()
    {
        var failing = false;
        while (!_stopping.IsCancellationRequested)
        {
            Socket connection;
            try
            {
                connection = await Accept(_listener, _stopping.Token);
                failing = false;
            }
            catch (Exception) when (_stopping.IsCancellationRequested)
            {
                return;
            }
            catch (Exception e)
            {
                // Told once for a run of failures, which may come many times a second until the cause goes away.
                if (!failing)
                    _logError($"The local server could not take a connection and tries again: {e.Message}");
                failing = true;
                await Task.Delay(AcceptPause);
                continue;
            }

            // A connection stops counting before its socket is closed, so a client that sees it closed can connect again.
            if (Interlocked.Increment(ref _open) > MaxConnections)
            {
                Interlocked.Decrement(ref _open);
                connection.Close(timeout: 0);
            }
            else
            {
                _ = Task.Run(() => Serve(connection));
            }

            Interlocked.Increment(ref _taken);
        }
    }

    private async Task Serve(Socket connection)
    {
        try
        {
            await using var stream = new NetworkStream(connection, ownsSocket: false);
            using var deadline = new CancellationTokenSource(IdleLimit);
            var reply = await HttpMessage.Read(stream, deadline.Token) is { } request ? Answer(request) : HttpReply.Malformed;
            await stream.WriteAsync(reply.ToBytes(), deadline.Token);
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The peer went away, or kept the connection idle for too long.
        }
        finally
        {
            Interlocked.Decrement(ref _open);
            connection.Dispose();
        }
    }

    // The migration command carries its token in its name, and a token never reaches the log.
    private static string Named(string? command) =>
        command?.StartsWith("/migrate_", StringComparison.Ordinal) == true ? "/migrate_***" : $"\"{command}\"";

    private HttpReply Answer(HttpMessage request)
    {
        // A browser names the page that sent a request; the game never does.
        if (request.Header("Origin") is not null)
            return HttpReply.Forbidden;
        if (!Secrets.Match(request.Header(PassHeader), Pass))
            return HttpReply.Unauthorized;

        // A web form can post text without asking first, but not JSON.
        if (request.Method != "GET" && !request.IsJson)
            return HttpReply.UnsupportedType;

        try
        {
            return HttpReply.Json(_api.Answer(request.Path, request.Query("command"), request.Body));
        }
        catch (Exception e) when (e is not ObjectDisposedException)
        {
            // The game takes a failed exchange for one that did not get through, and retries a spending under its id.
            _logError($"The local server failed to answer {request.Path} {Named(request.Query("command"))}: {e}");
            return HttpReply.Failed;
        }
    }
}

/// <summary>A reply in HTTP/1.1; the connection closes after it.</summary>
internal sealed record HttpReply(int Status, string Reason, string Body)
{
    public static HttpReply Malformed { get; } = new(400, "Bad Request", "");

    public static HttpReply Unauthorized { get; } = new(401, "Unauthorized", "");

    public static HttpReply Forbidden { get; } = new(403, "Forbidden", "");

    public static HttpReply UnsupportedType { get; } = new(415, "Unsupported Media Type", "");

    public static HttpReply Failed { get; } = new(500, "Internal Server Error", "");

    public static HttpReply Json(string body) => new(200, "OK", body);

    public byte[] ToBytes()
    {
        var body = Encoding.UTF8.GetBytes(Body);
        var type = Status == 200 ? "application/json; charset=utf-8" : "text/plain; charset=utf-8";
        var head = $"HTTP/1.1 {Status} {Reason}\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\n"
                   + "Connection: close\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. body];
    }
}
