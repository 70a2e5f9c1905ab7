/*
 * Runs the countdown of the roulette's day on InGameEventTimer and turns its end into a
 * ResetRoulette signal. Only the ended callback fires that signal; the override that stops the
 * timer merely adds a log line.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Counts down what is left of the roulette's day.</summary>
public sealed class RouletteTimer(RouletteConfigs configs, SignalBus signalBus) : InGameEventTimer
{
    /// <summary>
    /// The config gives the day in hours: a Timer of 24 makes 86400 seconds.
    /// </summary>
    public int MaxSeconds => ConvertHoursToSeconds(configs.MainConfigs.Timer);

    protected override void StartTimerInner(float duration)
    {
        base.StartTimerInner(duration);
        Log.Info($@"[Roulette] Roulette timer started. Time left = {TimeSpan.FromSeconds(duration):hh\:mm\:ss\:fff}");
    }

    protected override void StopTimerInner()
    {
        base.StopTimerInner();
        Log.Info("[Roulette] Roulette timer ended.");
    }

    protected override void CallTimerEndedCallback()
    {
        base.CallTimerEndedCallback();
        Log.Info("[Roulette] Roulette timer ended - callback.");
        signalBus.Fire<ResetRoulette>();
    }
}
