/*
 * Sends one request through HttpExchange on the calling thread and returns the reply's text; a
 * logged failure gives an empty text, which looks the same as an empty reply.
 */
using static DiamondYears.Net.HttpExchange;

namespace DiamondYears.Net;

/// <summary>A blocking client that accepts compressed replies. A failed exchange is logged and gives no text.</summary>
public static class HttpService2
{
    public static string Get(string url, List<string> headers, int timeout)
    {
        try
        {
            // Checked inside the try, so a missing list is logged and gives an empty text; in Post
            // it throws.
            ArgumentNullException.ThrowIfNull(headers);
            return GetHttpResponse(CreateGetHttpRequest(url, headers), timeout, decompress: true);
        }
        catch (Exception e)
        {
            Log.Error("Get Error: " + e.Message);
            return "";
        }
    }

    /// <summary>Throws when the request cannot be built.</summary>
    public static string Post(string url, string contentType, List<string> headers, string body, int timeout)
    {
        ArgumentNullException.ThrowIfNull(headers);
        var request = CreateSyncPostHttpRequest(url, contentType, headers, body);
        // Only the exchange is guarded: HTTP failures and cancellations become an empty text,
        // while other exceptions still reach the caller.
        try
        {
            return GetHttpResponse(request, timeout, decompress: true);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            Log.Error("Post Error: " + e.Message);
            if (e is HttpStatusException refusal)
                Log.Error("logid: " + refusal.LogId);
            return "";
        }
    }
}
