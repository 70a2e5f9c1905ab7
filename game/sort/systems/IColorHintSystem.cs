namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The booster that shows which colours to finish first.</summary>
public interface IColorHintSystem
{
    /// <summary>Tells whether the next hint on this level costs no ad.</summary>
    event Action<bool>? OnAbleToWatchHintChanged;

    event Action? OnHintOpened;

    int FreeHintsCount { get; }
    bool DEV_FreeHints { get; set; }
    int OpenedHintsDuringLevel { get; }

    bool IsFreeHintAvailableAtCurrLevel();
    void TryGetHint();
    void SetBoughtForTutorial();
    bool CanShowHintButton();
    void AddFreeHints(int count);
}
