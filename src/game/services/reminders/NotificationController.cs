/*
 * Rebuilds the whole set of reminders in one go: the weekly schedule and the test entry each
 * describe a sequence of local times, and Replace clears what is pending and then sends one
 * notification per time. The sequences are lazy, so each time is worked out while Replace loops,
 * after the clearing.
 */
namespace DiamondYears.Services;

/// <summary>Replaces the pending notifications with a week of reminders to come back and play.</summary>
public sealed class NotificationController : SceneSingleton<NotificationController>
{
    private const string Sheet = "cfg_notification_lang";
    private const int TextCount = 20;
    private const int DaysAhead = 7;
    private const int TestReminders = 3;

    public BaseballNotificationConsole console { get; } = new(new LocalNotificationManager());

    public int playReminderMidNoonHour { get; set; } = 12;

    public int playReminderAfternoonHour { get; set; } = 18;

    public int playReminderEveningHour { get; set; } = 20;

    private static DateTime LocalNow => Clock.UtcNow.ToLocalTime();

    public void NotifyUserToPlay()
    {
        Log.Info("=============NotifyUserToPlay==========");
        int[] hours = [playReminderMidNoonHour, playReminderAfternoonHour, playReminderEveningHour];
        // Three hours over seven days give 21 times, with today as day 0.
        Replace(from hour in hours
                from day in Enumerable.Range(0, DaysAhead)
                select LocalNow.Date.AddDays(day).AddHours(hour));
    }

    public void OnPlayReminderTest() => Replace(Enumerable.Range(0, TestReminders).Select(minute => LocalNow.AddMinutes(minute)));

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Attach(console);
    }

    private void Replace(IEnumerable<DateTime> deliveryTimes)
    {
        console.ClearAllNotifications();
        // The clearing is already done here, so a missing sheet leaves the player without
        // reminders, not with the earlier ones.
        if (LocalizationConfigManager.Instance.Get(Sheet) is null)
        {
            Log.Error("Notification message configuration is missing or invalid.");
            return;
        }

        foreach (var time in deliveryTimes)
        {
            var number = XShake.GetPointBetween(1, TextCount);
            // One number picks both keys, so a title is sent with its own body.
            var (title, body) = (Texts.Get(Sheet, $"tittle{number}"), Texts.Get(Sheet, $"desc{number}"));
            console.SendNotification(title, body, time, badgeNumber: 1, reschedule: true);
        }
    }
}
