namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Creates the pieces of a sort level.</summary>
public interface IBlockSortFactory
{
    Bottle CreateBottle(Vector3 position, SceneObject parent);
    AdditionalBottle CreateAdditionalBottle(Vector3 position, SceneObject parent);
    SortCube CreateSortCube(int id);
    BottleGap CreateGap();
}
