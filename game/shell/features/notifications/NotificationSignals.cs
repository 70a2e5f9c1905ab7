namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Every notification was withdrawn and the game's own scheduled anew; the id is the next free one.</summary>
public sealed record NotificationsCleared(int LastNotificationId);

/// <summary>A notification has been shown on the device.</summary>
public sealed record NotificationDelivered(Notification Notification);

/// <summary>The player has opened the application from a notification.</summary>
public sealed record NotificationIntended(Notification Notification);
