/*
 * Keeps the current status; an update stores it first, then fires the signal, then runs the
 * listeners in order of registration, so both already see the new status.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Holds the game status and announces every change, also one to the same state.</summary>
public class GameStatusProvider(DiContainer container, SignalBus signalBus) : IGameStatusProvider
{
    private readonly List<GameStateChangedAction> listeners = [];

    public GameStatus CurrentStatus { get; private set; } = new(GameState.Initial);

    public void UpdateStatusTo(GameStatus newStatus)
    {
        CurrentStatus = newStatus;
        Log.Info($"Game Status changed to <color=blue>{newStatus.State}</color>");
        signalBus.Fire(new GameStatusChanged());
        // Do must not register a listener: List.ForEach throws when its list changes meanwhile.
        listeners.ForEach(listener => listener.OnGameStatusChanged(newStatus));
    }

    public void RegisterListener(GameStateChangedAction action)
    {
        container.Inject(action);
        listeners.Add(action);
    }
}
