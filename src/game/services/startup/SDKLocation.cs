using System.Collections;
using Newtonsoft.Json;

namespace DiamondYears.Services;

/// <summary>Looks the player's country up by network address, when the settings name a service for that.</summary>
public sealed class SDKLocation : SceneSingleton<SDKLocation>
{
    private string countryCode = "";

    /// <summary>Empty until a lookup has succeeded.</summary>
    public string CountryCode => countryCode;

    public void Run()
    {
        if (Settings.Get("geo.address") is { Length: > 0 } address)
            StartRoutine(LookUp(address));
    }

    private IEnumerator LookUp(string address)
    {
        var request = Request(address);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.IsCompletedSuccessfully)
            countryCode = request.Result?.country_code ?? "";
        else
            Log.Error($"{address}获取出错啦，Error:{request.Exception?.GetBaseException().Message}");
    }

    private static async Task<IpApiData?> Request(string address)
    {
        var request = HttpExchange.CreateGetHttpRequest(address, headers: null);
        var reply = await HttpExchange.AsyncGetHttpResponse(request, HttpExchange.NoTimeout).ConfigureAwait(false);
        return IpApiData.CreateFromJSON(reply);
    }
}

/// <summary>The reply of the geo lookup.</summary>
public sealed class IpApiData
{
    public string? country_code { get; set; }

    public static IpApiData? CreateFromJSON(string json) => JsonConvert.DeserializeObject<IpApiData>(json);
}
