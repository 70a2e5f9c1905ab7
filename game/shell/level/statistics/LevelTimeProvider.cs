/*
 * Adds up frame time while not paused. Each of the four start signals zeroes the count and sets it
 * running, and the end of a level or boss level freezes it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The seconds played in the current level.</summary>
public sealed class LevelTimeProvider : InjectableView<LevelTimeProvider>
{
    public float Time { get; set; }
    public bool IsPaused { get; set; }

    [Inject] private SignalBus SignalBus { get; set; } = null!;

    protected override void OnStart()
    {
        SignalBus.Subscribe<LevelStarted>(this, Reset);
        SignalBus.Subscribe<SwitchToBoss>(this, Reset);
        SignalBus.Subscribe<ChallengeLevelStarted>(this, Reset);
        SignalBus.Subscribe<LevelRestarted>(this, Reset);
        SignalBus.Subscribe<LevelEnded>(this, Stop);
        SignalBus.Subscribe<BossLevelEnded>(this, Stop);
    }

    protected override void OnUpdate()
    {
        // The engine's clock is written in full because Time here means the property.
        if (!IsPaused) Time += Corvane.Engine.Time.Delta;
    }

    private void Reset() => (Time, IsPaused) = (0, false);

    /// <summary>
    /// Time is kept, since PlayerStatistic subtracts it on a revive.
    /// </summary>
    private void Stop() => IsPaused = true;
}
