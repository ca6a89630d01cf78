using System.Net;
using System.Net.Sockets;

namespace DiamondYears.Net;

/// <summary>Builds requests and carries them out on worker threads, for both HTTP services.</summary>
public static class HttpExchange
{
    public const string Json = "application/json";
    public const int NoTimeout = -1;

    private static readonly HttpClient Plain = CreateClient(DecompressionMethods.None);
    private static readonly HttpClient Decompressing = CreateClient(DecompressionMethods.GZip | DecompressionMethods.Deflate);

    private static int _underWay;

    /// <summary>True while no request is waiting for its reply.</summary>
    public static bool IsIdle => Volatile.Read(ref _underWay) == 0;

    public static HttpRequestMessage CreateGetHttpRequest(string url, List<string>? headers) =>
        CreateHttpRequest(HttpMethod.Get, url, headers, content: null);

    public static HttpRequestMessage CreateSyncPostHttpRequest(
        string url, string? contentType, List<string>? headers, HttpBody body)
    {
        var content = new ByteArrayContent(body.Bytes);
        if (contentType is not null)
            content.Headers.Add("Content-Type", contentType);
        return CreateHttpRequest(HttpMethod.Post, url, headers, content);
    }

    /// <summary>
    /// The reply's text. The time-out covers the whole exchange, and no step of it waits for the main thread,
    /// so a long frame cannot turn an answered request into a failed one.
    /// </summary>
    public static Task<string> AsyncGetHttpResponse(HttpRequestMessage request, int timeoutSeconds, bool decompress = false) =>
        Track(Task.Run(() => Exchange(request, timeoutSeconds, decompress)));

    /// <summary>
    /// The same, with the reply's text turned into what the caller wants on the worker that received it. The exchange is
    /// under way until that is done, and whatever the reading throws is its failure.
    /// </summary>
    public static Task<T> AsyncGetHttpResponse<T>(HttpRequestMessage request, int timeoutSeconds, Func<string, T> read) =>
        Track(Task.Run(async () => read(await Exchange(request, timeoutSeconds, decompress: false))));

    /// <summary>The same, blocking the calling thread.</summary>
    public static string GetHttpResponse(HttpRequestMessage request, int timeoutSeconds, bool decompress = false) =>
        AsyncGetHttpResponse(request, timeoutSeconds, decompress).GetAwaiter().GetResult();

    /// <summary>Why a finished exchange failed; null when it succeeded.</summary>
    public static Exception? FailureOf(Task exchange) =>
        exchange.IsCanceled ? new TimeoutException() : exchange.Exception?.InnerException;

    private static async Task<string> Exchange(HttpRequestMessage request, int timeoutSeconds, bool decompress)
    {
        using var sent = request;
        using var deadline = new CancellationTokenSource(timeoutSeconds < 0 ? Timeout.Infinite : timeoutSeconds * 1000);
        using var response = await (decompress ? Decompressing : Plain).SendAsync(sent, deadline.Token);
        return response.IsSuccessStatusCode
            ? await response.Content.ReadAsStringAsync()
            : throw new HttpStatusException(response);
    }

    private static Task<T> Track<T>(Task<T> exchange)
    {
        Interlocked.Increment(ref _underWay);
        exchange.ContinueWith(_ => Interlocked.Decrement(ref _underWay), TaskScheduler.Default);
        return exchange;
    }

    private static HttpRequestMessage CreateHttpRequest(
        HttpMethod method, string url, List<string>? headers, HttpContent? content)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new UriFormatException("The address is not an absolute HTTP or HTTPS address.");

        var request = new HttpRequestMessage(method, address) { Content = content };
        foreach (var line in headers ?? [])
        {
            if (!TryAddHeader(request, line))
                throw new FormatException("A header line is malformed.");
        }

        if (IsForGameServer(address) && OnlineSettings.ServerPass is { Length: > 0 } pass)
            request.Headers.Add(OnlineSettings.ServerPassHeader, pass);
        return request;
    }

    // The pass goes to the scheme, host and port of the game's server only, never to a collector or a web page.
    private static bool IsForGameServer(Uri address) =>
        Uri.TryCreate(BaseballHttpService.BaseAddress, UriKind.Absolute, out var server)
        && Uri.Compare(address, server, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    private static bool TryAddHeader(HttpRequestMessage request, string line) =>
        !line.AsSpan().ContainsAny('\r', '\n')
        && line.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value]
        && (request.Headers.TryAddWithoutValidation(name, value)
            || request.Content?.Headers.TryAddWithoutValidation(name, value) == true);

    private static HttpClient CreateClient(DecompressionMethods decompression) =>
        new(new SocketsHttpHandler
        {
            AutomaticDecompression = decompression,
            UseCookies = false,
            Proxy = new OutsideOnlyProxy(),
            ConnectCallback = Connect,
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>
    /// The program's own server is reached through its socket file, which only the player's account can open; every other
    /// address over TCP, as the handler itself would.
    /// </summary>
    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var local = LocalServerSocket(context.DnsEndPoint);
        var socket = local is null
            ? new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true }
            : new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            await socket.ConnectAsync(local ?? (EndPoint)context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private static UnixDomainSocketEndPoint? LocalServerSocket(DnsEndPoint target)
    {
        if (OnlineSettings.ServerSocket is not { Length: > 0 } path)
            return null;
        var local = new Uri(OnlineSettings.LocalServerAddress);
        var isLocal = target.Host.Equals(local.Host, StringComparison.OrdinalIgnoreCase) && target.Port == local.Port;
        return isLocal ? new UnixDomainSocketEndPoint(path) : null;
    }

    /// <summary>The machine's proxy, except for the game's own server, which a proxy could not reach.</summary>
    private sealed class OutsideOnlyProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}

/// <summary>The server answered with an error status.</summary>
internal sealed class HttpStatusException(HttpResponseMessage response)
    : HttpRequestException($"The server answered with status {(int)response.StatusCode}.")
{
    /// <summary>The id under which the review service logged the request.</summary>
    public string LogId { get; } = response.Headers.TryGetValues("x-tt-logid", out var ids) ? ids.First() : "";
}
