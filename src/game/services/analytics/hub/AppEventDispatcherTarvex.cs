/*
 * Translates hub events into records with the studio's own names and keys, and keeps the latest
 * one in memory. Init registers an instance with AppEventManager; from then on an overridden
 * handler picks its values from the hub's record, the device or the account and passes them to
 * Build, directly or through a helper for ads, trades or counted items. Build refills one
 * dictionary per instance, which LastRecord exposes. Events without an override here leave the
 * previous record in place.
 */
using System.Runtime.InteropServices;
using Field = (string Key, object? Value);
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace DiamondYears.Services;

/// <summary>Rebuilds the hub's events in the studio's own shape. The records never leave the machine.</summary>
public sealed class AppEventDispatcherTarvex : AppEventDispatcher
{
    /// <summary>
    /// Written as "ad_type". The ad formats share event names such as "ad_opened", so this number
    /// is what tells their records apart.
    /// </summary>
    private const int RewardedAd = 1;
    private const int BannerAd = 2;
    private const int AppOpenAd = 3;
    /// <summary>
    /// Moves the scene numbers of cheat records away from ordinary stage ids, since both are stored
    /// as "stage_id" under "stage_pass". The two stay apart as long as stage ids are below 10000.
    /// </summary>
    private const int CheatStageOffset = 10_000;

    private readonly Fields _eventObj = [];

    public static string URL => BaseballHttpService.BaseAddress + "/api/appevent";

    /// <summary>The record built for the last handled event.</summary>
    public IReadOnlyDictionary<string, object?> LastRecord => _eventObj;

    private static Field Did => ("did", Device.Id);

    /// <summary>
    /// Read from AccountLogin when the record is built, not from the "user_id" that the hub puts
    /// into its own record.
    /// </summary>
    private static Field UserId => ("UserId", AccountLogin.UserId);

    /// <summary>
    /// Each call adds a further instance to the hub's list, so calling both this and InitOnRuntime
    /// would leave two dispatchers building the same records.
    /// </summary>
    public static void Init() => AppEventManager.Instance.AddDispatcher(new AppEventDispatcherTarvex());

    public static void InitOnRuntime() => Init();

    public override string getDispatcherName() => nameof(AppEventDispatcherTarvex);

    /// <summary>
    /// The cast unboxes, so "scene" must hold an int; a missing or null value counts as 0. Account
    /// "abc" in scene 3 gives "did" the value "cheat_abc" and "stage_id" the value 10003.
    /// </summary>
    protected override void OnSetCheatUer(Fields args) => Build("stage_pass",
        ("did", "cheat_" + args.GetValueOrDefault("account_id", "")),
        ("stage_id", (int)(args.GetValueOrDefault("scene") ?? 0) + CheatStageOffset));

    protected override void OnLogin(Fields args) => Build("login",
        Copy(args, "account_id", ""),
        Copy(args, "login_type", 0),
        ("did", args.GetValueOrDefault("device_id", "")),
        ("idfa", Morvane.Environment.GetValue("idfa", "")),
        ("channel", "google_play"),
        ("country", SDKLocation.Instance.CountryCode),
        ("device_type", RuntimeInformation.RuntimeIdentifier),
        ("os_version", RuntimeInformation.OSDescription),
        ("version", App.Version));

    protected override void OnUpdateOnlineTime(Fields args) => Build("update_online_time", Did, Copy(args, "online_time", 0));

    protected override void OnMoneyChanged(Fields args) => Build("money_changed", Did,
        Copy(args, "money_type", "unknown"), Copy(args, "old", 0), Copy(args, "delta", 0), Copy(args, "current", 0),
        Copy(args, "reason", "unknown"));

    /// <summary>
    /// Renames "stageId" to "stage_id"; the rank and battle time in the hub's record are not
    /// carried over.
    /// </summary>
    protected override void OnStagePass(Fields args) =>
        Build("stage_pass", Did, ("stage_id", args.GetValueOrDefault("stageId", 0)));

    /// <summary>
    /// The hub's method does not set "network" itself, so it reads "unset" unless the caller passed
    /// it among the extra fields.
    /// </summary>
    protected override void OnRewardVideoAdPaied(Fields args) => Build("ad_paied", Did,
        Copy(args, "revenue", 0), ("country", Platform.GetCountryCode()), Copy(args, "network", "unset"));

    protected override void OnRewardVideoAdPrepareSucc(Fields args) => AdPrepared(RewardedAd);
    protected override void OnRewardVideoAdPrepareFiled(Fields args) => AdNotPrepared(args, RewardedAd);
    protected override void OnRewardVideoAdOpened(Fields args) => AdAtPlace("ad_opened", args, RewardedAd);
    protected override void OnRewardVideoAdRewarded(Fields args) => AdAtPlace("ad_rewarded", args, RewardedAd);

    protected override void OnBannerAdPrepareSucc(Fields args) => AdPrepared(BannerAd);
    protected override void OnBannerAdPrepareFiled(Fields args) => AdNotPrepared(args, BannerAd);
    protected override void OnBannerAdOpened(Fields args) => AdAtPlace("ad_opened", args, BannerAd);

    protected override void OnAppOpenAdPrepareSucc(Fields args) => AdPrepared(AppOpenAd);
    protected override void OnAppOpenAdPrepareFailed(Fields args) => AdNotPrepared(args, AppOpenAd);
    protected override void OnAppOpenAdOpened(Fields args) => AdAtPlace("ad_opened", args, AppOpenAd);
    protected override void OnAppOpenAdPaid(Fields args) => AdAtPlace("ad_rewarded", args, AppOpenAd);

    protected override void OnEnterPvP(Fields args) => Build("EnterPvP", UserId, ("deviceId", Device.Id));
    protected override void OnPvpTeamCreated(Fields args) => Build("PvpTeamCreated", UserId, Copy(args, "teamName", ""));
    protected override void OnEnterTransferMarket(Fields args) => Build("EnterTransferMarket", UserId);
    protected override void OnEnterScoutingVisit(Fields args) => Build("EnterScoutingVisit", UserId);
    protected override void OnEnterFormation(Fields args) => Build("EnterFormation", UserId);
    protected override void OnAjustFormation(Fields args) => Build("AjustFormation", UserId);
    protected override void OnAjustTactic(Fields args) => Build("AjustTactic", UserId);

    protected override void OnBidPlayer(Fields args) => Trade("BidPlayer", args, "bidPrice");
    protected override void OnBuyPlayer(Fields args) => Trade("BuyPlayer", args, "buyPrice");
    protected override void OnBidPlayerSuccess(Fields args) => Trade("BidPlayerSuccess", args, "bidPrice");
    protected override void OnBuyPlayerSuccess(Fields args) => Trade("BuyPlayerSuccess", args, "buyPrice");

    protected override void OnPowerUsed(Fields args) => Counted("PowerUsed", args);
    protected override void OnMoraleUsed(Fields args) => Counted("MoraleUsed", args);
    protected override void OnTreatmentUsed(Fields args) => Counted("TreatmentUsed", args);
    protected override void OnExchangeGold(Fields args) => Counted("ExchangeGold", args);

    /// <summary>
    /// The fallback replaces a missing key only; a key that is present with null stays null.
    /// </summary>
    private static Field Copy(Fields args, string key, object fallback) => (key, args.GetValueOrDefault(key, fallback));

    private void AdPrepared(int adType) => Build("ad_prepare_succ", Did, ("ad_type", adType));

    private void AdNotPrepared(Fields args, int adType) =>
        Build("ad_prepare_failed", Did, Copy(args, "error_id", -1), ("ad_type", adType));

    private void AdAtPlace(string name, Fields args, int adType) => Build(name, Did, Copy(args, "from", ""), ("ad_type", adType));

    /// <summary>
    /// The price keeps the key it came under, so a bid record has "bidPrice" and a purchase record
    /// "buyPrice".
    /// </summary>
    private void Trade(string name, Fields args, string priceKey) =>
        Build(name, UserId, Copy(args, "playerId", 0), Copy(args, priceKey, 0));

    private void Counted(string name, Fields args) => Build(name, UserId, Copy(args, "count", 0));

    /// <summary>
    /// The arguments, casts included, are evaluated before this runs, so a handler that throws on
    /// one leaves the former record whole. Clearing first keeps keys of the last event out of the
    /// new one. If a key is repeated, the last value stays.
    /// </summary>
    private void Build(string name, params Field[] fields)
    {
        _eventObj.Clear();
        _eventObj["event_name"] = name;
        foreach (var (key, value) in fields)
            _eventObj[key] = value;
    }
}
