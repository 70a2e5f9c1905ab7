namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Caps the ads for more moves in one attempt at a standard level.</summary>
public sealed class MovesRevivesCounter(SignalBus signalBus, ILevelProvider levelProvider, ZorvatConfigs configs)
    : RevivesCounter(signalBus, levelProvider)
{
    public void UpdateAdditionalMovesByAdCount(int level) => Add(level);

    public bool IsAdditionalMovesByAdAllowed(int level) => IsBelow(configs.LimitReviveConfig.MaxMovesRevives, level);
}
