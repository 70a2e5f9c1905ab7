/*
 * Runs one routine per offer and raises TimerEnded with the bundle when it elapses. SecondsLeft is
 * worked out from the stored start and length on each read, so nothing has to tick.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Counts a running offer down in real time.</summary>
public sealed class IapBundleTimer(IapBundleProduct bundle, IRoutineProvider routines) : IDisposable
{
    private double timerStartTime;
    private float timerDuration;
    private Routine? timerRoutine;

    public event Action<IapBundleProduct>? TimerEnded;

    public string TrackedId => bundle.Id;
    public bool IsRunning => timerRoutine is { IsRunning: true };

    /// <summary>Below 0 for a timer that was never started.</summary>
    public int SecondsLeft => (int)(timerDuration - (Time.Real - timerStartTime));

    public void StartTimer(float seconds)
    {
        // Without this, a restart would leave the earlier routine running, and TimerEnded would be
        // raised for it too.
        StopTimer();
        (timerDuration, timerStartTime) = (seconds, Time.Real);
        timerRoutine = routines.After(seconds, () => TimerEnded?.Invoke(bundle));
    }

    public void StopTimer() => timerRoutine?.Stop();

    public void Dispose()
    {
        TimerEnded = null;
        StopTimer();
    }
}
