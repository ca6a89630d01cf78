/*
 * Collects game events into one reusable record and passes it to the registered dispatchers, one
 * after another, before the raising method returns. A typed method normally calls Raise, which
 * runs Fill for the name and arguments, AddExt for session values and extra fields, and
 * DispachEvent for delivery and clearing. Login and EnterGame set the account, user and profession
 * that later records carry; Logout and LeaveGame reset them. The work relies on the single _args
 * dictionary, so one event has to be finished before the next begins.
 */
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace DiamondYears.Services;

/// <summary>The analytics hub: builds one record for an event and hands it to every dispatcher. Not re-entrant.</summary>
public sealed partial class AppEventManager : SceneSingleton<AppEventManager>
{
    /// <summary>
    /// Stands for "no profession set", so profession 0 counts as a real one and is sent.
    /// </summary>
    private const int NoProfession = -1;

    private readonly Fields _args = [];
    private readonly List<AppEventDispatcher> _appEventDispatchers = [];
    private string _curAccountId = "";
    private string _curUserId = "";
    private int _curProfessionId = NoProfession;

    public enum LoginType { STAND_ALONE }

    /// <summary>
    /// Dispatchers run in the order they were added. Adding one from inside a handler would change
    /// the list during the loop in DispachEvent, which makes the enumeration throw.
    /// </summary>
    public void AddDispatcher(AppEventDispatcher dispatcher) => _appEventDispatchers.Add(dispatcher);

    public void Login(string accountId, LoginType loginType, Fields? ext = null)
    {
        _curAccountId = accountId;
        Raise(Event.LOGIN, ext, ("account_id", accountId), ("login_type", loginType), ("device_id", Device.Id));
    }

    public void Logout(Fields? ext = null)
    {
        // Raised before the reset so that the logout record still carries "account_id".
        Raise(Event.LOGOUT, ext);
        _curAccountId = "";
    }

    public void SetCheatUser(string accountId, string deviceId, int scene)
    {
        // AddExt is not called, so the current player's "user_id" and "profession_id" do not get
        // mixed into a record about the account passed in.
        Fill(Event.CHECK_CHEAT_USER, [("account_id", accountId), ("deviceId", deviceId), ("scene", scene)]);
        DispachEvent();
    }

    public void CreateRole(string userId, string rolename, int profession, Fields? ext = null) =>
        Raise(Event.CREATE_ROLE, ext, ("user_id", userId), ("rolename", rolename), ("profession", profession));

    public void EnterGame(string userId, string rolename, int profession, int level, Fields? ext = null)
    {
        // The session values are set after the event, so on a first entry this record has
        // "profession" but no "profession_id" yet. With profession 2, the records that follow
        // carry "profession_id" 2 until LeaveGame.
        Raise(Event.ENTER_GAME, ext, ("user_id", userId), ("rolename", rolename), ("profession", profession), ("level", level));
        _curUserId = userId;
        _curProfessionId = profession;
    }

    public void LeaveGame(int onlineTime, Fields? ext = null)
    {
        Raise(Event.LEAVE_GAME, ext, ("online_time", onlineTime));
        _curUserId = "";
        _curProfessionId = NoProfession;
    }

    public void CompleteGuide(string guideId, Fields? ext = null) => Raise(Event.COMPLETE_GUIDE, ext, ("guide_id", guideId));

    public void ChangeMoney(string moneyType, int old, int delta, int current, string reason, Fields? ext = null) =>
        Raise(Event.MONEY_CHANGED, ext,
            ("money_type", moneyType), ("old", old), ("delta", delta), ("current", current), ("reason", reason));

    public void UpdateOnlineTime(int seconds, Fields? ext = null) =>
        Raise(Event.UPDATE_ONLINE_TIME, ext, ("online_time", seconds));

    public void StageEnter(int stageId, Fields? args = null) => Raise(Event.STAGE_ENTER, args, ("stageId", stageId));

    public void StagePass(int stageId, float battleTime, int rank, Fields? args = null) =>
        Raise(Event.STAGE_PASS, args, ("stageId", stageId), ("rank", rank), ("battleTime", battleTime));

    public void StageFail(int stageId, float battleTime, Fields? args = null) =>
        Raise(Event.STAGE_FAIL, args, ("stageId", stageId), ("battleTime", battleTime));

    public void EarthCupFinish(int seasonRound, int rank, Fields? ext = null) =>
        Raise(Event.EARTHCUPFINISH, ext, ("season_round", seasonRound), ("rank", rank));

    public void EarthCupJoin(int seasonRound, Fields? ext = null) =>
        Raise(Event.EARTHCUPJOIN, ext, ("season_round", seasonRound));

    /// <summary>
    /// Here "rank" is a string, while EarthCupFinish stores an int, so a handler cannot cast both
    /// alike.
    /// </summary>
    public void EuroLeagueCupFinish(int seasonRound, string rank, Fields? ext = null) =>
        Raise(Event.EUROLEAGUECUPFINISH, ext, ("season_round", seasonRound), ("rank", rank));

    public void OnNewLogin(string accountId, bool firstLogin, Fields? ext = null) =>
        Raise(Event.NEWLOGIN, ext, ("account", accountId), ("first_login", firstLogin));

    public void OnNewRegister(string accountId, Fields? ext = null) => Raise(Event.NEWREGISTER, ext, ("account", accountId));

    public void OnlineStatistic(int type, long sec, Fields? ext = null) =>
        Raise(Event.ONLINESTATISTIC, ext, ("type", type), ("time", sec));

    public void SetUserProperties(Fields propertiesDic, Fields? ext = null) =>
        Raise(Event.SETUSERPROPERTIES, ext, ("properties", propertiesDic));

    public void AddUserProperties(Fields propertiesDic, Fields? ext = null) =>
        Raise(Event.ADDUSERPROPERTIES, ext, ("properties", propertiesDic));

    /// <summary>Raises the event that <paramref name="args"/> names under the key "event".</summary>
    public void CustomEvent(Fields args)
    {
        _args.Clear();
        // Session values enter the empty record first and so win over the same keys in args;
        // "event" itself comes in from args.
        AddExt(args);
        DispachEvent();
    }

    private void Raise(string name, Fields? ext, params (string Key, object? Value)[] fields)
    {
        Fill(name, fields);
        AddExt(ext);
        DispachEvent();
    }

    private void Fill(string name, (string Key, object? Value)[] fields)
    {
        _args.Clear();
        _args["event"] = name;
        foreach (var (key, value) in fields)
            _args[key] = value;
    }

    private void AddExt(Fields? ext)
    {
        // TryAdd keeps what Fill has set: after CreateRole for "u7", "user_id" stays "u7" even
        // while another user is current.
        if (_curAccountId != "")
            _args.TryAdd("account_id", _curAccountId);
        if (_curUserId != "")
            _args.TryAdd("user_id", _curUserId);
        // The indexer overwrites, and because the extra fields follow with TryAdd, a
        // "profession_id" among them is ignored while a profession is set.
        if (_curProfessionId != NoProfession)
            _args["profession_id"] = _curProfessionId;
        foreach (var (key, value) in ext ?? [])
            _args.TryAdd(key, value);
    }

    private void DispachEvent()
    {
        foreach (var dispatcher in _appEventDispatchers)
        {
            // The try is inside the loop, so when one handler throws, the error is logged and the
            // next dispatchers still receive the record.
            try
            {
                dispatcher.Dispatch(_args);
            }
            catch (Exception error)
            {
                Log.Error($"Dispatcher: {dispatcher.getDispatcherName()}, Catch Exception: {error.Message}");
            }
        }
        // Drops the references to the values; a dispatcher that kept the dictionary itself would
        // find it empty.
        _args.Clear();
    }
}
