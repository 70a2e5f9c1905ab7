namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The player's stock of Ulvar hints.</summary>
public interface IHintProvider
{
    event Action<int>? OnHintCountChange;
    event Action? OnHintUsed;

    int HintCount { get; }

    /// <summary>Since the last completed level.</summary>
    int UsedHintCount { get; }

    void AddHints(int count);
    void RemoveHints(int count);

    /// <summary>Gives a hint from the stock, or for an ad; whatever comes of it, input is resumed.</summary>
    Task TryUseHint();

    bool HintedFiguresNotOnPositions();
    bool NotHintedFiguresNotOnPositions();
}
