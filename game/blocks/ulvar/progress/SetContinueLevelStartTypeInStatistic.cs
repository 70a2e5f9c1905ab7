namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Has the next level start reported as a continuation after a level ends or is resumed from home.</summary>
public sealed class SetContinueLevelStartTypeInStatistic(IPlayerStatistic statistic, SignalBus signalBus) : IInitializable
{
    public void Initialize()
    {
        signalBus.Subscribe<LevelFailing>(Continue);
        signalBus.Subscribe<LevelCompleting>(Continue);
        signalBus.Subscribe<SetContinueLevelTypeInStatistics>(Continue);
    }

    private void Continue() => statistic.LevelStartType = LevelStartType.Continue;
}
