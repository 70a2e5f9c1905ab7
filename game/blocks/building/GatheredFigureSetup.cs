/*
 * Turns a matrix of piece numbers into a tree of scene objects. InstantiateGatheredFigure groups
 * the filled cells by number, and Fill makes one piece of each group, with its cubes and
 * holograms. The grid cells and hint copies are derived from those finished pieces. Places are
 * measured from the middle of the matrix, one unit to a cell.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Builds a figure from its file, assembled and centred on its own object.</summary>
public sealed class GatheredFigureSetup(
    IZorvatFactory factory, GatheredFigureElementsContainer elements, CubeGenerator cubeGenerator, HintGenerator hintGenerator)
{
    public const string GatheredFiguresJsonsPath = "Levels/Ulvar/GatheredFigures";
    /// <summary>
    /// 0 is a real piece number, the first index into the cube templates, so an empty cell needs a
    /// value below it.
    /// </summary>
    private const int EmptyCell = -1;

    public static GatheredFigureConfig LoadGatheredFigureJson(string gatheredFigureId) =>
        Resources.Settings<GatheredFigureConfig>(Resources.InFolder(GatheredFiguresJsonsPath, gatheredFigureId));

    public GatheredFigure InstantiateGatheredFigure(string gatheredFigureId, SceneObject parent)
    {
        var (id, matrix) = LoadGatheredFigureJson(gatheredFigureId);
        MatrixExtensions.LogMatrix(matrix);
        var (columns, rows) = (matrix.GetLength(0), matrix.GetLength(1));
        var gathered = factory.SpawnBasicGatheredFigure(parent).Named(id);
        (gathered.IsOddColumnsNumber, gathered.IsOddRowsNumber) = (columns % 2 == 1, rows % 2 == 1);

        var pieces =
            from z in Enumerable.Range(0, rows)
            from x in Enumerable.Range(0, columns)
            where matrix[x, z] != EmptyCell
            group new MatrixCoordinate(x, z) by matrix[x, z];

        // The save knows no level, only names: with the figure's id in them, no other figure can take them for its own.
        foreach (var piece in pieces)
            Fill(factory.SpawnBasicFigure(gathered.Object).Named($"{id}_{piece.Key}"), piece.Key, [.. piece], matrix);


        // This step and the next search the children for cubes and pieces, so they would find
        // nothing before Fill has run.
        GridCubesGenerator.GenerateGridCubes(gathered.Object, elements.GridRoot, elements.GridCube, elements.GridYOffset);
        hintGenerator.AddHintFigures(gathered.Object);
        gathered.Initialize();
        return gathered;
    }

    /// <summary>
    /// Rows count downwards while z grows upwards, hence the flipped sign. With 4 columns and 3
    /// rows, cell (0, 0) lands at (-1.5, 1) and cell (3, 2) at (1.5, -1). The arguments are floats
    /// because the middle of a piece may fall between two cells.
    /// </summary>
    private static Point GetPositionWithOffsets(int[,] matrix, float x, float z) =>
        new(x - (matrix.GetLength(0) - 1) / 2f, (matrix.GetLength(1) - 1) / 2f - z);

    private void Fill(Figure figure, int number, List<MatrixCoordinate> cells, int[,] matrix)
    {
        var boundary = Boundary.Of(cells);
        var center = GetPositionWithOffsets(matrix, boundary.MiddleX, boundary.MiddleZ);
        // The cubes hang from the bottom row, by which the piece is held.
        var cubesRootCenter = GetPositionWithOffsets(matrix, boundary.MiddleX, boundary.MaxZ);
        figure.Object.LocalPosition = center.InWorld;
        // For rows 1 to 2 of 3, the center is at z -0.5 and the bottom row at -1, so both roots
        // sit 0.5 below the piece's own origin.
        figure.CubesRoot.Object.LocalPosition = figure.HologramRoot.Object.LocalPosition = cubesRootCenter.InWorld - center.InWorld;
        foreach (var position in cells.Select(cell => GetPositionWithOffsets(matrix, cell.X, cell.Y)))
        {
            var cube = cubeGenerator.GenerateFigureCube(position, number, figure, cubesRootCenter);
            // The colour is read from the spawned cube, since a number without a template gets a
            // random one.
            cubeGenerator.GenerateHologramCube(position, cube.Renderer.Color, figure, cubesRootCenter);
        }

        figure.Initialize();
        figure.Get<UlvarScoreCounter>().SetupText();
    }
}
