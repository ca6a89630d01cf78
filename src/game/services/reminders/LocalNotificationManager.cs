namespace DiamondYears.Services;

/// <summary>A notification that waits for its time.</summary>
public sealed class PendingNotification(int id)
{
    public int Id { get; } = id;

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public int? BadgeNumber { get; set; }

    /// <summary>Local time.</summary>
    public DateTime DeliveryTime { get; set; }

    public bool Reschedule { get; set; }
}

/// <summary>Keeps the scheduled notifications in a list. A desktop has nothing that delivers them to a closed game.</summary>
public sealed class LocalNotificationManager
{
    public const string ChannelId = "baseballzarknotifications";
    public const string ChannelName = "BaseballZARK";
    public const string ChannelDescription = "BaseballZARK Game notifications";

    private readonly List<PendingNotification> _pending = [];
    private int _lastId;

    public event Action<PendingNotification>? Delivered;

    public event Action<PendingNotification>? Expired;

    public bool Initialized { get; private set; }

    public IReadOnlyList<PendingNotification> Pending => _pending;

    public void Initialize() => Initialized = true;

    public PendingNotification CreateNotification() => new(++_lastId);

    public PendingNotification Schedule(PendingNotification notification, DateTime deliveryTime)
    {
        if (!Initialized)
            throw new InvalidOperationException("Notifications cannot be scheduled before the manager is initialized.");

        notification.DeliveryTime = deliveryTime;
        _pending.Add(notification);
        return notification;
    }

    public void Cancel(int id) => _pending.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => _pending.Clear();

    /// <summary>Takes a notification off the list once a platform has shown it or let it lapse.</summary>
    public void Settle(PendingNotification notification, bool shown)
    {
        if (_pending.Remove(notification))
            (shown ? Delivered : Expired)?.Invoke(notification);
    }
}
