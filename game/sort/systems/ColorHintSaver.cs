/*
 * Records on which levels a hint was opened and how many free hints are in stock, as one saved
 * component. A level is known by its mode name and number together, so level 5 of two modes makes
 * two entries. Writes go through Change, while reads take Save directly.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The levels on which a hint was opened, and the free hints that rewards have given.</summary>
[SaveComponent("ColorHintSave")]
public sealed class ColorHintSave : ISaveComponent
{
    public List<ColorHintLevelFreeHintData> LevelsWithUsedFreeHints { get; set; } = [];
    public int AvailableFreeHints { get; set; }
}

/// <summary>A level of "Sort", "Boss" or "Challenges".</summary>
public sealed record ColorHintLevelFreeHintData(string Mode, int Level);

/// <summary>Keeps the record of the colour hints.</summary>
public sealed class ColorHintSaver(ILevelProvider levels, SortLevelKind kind, SignalBus signalBus) : SaveKeeper<ColorHintSave>
{
    /// <summary>
    /// Challenge is tested before boss, so a level that is both is filed under "Challenges".
    /// </summary>
    private ColorHintLevelFreeHintData CurrentLevel =>
        new(kind.IsChallenge ? "Challenges" : kind.IsBoss ? "Boss" : "Sort", levels.CurrentLevel.LevelNumber);

    public int GetUsedFreeHintsAmount() => Save.LevelsWithUsedFreeHints.Count;

    public int GetAvailableFreeHints() => Save.AvailableFreeHints;

    public bool IsFreeHintUsedAtCurrLevel() => CurrentLevel is var (mode, level)
        && Save.LevelsWithUsedFreeHints.Exists(used => used.Level == level && mode.Equals(used.Mode, StringComparison.OrdinalIgnoreCase));

    public void SaveLevelHintUsedAtCurrLevel()
    {
        // A repeated entry would raise GetUsedFreeHintsAmount, which is simply the number of
        // entries.
        if (!IsFreeHintUsedAtCurrLevel()) Change(save => save.LevelsWithUsedFreeHints.Add(CurrentLevel));
    }

    public void AddFreeHintsForPlayer(int count)
    {
        Change(save => save.AvailableFreeHints += count);
        LogStock();
        signalBus.Fire<AddedFreeColorHints>();
    }

    public void UseFreeHint()
    {
        LogStock();
        // An empty stock stays at 0 rather than going to -1.
        Change(save => save.AvailableFreeHints = Math.Max(save.AvailableFreeHints - 1, 0));
        Log.Info($"Free color hint used. AvailableFreeHints = {Save.AvailableFreeHints}");
    }

    private void LogStock() => Log.Info($"Free color hints AvailableFreeHints = {Save.AvailableFreeHints}");
}
