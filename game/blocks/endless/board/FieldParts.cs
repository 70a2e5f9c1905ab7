namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A cell of a matrix, or a 3 by 3 square of a board: X is the column and Y the row.</summary>
public readonly record struct MatrixCoordinate(int X, int Y);

/// <summary>The full lines of the 8 by 8 board.</summary>
public readonly record struct FullPalloxFieldParts(List<int> RowIndexes, List<int> ColumnIndexes);

/// <summary>The full lines and squares of the 9 by 9 board.</summary>
public readonly record struct FullRemsyFieldParts(List<int> RowIndexes, List<int> ColumnIndexes, List<MatrixCoordinate> SquareCoordinates)
{
    public int Count => RowIndexes.Count + ColumnIndexes.Count + SquareCoordinates.Count;
}
