/*
 * Passes requests for local notifications to a LocalNotificationManager and writes their fate to
 * the log. OnCreate initializes the manager, which has to happen before SendNotification, and
 * OnEnable and OnDisable attach and detach the handlers for delivery and expiry. Sending,
 * cancelling and delivery set updatePendingNotifications; OnFrame sees the flag, logs a refresh
 * and clears it, so several changes between two frames lead to one update.
 */
using System.Collections;

namespace DiamondYears.Services;

/// <summary>
/// Schedules and cancels local notifications and logs what becomes of them. Without a manager it ignores requests.
/// </summary>
public sealed class BaseballNotificationConsole(LocalNotificationManager? manager) : Component
{
    private bool updatePendingNotifications;

    /// <summary>
    /// A live view of the manager's list, or an empty list without a manager.
    /// </summary>
    public IReadOnlyList<PendingNotification> Pending => manager?.Pending ?? [];

    public void SendNotification(
        string title, string body, DateTime deliveryTime, int? badgeNumber = null, bool reschedule = false)
    {
        if (manager is null)
            return;

        var notification = manager.CreateNotification();
        notification.Title = title;
        notification.Body = body;
        notification.BadgeNumber = badgeNumber;
        // Schedule throws InvalidOperationException before initialization. It returns the object
        // it was given, so Reschedule is set on the entry already in the list.
        manager.Schedule(notification, deliveryTime).Reschedule = reschedule;
        updatePendingNotifications = true;
        // The invariant culture keeps the colon as it is; 9:05 in the evening is logged as 21:05,
        // without the date.
        QueueEvent(FormattableString.Invariant($"Queued event with ID \"{notification.Id}\" at time {deliveryTime:HH:mm}"));
    }

    public void ClearAllNotifications()
    {
        if (manager is null)
            return;

        if (manager.Initialized)
            manager.CancelAll();
        updatePendingNotifications = true;
    }

    public void CancelPendingNotificationItem(PendingNotification itemToCancel)
    {
        if (manager is null)
            return;

        manager.Cancel(itemToCancel.Id);
        updatePendingNotifications = true;
        QueueEvent($"Cancelled notification with ID \"{itemToCancel.Id}\"");
    }

    public void QueueEvent(string eventText) => Log.Info($"Queueing event with text \"{eventText}\"");

    public void UpdatePendingNotifications()
    {
        Log.Info("Updating pending list.");
        updatePendingNotifications = false;
    }

    public void OnFocusChanged(bool hasFocus)
    {
        // Passing null asks for the refresh alone, with no event text to log.
        if (hasFocus)
            StartRoutine(RefreshNextFrame(null));
    }

    // Hooks for a test panel's buttons; the console has no form or event list of its own.
    public void SendNotificationFromUi() { }
    public void ClearEvents() { }

    protected override void OnCreate() => manager?.Initialize();

    protected override void OnEnable()
    {
        manager?.Delivered += OnDelivered;
        manager?.Expired += OnExpired;
    }

    protected override void OnDisable()
    {
        // Undoes OnEnable; without it, enabling the component again would subscribe twice and log
        // each delivery twice.
        manager?.Delivered -= OnDelivered;
        manager?.Expired -= OnExpired;
    }

    protected override void OnFrame()
    {
        if (updatePendingNotifications)
            UpdatePendingNotifications();
    }

    private void OnDelivered(PendingNotification deliveredNotification) =>
        StartRoutine(RefreshNextFrame($"Notification with ID \"{deliveredNotification.Id}\" shown in foreground."));

    private void OnExpired(PendingNotification obj) =>
        QueueEvent($"Notification with title \"{obj.Title}\" expired and was not displayed.");

    private IEnumerator RefreshNextFrame(string? eventText)
    {
        // Gives control back first, so the message and the flag wait until the routine is resumed.
        yield return null;
        if (eventText is not null)
            QueueEvent(eventText);
        updatePendingNotifications = true;
    }
}
