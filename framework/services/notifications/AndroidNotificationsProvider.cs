/*
 * Repeats each change to the base class's record in the notification center, under the same id, so
 * that a later cancellation finds its counterpart there. The base class keeps the lists, the save
 * and the periodic check.
 */
namespace Corvane.Notifications.Android;

/// <summary>Mirrors the record of notifications in the device's notification center.</summary>
public sealed class AndroidNotificationsProvider(INotificationCenter center, IRoutineProvider routineProvider, SignalBus signalBus)
    : NotificationsProvider(routineProvider, signalBus)
{
    private const string NotificationChannelId = "NotificationChannel";

    public override void Initialize()
    {
        base.Initialize();
        center.Initialize();
        // SetUpNotification sends to this channel by the same id, so both places must use the one
        // constant.
        center.RegisterChannel(new NotificationChannel(NotificationChannelId, "Default Channel", "Retention", NotificationImportance.High));
    }

    public override void SetUpNotification(Notification data)
    {
        base.SetUpNotification(data);
        var notification = new DeviceNotification(data.Title, data.Text, data.ShowTime, data.SmallIcon, data.LargeIcon, "DefaultGroup");
        center.Send(notification, NotificationChannelId, data.Id);
    }

    /// <summary>
    /// Replaces the base answer, which is taken from the pending list, with what the device
    /// reports.
    /// </summary>
    public override int GetLastNotificationIntentId() => center.OpenedFromId ?? NoIntent;

    public override void CancelBy(int id)
    {
        // Throws for an id that is not pending, in which case the center is not asked to cancel
        // anything.
        base.CancelBy(id);
        center.Cancel(id);
    }

    public override void CancelAllNotifications()
    {
        base.CancelAllNotifications();
        center.CancelAll();
    }
}
