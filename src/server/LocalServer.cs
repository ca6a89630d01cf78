using System.Net;
using System.Net.Sockets;
using System.Text;

namespace DiamondYears.Server;

/// <summary>
/// The game's server in small: real HTTP, on a free port of this machine, for this installation's game alone. A request
/// must carry the installation's pass, must not come from a web page, and must send JSON.
/// </summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>The one file in the data folder that holds the accounts and the leaderboards.</summary>
    public const string FileName = "server.json";

    /// <summary>The header that carries <see cref="Pass"/>.</summary>
    public const string PassHeader = "X-Diamond-Years-Pass";

    // The game sends a few requests at a time; anything beyond is another program, and is turned away at once.
    private const int MaxConnections = 32;

    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly GameApi _api;
    private readonly StateFile _state;
    private int _open;

    private LocalServer(GameApi api, StateFile state, string pass)
    {
        (_api, _state, Pass) = (api, state, pass);
        _listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";
        _ = Task.Run(AcceptConnections);
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>The installation's secret, which the game sends with every request.</summary>
    public string Pass { get; }

    /// <summary>How long a connection may take to send its request before it is closed.</summary>
    public static TimeSpan IdleLimit { get; } = TimeSpan.FromSeconds(5);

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
    /// <param name="logError">Told of trouble with the server's file.</param>
    public static LocalServer Start(
        string dataFolder, Func<string, string> setting, Func<DateTime> utcNow, Action<string> logError)
    {
        var state = new StateFile(Path.Combine(dataFolder, FileName), logError);
        return new(new GameApi(state, new ServerSettings(setting), utcNow), state, PassFile.LoadOrMake(dataFolder));
    }

    /// <summary>Lets a running command finish; the file is not touched afterwards.</summary>
    public void Dispose()
    {
        _api.Close();
        _listener.Stop();
    }

    private async Task AcceptConnections()
    {
        try
        {
            while (true)
            {
                var connection = await _listener.AcceptSocketAsync();
                if (Interlocked.Increment(ref _open) > MaxConnections)
                {
                    Interlocked.Decrement(ref _open);
                    connection.Close(timeout: 0);
                    continue;
                }

                _ = Task.Run(() => Serve(connection));
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // The server has been stopped.
        }
    }

    private async Task Serve(Socket connection)
    {
        try
        {
            await using var stream = new NetworkStream(connection, ownsSocket: true);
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
            connection.Dispose();
            Interlocked.Decrement(ref _open);
        }
    }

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

        return HttpReply.Json(_api.Answer(request.Path, request.Query("command"), request.Body));
    }
}

/// <summary>A reply in HTTP/1.1; the connection closes after it.</summary>
internal sealed record HttpReply(int Status, string Reason, string Body)
{
    public static HttpReply Malformed { get; } = new(400, "Bad Request", "");

    public static HttpReply Unauthorized { get; } = new(401, "Unauthorized", "");

    public static HttpReply Forbidden { get; } = new(403, "Forbidden", "");

    public static HttpReply UnsupportedType { get; } = new(415, "Unsupported Media Type", "");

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
