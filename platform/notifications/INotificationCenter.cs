namespace Corvane.Platform;

/// <summary>The device's scheduler of local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>The id of the notification that opened the application, or null.</summary>
    int? OpenedFromId { get; }

    void Initialize();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification, replacing the one scheduled under the same id.</summary>
    void Send(DeviceNotification notification, string channelId, int id);

    void Cancel(int id);

    void CancelAll();
}
