namespace Corvane.Notifications;

/// <summary>Schedules local notifications and remembers what became of them.</summary>
public interface INotificationsProvider
{
    /// <summary>Raised for a notification that is withdrawn because it would appear while the game is open.</summary>
    event Action<Notification>? OnCanceledInForeground;

    IReadOnlyList<Notification> PendingNotifications { get; }

    /// <summary>Those that came while the game was away.</summary>
    IReadOnlyList<Notification> DeliveredNotifications { get; }

    /// <summary>Those from which the player opened the game.</summary>
    IReadOnlyList<Notification> IntendedNotifications { get; }

    void SetUpNotification(Notification data);

    /// <exception cref="ArgumentOutOfRangeException">No pending notification has this id.</exception>
    void CancelBy(int id);

    void CancelAllNotifications();

    /// <summary>The id of the notification that opened the game, or -1.</summary>
    int GetLastNotificationIntentId();

    void RemoveOldNotifications();
}
