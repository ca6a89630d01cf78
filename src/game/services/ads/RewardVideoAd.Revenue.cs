/*
 * Follows the money of a rewarded ad. A paid impression goes from OnRewardedAdRevenuePaidEvent
 * into a running total for the day, then to the viewer's achievements and counters, and last to
 * the analytics and attribution kits. The total and the marks of steps already reported live in
 * Preferences under keys that end in the local date, so a new day starts from zero without a
 * reset.
 */
using System.Globalization;

namespace DiamondYears.Services;

public sealed partial class RewardVideoAd
{
    private const string Currency = "USD";

    /// <summary>
    /// The invariant culture fixes the form at MM/dd/yyyy, so changing the system language does not
    /// split one day over two keys.
    /// </summary>
    private static string Today => Clock.UtcNow.ToLocalTime().ToString("d", CultureInfo.InvariantCulture);

    public void OnRewardedAdRevenuePaidEvent(string unitId, AdInfo ad)
    {
        Log.Info(FormattableString.Invariant($"OnRewardedAdRevenuePaidEvent Revenue: {ad.Revenue}"));
        // An impression that paid nothing leaves the achievements and the season's ad count
        // untouched as well.
        if (ad.Revenue <= 0)
            return;

        AddToDayTotal((float)ad.Revenue);
        RewardViewer();
        Hub.RewardVideoAdPaied(Place, ad.Revenue);
        AppEvent.SendRevenue("ads_revenue", ad.Revenue);
        ReportImpression(ad);
    }

    /// <summary>Reports each revenue step that the day's total has passed, once a day.</summary>
    public void SendEvent(float revenue)
    {
        // The steps ascend, so TakeWhile may stop at the first one not exceeded: a total of 0.12
        // passes 0.03, 0.05 and 0.1 and reports 003, 005 and 010, less those already marked today.
        var steps = AppEventConst.SendRevenueLevelList.Zip(AppEventConst.SendRevenueNameList);
        foreach (var (_, name) in steps.TakeWhile(step => revenue > step.First))
        {
            var eventName = "day_ad_revenue_" + name;
            if (Preferences.GetInt(eventName + Today) != 0)
                continue;

            AppEvent.SendRevenue(eventName, revenue);
            Preferences.SetInt(eventName + Today, 1);
        }
    }

    private void AddToDayTotal(float revenue)
    {
        var key = "adRevenue" + Today;
        var total = Preferences.GetFloat(key) + revenue;
        Preferences.SetFloat(key, total);
        SendEvent(total);
    }

    private static void RewardViewer()
    {
        AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.AdViewer);
        AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.AdAficionado);
        if (User.Instance.IsLoaded)
            User.Instance.Model.PlayerWatchADCountInSeason++;
        MvpBuff.AddTimes(MvpBuff.BuffType.AdBuff);
    }

    private static void ReportImpression(AdInfo ad)
    {
        var platform = Settings.Get("ads.platform");
        try
        {
            OutsideServices.Instance.Analytics.LogEvent("ad_impression", new Dictionary<string, object?>
            {
                ["ad_platform"] = platform,
                ["ad_source"] = ad.NetworkName,
                ["ad_unit_name"] = ad.AdUnitIdentifier,
                ["ad_format"] = ad.AdFormat,
                ["value"] = ad.Revenue,
                ["currency"] = Currency,
            });
            OutsideServices.Instance.Attribution.LogAdRevenue(platform, Currency, ad.Revenue);
        }
        catch (Exception)
        {
            // The player has been rewarded; a lost impression report is not worth disturbing the game.
        }
    }
}
