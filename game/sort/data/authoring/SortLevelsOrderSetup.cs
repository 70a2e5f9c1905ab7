namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>An authoring tool that writes an order naming every loose level file.</summary>
public sealed class SortLevelsOrderSetup : Component
{
    public void Setup()
    {
        var order = new SortLevelsOrder();
        foreach (var name in Resources.TextsIn("Levels/Sort/Levels").Select(path => Path.GetFileName(path)))
        {
            Log.Info(name);
            order.BlockSort.MainLevelsOrder.Add(name);
        }

        AuthoredFile.Write("Levels/Sort/sort_levels_order", order);
    }
}
