namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The snapshots of the current level, oldest first.</summary>
public sealed class SortLevelModel
{
    public List<LevelContent> LevelStates { get; set; } = [];
}
