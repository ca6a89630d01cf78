/*
 * Compares the running version with two limits from the environment, then either completes at once
 * or raises a tip and pauses the executor. The limits have to be in the environment before Run; a
 * missing one counts as 0.0.0. After a pause the answer comes back as an event: the reply to an
 * optional update resumes and completes the task, while a forced update only opens the page and
 * leaves the executor paused.
 */
namespace DiamondYears.Services;

/// <summary>The start-up task that holds an outdated game back until the player has answered the update prompt.</summary>
public sealed class SDKCheckVersion : Morvane.Task
{
    private const string NoVersion = "0.0.0";

    /// <summary>
    /// Kept from Run because the answer arrives later through an event; null until then, hence the
    /// conditional calls.
    /// </summary>
    private TaskExecutor? _executor;

    public override string GetTaskName() => nameof(SDKCheckVersion);

    public override void Run(TaskExecutor executor)
    {
        Log.Info("===SDKCheckVersion=Run===");
        Morvane.Environment.SetValue("sdk_check_version", true);
        _executor = executor;
        if (CheckVersion() is not { } tip)
        {
            executor.OnChildTaskCompleted();
            return;
        }

        EventManager.Instance.Dispatch(tip);
        executor.OnChildTaskPaused();
    }

    protected override void OnStart()
    {
        EventManager.Instance.Register(Event.ForceUpdate, OnForceUpdate);
        EventManager.Instance.Register(Event.AskUpdate, OnAskUpdate);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.Unregister(Event.ForceUpdate, OnForceUpdate);
        EventManager.Instance.Unregister(Event.AskUpdate, OnAskUpdate);
    }

    /// <summary>The tip to raise, or null when the game is recent enough.</summary>
    private static string? CheckVersion()
    {
        // An exception while reading or converting a version also yields a tip, so the start-up
        // pauses instead of letting the game through unchecked.
        try
        {
            var current = Utils.VersionToInt(App.Version);
            var forced = Utils.VersionToInt(Morvane.Environment.GetValue("force_update_version", NoVersion));
            var asked = Utils.VersionToInt(Morvane.Environment.GetValue("ask_update_version", NoVersion));
            Log.Info($"Cur Version: {current}, Force Update Version: {forced}, Ask Update Version: {asked}");
            // The forced limit is tested first and wins when both apply. A version equal to a
            // limit passes it: 105 against a forced 105 and an asked 110 raises only the optional
            // tip.
            return current < forced ? Event.ShowForceUpdateTip : current < asked ? Event.ShowAskUpdateTip : null;
        }
        catch (Exception error)
        {
            Log.Error("Get Version Failed: " + error.Message);
            return Event.ShowGetVersionInfoFailedTip;
        }
    }

    private void OnForceUpdate(object?[] args) => OpenUpdatePage("force_update_url", "Invalid Force Update Url");

    private void OnAskUpdate(object?[] args)
    {
        // The page opens only when the first argument is true; after a refusal or an empty list
        // the start-up just goes on.
        if (args is [true, ..])
            OpenUpdatePage("ask_update_url", "Invalid Ask Update Url");
        _executor?.OnChildTaskResumed();
        _executor?.OnChildTaskCompleted();
    }

    private static void OpenUpdatePage(string key, string complaint)
    {
        // The address comes from a server, and the system's opener would as gladly start a program.
        var address = Morvane.Environment.GetValue(key, "");
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            App.OpenAddress(page.AbsoluteUri);
        else
            Log.Error(complaint);
    }

    public static class Event
    {
        /// <summary>
        /// The first three names are dispatched by this task, the last two are the answers it
        /// listens for.
        /// </summary>
        public const string ShowForceUpdateTip = "__ShowForceUpdateTip";
        public const string ShowAskUpdateTip = "__ShowAskUpdateTip";
        public const string ShowGetVersionInfoFailedTip = "__ShowGetVersionInfoFailedTip";
        public const string ForceUpdate = "__ForceUpdate";
        public const string AskUpdate = "__AskUpdate";
    }
}
