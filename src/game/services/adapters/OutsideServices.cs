namespace DiamondYears.Services;

/// <summary>
/// The outside services that the game talks to. Each starts as a stand-in that keeps everything on this machine.
/// </summary>
public sealed class OutsideServices : Singleton<OutsideServices>
{
    public IAnalyticsSdk Analytics { get; set; } = new LoggedAnalytics();

    public ISocialSdk Social { get; set; } = new LoggedSocialSdk();

    public IAttributionSdk Attribution { get; set; } = new LoggedAttribution();

    public IAdsSdk Ads { get; set; } = new NoAds();

    public IRemoteConfigService RemoteConfig { get; set; } = new SettingsRemoteConfig();

    public IStoreReview StoreReview { get; set; } = new UnavailableStoreReview();
}
