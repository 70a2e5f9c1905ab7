namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Counts a level whose saved layout is dropped as a new one.</summary>
public sealed class SetNewLevelStartTypeInStatistic(PlayerStatistic statistic, SignalBus signalBus) : IInitializable
{
    public void Initialize() => signalBus.Subscribe<SwitchOffSaves>(() => statistic.LevelStartType = LevelStartType.New);
}
