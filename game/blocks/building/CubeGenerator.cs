/*
 * Hangs each cube, and a tinted hologram for it, under separate roots of the piece, turning places
 * measured from the figure's middle into offsets from the root.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Gives a piece its cubes and their holograms.</summary>
public sealed class CubeGenerator(IZorvatFactory factory, GatheredFigureElementsContainer elements)
{
    /// <summary>
    /// Both points share one origin, so their difference is local to a parent standing at the
    /// center: (-0.5, -1) around (0, -1) gives x -0.5, z 0.
    /// </summary>
    public static void PlaceCube(SceneObject cube, Point position, Point center) => cube.LocalPosition = position.InWorld - center.InWorld;

    public Cube GenerateFigureCube(Point position, int figureNumber, Figure figure, Point cubesRootCenter)
    {
        var cube = factory.SpawnFigureCube(figureNumber, figure.CubesRoot.Object);
        PlaceCube(cube.Object, position, cubesRootCenter);
        return cube;
    }

    public void GenerateHologramCube(Point position, Color color, Figure figure, Point cubesRootCenter)
    {
        var hologram = elements.HologramCube.Instantiate<SpriteRenderer>(figure.HologramRoot.Object);
        hologram.Color = color * elements.HologramMaterial;
        PlaceCube(hologram.Object, position, cubesRootCenter);
    }
}
