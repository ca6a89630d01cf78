namespace DiamondYears.Services;

/// <summary>Writes analytics events to the log.</summary>
public sealed class LoggedAnalytics : IAnalyticsSdk
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Log.Info($"[Analytics] {name} {Newtonsoft.Json.JsonConvert.SerializeObject(parameters)}");
}

/// <summary>Starts at once and notes events by name; their parameters are already in the analytics line.</summary>
public sealed class LoggedSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public string AppId => "local";

    public void Initialize(Action completed, Action<bool> visibilityChanged)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Log.Info("[Social] app activated");

    public void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?> parameters) =>
        Log.Info($"[Social] {name}");
}

/// <summary>Notes attribution events in the log.</summary>
public sealed class LoggedAttribution : IAttributionSdk
{
    public void LogEvent(IReadOnlyDictionary<string, object?> parameters, string name) => Log.Info($"[Attribution] {name}");

    public void SetCustomUserId(string userId) => Log.Info($"[Attribution] user {userId}");

    public void LogAdRevenue(string platform, string currency, double revenue) =>
        Log.Info(FormattableString.Invariant($"[Attribution] ad revenue {revenue} {currency} from {platform}"));
}
