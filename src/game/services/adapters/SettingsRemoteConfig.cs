/*
 * Looks a value up in the settings first and falls back to the defaults handed to
 * SetDefaultsAsync, which must therefore come before any read that has no usable setting. Fetching
 * contacts nothing; it records a success and the time.
 */
using System.Globalization;
using Task = System.Threading.Tasks.Task;

namespace DiamondYears.Services;

/// <summary>Answers with the setting "remote." + key, or with the default when that is empty or unreadable.</summary>
public sealed class SettingsRemoteConfig : IRemoteConfigService
{
    private Dictionary<string, object> _defaults = [];

    public RemoteFetchStatus LastFetchStatus { get; private set; } = RemoteFetchStatus.Pending;

    public DateTime LastFetchTime { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = new Dictionary<string, object>(defaults);
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        LastFetchStatus = RemoteFetchStatus.Success;
        LastFetchTime = Clock.UtcNow;
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync() => Task.FromResult(true);

    /// <summary>
    /// The default must be boxed as a long, because unboxing an int to long throws; a key with
    /// neither setting nor default throws too.
    /// </summary>
    public long GetLong(string key) =>
        long.TryParse(Override(key), CultureInfo.InvariantCulture, out var value) ? value : (long)_defaults[key];

    public bool GetBool(string key) => bool.TryParse(Override(key), out var value) ? value : (bool)_defaults[key];

    private static string Override(string key) => Settings.Get("remote." + key);
}
