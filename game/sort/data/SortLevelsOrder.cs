/*
 * Holds the order that turns level numbers into record ids, and has that order check itself when
 * the config is post-processed.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Which level record each sort level number plays.</summary>
public sealed class SortLevelsOrder : IPostProcessable
{
    public ModeLevelsOrder BlockSort { get; set; } = new();
    public bool CyclingEnabled { get; set; }
    public int CyclingStartNumber { get; set; } = 1;
    public bool RandomEnabled { get; set; }
    public int RandomStartNumber { get; set; } = 1;

    public void PostProcess() => BlockSort.CheckPlayable(nameof(BlockSort));
}
