/*
 * Holds the event names that link the hub's raising methods to the dispatchers. The hub stores one
 * of these strings in the record, and AppEventDispatcher.HandlerOf compares it with the same
 * constants to choose a handler. They have to remain const, because the arms of that switch take
 * compile-time constants, and distinct, because two equal arms do not compile. A name given to
 * CustomEvent as text has to match the value here letter for letter, or the record goes to
 * OnCustomEvent.
 */
namespace DiamondYears.Services;

public sealed partial class AppEventManager
{
    /// <summary>The names under the key "event" of a record.</summary>
    public static class Event
    {
        public const string LOGIN = "LOGIN";
        public const string LOGOUT = "LOGOUT";
        public const string CREATE_ROLE = "CREATE_ROLE";
        public const string ENTER_GAME = "ENTER_GAME";
        public const string LEAVE_GAME = "LEAVE_GAME";
        public const string COMPLETE_GUIDE = "COMPLETE_GUIDE";
        public const string MONEY_CHANGED = "MONEY_CHANGED";
        /// <summary>
        /// The value differs from the constant's name: a custom record must say "ONLINE_TIME",
        /// since "UPDATE_ONLINE_TIME" would end in OnCustomEvent.
        /// </summary>
        public const string UPDATE_ONLINE_TIME = "ONLINE_TIME";
        public const string EARTHCUPJOIN = "EARTHCUPJOIN";
        public const string EARTHCUPFINISH = "EARTHCUPFINISH";
        public const string EUROLEAGUECUPFINISH = "EUROLEAGUECUPFINISH";
        public const string NEWREGISTER = "NEWREGISTER";
        public const string NEWLOGIN = "NEWLOGIN";
        public const string ONLINESTATISTIC = "ONLINESTATISTIC";
        public const string SETUSERPROPERTIES = "SETUSERPROPERTIES";
        public const string ADDUSERPROPERTIES = "ADDUSERPROPERTIES";
        /// <summary>
        /// Raised by SetCheatUser and handled by OnSetCheatUer, without the session's values that
        /// Raise would add.
        /// </summary>
        public const string CHECK_CHEAT_USER = "CHECK_CHEAT_USER";
        public const string REWARD_VIDEO_AD_PREPARE_SUCC = "REWARD_VIDEO_AD_PREPARE_SUCC";
        public const string REWARD_VIDEO_AD_PREPARE_FAILED = "REWARD_VIDEO_AD_PREPARE_FAILED";
        public const string REWARD_VIDEO_AD_BUTTON_SHOWED = "REWARD_VIDEO_AD_BUTTON_SHOWED";
        public const string REWARD_VIDEO_AD_BUTTON_CLICKED = "REWARD_VIDEO_AD_BUTTON_CLICKED";
        public const string REWARD_VIDEO_AD_OPENED = "REWARD_VIDEO_AD_OPENED";
        public const string REWARD_VIDEO_AD_CLOSED = "REWARD_VIDEO_AD_CLOSED";
        public const string REWARD_VIDEO_AD_ERROR = "REWARD_VIDEO_AD_ERROR";
        public const string REWARD_VIDEO_AD_CLICKED = "REWARD_VIDEO_AD_CLICKED";
        public const string REWARD_VIDEO_AD_REWARDED = "REWARD_VIDEO_AD_REWARDED";
        public const string REWARD_VIDEO_AD_PAIED = "REWARD_VIDEO_AD_PAIED";
        /// <summary>
        /// Matched as a whole string, so sharing its start with REWARD_VIDEO_AD_PAIED does not lead
        /// to that event's handler.
        /// </summary>
        public const string REWARD_VIDEO_AD_PAIED_001 = "REWARD_VIDEO_AD_PAIED_001";
        public const string BANNER_AD_PREPARE_SUCC = "BANNER_AD_PREPARE_SUCC";
        public const string BANNER_AD_PREPARE_FAILED = "BANNER_AD_PREPARE_FAILED";
        public const string BANNER_AD_OPENED = "BANNER_AD_OPENED";
        public const string BANNER_AD_CLOSED = "BANNER_AD_CLOSED";
        public const string STAGE_ENTER = "STAGE_ENTER";
        public const string STAGE_PASS = "STAGE_PASS";
        public const string STAGE_FAIL = "STAGE_FAIL";
        public const string APP_OPEN_AD_PREPARE_SUCC = "APP_OPEN_AD_PREPARE_SUCC";
        public const string APP_OPEN_AD_PREPARE_FAILED = "APP_OPEN_AD_PREPARE_FAILED";
        public const string APP_OPEN_AD_OPENED = "APP_OPEN_AD_OPENED";
        public const string APP_OPEN_AD_IMPRESSION = "APP_OPEN_AD_IMPRESSION";
        public const string APP_OPEN_AD_CLOSED = "APP_OPEN_AD_CLOSED";
        /// <summary>
        /// Concerns opening an ad; a failure to prepare one has APP_OPEN_AD_PREPARE_FAILED and
        /// another handler.
        /// </summary>
        public const string APP_OPEN_AD_OPEN_ERROR = "APP_OPEN_AD_OPEN_ERROR";
        public const string APP_OPEN_AD_PAID = "APP_OPEN_AD_PAID";
        /// <summary>
        /// The names from here down are in mixed case, and case counts in the comparison.
        /// AppEventDispatcherTarvex writes the same words as literals into its "event_name", so
        /// changing a value here leaves its output as it was.
        /// </summary>
        public const string EnterPvP = "EnterPvP";
        public const string PvpTeamCreated = "PvpTeamCreated";
        public const string EnterTransferMarket = "EnterTransferMarket";
        public const string EnterScoutingVisit = "EnterScoutingVisit";
        public const string BidPlayer = "BidPlayer";
        public const string BuyPlayer = "BuyPlayer";
        public const string BuyPlayerSuccess = "BuyPlayerSuccess";
        public const string BidPlayerSuccess = "BidPlayerSuccess";
        public const string EnterFormation = "EnterFormation";
        public const string AjustFormation = "AjustFormation";
        public const string AjustTactic = "AjustTactic";
        public const string PowerUsed = "PowerUsed";
        public const string MoraleUsed = "MoraleUsed";
        public const string TreatmentUsed = "TreatmentUsed";
        public const string ExchangeGold = "ExchangeGold";
    }
}
