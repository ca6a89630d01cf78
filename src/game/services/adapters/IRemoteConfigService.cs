using Task = System.Threading.Tasks.Task;

namespace DiamondYears.Services;

/// <summary>Serves tuning values that can change without a release.</summary>
public interface IRemoteConfigService
{
    RemoteFetchStatus LastFetchStatus { get; }

    DateTime LastFetchTime { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync(TimeSpan cacheExpiration);

    Task<bool> ActivateAsync();

    long GetLong(string key);

    bool GetBool(string key);
}

/// <summary>How the last fetch of remote values ended.</summary>
public enum RemoteFetchStatus
{
    Success,
    Failure,
    Pending,
}
