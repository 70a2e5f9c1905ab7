namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Caps the ads for more time in one attempt at a standard level.</summary>
public sealed class TimeRevivesCounter(SignalBus signalBus, ILevelProvider levelProvider, ZorvatConfigs configs)
    : RevivesCounter(signalBus, levelProvider)
{
    public void UpdateAdditionalTimeByAdCount(int level) => Add(level);

    public bool IsAdditionalTimeByAdAllowed(int level) => IsBelow(configs.LimitReviveConfig.MaxTimeRevives, level);
}
