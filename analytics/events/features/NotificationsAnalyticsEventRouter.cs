/*
 * Sends one event when a notification is delivered and another when one is intended, both with the
 * same description of the notification.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports the notifications that were delivered, and those that opened the application.</summary>
public sealed class NotificationsAnalyticsEventRouter : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
        On<NotificationDelivered>(signal => Send("NotificationDelivered", Describe(signal.Notification)));
        On<NotificationIntended>(signal => Send("NotificationIntended", Describe(signal.Notification)));
    }

    /// <summary>
    /// The timestamp is whole Unix seconds, the same number in any time zone, while showTime is
    /// local time: only a time not marked Local goes through Clock.ToLocal.
    /// </summary>
    private static Parameters Describe(Notification notification) =>
    [
        ("id", notification.Id), ("title", notification.Title), ("text", notification.Text),
        ("timestamp", new DateTimeOffset(notification.ShowTime).ToUnixTimeSeconds()),
        ("showTime", notification.ShowTime.Kind == DateTimeKind.Local ? notification.ShowTime : Clock.ToLocal(notification.ShowTime)),
    ];
}
