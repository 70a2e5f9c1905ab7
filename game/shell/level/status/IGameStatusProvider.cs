namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Tells whether an event may still change the outcome of the level.</summary>
public interface IGameStatusProvider
{
    GameStatus CurrentStatus { get; }

    void UpdateStatusTo(GameStatus newStatus);

    /// <summary>Injects the action and keeps it for the rest of the run.</summary>
    void RegisterListener(GameStateChangedAction action);
}
