namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Whether a cube may land on another colour.</summary>
public interface ISortAnyColorSystem
{
    bool Active { get; }
}

/// <summary>Lifts the colour rule for as long as a boss level or a challenge is played.</summary>
public sealed class SortAnyColorSystem(SignalBus signalBus) : ISortAnyColorSystem, IInitializable
{
    public bool Active { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<SwitchToBoss>(Activate);
        signalBus.Subscribe<ChallengeLevelStarted>(Activate);
        signalBus.Subscribe<BossLevelEnded>(Deactivate);
        signalBus.Subscribe<ChallengeLevelFailed>(Deactivate);
        signalBus.Subscribe<ChallengeLevelCompleted>(Deactivate);
        signalBus.Subscribe<ChallengeLevelClosed>(Deactivate);
    }

    private void Activate() => Active = true;

    private void Deactivate() => Active = false;
}
