/*
 * Records notification calls and schedules nothing: a repeated id or a cancellation just adds a
 * line, so what is still pending follows from the order of the lines.
 */
namespace Corvane.Platform;

/// <summary>Writes what a phone would schedule to the journal "notifications".</summary>
public sealed class LocalNotificationCenter(LocalServices services) : INotificationCenter
{
    private readonly Journal journal = new("notifications");

    public int? OpenedFromId => services.Conditions.OpenedFromNotification;

    /// <summary>
    /// Without details the line holds only time and call.
    /// </summary>
    public void Initialize() => journal.Write();

    public void RegisterChannel(NotificationChannel channel) => journal.Write(new { channel });

    public void Send(DeviceNotification notification, string channelId, int id) => journal.Write(new { id, channelId, notification });

    public void Cancel(int id) => journal.Write(new { id });

    public void CancelAll() => journal.Write();
}
