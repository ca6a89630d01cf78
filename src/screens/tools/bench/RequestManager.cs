/*
 * Waits for a server address, then posts one command and logs the answer, trying again after a
 * failure. The requests are coroutines that yield the running task, so the frame goes on meanwhile
 * and Report sees only finished tasks.
 */
using System.Collections;

namespace DiamondYears.Prototypes;

/// <summary>Tries the game API against a test server and logs what comes back.</summary>
public sealed class RequestManager : Component
{
    private const string Command = "diamond_query";
    private const int Tries = 3;
    private const float RetrySeconds = 2;
    private const int TimeoutSeconds = 10;

    private static string LanAddress => Settings.Get("lan.address");

    /// <summary>
    /// The path is joined on as it stands, so a configured address must end with a slash.
    /// </summary>
    private static string Prefix => LanAddress == "" ? BaseballHttpService.AddressOf("") : LanAddress + "game/api?command=";

    public static IEnumerator SendPostRequest(string url, string jsonData, int maxRetries)
    {
        // The limit counts all tries, the first included; zero sends nothing and logs only the
        // final error.
        for (var attempt = 1; attempt <= maxRetries; attempt++)
        {
            // The request is built inside the lambda because an HttpRequestMessage can be sent
            // only once, so each try needs its own.
            var exchange = Send(() => HttpExchange.CreateSyncPostHttpRequest(url, HttpExchange.Json, null, jsonData));
            yield return exchange;
            if (Report(exchange, $"Attempt {attempt} failed: "))
                yield break;
            yield return Wait.Seconds(RetrySeconds);
        }
        Log.Error("All retry attempts failed.");
    }

    public static IEnumerator SendGetRequest(string url)
    {
        var exchange = Send(() => HttpExchange.CreateGetHttpRequest(url, null));
        yield return exchange;
        Report(exchange, "Request Error: ");
    }

    protected override void OnStart() => StartRoutine(AskOnceServerIsUp());

    // The program opens its window before it starts its own server.
    private static IEnumerator AskOnceServerIsUp()
    {
        yield return Wait.Until(() => LanAddress != "" || BaseballHttpService.BaseAddress != "");
        yield return SendPostRequest(Prefix + Command, "", Tries);
    }

    // An address that cannot be read fails the task like any other fault.
    private static async Task<string> Send(Func<HttpRequestMessage> newRequest) =>
        await HttpExchange.AsyncGetHttpResponse(newRequest(), TimeoutSeconds).ConfigureAwait(false);

    /// <summary>
    /// Reading Result would block on an unfinished task, so callers yield the task first.
    /// </summary>
    private static bool Report(Task<string> exchange, string whenFailed)
    {
        if (HttpExchange.FailureOf(exchange) is { } failure)
            Log.Error(whenFailed + failure.Message);
        else
            Log.Info("Response: " + exchange.Result);
        return exchange.IsCompletedSuccessfully;
    }
}
