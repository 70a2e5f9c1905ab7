namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Tells of every frame in which the pointer is held, and runs the idle break's one timer.</summary>
public sealed class IdleAdInputListener : Component
{
    private Action? onElapsed;
    private float secondsLeft;

    public event Action? Input;

    /// <summary>Replaces the running timer; it is restarted on every frame of a press, so it costs no more than two stores.</summary>
    public void StartTimer(float seconds, Action elapsed) => (secondsLeft, onElapsed) = (seconds, elapsed);

    public void StopTimer() => onElapsed = null;

    protected override void OnUpdate()
    {
        if (Pointer.IsDown || Pointer.WasPressed) Input?.Invoke();
        if (onElapsed is not { } elapsed || (secondsLeft -= Time.Delta) > 0) return;
        StopTimer();
        elapsed();
    }
}
