using System.Collections;
using System.Text.RegularExpressions;
using static DiamondYears.Net.HttpExchange;

namespace DiamondYears.Net;

/// <summary>
/// The game's HTTP client. Time-outs are whole seconds; headers are whole lines. An asynchronous request calls back exactly
/// once, on the main thread in a later frame, unless it cannot even be started: then it calls back at once.
/// </summary>
public sealed class HttpService : SceneSingleton<HttpService>
{
    /// <summary>After a failure the text is empty.</summary>
    public delegate void HttpResponseCallback(bool succeeded, string text);

    public void AsyncGet(string url, HttpResponseCallback callback, int timeout) => AsyncGet(url, null, callback, timeout);

    public void AsyncGet(string url, List<string>? headers, HttpResponseCallback callback, int timeout) =>
        SendAsync("Get", url, () => CreateGetHttpRequest(url, headers), callback, timeout);

    public void AsyncPost(string url, HttpBody body, HttpResponseCallback callback, int timeout) =>
        AsyncPost(url, null, null, body, callback, timeout);

    public void AsyncPost(string url, string? contentType, HttpBody body, HttpResponseCallback callback, int timeout) =>
        AsyncPost(url, contentType, null, body, callback, timeout);

    public void AsyncPost(string url, List<string>? headers, HttpBody body, HttpResponseCallback callback, int timeout) =>
        AsyncPost(url, null, headers, body, callback, timeout);

    /// <summary>Without a content type the body is declared as JSON.</summary>
    public void AsyncPost(
        string url, string? contentType, List<string>? headers, HttpBody body, HttpResponseCallback callback, int timeout) =>
        SendAsync("Post", url, () => CreateSyncPostHttpRequest(url, contentType ?? Json, headers, body), callback, timeout);

    /// <summary>
    /// Posts JSON and has <paramref name="read"/> turn the reply's text into what the callback gets, on the worker that
    /// received it, so that a long reply costs the main thread nothing. After a failure, of the exchange or of the
    /// reading, the callback gets false and the default.
    /// </summary>
    public void AsyncPost<T>(string url, HttpBody body, Func<string, T> read, Action<bool, T?> callback, int timeout) =>
        SendAsync(
            "Post", url, () => CreateSyncPostHttpRequest(url, Json, null, body),
            request => AsyncGetHttpResponse(request, timeout, read), callback);

    public bool Get(string url, out string response, int timeout) => Get(url, null, out response, timeout);

    public bool Get(string url, List<string>? headers, out string response, int timeout) =>
        Send("Get", url, () => CreateGetHttpRequest(url, headers), out response, timeout);

    public bool Post(string url, HttpBody body, out string response, int timeout) =>
        Post(url, null, null, body, out response, timeout);

    public bool Post(string url, string? contentType, HttpBody body, out string response, int timeout) =>
        Post(url, contentType, null, body, out response, timeout);

    public bool Post(string url, List<string>? headers, HttpBody body, out string response, int timeout) =>
        Post(url, null, headers, body, out response, timeout);

    /// <summary>Blocks. Without a content type none is declared.</summary>
    public bool Post(string url, string? contentType, List<string>? headers, HttpBody body, out string response, int timeout) =>
        Send("Post", url, () => CreateSyncPostHttpRequest(url, contentType, headers, body), out response, timeout);

    /// <summary>Posts JSON and only logs the outcome.</summary>
    public void CoroutinePostRequest(string url, string json) => StartRoutine(PostRequest(url, json));

    private static IEnumerator PostRequest(string url, string json)
    {
        var exchange = Task.Run(() =>
            AsyncGetHttpResponse(CreateSyncPostHttpRequest(url, Json, ["Accept: " + Json], json), NoTimeout));
        yield return exchange;
        if (FailureOf(exchange) is { } failure)
            LogError("Error: " + failure.Message);
        else
            Log.Info("Response: " + exchange.Result);
    }

    private static bool Send(string verb, string url, Func<HttpRequestMessage> createRequest, out string response, int timeout)
    {
        try
        {
            response = GetHttpResponse(createRequest(), timeout);
            return true;
        }
        catch (Exception e)
        {
            LogError($"Http Service {verb} {url} Error: {e.Message}");
            response = "";
            return false;
        }
    }

    private static void SendAsync(
        string verb, string url, Func<HttpRequestMessage> createRequest, HttpResponseCallback callback, int timeout) =>
        SendAsync(
            verb, url, createRequest, request => AsyncGetHttpResponse(request, timeout),
            (bool succeeded, string? text) => callback(succeeded, text ?? ""));

    private static void SendAsync<T>(
        string verb, string url, Func<HttpRequestMessage> createRequest, Func<HttpRequestMessage, Task<T>> send,
        Action<bool, T?> callback)
    {
        HttpRequestMessage request;
        try
        {
            request = createRequest();
        }
        catch (Exception e)
        {
            LogError($"Http Service Async {verb} {url} Error: {e.Message}");
            callback(false, default);
            return;
        }

        // Queued twice, so that even the quickest reply cannot arrive in the frame that asked for it.
        var mainThread = MainThreadTaskService.Instance;
        var isPost = request.Method == HttpMethod.Post;
        send(request).ContinueWith(
            exchange => mainThread.Run(() => mainThread.Run(() => Report(exchange, url, isPost, callback))),
            TaskScheduler.Default);
    }

    private static void Report<T>(Task<T> exchange, string url, bool isPost, Action<bool, T?> callback)
    {
        if (FailureOf(exchange) is not { } failure)
        {
            callback(true, exchange.Result);
            return;
        }

        // Being offline is ordinary for a POST; its caller says what it means.
        var neverSent = failure is HttpRequestException
        {
            HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError,
        };
        if (!(isPost && neverSent))
            LogError($"Http Service Async Get {url} Response Error: {failure.Message}");
        callback(false, default);
    }

    // The address of the balance migration ends in a secret token.
    private static void LogError(string line) => Log.Error(Regex.Replace(line, @"(?<=/migrate_)\S+", "***"));
}
