/*
 * Defines how local notifications are scheduled and cancelled, and what one contains.
 * NotificationList keeps them in memory in the order they were scheduled.
 */
namespace Velkarin.Game.Backend;

public interface INotificationService
{
    void Schedule(Notification notification);
    void Cancel(int id);
    void CancelAll();
}

public sealed record Notification(int Id, long DelayMilliseconds, string Title, string Message)
{
    /// <summary>
    /// Derived from Message, so a copy made with a changed message has a matching ticker.
    /// </summary>
    public string Ticker => Message;
    public bool Sound { get; init; }
    public bool Vibrate { get; init; }
    public bool Lights { get; init; } = true;
    public string LargeIcon { get; init; } = "notify_icon_big";
    public string SmallIcon { get; init; } = "notify_icon_small";
    public int Background { get; init; } = 0x4444FF;
    public LocalNotification.NotificationExecuteMode Mode { get; init; }
}

/// <summary>Keeps what is scheduled and shows nothing.</summary>
public sealed class NotificationList : INotificationService
{
    readonly List<Notification> scheduled = [];

    public IReadOnlyList<Notification> Scheduled => scheduled;

    /// <summary>
    /// An equal id does not replace an earlier entry; both stay until cancelled.
    /// </summary>
    public void Schedule(Notification notification) => scheduled.Add(notification);

    /// <summary>
    /// Removes each entry with this id, and does nothing when there is none.
    /// </summary>
    public void Cancel(int id) => scheduled.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => scheduled.Clear();
}
