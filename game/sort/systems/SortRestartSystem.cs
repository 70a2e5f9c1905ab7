namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Rebuilds the bottles of the live level from its record.</summary>
public sealed class SortRestartSystem(ILevelViewProvider<BlockSortLevel> view, SortLevelController controller) : IRestartSystem
{
    public void Restart()
    {
        if (CanRestart()) view.LiveLevel()?.Initialization.Rebuild();
    }

    /// <summary>Snapshots hold the extra bottle and the record does not, so a level that has one can always restart.</summary>
    public bool CanRestart()
    {
        if (controller.GetLastState()?.Gl is not { } now) return true;
        if (view.LiveLevel()?.Initialization.CurrentLevelContent.Gl is not { } opening) return false;
        return now.Count != opening.Count || now.Zip(opening).Any(pair => !pair.First.Col.SequenceEqual(pair.Second.Col));
    }
}
