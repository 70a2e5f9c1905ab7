/*
 * Fires a signal for each notification the provider lists whose id has not been stored yet, and
 * keeps the delivered and the intended ids under separate keys. Execute hands both lists to
 * Announce, which reads the known ids through Parse, skips them and records each new one.
 */
using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Announces each delivered notification, and each that opened the application, once in its life.</summary>
public sealed class SendNotificationsAnalyticsEvents(INotificationsProvider notifications, SignalBus signalBus) : LockableCommand
{
    public override void Execute()
    {
        Announce(notifications.DeliveredNotifications, "SentDeliveredNotifications", each => new NotificationDelivered(each));
        Announce(notifications.IntendedNotifications, "SentIntendedNotifications", each => new NotificationIntended(each));
    }

    private static List<int> Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<Notifications>(text)?.List ?? [];
        }
        catch (JsonException)
        {
            // Announcing a notification twice does less harm than a start-up that never ends.
            return [];
        }
    }

    private void Announce(IEnumerable<Notification> all, string key, Func<Notification, object> signal)
    {
        var stored = new StoredSettingValue<string>(key, "");
        var ids = Parse(stored.Value);
        // The filter runs during the loop against the growing ids, so an id that occurs twice in
        // one list is announced once.
        foreach (var notification in all.ToList().Where(each => !ids.Contains(each.Id)))
        {
            signalBus.Fire(signal(notification));
            ids.Add(notification.Id);
            // Saved after each signal, so that those already announced stay recorded if a later
            // one throws.
            stored.Value = JsonConvert.SerializeObject(new Notifications(ids));
        }
    }

    private sealed record Notifications(List<int>? List);
}
