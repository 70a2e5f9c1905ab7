/*
 * Adds 3 by 3 squares to the rows and columns that the base finds, empties and reports. Both
 * overrides build on the base result, so a square is cleared in the same pass as the lines.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The 9 by 9 board with its nine squares; it empties whenever a level ends.</summary>
public sealed class RemsyFieldState(SignalBus signalBus) : BoardState(Size), IRemsyFieldState, IInitializable
{
    public const int Size = 9;
    public const int SquareSize = 3;

    public event Action<FullRemsyFieldParts>? OnFullLinesCalculated;

    /// <summary>
    /// Serves both as the nine squares of the board and as the nine cells within one square.
    /// </summary>
    private static IEnumerable<MatrixCoordinate> ThreeByThree =>
        from x in Enumerable.Range(0, SquareSize) from y in Enumerable.Range(0, SquareSize) select new MatrixCoordinate(x, y);

    public void Initialize() => signalBus.Subscribe<LevelEnded>(Clear);

    public List<MatrixCoordinate> GetFullSquaresCoords(bool[,]? matrix = null) =>
        [.. ThreeByThree.Where(square => IsFull(GetMatrixCoordinatesFromSquare(square), matrix))];

    /// <summary>
    /// Square (2, 1) covers columns 6 to 8 and rows 3 to 5.
    /// </summary>
    public List<MatrixCoordinate> GetMatrixCoordinatesFromSquare(MatrixCoordinate square) =>
        [.. ThreeByThree.Select(cell => new MatrixCoordinate(SquareSize * square.X + cell.X, SquareSize * square.Y + cell.Y))];

    public override FullRemsyFieldParts GetFullFieldParts() => base.GetFullFieldParts() with { SquareCoordinates = GetFullSquaresCoords() };

    /// <summary>
    /// A full row and a full square that share three cells give 15 cells, not 18.
    /// </summary>
    protected override List<MatrixCoordinate> GetCells(FullRemsyFieldParts parts) =>
        [.. base.GetCells(parts).Union(parts.SquareCoordinates.SelectMany(GetMatrixCoordinatesFromSquare))];

    protected override void Report(FullRemsyFieldParts parts) => OnFullLinesCalculated?.Invoke(parts);
}
