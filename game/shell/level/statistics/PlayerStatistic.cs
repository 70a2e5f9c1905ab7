namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <inheritdoc cref="IPlayerStatistic"/>
public sealed class PlayerStatistic(SignalBus signalBus, Lazy<LevelTimeProvider> levelTime) : IPlayerStatistic, IInitializable
{
    public float TotalGameTime { get; set; }
    public LevelStartType LevelStartType { get; set; }
    public bool IsFirstLevelInSession { get; private set; } = true;

    public void Initialize()
    {
        signalBus.Subscribe<LevelEnded>(() => IsFirstLevelInSession = false);

        // Analytics adds the whole level time again when the revived level ends.
        signalBus.Subscribe<Revive>(() => TotalGameTime -= levelTime.Value.Time);
    }
}
