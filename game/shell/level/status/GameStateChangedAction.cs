namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Something to do whenever the game enters one of some states.</summary>
public abstract class GameStateChangedAction
{
    public abstract GameState To { get; }

    public abstract void Do();

    public void OnGameStatusChanged(GameStatus newStatus)
    {
        if ((newStatus.State & To) != 0) Do();
    }
}
