namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Lays a cell under every cube of an assembled figure.</summary>
public static class GridCubesGenerator
{
    public static void GenerateGridCubes(SceneObject gatheredFigure, Template gridRoot, Template gridCube, float yOffset)
    {
        var root = gridRoot.Instantiate(gatheredFigure);
        foreach (var cube in gatheredFigure.FindAllInChildren<Cube>())
            gridCube.Instantiate(root).Position = cube.Object.Position - Vector3.UnitY * yOffset;
    }
}
