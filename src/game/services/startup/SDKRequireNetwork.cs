/*
 * Run sends one request, and OnReply turns its outcome into two values in TimeUtils: the start
 * time in seconds and the clock reading that goes with it. ReadServerSeconds gives null for a
 * reply it cannot use, which leads to the local time.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Services;

/// <summary>Asks the game server for its clock at start-up; every failure falls back to this machine's.</summary>
public sealed class SDKRequireNetwork : SceneSingleton<SDKRequireNetwork>
{
    private const string Tag = "[SDKRequireNetwork] ";
    private const int timeout = 5;

    public static string URL => BaseballHttpService.AddressOf("timestamp_query");

    public void Run()
    {
        Morvane.Environment.SetValue("sdk_requre_network", true);
        HttpService.Instance.AsyncGet(URL, OnReply, timeout);
    }

    public static void OnReply(bool arrived, string reply)
    {
        var serverSeconds = arrived ? ReadServerSeconds(reply) : null;
        // Without a reply the reading becomes 0, with a usable one it is the clock at this moment,
        // and an unreadable reply leaves it as it was.
        if (!arrived)
            TimeUtils.RealTimeSinceStart = 0;
        else if (serverSeconds is not null)
            TimeUtils.RealTimeSinceStart = (float)Clock.RealTime;
        TimeUtils.AppStartTimeInSec = serverSeconds ?? TimeUtils.Now();
        Log.Info(FormattableString.Invariant($"{Tag}TimeUtils.RealTimeSinceStart: {TimeUtils.RealTimeSinceStart}"));
        Log.Info($"{Tag}TimeUtils.AppStartTimeInSec: {TimeUtils.AppStartTimeInSec}");
    }

    private static long? ReadServerSeconds(string reply)
    {
        try
        {
            if (JToken.Parse(reply) is not JObject json)
                return Unreadable("Response is not a valid JSON object.");
            if (json["Msg"] is not { } message)
                return Unreadable("'Msg' field is missing in the response.");
            // The server sends milliseconds, and the division drops the remainder: 1500999 becomes
            // 1500. Going through text accepts a JSON number as well as quoted digits.
            return long.TryParse(message.ToString(), CultureInfo.InvariantCulture, out var milliseconds)
                ? milliseconds / 1000
                : Unreadable("Invalid 'Msg' format: unable to parse 'Msg' as a long.");
        }
        catch (JsonException error)
        {
            return Unreadable("Error parsing response: " + error.Message);
        }
    }

    private static long? Unreadable(string why)
    {
        // Logs and returns null together, so that each failing check above stays a single return.
        Log.Error(Tag + why);
        return null;
    }
}
