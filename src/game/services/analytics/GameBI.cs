/*
 * Wraps an event's fields in a JSON envelope and hands it to HttpService for posting. Send does
 * this for every event after adding game, time, platform, version, user and country. DicUIRecord
 * separately counts screen visits: AddNewUserUIRecord raises a count, IsNeedSendNewUserUI tells
 * whether the record is still due, and SendNewUserUIRecord posts it and marks it as done.
 */
using System.Globalization;
using Newtonsoft.Json;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace DiamondYears.Services;

/// <summary>Posts events to the game's own collector, one request each, without waiting or retrying.</summary>
public static class GameBI
{
    public const int Timeout = 10;
    public const string GameID = "BaseballZARK";
    public const string NewUserBiKey = "NEWUSERBI";

    /// <summary>
    /// Property initializers run before this body, so Clear is bound to the one dictionary that the
    /// class keeps.
    /// </summary>
    static GameBI() => Runtime.Resetting += DicUIRecord.Clear;

    /// <summary>The collector that the settings name, else the one of the game server.</summary>
    public static string POST_URL =>
        Settings.Get("collector.address") is { Length: > 0 } address ? address : BaseballHttpService.BaseAddress + "/postevent";

    /// <summary>Visits by screen name.</summary>
    public static Fields DicUIRecord { get; } = [];

    private static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>Adds the identifying fields to <paramref name="param"/> itself and posts it.</summary>
    public static void Send(string eventName, Fields? param = null)
    {
        param ??= [];
        Identify(param);
        // The fields become a string first and the envelope is serialized around it, so a reader
        // must parse eventContent a second time. keyCount is taken after Identify and includes the
        // fields added there.
        var body = new { eventName, keyCount = param.Count, eventContent = JsonConvert.SerializeObject(param) };
        try
        {
            Log.Info("==========Before SerializeObject data");
            var json = JsonConvert.SerializeObject(body);
            Log.Info("====postdata=====" + json);
            HttpService.Instance.CoroutinePostRequest(POST_URL, json);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    public static void OnResponse(bool result, string response) => Log.Info(response);

    public static bool IsNeedSendNewUserUI() => !Preferences.HasKey(NewUserBiKey);

    /// <summary>
    /// A screen not seen before yields null, which counts as 0, so its first visit stores 1.
    /// </summary>
    public static void AddNewUserUIRecord(string uiName) =>
        DicUIRecord[uiName] = (DicUIRecord.GetValueOrDefault(uiName) as int? ?? 0) + 1;

    public static void SendNewUserUIRecord()
    {
        // Returning before the mark is set keeps the record due, so a later call can send it once
        // a player with an id is loaded.
        if (!User.Instance.IsLoaded || User.Instance.GetID() == 0)
            return;

        Preferences.SetString(NewUserBiKey, "1");
        Send("NewUserUIRecord", DicUIRecord);
    }

    private static void Identify(Fields param)
    {
        param["GameId"] = GameID;
        param["timestamp"] = Clock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        param["platform"] = PlatformName;
        param["version"] = App.Version;
        // The account's id wins over the player's UniID; with neither, the field is left out
        // unless the caller supplied one.
        if (AccountLogin.HasUserId())
            param["userId"] = AccountLogin.GetUserId();
        else if (User.Instance.IsLoaded)
            param["userId"] = User.Instance.Model.UniID;
        else
            Log.Info("User.Instance.Model.UniID is null");
        // The fallback is a culture name such as en-US.
        param["country"] =
            string.IsNullOrEmpty(LocaleManager.CountryCode) ? CultureInfo.InstalledUICulture.Name : LocaleManager.CountryCode;
    }
}
