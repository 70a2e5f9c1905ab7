/*
 * Moves notifications between three lists: pending until their time, delivered once a load finds
 * them overdue, and intended if the player opened the game from them. Deserialize does this
 * sorting and then starts a routine that withdraws whatever is about to appear while the game
 * runs. Platform classes override the virtual methods, and the routine cancels through them, so
 * their side is withdrawn too.
 */
namespace Corvane.Notifications;

/// <summary>Keeps the record of notifications, and withdraws those that would appear while the game is open.</summary>
public class NotificationsProvider(IRoutineProvider routineProvider, SignalBus signalBus)
    : SaveableComponent<NotificationsSave>, INotificationsProvider
{
    protected const int NoIntent = -1;
    private const int SecondsBetweenCheck = 10;

    private List<Notification> pending = [];
    private List<Notification> delivered = [];
    private List<Notification> intended = [];

    public event Action<Notification>? OnCanceledInForeground;

    public IReadOnlyList<Notification> PendingNotifications => pending;
    public IReadOnlyList<Notification> DeliveredNotifications => delivered;
    public IReadOnlyList<Notification> IntendedNotifications => intended;

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<SaveNotifications>(ScheduleSave);
    }

    /// <summary>
    /// Copies the lists, so that later changes to the record do not reach into a save already
    /// handed out.
    /// </summary>
    public override NotificationsSave Serialize() =>
        new() { PendingNotifications = [.. pending], DeliveredNotifications = [.. delivered], IntendedNotifications = [.. intended] };

    public override void Deserialize(NotificationsSave save, DateTime lastSaveTime)
    {
        (pending, delivered, intended) = (save.PendingNotifications, save.DeliveredNotifications, save.IntendedNotifications);
        // The order of these steps matters. Overdue notifications are copied to delivered before
        // RemoveOldNotifications drops them from pending, and the opened one is searched for among
        // the delivered. Except compares by reference, and its result is gathered in full before
        // delivered grows.
        delivered.AddRange([.. DueWithin(seconds: 0).Except(delivered)]);
        CollectIntendedNotifications();
        RemoveOldNotifications();
        routineProvider.StartRoutine(CancelImminent());
    }

    public virtual void SetUpNotification(Notification data) => pending.Add(data);

    public virtual int GetLastNotificationIntentId() => pending.LastOrDefault()?.Id ?? NoIntent;

    /// <summary>
    /// FindIndex gives -1 for an unknown id, and RemoveAt then throws the exception that the
    /// interface announces. With duplicate ids, only the first goes.
    /// </summary>
    public virtual void CancelBy(int id) => pending.RemoveAt(pending.FindIndex(notification => notification.Id == id));

    public virtual void CancelAllNotifications() => pending.Clear();

    /// <summary>
    /// DueWithin runs once, and its resulting list is then asked about each pending item.
    /// </summary>
    public void RemoveOldNotifications() => pending.RemoveAll(DueWithin(seconds: 0).Contains);

    protected virtual void CollectIntendedNotifications()
    {
        var id = GetLastNotificationIntentId();
        // Only a delivered notification can count as opened, and it is recorded once, even if
        // later loads report the same id.
        if (id != NoIntent && delivered.Find(notification => notification.Id == id) is { } opened && !intended.Contains(opened))
            intended.Add(opened);
    }

    /// <summary>
    /// Returns a new list, so callers may remove from pending while they walk through it. Overdue
    /// notifications are included.
    /// </summary>
    private List<Notification> DueWithin(int seconds) =>
        pending.FindAll(notification => notification.ShowTime < Clock.UtcNow.AddSeconds(seconds));

    private bool IsAnyDueWithin(int seconds)
    {
        var limit = Clock.UtcNow.AddSeconds(seconds);
        foreach (var notification in pending)
        {
            if (notification.ShowTime < limit) return true;
        }

        return false;
    }

    private IEnumerable<Wait> CancelImminent()
    {
        while (true)
        {
            // Usually nothing is due, and a resting frame allocates nothing.
            if (IsAnyDueWithin(SecondsBetweenCheck))
            {
                // Listeners are told first, while the notification is still in the pending list.
                foreach (var notification in DueWithin(SecondsBetweenCheck))
                {
                    OnCanceledInForeground?.Invoke(notification);
                    CancelBy(notification.Id);
                }
            }

            // Each check looks as far ahead as the pause lasts, so nothing falls between two
            // checks: a notification 12 seconds away is passed over now and caught next time, when
            // it is 2 seconds away.
            yield return Wait.Seconds(SecondsBetweenCheck);
        }
    }
}
