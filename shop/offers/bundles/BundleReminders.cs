namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Keeps one reminder notification for each running bundle that has an end.</summary>
public sealed class BundleReminders(
    INotificationsProvider notifications, IapBundleProductsSettings settings, NotificationsConfig config, L10n l10n)
{
    private const string Icon = "icon_0";

    private bool canSetupNotifications;
    private int lastNotificationId;

    /// <summary>The game has withdrawn every notification and scheduled its own anew, perhaps under ids that reminders had.</summary>
    public void OnNotificationsCleared(int firstFreeId, List<IapBundleProduct> running)
    {
        Log.Info("[bundles] notifications cleared");
        (canSetupNotifications, lastNotificationId) = (true, firstFreeId);
        running.ForEach(bundle => bundle.NotificationId = IapBundleProduct.NoNotification);
        TrySetupNotifications(running);
    }

    public void TrySetupNotifications(List<IapBundleProduct> running)
    {
        Log.Info("[bundles] TrySetupNotifications");
        if (canSetupNotifications) running.FindAll(bundle => bundle.IsTimed).ForEach(Schedule);
        else Log.Info("[bundles] can't setup notifications");
    }

    public void Cancel(IapBundleProduct bundle)
    {
        var id = bundle.NotificationId;
        bundle.NotificationId = IapBundleProduct.NoNotification;
        try
        {
            if (notifications.PendingNotifications.Any(notification => notification.Id == id)) notifications.CancelBy(id);
        }
        catch (Exception exception)
        {
            Log.Info(
                $"[Iap bundles] Handled iap bundles exception with notification cancellation: <color=red>{exception.Message}.</color>");
        }
    }

    /// <summary>When the reminder is due, and when the offer ends: no move of the reminder may bring it to or past that end.</summary>
    private static (DateTime Time, DateTime End) PredictTime(IapBundleProduct bundle)
    {
        var (hours, lead) = (bundle.OfferConfig.BundleOfferDurationHours, bundle.OfferConfig.BundleNotificationSettings);
        var leadHours =
            lead.HoursOfDurationNotification > 0 ? lead.HoursOfDurationNotification : hours * lead.PercentOfDurationNotification;
        var end = SavedDate.Parse(bundle.Save.StartDateTime)!.Value.AddHours(hours);
        var time = end.AddHours(-leadHours);

        // Not earlier in the day than the player is playing now, unless that would be when the offer is over.
        var moved = time.AddHours(Math.Max(0, Clock.Now.Hour - Clock.ToLocal(time).Hour));
        return (moved < end ? moved : time, end);
    }

    private void Schedule(IapBundleProduct bundle)
    {
        Cancel(bundle);
        var (predicted, end) = PredictTime(bundle);

        // Within the hours of the day in which notifications may show; where those open only at or after the end, a reminder
        // would either come at night or say "ends soon" of an offer that is over, so none is set.
        var time = config.NotificationsTimeRule.Adjust(predicted);
        if (time >= end)
        {
            Log.Info($"[bundles] no reminder for {bundle.Id}: notifications may show only from {time}, when the offer is over");
            return;
        }

        Log.Info($"[IapBundles] Notification adjusted time = {time}, StartedBundles[i].Save.StartDateTime = {bundle.Save.StartDateTime}, " +
            $"offerConfig.BundleOfferDurationHours = {bundle.OfferConfig.BundleOfferDurationHours}");
        if (time <= Clock.UtcNow || settings.GetSettings(bundle.Id) is not { } look) return;

        try
        {
            var (id, title, text) = (lastNotificationId++, l10n.Localize(look.NotificationTitle), l10n.Localize(look.NotificationText));
            bundle.NotificationId = id;
            Log.Info($"[bundles] predictedNotificationTime = {predicted} notification = {id} {title} {text} {time} {Icon}");
            notifications.SetUpNotification(
                new() { Id = id, Title = title, Text = text, ShowTime = time, SmallIcon = Icon, LargeIcon = Icon });
        }
        catch (Exception exception)
        {
            Log.Info($"<color=red>Handled iap bundles exception with notification setup: {exception.Message}</color>");
        }
    }
}
