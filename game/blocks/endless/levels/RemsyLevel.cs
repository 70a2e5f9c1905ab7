/*
 * Finds cubes by square as well as by line, and sends those of all reported parts to one clearing
 * animation.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A game on the 9 by 9 board.</summary>
public class RemsyLevel : EndlessLevel
{
    private IRemsyFieldState FieldState =>
        Board as IRemsyFieldState ?? throw new InvalidOperationException("There is not IRemsyFieldState inside RemsyLevel");

    public List<Cube> GetCubesBySquareCoords(MatrixCoordinate square) => GetCubesOn(FieldState.GetMatrixCoordinatesFromSquare(square));

    public List<Cube> GetCubesBySquaresCoords(List<MatrixCoordinate> squares) => [.. squares.SelectMany(GetCubesBySquareCoords)];

    protected override void OnStart()
    {
        // The base sets Board, which FieldState reads on the next line.
        base.OnStart();
        FieldState.OnFullLinesCalculated += OnFullParts;
        Own(() => FieldState.OnFullLinesCalculated -= OnFullParts);
    }

    /// <summary>
    /// A cube may lie in a full row, column and square at once; Union lists it once, so it is
    /// animated and destroyed once.
    /// </summary>
    private void OnFullParts(FullRemsyFieldParts parts) =>
        ClearFullLines([.. GetCubesInLines(parts.RowIndexes, parts.ColumnIndexes).Union(GetCubesBySquaresCoords(parts.SquareCoordinates))]);
}
