/*
 * Turns moments of play into named events with a dictionary of fields. Methods build the fields
 * and pass them to Send, which gives them to the analytics, social and attribution kits; Money
 * posts to GameBI instead. Events meant to happen once ask IsFirstTime beforehand, which leaves
 * its mark in Preferences. CreateRole and Login share Role for their fields. A few hooks are empty
 * on purpose, so calling them has no effect.
 */
using Newtonsoft.Json;
using static DiamondYears.Services.AppEventConst;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace DiamondYears.Services;

/// <summary>Reports play events for analytics, one operation to an event.</summary>
public static partial class AppEvent
{
    private const string EnterLoadingUIKey = "EnterLoadingUI";
    private const string ReportedPlatform = "android";

    // The position table lists the two pitching positions before the fielding ones.
    private const int FirstFieldingRow = 2;

    private static readonly Dictionary<MONEY_TYPE, string> MoneyNames = new()
    {
        [MONEY_TYPE.COIN] = "金币",
        [MONEY_TYPE.HP] = "体力",
        [MONEY_TYPE.DIAMOND] = "钻石",
    };

    /// <summary>
    /// Read at each use and not cached, so a kit replaced in OutsideServices receives the very next
    /// event.
    /// </summary>
    private static OutsideServices Sdks => OutsideServices.Instance;

    /// <summary>Hands an event to the three kits in turn; one that fails costs the rest the event.</summary>
    public static void Send(string eventName, Fields param)
    {
        // Serialized outside the try, so fields that cannot be turned into JSON throw to the
        // caller, while a failing kit is only logged.
        var json = JsonConvert.SerializeObject(param);
        try
        {
            // Analytics receives all fields as one JSON string stored under the event's own name:
            // a logout arrives as the single field bb_game_logout holding the text for username
            // and onlinetime. The other two kits get the dictionary itself.
            Sdks.Analytics.LogEvent(eventName, new Fields { [eventName] = json });
            Sdks.Social.LogEvent(eventName, param.Count, param);
            Sdks.Attribution.LogEvent(param, eventName);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>
    /// A missing position is reported as null here but as an empty string by Login; keep the two
    /// apart when changing Role.
    /// </summary>
    public static void CreateRole(
        string? username, int primaryPositionId, int secondaryPositionId, string? countryName, object? portrait) =>
        Send(GAME_CREATE_ROLE, Role(username, primaryPositionId, secondaryPositionId, countryName, portrait, noPosition: null));

    public static void Login(
        string? username, int primaryPositionId, int secondaryPositionId, string? countryName, object? portrait) =>
        Send(GAME_LOGIN, Role(username, primaryPositionId, secondaryPositionId, countryName, portrait, noPosition: ""));

    public static void EnterLoadingUI()
    {
        if (IsFirstTime(EnterLoadingUIKey))
            SendWithPlatform(GAME_ENTER_LOADING_UI);
    }

    public static void ClickLogin(string loginMode) =>
        Send(GAME_CLICK_LOGIN, new() { ["platform"] = ReportedPlatform, ["login_mode"] = loginMode });

    public static void LoginSuccess() => SendWithPlatform(GAME_LOGIN_SUCCESS);

    public static void SuccessConnect() => SendWithPlatform(GAME_SUCCESS_CONNECT);

    public static void FailConnect() => SendWithPlatform(GAME_FAIL_CONNECT);

    public static void Logout(string userName, int onlineTime) =>
        Send(GAME_LOGOUT, new() { ["username"] = userName, ["onlinetime"] = onlineTime });

    /// <summary>Reports a tutorial step, once per installation.</summary>
    public static void Tutorial(TutorialEnums.TutorialId tutorialId, int index)
    {
        // One string serves as event name and as the once-only mark, for example
        // bb_game_guideFirstMatch. The index is not part of it, so a second call for the same step
        // with another index sends nothing.
        var name = GAME_GUIDE + tutorialId;
        if (!IsFirstTime(name))
            return;

        var description = guideDesc.GetValueOrDefault(tutorialId, "");
        Send(name, new() { ["guideid"] = (int)tutorialId, ["guidedesc"] = description, ["index"] = index });
    }

    /// <summary>Posts a change of the diamond balance to the collector; other currencies are not reported.</summary>
    public static void Money(
        MONEY_TYPE moneyType, MONEY_ADD_OR_REDUCE addOrReduce, int changeCout, int moneyLeft, string? reason, double old)
    {
        if (moneyType != MONEY_TYPE.DIAMOND)
            return;

        var added = addOrReduce == MONEY_ADD_OR_REDUCE.ADD;
        // The change is expected as a positive amount, since the sign of delta comes from
        // addOrReduce: spending 30 sends mchange 30 and delta -30.
        GameBI.Send(added ? "DiamondAdd" : "DiamondReduce", new()
        {
            ["moneytype"] = (int)moneyType,
            ["moneyname"] = MoneyNames[moneyType],
            ["addorreduce"] = (int)addOrReduce,
            ["mchange"] = changeCout,
            ["moneyleft"] = moneyLeft,
            ["reason"] = reason,
            ["delta"] = added ? changeCout : -changeCout,
        });
    }

    public static void SceneMap(int seasonId)
    {
        // Packs the abilities into one string, each closed by a semicolon: ability 3 at level 2
        // and ability 7 at level 1 give 3:2;7:1; in the order the dictionary yields them.
        var levels = User.Instance.AbilityManager.AbilityDic.Values.Select(ability => $"{ability.Id}:{ability.Level};");
        Send(GAME_SCENEMAP, new() { ["seasonId"] = seasonId, ["ability"] = string.Concat(levels) });
    }

    public static void SeasonFinished(int seasons)
    {
        // The season number is in the name as well as the value, so season 3 sends stage_pass_3
        // and every season is an event of its own.
        var name = $"stage_pass_{seasons}";
        var param = new Fields { [name] = seasons };
        Send(name, param);
        Sdks.Attribution.LogEvent(param, name);
    }

    public static void ActivateTacticalExpert() => SendMarker("tactical_expert");

    public static void PlayerRetired() => SendMarker("player_retire");

    public static void PlayerReborn() => SendMarker("player_reborn");

    public static void GetSeasonMvp() => Send(GAME_SEASON_MVP_GET, []);

    public static void SetAdvertiserTrackingEnabled(bool isAdvertiserTrackingEnabled) =>
        Send(isAdvertiserTrackingEnabled ? SETADVERTISERTRACKINGENABLED : SETADVERTISERTRACKINGDISABLED,
            new() { ["AdvertiserTrackingEnabled"] = isAdvertiserTrackingEnabled });

    // The game calls these hooks, but their moments are deliberately not reported.
    public static void Init() { }

    public static void GetAchievement(string achievementId) { }

    public static void GetGameMvp() { }

    private static void SendWithPlatform(string name) => Send(name, new() { ["platform"] = ReportedPlatform });

    /// <summary>
    /// A marker has no data to carry, so its name fills both key and value and the field set is not
    /// empty.
    /// </summary>
    private static void SendMarker(string name) => Send(name, new() { [name] = name });

    /// <summary>
    /// Asks and marks in one step: the first call for a key returns true and later calls false. The
    /// mark is set before the caller sends, so an event that then fails is not sent again. Call it
    /// only when the event is really about to go out.
    /// </summary>
    private static bool IsFirstTime(string preference)
    {
        if (Preferences.HasKey(preference))
            return false;

        Preferences.SetInt(preference, 1);
        return true;
    }

    /// <summary>
    /// The id -1 stands for no position and must not reach the table. A primary id is a row number
    /// as it is, while a secondary id counts from the first fielding row: secondary 3 reads row 3 +
    /// 2 = 5.
    /// </summary>
    private static Fields Role(
        string? username, int primary, int secondary, string? countryName, object? portrait, string? noPosition)
    {
        var positions = Tables.Get<PositionConfigTable>();
        return new()
        {
            ["username"] = username,
            ["primaryProfession"] = primary == -1 ? noPosition : positions[primary].name,
            ["secondaryProfession"] = secondary == -1 ? noPosition : positions[secondary + FirstFieldingRow].name,
            ["countryName"] = countryName,
            ["portrait"] = portrait,
        };
    }
}
