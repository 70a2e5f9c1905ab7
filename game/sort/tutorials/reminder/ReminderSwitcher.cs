/*
 * Stands between the tutorial that wants a reminder and the timer that counts. Enable starts the
 * count, taps and changes of the extra bottle start it over through Rewind, and Activate passes on
 * its end. While disabled, Rewind does nothing, so the subscriptions can stay in place.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Switches the idle reminder on and off.</summary>
public interface IReminderSwitcher
{
    event Action? ReminderActivated;

    bool IsReminderActive { get; }

    void Enable();
    void Disable();
    void Rewind();
}

/// <summary>While it is enabled, winds the idle timer back at every tap and stops it when the level ends.</summary>
public sealed class ReminderSwitcher(SignalBus signalBus, IInputProvider input, IAFKReminder reminder, IAdditionalBottleSystem bottles)
    : IReminderSwitcher, IInitializable
{
    private bool isEnabled;

    public event Action? ReminderActivated;

    public bool IsReminderActive { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(Rewind);
        // These stop the count but leave isEnabled set, so a later tap winds it again unless
        // Disable is called.
        signalBus.Subscribe<LevelCompleting>(reminder.StopReminder);
        signalBus.Subscribe<LevelFailing>(reminder.StopReminder);
        signalBus.Subscribe<LevelRestarting>(reminder.StopReminder);
        input.OnTap += _ => Rewind();
        bottles.OnAbleToUseAdditionalBottleChanged += _ => Rewind();
        reminder.OnRemind += Activate;
    }

    public void Enable()
    {
        // A repeated call leaves the running count alone.
        if (isEnabled) return;
        isEnabled = true;
        Rewind();
    }

    public void Disable()
    {
        reminder.StopReminder();
        isEnabled = IsReminderActive = false;
    }

    public void Rewind()
    {
        if (isEnabled) reminder.TryStartReminderTimer();
    }

    private void Activate()
    {
        ReminderActivated?.Invoke();
        // Set after the event, so its handlers still read false; Disable clears it.
        IsReminderActive = true;
    }
}
