namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Has the notifications service note which notification opened the application.</summary>
public sealed class CheckIfAppOpenedFromNotificationCommand(INotificationsProvider notifications) : LockableCommand
{
    public override void Execute() => notifications.GetLastNotificationIntentId();
}
