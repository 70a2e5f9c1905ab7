namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Knows whether the player has touched the level yet, so that no offer interrupts one that is under way.</summary>
public sealed class PlayerActionsTracker(SignalBus signalBus, IInputProvider inputProvider) : IInitializable
{
    public bool IsStartedPlayingLevel { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(() => Reset("level started"));
        signalBus.Subscribe<LevelEnded>(() => Reset("level ended"));
        inputProvider.OnPointerDown += _ => IsStartedPlayingLevel = true;
    }

    private void Reset(string reason)
    {
        IsStartedPlayingLevel = false;
        Log.Info(reason);
    }
}
