namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Counts idle seconds in real time, on any level but the tutorial ones.</summary>
public abstract class IdleTimer(ILevelProvider levels)
{
    private Tween? timer;

    public event Action? OnRemind;
    public event Action? OnStopRemind;

    protected abstract int MaxAFKTime { get; }

    protected virtual bool IsNeeded => true;

    public void StopReminder()
    {
        timer?.Kill();
        OnStopRemind?.Invoke();
    }

    public void TryStartReminderTimer()
    {
        StopReminder();
        if (!levels.IsTutorialLevel() && IsNeeded) timer = Tween.Delay(MaxAFKTime, () => OnRemind?.Invoke());
    }
}
