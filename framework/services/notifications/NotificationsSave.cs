/*
 * Carries the provider's three lists between Serialize and Deserialize, which takes over these
 * very lists as its working ones without copying them.
 */
namespace Corvane.Notifications;

/// <summary>The notifications in the save file.</summary>
[SaveComponent("NotificationsSave")]
public sealed class NotificationsSave : ISaveComponent
{
    public List<Notification> PendingNotifications { get; set; } = [];
    public List<Notification> DeliveredNotifications { get; set; } = [];
    public List<Notification> IntendedNotifications { get; set; } = [];
}
