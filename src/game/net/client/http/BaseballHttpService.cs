using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Net;

/// <summary>The client of the game server's JSON API. No failure is thrown: each reaches the callback as code 404.</summary>
public static class BaseballHttpService
{
    public const int DefaultTimeout = 10;

    internal const string RequestError = "HTTP Request Error";

    /// <summary>Tokens travel there, so it must be HTTPS or this machine; any other setting reads as empty.</summary>
    public static string BaseAddress
    {
        get
        {
            var address = Settings.Get(OnlineSettings.ServerAddressKey).TrimEnd('/');
            var isSafe = Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || uri.IsLoopback);
            return isSafe ? address : "";
        }
    }

    public static string AddressOf(string command) => BaseAddress + "/game/api?command=" + command;

    /// <summary>Calls back with the reply's code, its message and the JSON text of its extra data.</summary>
    public static void PostRequest(string command, string json, int timeout, Action<int, string?, string>? callback) =>
        Post(command, json, timeout, ReadReply, callback);

    /// <summary>Calls back with the reply's code and its whole text.</summary>
    public static void PostRequest(string command, string json, int timeout, Action<int, string>? callback) =>
        HttpService.Instance.AsyncPost(AddressOf(command), json, (succeeded, text) =>
        {
            var code = succeeded ? ReadCode(text) : null;
            callback?.Invoke(code ?? HttpResponseCode.RequestFailed, code is null ? "" : text);
        }, timeout);

    /// <summary>
    /// Calls back with the reply's code, its whole text and what <paramref name="read"/> made of a successful one. Both are
    /// read off the main thread, for replies too long to read in a frame.
    /// </summary>
    public static void PostRequest<T>(
        string command, string json, int timeout, Func<string, T> read, Action<int, string, T?> callback) =>
        HttpService.Instance.AsyncPost(AddressOf(command), json, text =>
        {
            var code = ReadCode(text);
            return (Code: code, Text: text, Reply: code == HttpResponseCode.Success ? read(text) : default);
        }, (succeeded, reply) =>
        {
            var code = succeeded ? reply.Code : null;
            callback(code ?? HttpResponseCode.RequestFailed, code is null ? "" : reply.Text, reply.Reply);
        }, timeout);

    /// <summary>For replies whose extra data is itself a JSON text.</summary>
    public static void PostRequestTyped(string command, string json, int timeout, Action<int, string?, string>? callback) =>
        Post(command, json, timeout, ReadTypedReply, callback);

    /// <summary>Raises the update event, with the reply's extra data, when the server has a newer version.</summary>
    public static void GameUpdateCheck() => PostRequest(
        "game_update_check",
        WireJson.TextFields(("package_name", OnlineSettings.PackageName), ("version_code", App.Version)),
        DefaultTimeout,
        (code, message, extraData) => RaiseIfNews(code, message, EventConfig.GameUpdateEvent, extraData));

    /// <summary>Raises the notice event, with its text, when the server has a notice.</summary>
    public static void GameServerNotification() => PostRequest(
        "game_notification",
        WireJson.TextFields(("package_name", OnlineSettings.PackageName)),
        DefaultTimeout,
        (code, message, _) => RaiseIfNews(code, message, EventConfig.NewServerNotification, message));

    private static void RaiseIfNews(int code, string? message, string eventName, object? argument)
    {
        if (code == HttpResponseCode.Success && !string.IsNullOrEmpty(message))
            EventManager.Instance.Dispatch(eventName, argument);
    }

    private static void Post(
        string command, string json, int timeout, Func<string, string, ApiResponse> read, Action<int, string?, string>? callback)
    {
        var url = AddressOf(command);
        HttpService.Instance.AsyncPost(url, json, (succeeded, text) =>
        {
            var reply = succeeded ? read(text, url) : Failure(RequestError);
            callback?.Invoke(reply.Code, reply.Msg, reply.ExtraMap ?? "");
        }, timeout);
    }

    private static ApiResponse ReadReply(string text, string url)
    {
        try
        {
            var reply = WireJson.ParseObject(text);
            var extraData = reply["ExtraMap"] is { Type: not JTokenType.Null } extra ? extra.Compact() : null;
            return new ApiResponse { Code = reply.Number("Code") ?? 0, Msg = reply.Text("Msg"), ExtraMap = extraData };
        }
        catch (JsonException e)
        {
            Log.Error($"Catch Exception: {e.Message}, url: {url}");
            return Failure("Exception: " + e.Message);
        }
    }

    private static int? ReadCode(string text)
    {
        try
        {
            return WireJson.ParseObject(text).Number("Code") ?? 0;
        }
        catch (JsonException e)
        {
            Log.Error("Catch Exception: " + e.Message);
            return null;
        }
    }

    private static ApiResponse ReadTypedReply(string text, string url)
    {
        try
        {
            return JsonConvert.DeserializeObject<ApiResponse>(text) ?? throw new InvalidDataException("The reply is empty.");
        }
        catch (JsonException e)
        {
            Log.Error($"JSON 解析异常：{e.Message}, URL: {url}");
            return Failure("JSON 解析异常: " + e.Message);
        }
        catch (Exception e)
        {
            Log.Error($"未知异常: {e.Message}, URL: {url}");
            return Failure("未知异常: " + e.Message);
        }
    }

    private static ApiResponse Failure(string message) => new() { Code = HttpResponseCode.RequestFailed, Msg = message };
}
