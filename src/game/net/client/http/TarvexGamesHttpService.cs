/*
 * Wraps a JSON text in a signed envelope, posts it through HttpService and turns the reply into a
 * JObject. Request and the versus calls use the lower-case key names, SyncRequest the capitalised
 * ones. The callback forms hand the reply on directly; the task forms complete a
 * TaskCompletionSource from the same kind of callback, so none of them blocks. A reply from the
 * network is delivered on the main thread, so code there must await the task: blocking on it would
 * hold up the very frame that completes it.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Net;

/// <summary>The client of the maker's signed JSON services. Every failure arrives as a reply with state -1.</summary>
public sealed class TarvexGamesHttpService : SceneSingleton<TarvexGamesHttpService>
{
    private const int TimeoutSeconds = 10;
    private const string PackageKey = "package_name";
    private const string ExchangeFailed = "Result Is False";

    /// <summary>
    /// The order is payload, signature, state, message. A failure reply made here uses the names of
    /// the dialect that was sent, so a caller reads one set of keys.
    /// </summary>
    private static readonly Dialect LowerCase = new("json", "sign", "state", "message");
    private static readonly Dialect Capitalised = new("Data", "Sign", "State", "Message");

    public static string SIGN_KEY => OnlineSettings.SigningKey;

    /// <summary>Adds the package name to the caller's object when it has none.</summary>
    public void Request(string url, JObject data, Action<JObject> callback)
    {
        data.TryAdd(PackageKey, OnlineSettings.PackageName);
        Request(url, data.Compact(), callback);
    }

    /// <inheritdoc cref="Request(string, JObject, Action{JObject})"/>
    public void Request(string url, Dictionary<string, object?> data, Action<JObject> callback)
    {
        data.TryAdd(PackageKey, OnlineSettings.PackageName);
        Request(url, JsonConvert.SerializeObject(data), callback);
    }

    public Task<JObject> AsyncRequest(string url, JObject data)
    {
        var reply = new TaskCompletionSource<JObject>();
        // SetResult throws on a second call, so this relies on HttpService calling back exactly
        // once.
        Request(url, data, reply.SetResult);
        return reply.Task;
    }

    /// <summary>Also names the device and its country.</summary>
    public void RequestVersus(string url, JObject? data, Action<JObject> callback) => Request(url, ForVersus(data), callback);

    /// <inheritdoc cref="RequestVersus"/>
    public Task<JObject> SyncRequestVersus(string url, JObject? data) => _versusRequestAsync(url, ForVersus(data).Compact());

    /// <summary>Sends the text as it is, in the capitalised envelope. Null for a reply that is JSON but no object.</summary>
    public Task<JObject?> SyncRequest(string url, string json) => RequestAsync(url, json);

    /// <summary>
    /// After a failed exchange the message is the exception's full text,
    /// System.Net.Http.HttpRequestException: Request Failed!, whereas the versus task carries the
    /// plain ExchangeFailed text.
    /// </summary>
    private static void Request(string url, string json, Action<JObject> callback) =>
        Post(url, LowerCase, json, (succeeded, text) =>
            callback(succeeded ? GetResponseData(text) : LowerCase.Logged(new HttpRequestException("Request Failed!"))));

    private static Task<JObject> _versusRequestAsync(string url, string json)
    {
        var reply = new TaskCompletionSource<JObject>();
        Post(url, LowerCase, json, (succeeded, text) =>
            reply.SetResult(succeeded ? GetResponseData(text) : LowerCase.Failure(ExchangeFailed)));
        return reply.Task;
    }

    private static Task<JObject?> RequestAsync(string url, string json)
    {
        var reply = new TaskCompletionSource<JObject?>();
        Post(url, Capitalised, json, (succeeded, text) =>
            reply.SetResult(succeeded ? GetCapitalisedResponse(text) : Capitalised.Failure(ExchangeFailed)));
        return reply.Task;
    }

    private static void Post(string url, Dialect dialect, string json, HttpService.HttpResponseCallback callback) =>
        HttpService.Instance.AsyncPost(url, dialect.Envelope(json), callback, TimeoutSeconds);

    /// <summary>
    /// Writes into the caller's object, or into a new one for null. Device and country overwrite
    /// what is there, but a package name already present stays. The name has to be added here
    /// because SyncRequestVersus goes straight to Post, past the Request overload that adds it.
    /// </summary>
    private static JObject ForVersus(JObject? data)
    {
        data ??= [];
        data["device_id"] = Platform.GetDeviceId();
        data["country"] = Platform.GetCountryCode();
        data.TryAdd(PackageKey, OnlineSettings.PackageName);
        return data;
    }

    private static JObject GetResponseData(string text)
    {
        try
        {
            return WireJson.ParseObject(text);
        }
        catch (JsonException e)
        {
            return LowerCase.Logged(e);
        }
    }

    /// <summary>
    /// A reply such as [1] parses but is no object, so it gives null without a log line, where
    /// GetResponseData would report state -1. Only a JsonException becomes a failure reply.
    /// </summary>
    private static JObject? GetCapitalisedResponse(string text)
    {
        try
        {
            return WireJson.Parse(text) as JObject;
        }
        catch (JsonException e)
        {
            return Capitalised.Logged(e);
        }
    }

    /// <summary>The states of a reply.</summary>
    public static class Error
    {
        public const int SUCC = 0;
        public const int UNKNOWN = -1;
    }

    /// <summary>The key names of an envelope and of its replies.</summary>
    private sealed record Dialect(string Data, string Sign, string State, string Message)
    {
        /// <summary>
        /// The payload travels as a string, not as a nested object, so the signature covers its
        /// exact characters: {"a":1} is sent as "{\"a\":1}" under the data key.
        /// </summary>
        public string Envelope(string json) =>
            new JObject { [Data] = json, [Sign] = WireJson.Sign(json, SIGN_KEY, Encoding.UTF8) }.Compact();

        public JObject Failure(string message) => new() { [State] = Error.UNKNOWN, [Message] = message };

        public JObject Logged(Exception failure)
        {
            Log.Error("Catch Exception: " + failure.StackTrace);
            Log.Error("Catch Exception: " + failure.Message);
            return Failure(failure.ToString());
        }
    }
}
