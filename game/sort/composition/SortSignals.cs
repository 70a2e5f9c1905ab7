namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The bottles have changed, or have just been built.</summary>
public sealed record SortLevelViewUpdated;

/// <summary>A snapshot of the bottles has been recorded.</summary>
public sealed record SortLevelModelUpdated;

/// <summary>The bottles have been put back into an earlier state.</summary>
public sealed record SortLevelViewReverted;

/// <summary>The level starts from its opening position, so its snapshots no longer count.</summary>
public sealed record ResetSortLevelModel;

/// <summary>A bottle has been found full of one colour.</summary>
public sealed record BottleCompleted(Bottle Bottle);

/// <summary>The player tapped a bottle that does not take the lifted cube.</summary>
public sealed record WrongBottleSelected;

/// <summary>The player lifted a cube, put it back, or poured.</summary>
public sealed record RightBottleSelected(bool IsSelectedToPut);

/// <summary>A pour has been taken back.</summary>
public sealed record UndoUsed;

/// <summary>The length of a stage may have changed.</summary>
public sealed record StagesConfigsUpdated;

/// <summary>A reward has added to the stock of free colour hints.</summary>
public sealed record AddedFreeColorHints;
