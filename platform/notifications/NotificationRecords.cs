namespace Corvane.Platform;

/// <summary>A notification as the device shows it.</summary>
public sealed record DeviceNotification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon, string Group);

/// <summary>A kind of notification that the player can silence as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>How insistently the notifications of a channel are shown.</summary>
public enum NotificationImportance { None = 0, Low = 2, Default = 3, High = 4 }
