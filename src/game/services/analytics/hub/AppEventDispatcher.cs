/*
 * Turns the event name in an analytics record into a call of one overridable handler.
 * AppEventManager passes its record to Dispatch, which reads the key "event", lets HandlerOf pick
 * a method by that name and runs it at once with the same record. The handlers are empty here, so
 * an event that a subclass does not override is dropped without an error. The dictionary belongs
 * to the hub, which shows it to one dispatcher after another and then clears it, so a handler has
 * to read or copy what it needs before it returns and should leave the contents unchanged.
 */
using Event = DiamondYears.Services.AppEventManager.Event;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace DiamondYears.Services;

/// <summary>Routes a record of the analytics hub to a handler; a dispatcher overrides the handlers it cares about.</summary>
public abstract class AppEventDispatcher
{
    /// <summary>
    /// The hub puts this name into the log line when Dispatch throws, so it should tell one
    /// dispatcher from another.
    /// </summary>
    public abstract string getDispatcherName();

    /// <summary>
    /// The indexer throws KeyNotFoundException when the record has no "event" key, and the hub
    /// catches and logs that. A value that is null or not a string becomes null through "as" and
    /// goes to OnCustomEvent. For "LOGIN", HandlerOf returns OnLogin, which then gets the whole
    /// record, the name included.
    /// </summary>
    public void Dispatch(Fields args) => HandlerOf(args["event"] as string)(args);

    protected virtual void OnExchangeGold(Fields args) { }
    protected virtual void OnTreatmentUsed(Fields args) { }
    protected virtual void OnMoraleUsed(Fields args) { }
    protected virtual void OnPowerUsed(Fields args) { }
    protected virtual void OnAjustTactic(Fields args) { }
    protected virtual void OnEnterScoutingVisit(Fields args) { }
    protected virtual void OnEnterTransferMarket(Fields args) { }
    protected virtual void OnPvpTeamCreated(Fields args) { }
    protected virtual void OnEnterPvP(Fields args) { }
    protected virtual void OnBuyPlayer(Fields args) { }
    protected virtual void OnBidPlayer(Fields args) { }
    protected virtual void OnBuyPlayerSuccess(Fields args) { }
    protected virtual void OnBidPlayerSuccess(Fields args) { }
    protected virtual void OnEnterFormation(Fields args) { }
    protected virtual void OnAjustFormation(Fields args) { }
    /// <summary>
    /// Runs for CHECK_CHEAT_USER. The hub's SetCheatUser builds this record without the session's
    /// values, so it holds "event", "account_id", "deviceId" and "scene" and nothing else.
    /// </summary>
    protected virtual void OnSetCheatUer(Fields args) { }
    protected virtual void OnLogin(Fields args) { }
    protected virtual void OnLogout(Fields args) { }
    protected virtual void OnCreateRole(Fields args) { }
    protected virtual void OnEnterGame(Fields args) { }
    protected virtual void OnLeaveGame(Fields args) { }
    protected virtual void OnComplateGuide(Fields args) { }
    protected virtual void OnMoneyChanged(Fields args) { }
    protected virtual void OnEarthCupFinish(Fields args) { }
    protected virtual void OnEarthCupJoin(Fields args) { }
    protected virtual void OnEuroLeagueCupFinish(Fields args) { }
    protected virtual void OnNewRegister(Fields args) { }
    protected virtual void OnNewLogin(Fields args) { }
    protected virtual void OnlineStatistic(Fields args) { }
    /// <summary>
    /// The hub's method puts the caller's own dictionary under "properties", not a copy, so a
    /// change made here would reach the caller's data.
    /// </summary>
    protected virtual void SetUserProperties(Fields args) { }
    protected virtual void AddUserProperties(Fields args) { }
    protected virtual void OnUpdateOnlineTime(Fields args) { }
    protected virtual void OnRewardVideoAdPrepareSucc(Fields args) { }
    protected virtual void OnRewardVideoAdPrepareFiled(Fields args) { }
    protected virtual void OnRewardVideoAdButtonShowed(Fields args) { }
    protected virtual void OnRewardVideoAdButtonClicked(Fields args) { }
    protected virtual void OnRewardVideoAdOpened(Fields args) { }
    protected virtual void OnRewardVideoAdClosed(Fields args) { }
    protected virtual void OnRewardVideoAdError(Fields args) { }
    protected virtual void OnRewardVideoAdClicked(Fields args) { }
    protected virtual void OnRewardVideoAdRewarded(Fields args) { }
    protected virtual void OnRewardVideoAdPaied(Fields args) { }
    /// <summary>
    /// Has its own event beside OnRewardVideoAdPaied: overriding one does not catch the other,
    /// though the hub fills both records with "revenue" and "from".
    /// </summary>
    protected virtual void OnRewardVideoAdPaied001(Fields args) { }
    protected virtual void OnBannerAdPrepareSucc(Fields args) { }
    protected virtual void OnBannerAdPrepareFiled(Fields args) { }
    protected virtual void OnBannerAdOpened(Fields args) { }
    protected virtual void OnBannerAdClosed(Fields args) { }
    /// <summary>
    /// Receives the records whose name HandlerOf does not know, or whose name is null, so an
    /// override has to look at "event" itself to tell them apart.
    /// </summary>
    protected virtual void OnCustomEvent(Fields args) { }
    protected virtual void OnStageEnter(Fields args) { }
    protected virtual void OnStagePass(Fields args) { }
    protected virtual void OnStageFail(Fields args) { }
    protected virtual void OnAppOpenAdClosed(Fields args) { }
    protected virtual void OnAppOpenAdOpened(Fields args) { }
    protected virtual void OnAppOpenAdImpression(Fields args) { }
    /// <summary>
    /// Runs for APP_OPEN_AD_OPEN_ERROR, with "error_id" and "desc"; a failed preparation goes to
    /// OnAppOpenAdPrepareFailed instead.
    /// </summary>
    protected virtual void OnAppOpenAdOpenFailed(Fields args) { }
    protected virtual void OnAppOpenAdPrepareSucc(Fields args) { }
    protected virtual void OnAppOpenAdPrepareFailed(Fields args) { }
    protected virtual void OnAppOpenAdPaid(Fields args) { }

    /// <summary>
    /// Matches the whole name, with case, against compile-time constants: "EnterPvP" finds
    /// OnEnterPvP, while "ENTERPVP" falls to the last arm. The method returned is bound to this
    /// instance and, being virtual, runs the subclass's override. A new event needs a constant, a
    /// handler and an arm here; without the arm its records land in OnCustomEvent.
    /// </summary>
    private Action<Fields> HandlerOf(string? name) => name switch
    {
        Event.LOGIN => OnLogin,
        Event.LOGOUT => OnLogout,
        Event.CREATE_ROLE => OnCreateRole,
        Event.ENTER_GAME => OnEnterGame,
        Event.LEAVE_GAME => OnLeaveGame,
        Event.COMPLETE_GUIDE => OnComplateGuide,
        Event.MONEY_CHANGED => OnMoneyChanged,
        Event.UPDATE_ONLINE_TIME => OnUpdateOnlineTime,
        Event.EARTHCUPJOIN => OnEarthCupJoin,
        Event.EARTHCUPFINISH => OnEarthCupFinish,
        Event.EUROLEAGUECUPFINISH => OnEuroLeagueCupFinish,
        Event.NEWREGISTER => OnNewRegister,
        Event.NEWLOGIN => OnNewLogin,
        Event.ONLINESTATISTIC => OnlineStatistic,
        Event.SETUSERPROPERTIES => SetUserProperties,
        Event.ADDUSERPROPERTIES => AddUserProperties,
        Event.CHECK_CHEAT_USER => OnSetCheatUer,
        Event.REWARD_VIDEO_AD_PREPARE_SUCC => OnRewardVideoAdPrepareSucc,
        Event.REWARD_VIDEO_AD_PREPARE_FAILED => OnRewardVideoAdPrepareFiled,
        Event.REWARD_VIDEO_AD_BUTTON_SHOWED => OnRewardVideoAdButtonShowed,
        Event.REWARD_VIDEO_AD_BUTTON_CLICKED => OnRewardVideoAdButtonClicked,
        Event.REWARD_VIDEO_AD_OPENED => OnRewardVideoAdOpened,
        Event.REWARD_VIDEO_AD_CLOSED => OnRewardVideoAdClosed,
        Event.REWARD_VIDEO_AD_ERROR => OnRewardVideoAdError,
        Event.REWARD_VIDEO_AD_CLICKED => OnRewardVideoAdClicked,
        Event.REWARD_VIDEO_AD_REWARDED => OnRewardVideoAdRewarded,
        Event.REWARD_VIDEO_AD_PAIED => OnRewardVideoAdPaied,
        Event.REWARD_VIDEO_AD_PAIED_001 => OnRewardVideoAdPaied001,
        Event.BANNER_AD_PREPARE_SUCC => OnBannerAdPrepareSucc,
        Event.BANNER_AD_PREPARE_FAILED => OnBannerAdPrepareFiled,
        Event.BANNER_AD_OPENED => OnBannerAdOpened,
        Event.BANNER_AD_CLOSED => OnBannerAdClosed,
        Event.STAGE_ENTER => OnStageEnter,
        Event.STAGE_PASS => OnStagePass,
        Event.STAGE_FAIL => OnStageFail,
        Event.APP_OPEN_AD_PREPARE_SUCC => OnAppOpenAdPrepareSucc,
        Event.APP_OPEN_AD_PREPARE_FAILED => OnAppOpenAdPrepareFailed,
        Event.APP_OPEN_AD_OPENED => OnAppOpenAdOpened,
        Event.APP_OPEN_AD_IMPRESSION => OnAppOpenAdImpression,
        Event.APP_OPEN_AD_CLOSED => OnAppOpenAdClosed,
        Event.APP_OPEN_AD_OPEN_ERROR => OnAppOpenAdOpenFailed,
        Event.APP_OPEN_AD_PAID => OnAppOpenAdPaid,
        Event.EnterPvP => OnEnterPvP,
        Event.PvpTeamCreated => OnPvpTeamCreated,
        Event.EnterTransferMarket => OnEnterTransferMarket,
        Event.EnterScoutingVisit => OnEnterScoutingVisit,
        Event.BidPlayer => OnBidPlayer,
        Event.BuyPlayer => OnBuyPlayer,
        Event.BuyPlayerSuccess => OnBuyPlayerSuccess,
        Event.BidPlayerSuccess => OnBidPlayerSuccess,
        Event.EnterFormation => OnEnterFormation,
        Event.AjustFormation => OnAjustFormation,
        Event.AjustTactic => OnAjustTactic,
        Event.PowerUsed => OnPowerUsed,
        Event.MoraleUsed => OnMoraleUsed,
        Event.TreatmentUsed => OnTreatmentUsed,
        Event.ExchangeGold => OnExchangeGold,
        _ => OnCustomEvent,
    };
}
