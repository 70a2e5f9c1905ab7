/*
 * Keeps the snapshot list of SortLevelModel, whose newest entry is taken as the present state.
 * Update appends in Sort mode only, and undo and the extra bottle take entries out again. Lookups
 * count back from the end.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Records the snapshots and answers which of them can be gone back to.</summary>
public sealed class SortLevelController(SortLevelModel model, SignalBus signalBus, ILevelProvider levels)
{
    public int ModelStatesCount => States.Count;

    private List<LevelContent> States => model.LevelStates;

    public void Update(LevelContent snapshot)
    {
        if (levels.CurrentMode != GameMode.Sort) return;
        States.Add(snapshot);
        signalBus.Fire<SortLevelModelUpdated>();
    }

    /// <summary>Whether the snapshot is an earlier state of the current level.</summary>
    public bool HaveState(int index) => index >= 0 && index < States.Count - 1 && States[index].Lvl == levels.CurrentLevelNumber;

    public bool HavePreviousState() => HaveState(States.Count - 2);

    /// <summary>
    /// With four snapshots, one step back gives index 2 and two steps index 1; zero steps would be
    /// the newest, which HaveState turns down.
    /// </summary>
    public LevelContent? GetPreviousState(int stepsBack) => HaveState(States.Count - 1 - stepsBack) ? States[^(stepsBack + 1)] : null;

    public LevelContent? GetLastState() => States.LastOrDefault();

    public void RemoveState(LevelContent state) => States.Remove(state);

    public void RemovePreviousState()
    {
        if (HavePreviousState()) States.RemoveAt(States.Count - 2);
    }

    public bool HaveAnyStateForCurrentLevel() => States.Exists(state => state.Lvl == levels.CurrentLevelNumber);

    /// <summary>
    /// Puts in a new list, so a holder of the old one keeps its entries.
    /// </summary>
    public void Reset() => model.LevelStates = [];
}
