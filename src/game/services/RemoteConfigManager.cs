/*
 * Serves tuning values from a remote service, with built-in numbers behind them. Creating the
 * manager starts a chain that registers the defaults, fetches, activates and finally copies the
 * values into the cached fields. The public properties read only those fields, so they never wait:
 * until the copy is made, numbers come from RemoteConfigDefaults and light mode is off.
 */
using Task = System.Threading.Tasks.Task;

namespace DiamondYears.Services;

/// <summary>The built-in tuning values.</summary>
public static class RemoteConfigDefaults
{
    public const long Hurt = 115;
    public const long BaseExpDiscount = 100;
    public const long HpCost = 20;
    public const bool IsLightMode = false;
}

/// <summary>Tuning values that can change without a release, fetched once a run. A number of 0 counts as unset.</summary>
public sealed class RemoteConfigManager : SceneSingleton<RemoteConfigManager>
{
    public const string CONFIG_HURT_RATIO_KEY = "config_hurt_ratio";
    public const string CONFIG_BASE_EXP_DISCOUNT_KEY = "config_base_exp_discount";
    public const string CONFIG_HP_COST_KEY = "config_hp_cost";
    public const string CONFIG_LIGHT_MODE_KEY = "config_light_mode";

    private const string Tag = "[RemoteConfigManager] ";
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(12);

    /// <summary>
    /// Read once, while the manager is being constructed, so a service put in place later is not
    /// picked up.
    /// </summary>
    private readonly IRemoteConfigService _service = OutsideServices.Instance.RemoteConfig;
    private readonly Dictionary<string, object> _Defaults = [];
    private long _cachedConfigHurtRatio;
    private long _cachedConfigBaseExpDiscount;
    private long _cachedConfigHpCost;
    private bool _cachedConfigLightMode;

    public long ConfigHurtRatio => OrDefault(_cachedConfigHurtRatio, RemoteConfigDefaults.Hurt);

    public long ConfigBaseExpDiscount => OrDefault(_cachedConfigBaseExpDiscount, RemoteConfigDefaults.BaseExpDiscount);

    /// <summary>The stamina that a match costs.</summary>
    public long ConfigHpCost => OrDefault(_cachedConfigHpCost, RemoteConfigDefaults.HpCost);

    /// <summary>
    /// A bool has no value left to mean unset, so the cached false stands as the answer; it equals
    /// the built-in default.
    /// </summary>
    public bool ConfigLightMode => _cachedConfigLightMode;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The task is not awaited, so creation does not wait for the network and early readers may
        // get built-in values.
        _ = InitializeRemoteConfig();
        LogLightMode();
    }

    /// <summary>
    /// For the hurt ratio, a cached 0 gives 115 and a cached 130 gives 130.
    /// </summary>
    private static long OrDefault(long cached, long builtIn) => cached == 0 ? builtIn : cached;

    /// <summary>Waits for a step to end, however it ends.</summary>
    private static System.Runtime.CompilerServices.ConfiguredTaskAwaitable Ended(Task step) =>
        step.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);

    private async Task InitializeRemoteConfig()
    {
        _Defaults[CONFIG_HURT_RATIO_KEY] = RemoteConfigDefaults.Hurt;
        _Defaults[CONFIG_BASE_EXP_DISCOUNT_KEY] = RemoteConfigDefaults.BaseExpDiscount;
        _Defaults[CONFIG_HP_COST_KEY] = RemoteConfigDefaults.HpCost;
        _Defaults[CONFIG_LIGHT_MODE_KEY] = RemoteConfigDefaults.IsLightMode;

        var setting = _service.SetDefaultsAsync(_Defaults);
        await Ended(setting);
        // Ended suppresses the exception, so the outcome has to be read from the task itself.
        // Leaving here skips the fetch and the copy, and the properties stay on their built-in
        // values.
        if (!setting.IsCompletedSuccessfully)
        {
            var outcome = setting.IsCanceled ? "was canceled." : $"encountered an error: {setting.Exception}";
            Log.Error($"{Tag}SetDefaultsAsync {outcome}");
            return;
        }

        Log.Info(Tag + "Remote Config defaults set successfully.");
        await FetchDataAsync();
    }

    private async Task FetchDataAsync()
    {
        Log.Info(Tag + "Fetching data...");
        // The span is the age up to which the service may answer from its cache.
        var fetch = _service.FetchAsync(CacheExpiration);
        await Ended(fetch);
        await FetchComplete(fetch);
    }

    private async Task FetchComplete(Task fetchTask)
    {
        if (!fetchTask.IsCompleted)
        {
            Log.Error(Tag + "Retrieval hasn't finished.");
            return;
        }

        // The awaited fetch does not throw on failure, so success is judged by the service's own
        // status.
        if (_service.LastFetchStatus == RemoteFetchStatus.Success)
        {
            // Activation has to end before the values are read below, or the copy could miss what
            // was just fetched.
            await Ended(_service.ActivateAsync());
            Log.Info($"{Tag}Remote data loaded and ready for use. Last fetch time {_service.LastFetchTime:u}.");
        }
        else
        {
            Log.Error($"{Tag}FetchComplete was unsuccessful\nLastFetchStatus: {_service.LastFetchStatus}");
        }
        // Runs after a failed fetch as well, taking whatever the service holds then; a number that
        // comes back as 0 still falls to its built-in value.
        UpdateCachedConfigValues();
    }

    /// <summary>
    /// The only place that writes the cached fields. A new tuning value needs a line here and a
    /// default registered in InitializeRemoteConfig under the same key.
    /// </summary>
    private void UpdateCachedConfigValues()
    {
        _cachedConfigHurtRatio = _service.GetLong(CONFIG_HURT_RATIO_KEY);
        _cachedConfigBaseExpDiscount = _service.GetLong(CONFIG_BASE_EXP_DISCOUNT_KEY);
        _cachedConfigHpCost = _service.GetLong(CONFIG_HP_COST_KEY);
        _cachedConfigLightMode = _service.GetBool(CONFIG_LIGHT_MODE_KEY);
        LogLightMode();
    }

    private void LogLightMode() => Log.Info($"{Tag}ConfigLightMode: {_cachedConfigLightMode}\n");
}
