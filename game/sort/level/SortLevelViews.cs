namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Reaches the sort level, which the provider goes on naming after its scene has gone.</summary>
public static class SortLevelViews
{
    public static BlockSortLevel? LiveLevel(this ILevelViewProvider<BlockSortLevel> view) => view.Level.IsAlive() ? view.Level : null;

    /// <summary>None when no sort level is on screen.</summary>
    public static List<Bottle> LiveBottles(this ILevelViewProvider<BlockSortLevel> view) => view.LiveLevel()?.Bottles ?? [];
}
