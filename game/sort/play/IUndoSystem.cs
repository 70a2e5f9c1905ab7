namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The booster that takes back the last pour, and its stock.</summary>
public interface IUndoSystem
{
    event Action<int>? OnUndoCountChanged;

    int UndoCount { get; set; }

    /// <summary>The undos used on the current level.</summary>
    int UsedUndoCount { get; set; }

    bool HavePreviousState();
    void Undo();
    bool HaveUndoCount();
    void WatchAdToGetUndoes();
}
