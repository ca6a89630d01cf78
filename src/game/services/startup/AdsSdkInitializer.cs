namespace DiamondYears.Services;

/// <summary>Starts the ad network; when it fails the game goes on without ads.</summary>
public sealed class AdsSdkInitializer : ISdkInitializer
{
    public void Initialize()
    {
        try
        {
            var ads = OutsideServices.Instance.Ads;
            ads.Initialized += OnInitialized;
            ads.Initialize();
        }
        catch (Exception error)
        {
            Log.Error($"=========={error.Message}==========");
        }
    }

    private static void OnInitialized() => RewardVideoAd.Instance.InitializeRewardedAds();
}
