using System.Net;
using System.Net.Sockets;
using System.Text;

namespace DiamondYears.Server;

/// <summary>The game's server in small: real HTTP, on a free port of this machine, for this installation alone.</summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>The one file in the data folder that holds the accounts and the leaderboards.</summary>
    public const string FileName = "server.json";

    private const int MaxBodyBytes = 64 * 1024;
    private const int PortAttempts = 10;

    private readonly HttpListener _listener;
    private readonly GameApi _api;
    private readonly StateFile _state;

    private LocalServer(GameApi api, StateFile state)
    {
        (_api, _state) = (api, state);
        (_listener, Address) = Listen();
        _ = Task.Run(AcceptRequests);
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>Raised on the server's thread with the name under which an unreadable file of the server was kept.</summary>
    public event Action<string>? FileKeptAside
    {
        add => _state.KeptAside += value;
        remove => _state.KeptAside -= value;
    }

    /// <summary>The server is listening when this returns. The functions are called on its threads.</summary>
    /// <param name="dataFolder">Where the server keeps its file.</param>
    /// <param name="setting">Gives a setting's text by its key; empty when there is none.</param>
    /// <param name="utcNow">The server's clock.</param>
    /// <param name="logError">Told of trouble with the server's file.</param>
    public static LocalServer Start(
        string dataFolder, Func<string, string> setting, Func<DateTime> utcNow, Action<string> logError)
    {
        var state = new StateFile(Path.Combine(dataFolder, FileName), logError);
        return new(new GameApi(state, new ServerSettings(setting), utcNow), state);
    }

    /// <summary>Lets a running command finish; the file is not touched afterwards.</summary>
    public void Dispose()
    {
        _api.Close();
        _listener.Close();
    }

    // The listener cannot pick a port by itself, and another program may take a free one before it does.
    private static (HttpListener, string) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var address = $"http://127.0.0.1:{FindFreePort()}";
            var listener = new HttpListener { Prefixes = { address + "/" } };
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < PortAttempts)
            {
                listener.Close();
            }
        }
    }

    private static int FindFreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, port: 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Null when the body is too long.</summary>
    private static async Task<string?> ReadBody(HttpListenerRequest request)
    {
        var buffer = new byte[MaxBodyBytes + 1];
        var length = await request.InputStream.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false);
        return length > MaxBodyBytes ? null : Encoding.UTF8.GetString(buffer, 0, length);
    }

    private static bool IsHangUp(Exception e) => e is HttpListenerException or IOException or InvalidOperationException;

    private async Task AcceptRequests()
    {
        try
        {
            while (true)
            {
                var context = await _listener.GetContextAsync();
                _ = Task.Run(() => Answer(context));
            }
        }
        catch (Exception e) when (IsHangUp(e))
        {
            // The server has been stopped.
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        try
        {
            var reply = _api.Answer(request.Url?.AbsolutePath, request.QueryString["command"], await ReadBody(request));
            var bytes = Encoding.UTF8.GetBytes(reply);
            response.ContentType = "application/json; charset=utf-8";
            response.ContentLength64 = bytes.Length;

            // A later run may get the same port, and must not be sent requests over this run's connections.
            response.KeepAlive = false;
            await response.OutputStream.WriteAsync(bytes);
            response.Close();
        }
        catch (Exception e) when (IsHangUp(e))
        {
            response.Abort();
        }
    }
}
