namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Shows what is left of a timer, which it reads once whenever it is enabled.</summary>
public abstract class TimerView : SignalView
{
    private Routine? timerRoutine;

    public required Text TimerText { get; init; }
    public bool ShowHours { get; init; } = true;
    public bool ShowMinutes { get; init; } = true;
    public bool ShowSeconds { get; init; } = true;

    protected abstract InGameEventTimer InGameEventTimer { get; }

    protected override void OnEnable()
    {
        timerRoutine?.Stop();
        if (Object.IsLive) timerRoutine = StartRoutine(CountDown());
    }

    protected override void OnDisable() => timerRoutine?.Stop();

    protected virtual void UpdateTimerText(float seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        TimerText.Value = (ShowHours ? $"{left.Hours:00}" : "")
            + (ShowMinutes ? $"{(ShowHours ? ":" : "")}{left.Minutes:00}" : "")
            + (ShowSeconds ? $"{(ShowMinutes ? ":" : "-:")}{left.Seconds:00}" : "");
    }

    private IEnumerable<Wait> CountDown()
    {
        // Counted in double precision: next to a day's seconds, a single one rounds a frame's time badly.
        double left = InGameEventTimer.SecondsLeft;
        for (int? shown = null; left > 0;)
        {
            left -= Time.Delta;
            yield return Wait.NextFrame();
            if (shown != (int)left) UpdateTimerText((shown = (int)left).Value);
        }
    }
}
