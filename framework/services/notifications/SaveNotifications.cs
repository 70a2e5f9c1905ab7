namespace Corvane.Notifications.Flow;

/// <summary>Asks for a save after the notifications have changed.</summary>
public sealed record SaveNotifications;
