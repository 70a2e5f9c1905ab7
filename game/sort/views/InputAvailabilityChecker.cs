namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Holds while the game has not switched the level's buttons off.</summary>
public sealed class InputAvailabilityChecker(SignalBus signalBus) : SwitchedAvailabilityChecker, IInitializable
{
    public void Initialize()
    {
        signalBus.Subscribe<DisableButtons>(() => SetAvailability(false));
        signalBus.Subscribe<EnableButtons>(() => SetAvailability(true));
        signalBus.Subscribe<LevelStarted>(() => SetAvailability(true));
    }
}
