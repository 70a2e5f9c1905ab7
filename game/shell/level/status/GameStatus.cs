namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The phase that the level was in at one moment.</summary>
public record GameStatus(GameState State)
{
    public virtual bool IsFinalState => State is GameState.LevelCompleted or GameState.LevelFailed;
    public bool IsPreFinalState => State is GameState.LevelFailing or GameState.LevelCompleting;
}
