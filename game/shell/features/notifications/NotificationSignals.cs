namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Every notification was withdrawn and the game's own scheduled anew; the id is the next free one.</summary>
public sealed record NotificationsCleared(int LastNotificationId);
