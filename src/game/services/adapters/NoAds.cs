/*
 * Answers false to IsReady for any unit, so a caller that asks first never reaches Show, which
 * throws; Initialize raises Initialized before it returns.
 */
namespace DiamondYears.Services;

/// <summary>An ad network that starts and never has an ad.</summary>
public sealed class NoAds : IAdsSdk
{
    public event Action? Initialized;

    public void Initialize() => Initialized?.Invoke();

    public void Subscribe(IRewardedAdListener listener) => Log.Info("[Ads] no ad network is connected");

    public void Load(string adUnitId) => Log.Info("[Ads] no ad to load");

    public bool IsReady(string adUnitId) => false;

    public void Show(string adUnitId) => throw new InvalidOperationException("No ad is ready.");
}
