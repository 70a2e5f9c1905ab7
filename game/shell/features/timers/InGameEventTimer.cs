/*
 * Runs one countdown at a time, as a routine that waits out the duration and then calls
 * CallTimerEndedCallback. StartTimer and StopTimer forward to protected virtual methods, where a
 * derived timer can add its own work; an override has to call the base, or the routine is not
 * started, stopped or cleared. The time left is worked out from the stored start and duration, not
 * counted down.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The base of countdowns in real time, such as the wait for the next daily spin.</summary>
public abstract class InGameEventTimer
{
    private Routine? timerRoutine;
    private double timerStartTime;
    private float timerDuration;

    [Inject] private IRoutineProvider RoutineProvider { get; set; } = null!;

    public bool IsRunning => timerRoutine is not null;

    /// <summary>Whole seconds; negative once the time is well past.</summary>
    public int SecondsLeft => (int)(timerDuration - (Time.Real - timerStartTime));

    /// <summary>
    /// Fractions of a second are cut off; 1.5 hours give 5400.
    /// </summary>
    public static int ConvertHoursToSeconds(float hours) => (int)(hours * 60 * 60);

    public void StartTimer(float duration) => StartTimerInner(duration);

    public void StopTimer() => StopTimerInner();

    protected virtual void StartTimerInner(float duration)
    {
        // Without this, the wait of an earlier start would go on and end the new countdown too
        // soon.
        StopWaiting();
        (timerDuration, timerStartTime) = (duration, Time.Real);
        timerRoutine = RoutineProvider.StartRoutine(WaitOut(duration));
    }

    protected virtual void StopTimerInner() => StopWaiting();

    /// <summary>
    /// Clearing the routine is what turns IsRunning false after a countdown has run out.
    /// </summary>
    protected virtual void CallTimerEndedCallback() => timerRoutine = null;

    private void StopWaiting()
    {
        if (timerRoutine is not null) RoutineProvider.StopRoutine(timerRoutine);
        timerRoutine = null;
    }

    private IEnumerable<Wait> WaitOut(float duration)
    {
        yield return Wait.Seconds(duration);
        CallTimerEndedCallback();
    }
}
