/*
 * Drives a rewarded ad through its life. InitializeRewardedAds subscribes to the network and asks
 * for the first ad; ShowRewardedAd stores the caller's place and callback, stops the music and
 * hands over to the network, whose events then run the callback, bring the music back and load the
 * next ad. The flag _isShowing admits one ad at a time and is cleared when the ad closes or fails
 * to display. Place and callback stay set until the next show, because the events do not say who
 * asked.
 */
namespace DiamondYears.Services;

/// <summary>Keeps one rewarded ad loaded, shows it on request and hands the reward to the screen that asked.</summary>
public sealed partial class RewardVideoAd : SceneSingleton<RewardVideoAd>, IRewardedAdListener
{
    // Failed loads are retried after 2, 4, 8 ... seconds, 64 at the longest.
    private const int LongestRetryExponent = 6;

    private readonly string adUnitId = Settings.Get("ads.unit_id");
    private VideoConfig.VideoId videoId;
    private Action? rewardCallback;
    private AdResult adResult = AdResult.Skip;
    private int retryAttempt;
    private bool _isShowing;

    public enum AdResult { Skip, Complete, Error }

    private static IAdsSdk Ads => OutsideServices.Instance.Ads;

    private static AppEventManager Hub => AppEventManager.Instance;

    private string Place => videoId.ToString();

    public void InitializeRewardedAds()
    {
        Ads.Subscribe(this);
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Ads.Load(adUnitId);

    /// <summary>Shows the loaded ad. With none ready, or one already on screen, the request is dropped.</summary>
    public void ShowRewardedAd(VideoConfig.VideoId videoId, Action? rewardCallback)
    {
        if (_isShowing || !Ads.IsReady(adUnitId))
            return;

        this.rewardCallback = rewardCallback;
        this.videoId = videoId;
        // Set before Show, so that a failure event raised inside that call clears the flag instead
        // of being overwritten afterwards.
        _isShowing = true;
        Cues.Instance.StopMusic();
        Ads.Show(adUnitId);
    }

    public void PvpShowRewardAd(VideoConfig.VideoId videoId, Action? rewardCallback) => ShowRewardedAd(videoId, rewardCallback);

    public void OnRewardedAdLoadedEvent(string unitId, AdInfo ad)
    {
        retryAttempt = 0;
        Hub.RewardVideoAdPrepareSucc();
    }

    public void OnRewardedAdLoadFailedEvent(string unitId, AdError error)
    {
        retryAttempt++;
        // Counting the failure first makes the first wait 1 << 1 = 2 seconds; from the sixth
        // failure on, the exponent stays at 6. A successful load sets the count back to 0.
        Tween.Delay(1 << Math.Min(LongestRetryExponent, retryAttempt), LoadRewardedAd);
        Hub.RewardVideoAdPrepareFiled(error.Code, error.Message);
    }

    public void OnRewardedAdDisplayedEvent(string unitId, AdInfo ad) => Hub.RewardVideoAdOpened(Place);

    public void OnRewardedAdClickedEvent(string unitId, AdInfo ad) => Hub.RewardVideoAdButtonClicked(Place);

    public void OnRewardedAdHiddenEvent(string unitId, AdInfo ad) => ReturnToGame();

    public void OnRewardedAdFailedToDisplayEvent(string unitId, AdError error)
    {
        ReturnToGame();
        Hub.RewardVideoAdError(Place, error.Code, error.Message);
    }

    /// <summary>
    /// The network's amount and label are only logged; what the player gains is decided by the
    /// callback.
    /// </summary>
    public void OnRewardedAdReceivedRewardEvent(string unitId, AdReward reward)
    {
        rewardCallback?.Invoke();
        Cues.Instance.PlayMainMusic();
        Log.Info($"Rewarded user: {reward.Amount} {reward.Label}");
        Hub.RewardVideoAdRewarded(Place, 1);
        CountShowEnd();
    }

    /// <summary>
    /// Closing and failing to display end alike: another show is allowed again and a fresh ad is
    /// requested for it.
    /// </summary>
    private void ReturnToGame()
    {
        _isShowing = false;
        Cues.Instance.PlayMainMusic();
        LoadRewardedAd();
    }

    private void CountShowEnd() => AppEvent.AdShowEnd(AppEventConst.AD_TYPE.RewardVideo, videoId, adResult.ToString());
}
