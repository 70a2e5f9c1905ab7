/*
 * Registers itself with the container for ticks, adds unscaled frame time up to the maximum, then
 * raises the event and rests paused at 0 until Init or Resume.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <inheritdoc cref="ITimeCounter"/>
public sealed class TimeCounter : ITimeCounter, ITickable
{
    public TimeCounter(DiContainer container) => container.AddTickable(this);

    public event Action? OnTimeReached;

    public float Time { get; private set; }
    public float MaxTime { get; private set; }
    public bool IsPaused { get; private set; }

    public void Init(int maxTime) => (Time, MaxTime, IsPaused) = (0, maxTime, false);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Tick()
    {
        if (!IsPaused) Time += Corvane.Engine.Time.UnscaledDelta;
        if (Time < MaxTime) return;
        // Raised before the reset, so handlers can still read the reached Time.
        OnTimeReached?.Invoke();
        (Time, IsPaused) = (0, true);
    }
}
