namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The notifications that invite the player back, and the hours in which any notification may show.</summary>
[AutoConfigurable]
public sealed class NotificationsConfig : IChecksFilledValues
{
    [ConfigJsonProperty("retention_notifications", IsMultiConfig = true)]
    public List<RetentionNotification> RetentionNotificationSettings { get; set; } = [];

    [ConfigJsonProperty("notification_time_rule")]
    public TimeRule NotificationsTimeRule { get; set; } = new(TimeSpan.Zero, TimeSpan.FromDays(1));

    /// <summary>A key that the table lacks would be shown to the player as it stands.</summary>
    public void Check(string property, object value)
    {
        if (value is List<RetentionNotification> notifications)
            ConfigCheck.AllKnown(notifications.SelectMany(entry => (string[])[entry.TitleKey, entry.TextKey]), L10n.ShippedKeys().Contains,
                "a text");
    }
}

/// <summary>One invitation, which shows when the player has been away for its interval.</summary>
public sealed record RetentionNotification(string TitleKey, string TextKey, TimeSpan TimeInterval, string SmallIcon, string LargeIcon)
    : IPostProcessable
{
    public void PostProcess()
    {
        if (TimeInterval < TimeSpan.Zero) throw new InvalidDataException($"TimeInterval is {TimeInterval}, below zero");

        // A date in play must be able to move by it.
        ConfigCheck.Hours(TimeInterval.TotalHours, nameof(TimeInterval));
    }
}
