namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Shows the time until the roulette's next day.</summary>
public sealed class RouletteTimerView : TimerView
{
    [Inject] private RouletteTimer Timer { get; set; } = null!;

    protected override InGameEventTimer InGameEventTimer => Timer;

    // The countdown stands still behind an ad, and knows nothing of a new day.
    protected override void OnStart()
    {
        On<SpinUsed>(OnEnable);
        On<RouletteUpdated>(OnEnable);
    }
}
