namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A timer that calls out when the player has been idle for too long.</summary>
public interface IAFKReminder
{
    event Action? OnRemind;
    event Action? OnStopRemind;

    void StopReminder();
    void TryStartReminderTimer();
}
