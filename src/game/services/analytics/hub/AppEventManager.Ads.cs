/*
 * Gives the advertising code a typed method for each ad event of rewarded video, banner and
 * app-open ads. Each passes its key and value pairs with an Event name to Raise, which adds the
 * session's values and the caller's extra fields, runs the dispatchers and clears the record
 * before it returns. The typed arguments go in first and win over an extra field with the same
 * key.
 */
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace DiamondYears.Services;

public sealed partial class AppEventManager
{
    public void RewardVideoAdPrepareSucc(Fields? ext = null) => Raise(Event.REWARD_VIDEO_AD_PREPARE_SUCC, ext);

    public void RewardVideoAdPrepareFiled(int errorId, string desc, Fields? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_PREPARE_FAILED, ext, ("error_id", errorId), ("desc", desc));

    public void RewardVideoAdButtonShowed(string from, Fields? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_BUTTON_SHOWED, ext, ("from", from));

    public void RewardVideoAdButtonClicked(string from, Fields? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_BUTTON_CLICKED, ext, ("from", from));

    public void RewardVideoAdOpened(string from, Fields? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_OPENED, ext, ("from", from));

    public void RewardVideoAdClosed(string from, Fields? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_CLOSED, ext, ("from", from));

    /// <summary>
    /// With from "shop" and an extra field "from" of "home", the record keeps "shop", as extra
    /// fields are added only under free keys.
    /// </summary>
    public void RewardVideoAdError(string from, int errorId, string desc, Fields? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_ERROR, ext, ("from", from), ("error_id", errorId), ("desc", desc));

    public void RewardVideoAdClicked(string from, Fields? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_CLICKED, ext, ("from", from));

    public void RewardVideoAdRewarded(string from, int adWatchedCount, Fields? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_REWARDED, ext, ("ad_watched_count", adWatchedCount), ("from", from));

    public void RewardVideoAdPaied(string from, double revenue, Fields? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_PAIED, ext, ("revenue", revenue), ("from", from));

    /// <summary>
    /// Takes the same fields as RewardVideoAdPaied but raises a second name, so it reaches
    /// OnRewardVideoAdPaied001 and not the first one's handler.
    /// </summary>
    public void RewardVideoAdPaied001(string from, double revenue, Fields? ext = null) =>
        Raise(Event.REWARD_VIDEO_AD_PAIED_001, ext, ("revenue", revenue), ("from", from));

    public void BannerAdPrepareSucc(Fields? ext = null) => Raise(Event.BANNER_AD_PREPARE_SUCC, ext);

    public void BannerAdPrepareFiled(int errorId, string desc, Fields? ext = null) =>
        Raise(Event.BANNER_AD_PREPARE_FAILED, ext, ("error_id", errorId), ("desc", desc));

    /// <summary>
    /// There is no placement argument; a dispatcher that reads "from" finds it only if the caller
    /// puts it into ext.
    /// </summary>
    public void BannerAdOpened(Fields? ext = null) => Raise(Event.BANNER_AD_OPENED, ext);

    public void BannerAdClosed(Fields? ext = null) => Raise(Event.BANNER_AD_CLOSED, ext);

    public void AppOpenAdPrepareSucc(Fields? ext = null) => Raise(Event.APP_OPEN_AD_PREPARE_SUCC, ext);

    public void AppOpenAdPrepareFailed(int errorId, string desc, Fields? ext = null) =>
        Raise(Event.APP_OPEN_AD_PREPARE_FAILED, ext, ("error_id", errorId), ("desc", desc));

    public void AppOpenAdOpened(string from, Fields? ext = null) => Raise(Event.APP_OPEN_AD_OPENED, ext, ("from", from));

    public void AppOpenAdClosed(Fields? ext = null) => Raise(Event.APP_OPEN_AD_CLOSED, ext);

    public void AppOpenAdError(int errorId, string desc, Fields? ext = null) =>
        Raise(Event.APP_OPEN_AD_OPEN_ERROR, ext, ("error_id", errorId), ("desc", desc));

    public void AppOpenAdImpression(Fields? ext = null) => Raise(Event.APP_OPEN_AD_IMPRESSION, ext);

    /// <summary>
    /// The amount is a long under "value" with its currency beside it, whereas rewarded video
    /// reports a double under "revenue"; a handler must unbox each to its own type.
    /// </summary>
    public void AppOpenAdPaid(string from, string currencyCode, long value, Fields? ext = null) =>
        Raise(Event.APP_OPEN_AD_PAID, ext, ("currencyCode", currencyCode), ("value", value), ("from", from));
}
