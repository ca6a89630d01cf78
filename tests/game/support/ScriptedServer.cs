using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using DiamondYears.Server;

namespace DiamondYears.Tests;

/// <summary>A real HTTP server that notes each request and answers as the test says, however wrongly.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly ConcurrentQueue<Request> _requests = new();
    private readonly ConcurrentQueue<TcpClient> _connections = new();

    public ScriptedServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true)
            {
                var connection = await _listener.AcceptTcpClientAsync();
                _connections.Enqueue(connection);
                _ = Task.Run(() => Serve(connection));
            }
        });
    }

    public string Address { get; }

    /// <summary>Gives the answer to a request; null leaves the client waiting.</summary>
    public Func<Request, Answer?> Script { get; set; } = _ => new Answer("{}");

    public List<Request> Requests => [.. _requests];

    public void AlwaysAnswer(string body, int status = 200) => Script = _ => new Answer(body, status);

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var connection in _connections)
            connection.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the declared length can be counted off.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var target = (await reader.ReadLineAsync() ?? "").Split(' ')[1];
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(target, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Serve(TcpClient connection)
    {
        var request = await Read(connection.GetStream());
        _requests.Enqueue(request);
        if (Script(request) is not { } answer)
            return;

        var head = $"HTTP/1.1 {answer.Status} -\r\n{answer.Header}\r\n"
            + $"Connection: close\r\nContent-Length: {answer.Body.Length}\r\n\r\n";
        await connection.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. answer.Body]);
        connection.Dispose();
    }

    /// <summary>The target is the path with its query.</summary>
    public sealed record Request(string Target, Dictionary<string, string> Headers, string Body)
    {
        /// <summary>The header line of the local server's pass, for a request passed on to that server.</summary>
        public List<string> Pass =>
            Headers.TryGetValue(LocalServer.PassHeader, out var pass) ? [$"{LocalServer.PassHeader}: {pass}"] : [];
    }

    public sealed record Answer(byte[] Body, int Status = 200, string Header = "Server: scripted")
    {
        public Answer(string body, int status = 200) : this(Encoding.UTF8.GetBytes(body), status) { }
    }
}
