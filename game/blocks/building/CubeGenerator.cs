namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Gives a piece its cubes and their holograms.</summary>
public sealed class CubeGenerator(IZorvatFactory factory, GatheredFigureElementsContainer elements)
{
    public static void PlaceCube(SceneObject cube, Vector2 position, Vector2 center) => cube.LocalPosition = (position - center).InWorld();

    public Cube GenerateFigureCube(Vector2 position, int figureNumber, Figure figure, Vector2 cubesRootCenter)
    {
        var cube = factory.SpawnFigureCube(figureNumber, figure.CubesRoot.Object);
        PlaceCube(cube.Object, position, cubesRootCenter);
        return cube;
    }

    public void GenerateHologramCube(Vector2 position, Color color, Figure figure, Vector2 cubesRootCenter)
    {
        var hologram = elements.HologramCube.Instantiate<SpriteRenderer>(figure.HologramRoot.Object);
        hologram.Color = color * elements.HologramMaterial;
        PlaceCube(hologram.Object, position, cubesRootCenter);
    }
}
