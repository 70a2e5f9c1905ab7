/*
 * Cancels what is scheduled, then sets up one notification for each configured entry, with
 * localized texts and a show time counted from now and adjusted by the config's rule. Ids come
 * from a stored counter, and the closing signal carries the first id not yet used.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Replaces all scheduled notifications with a fresh series that invites the player back.</summary>
public sealed class SetUpLocalNotificationsCommand(
    INotificationsProvider notifications, NotificationsConfig config, SignalBus signalBus, L10n l10n) : LockableCommand
{
    public override void Execute()
    {
        // The counter must not start over: SendNotificationsAnalyticsEvents skips ids it has
        // stored, so a reused id would go unannounced.
        var nextId = new StoredSettingValue<int>("LastNotificationId", 0);
        notifications.CancelAllNotifications();
        foreach (var entry in config.RetentionNotificationSettings)
        {
            notifications.SetUpNotification(new Notification
            {
                Id = nextId.Value,
                Title = l10n.Localize(entry.TitleKey),
                Text = l10n.Localize(entry.TextKey),
                ShowTime = config.NotificationsTimeRule.Adjust(Clock.UtcNow + entry.TimeInterval),
                SmallIcon = entry.SmallIcon,
                LargeIcon = entry.LargeIcon,
            });
            nextId.Value++;
        }
        // With the counter at 5 and three entries, ids 5, 6 and 7 are used and 8 is sent.
        signalBus.Fire(new NotificationsCleared(nextId.Value));
    }
}
