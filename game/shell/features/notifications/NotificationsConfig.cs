namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The notifications that invite the player back, and the hours in which any notification may show.</summary>
[AutoConfigurable]
public sealed class NotificationsConfig
{
    [ConfigJsonProperty("retention_notifications", IsMultiConfig = true)]
    public List<RetentionNotification> RetentionNotificationSettings { get; set; } = [];

    [ConfigJsonProperty("notification_time_rule")]
    public TimeRule NotificationsTimeRule { get; set; } = new(TimeSpan.Zero, TimeSpan.FromDays(1));
}

/// <summary>One invitation, which shows when the player has been away for its interval.</summary>
public sealed record RetentionNotification(string TitleKey, string TextKey, TimeSpan TimeInterval, string SmallIcon, string LargeIcon);
