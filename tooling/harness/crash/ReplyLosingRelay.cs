using System.Net;
using System.Net.Sockets;
using System.Text;
using DiamondYears.Server;

namespace DiamondYears.Harness;

/// <summary>
/// Stands between the game and its server, and loses or delays at random the replies to the wallet's requests once the
/// server has done what they ask, as a network that fails on the way back would.
/// </summary>
internal sealed class ReplyLosingRelay : IDisposable
{
    private static readonly string[] WalletCommands = ["cost_diamond", "diamond_query", "diamond_add"];

    // Longer than a spending waits for its reply, so that some delayed replies come too late.
    private const int LongestDelayMs = 3_000;

    private readonly HttpListener _listener = new();
    private readonly string _server;
    private readonly Random _random;

    public ReplyLosingRelay(string server, int seed)
    {
        (_server, _random) = (server, new Random(seed));
        Address = $"http://127.0.0.1:{FreePort()}";
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        Task.Run(Listen);
    }

    public string Address { get; }

    public void Dispose() => _listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Listen()
    {
        while (_listener.IsListening)
        {
            try
            {
                var context = await _listener.GetContextAsync();
                _ = Task.Run(() => Serve(context));
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private void Serve(HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        try
        {
            using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
            var body = reader.ReadToEnd();
            List<string> pass = request.Headers[LocalServer.PassHeader] is { } value
                ? [$"{LocalServer.PassHeader}: {value}"]
                : [];
            var target = request.Url?.PathAndQuery ?? "/";
            var reply = HttpService2.Post(_server + target, request.ContentType ?? "application/json", pass, body, 10);

            if (WalletCommands.Any(target.EndsWith))
            {
                int fate;
                lock (_random)
                    fate = _random.Next(10);
                if (fate < 3)
                {
                    // Lost: the connection is held until the game gives up on it.
                    Thread.Sleep(LongestDelayMs);
                    response.Abort();
                    return;
                }

                if (fate < 5)
                {
                    int delay;
                    lock (_random)
                        delay = _random.Next(LongestDelayMs);
                    Thread.Sleep(delay);
                }
            }

            var bytes = Encoding.UTF8.GetBytes(reply);
            response.ContentType = "application/json";
            response.ContentLength64 = bytes.Length;
            response.OutputStream.Write(bytes);
            response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
        {
            response.Abort();
        }
    }
}
