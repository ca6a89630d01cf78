/*
 * Builds the events about ads. Request, send, click and show events pass through Send with the ad
 * type given as its description. AdShowEnd instead keeps a running count in Preferences and
 * reports milestones only. SendRevenue goes to the kits directly, so analytics receives the amount
 * as a number with a currency and not as JSON text.
 */
using System.Globalization;
using static DiamondYears.Services.AppEventConst;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace DiamondYears.Services;

public static partial class AppEvent
{
    public const string ShowAdsKey = "show_ads";

    private const string AdSlotId = "946238055";
    private const int AdReportInterval = 10;
    private const int LastReportedAd = 300;

    public static void AdRequest(AD_TYPE ad_type) =>
        Send(GAME_REQUEST, new() { ["ad_type"] = adTypeDesc[ad_type], ["rit_id"] = AdSlotId, ["result"] = "成功" });

    public static void AdSend(AD_TYPE ad_type, int ad_code, string result) => Send(GAME_SEND, new()
    {
        ["ad_type"] = adTypeDesc[ad_type],
        ["rit_id"] = AdSlotId,
        ["ad_code"] = ad_code.ToString(CultureInfo.InvariantCulture),
        ["result"] = result,
    });

    /// <summary>A hook for screens that show a video button; deliberately not reported.</summary>
    public static void AdBtnShow(AD_TYPE ad_type, VideoConfig.VideoId ad_position) { }

    public static void AdBtnClick(AD_TYPE ad_type, VideoConfig.VideoId ad_position) => Send(GAME_BUTTON_CLICK, new()
    {
        ["ad_type"] = adTypeDesc[ad_type],
        ["ad_position"] = ad_position.ToString(),
        ["ad_position_type"] = "无",
        ["rit_id"] = AdSlotId,
    });

    public static void AdShow(AD_TYPE ad_type, VideoConfig.VideoId ad_position, string rit_scene, string rit_scene_describe) =>
        Send(GAME_SHOW, new()
        {
            ["ad_type"] = adTypeDesc[ad_type],
            ["ad_position"] = ad_position.ToString(),
            ["rit_id"] = AdSlotId,
            ["rit_scene"] = rit_scene,
            ["rit_scene_describe"] = rit_scene_describe,
        });

    /// <summary>Counts a finished ad and reports every tenth, up to the 300th.</summary>
    public static void AdShowEnd(AD_TYPE ad_type, VideoConfig.VideoId ad_position, string result)
    {
        var count = Preferences.GetInt(ShowAdsKey) + 1;
        // Stored before the early return, because the ads that go unreported must still bring the
        // count to the next milestone.
        Preferences.SetInt(ShowAdsKey, count);
        // Counts 10, 20 and so on to 300 pass, which makes 30 reports; 15 and 310 only raise the
        // stored count.
        if (count > LastReportedAd || count % AdReportInterval != 0)
            return;

        // The count is part of the event name, so the twentieth ad sends show_ads_20 with the
        // value 20.
        var name = $"{ShowAdsKey}_{count}";
        Send(name, new() { [name] = count });
    }

    /// <summary>
    /// The attribution kit is left out here; ad revenue reaches it through LogAdRevenue. An
    /// exception from a kit goes on to the caller, unlike in Send.
    /// </summary>
    public static void SendRevenue(string eventName, double revenue)
    {
        var param = new Fields { ["revenue"] = revenue };
        Sdks.Analytics.LogEvent(eventName, new Fields { ["value"] = revenue, ["currency"] = "USD" });
        Sdks.Social.LogEvent(eventName, param.Count, param);
    }
}
