/*
 * Turns a click into a request for a rewarded ad. InitCallback or PvpInitCallback attaches a
 * handler and stores the place, the reward and an optional check; Click then runs the handler,
 * which passes the stored values to RewardVideoAd.
 */
namespace DiamondYears.Services;

/// <summary>Makes a button ask for a rewarded ad; the button that carries it calls <see cref="Click"/>.</summary>
public sealed class VideoBtn : Component
{
    private Action? _listeners;

    public VideoConfig.VideoId videoId { get; private set; }

    public Action? rewardCallback { get; private set; }

    /// <summary>Asked before each ad; false lets the click pass without one.</summary>
    public Func<bool>? checkFunc { get; private set; }

    public VideoBtn InitCallback(VideoConfig.VideoId videoId, Action? rewardCallback, Func<bool>? checkFunc = null) =>
        Bind(OnVideo, videoId, rewardCallback, checkFunc);

    public VideoBtn PvpInitCallback(VideoConfig.VideoId videoId, Action? rewardCallback, Func<bool>? checkFunc = null) =>
        Bind(PvpOnVideo, videoId, rewardCallback, checkFunc);

    public void Click() => _listeners?.Invoke();

    public void RemoveListener() => _listeners = null;

    public void OnVideo()
    {
        AppEvent.AdBtnClick(AppEventConst.AD_TYPE.RewardVideo, videoId);
        // Without a check the ad is requested. The click has been reported by now, so refused
        // clicks count as well.
        if (checkFunc?.Invoke() ?? true)
            RewardVideoAd.Instance.ShowRewardedAd(videoId, rewardCallback);
    }

    /// <summary>
    /// Differs from OnVideo in sending no click event.
    /// </summary>
    public void PvpOnVideo()
    {
        if (checkFunc?.Invoke() ?? true)
            RewardVideoAd.Instance.PvpShowRewardAd(videoId, rewardCallback);
    }

    public void OnReward() => rewardCallback?.Invoke();

    private VideoBtn Bind(Action listener, VideoConfig.VideoId place, Action? reward, Func<bool>? check)
    {
        // Handlers add up while the stored values are replaced, so binding twice without
        // RemoveListener makes one click run two handlers, both with the latest values.
        _listeners += listener;
        (videoId, rewardCallback, checkFunc) = (place, reward, check);
        return this;
    }
}
