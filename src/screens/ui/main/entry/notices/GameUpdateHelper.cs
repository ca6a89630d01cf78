/*
 * Builds the prompts for updates, server notices and bans, and ties their buttons to quitting,
 * downloading or entering the game. Updates arrive as JSON and go through Parse; update and ban
 * texts come from a localised table through Show, while a server notice brings its own text. All
 * of them end in Open, which shows them on the same panel.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Screens;

/// <summary>Turns the server's news of an update, a notice or a ban into a prompt.</summary>
public static class GameUpdateHelper
{
    public const string GameVersionKey = "game_version";
    public const string DownloadUrlKey = "download_url";
    public const string IsForceUpdateKey = "is_force_update";

    private const string NoticeTable = "Game Server Notification UI";

    // The entries of that table: a title and a text each.
    private static readonly long[] s_banTexts = [1, 2], s_updateTexts = [3, 4];

    public static void HandleGameUpdateEvent(string? extraMap)
    {
        if (string.IsNullOrEmpty(extraMap) || Parse(extraMap) is not { } update)
            return;

        var downloadUrl = (update[DownloadUrlKey]?.ToString() ?? "").Replace(@"\/", "/").Replace(@"\u0026", "&");
        // An update is forced unless the field says false in any casing. A JSON false turns into
        // the text "False" and matches too; a missing field means forced.
        var isForceUpdate = !"false".Equals(update[IsForceUpdateKey]?.ToString(), StringComparison.OrdinalIgnoreCase);
        var version = update[GameVersionKey];
        Log.Info($"[GameUpdateHelper] gameVersion: {version}, downloadUrl: {downloadUrl}, isForceUpdate: {isForceUpdate}");
        Log.Info(isForceUpdate ? "[GameUpdateHelper]: Force update" : "[GameUpdateHelper]: Not force update");
        ShowUpdateMessage(downloadUrl, isForceUpdate);
        if (!isForceUpdate)
            BaseballHttpService.GameServerNotification();
    }

    /// <summary>
    /// Cancelling a forced update quits the game; cancelling an optional one goes on into it.
    /// </summary>
    public static void ShowUpdateMessage(string downloadUrl, bool isForceUpdate) =>
        Show(s_updateTexts, ProceedButtonType.WithCancel, () => Download(downloadUrl), isForceUpdate ? Runtime.Quit : EnterGame);

    public static void ShowBanMessage() => Show(s_banTexts, ProceedButtonType.NoCancel, Runtime.Quit, cancel: null);

    /// <summary>
    /// Without actions of its own, the notice is simply closed by either button. A null message
    /// shows as an empty text.
    /// </summary>
    public static void HandleServerNotification(string? message)
    {
        Log.Info("[GameUpdateHelper] NotificationContent: " + message);
        Open(new(Texts.Screen("Notice.Title"), message ?? ""));
    }

    /// <summary>
    /// Returns null for text that is not a JSON object, and the caller then drops the event without
    /// a prompt.
    /// </summary>
    private static JObject? Parse(string json)
    {
        try
        {
            return JObject.Parse(json);
        }
        catch (JsonException error)
        {
            Log.Error("[GameUpdateHelper] The update reply cannot be read: " + error.Message);
            return null;
        }
    }

    private static void Download(string address)
    {
        App.OpenAddress(address);
        Runtime.Quit();
    }

    /// <summary>
    /// Does nothing when the title screen is not found, or when the player has already entered.
    /// </summary>
    private static void EnterGame() =>
        (UIController.Instance.uiFrame.FindScreen(ScreenIds.LoadingUI) as LoadingUI)?.OnClickPlayerModeButton();

    private static void Show(long[] entries, ProceedButtonType buttons, Action confirm, Action? cancel)
    {
        // Needs exactly a title and a description; with any other number of strings no prompt
        // opens.
        if (LocalizationUtility.GetStrings(NoticeTable, entries) is [var title, var description])
            Open(new(title, description, buttons, confirm, cancel));
    }

    private static void Open(GameServerNotificationProperties notice) =>
        ScreenEvents.OpenPanel(ScreenIds.GameServerNotificationUI, notice);
}
