namespace DiamondYears.Services;

/// <summary>Takes an event with named parameters.</summary>
public interface IAnalyticsSdk
{
    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}

/// <summary>A social network's kit: it counts app activations and keeps an event log.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    string AppId { get; }

    /// <param name="completed">Called when the start has ended, well or badly.</param>
    /// <param name="visibilityChanged">Called with false while the kit covers the game and with true afterwards.</param>
    void Initialize(Action completed, Action<bool> visibilityChanged);

    void ActivateApp();

    void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?> parameters);
}

/// <summary>Relates events and ad revenue to the way a player found the game.</summary>
public interface IAttributionSdk
{
    void LogEvent(IReadOnlyDictionary<string, object?> parameters, string name);

    void SetCustomUserId(string userId);

    void LogAdRevenue(string platform, string currency, double revenue);
}
