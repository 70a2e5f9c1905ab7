/*
 * Keeps a square matrix of filled cells, indexed by row and then column, and converts between its
 * cells and world points centred on the origin. UpdateField fills the cells under a piece, and
 * ClearFullFieldParts later finds what is full, reports it and empties it. A query given a matrix
 * reads that one in place of the live board, so a preview from TryDoMove can be tested without
 * changing anything. A subclass that clears more than rows and columns has to extend
 * GetFullFieldParts and GetCells together.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The rules that the boards share: filling cells, fitting forms and clearing full rows and columns.</summary>
public abstract class BoardState(int size) : IFieldState
{
    public int FieldSize => size;
    public bool[,] FillingMatrix { get; set; } = new bool[size, size];

    /// <summary>
    /// The distance from the origin to the centre of the first cell: 3.5 for size 8 and 4 for size
    /// 9. Max keeps it at 0, not -0.5, for a board of size 0.
    /// </summary>
    private float Offset => Math.Max(size - 1, 0) / 2f;
    private IEnumerable<int> Line => Enumerable.Range(0, size);

    public Vector2 GetCubeCoordsFromMatrixCoords(MatrixCoordinate cell) => new(cell.X - Offset, cell.Y - Offset);

    /// <summary>
    /// Contains comes before the matrix is read, so a point off the board gives false instead of an
    /// index error.
    /// </summary>
    public bool IsEmptyAt(Vector2 coordinates) => CellAt(coordinates) is var cell && Contains(cell) && !FillingMatrix[cell.Y, cell.X];

    public bool[,] TryDoMove(IEnumerable<Vector2> coordinates)
    {
        var matrix = (bool[,])FillingMatrix.Clone();
        foreach (var cell in CellsAt(coordinates)) matrix[cell.Y, cell.X] = true;
        return matrix;
    }

    public void UpdateField(IEnumerable<Vector2> coordinates)
    {
        foreach (var cell in CellsAt(coordinates))
        {
            if (FillingMatrix[cell.Y, cell.X]) Log.Info("<color=red>Cell is already filled</color>");
            FillingMatrix[cell.Y, cell.X] = true;
        }
    }

    public List<int> GetFullRowsIndexes(bool[,]? matrix = null) => [.. Line.Where(row => IsFull(GetRowCells(row), matrix))];

    public List<int> GetFullColumnsIndexes(bool[,]? matrix = null) => [.. Line.Where(column => IsFull(GetColumnCells(column), matrix))];

    public virtual FullRemsyFieldParts GetFullFieldParts() => new(GetFullRowsIndexes(), GetFullColumnsIndexes(), []);

    public IEnumerable<MatrixCoordinate> GetRowCells(int row) => Line.Select(column => new MatrixCoordinate(column, row));

    public IEnumerable<MatrixCoordinate> GetColumnCells(int column) => Line.Select(row => new MatrixCoordinate(column, row));

    // Plain loops: every offered piece asks this in every frame.
    public bool CanFigureBePut(int[,] form)
    {
        // The bounds keep the form from hanging over the edge: on size 8, a form three rows high
        // starts at rows 0 to 5.
        for (var row = 0; row < size && row + form.GetLength(0) <= size; row++)
        {
            for (var column = 0; column < size && column + form.GetLength(1) <= size; column++)
            {
                if (FitsAt(form, row, column)) return true;
            }
        }

        return false;
    }

    public void ClearFullFieldParts()
    {
        var parts = GetFullFieldParts();
        if (parts.Count == 0) return;
        // Listeners look up cubes by these parts, so they hear of them before the cells are
        // emptied.
        Report(parts);
        foreach (var cell in GetCells(parts)) FillingMatrix[cell.Y, cell.X] = false;
    }

    public void ShowMatrix()
    {
        // Rows count upwards from the bottom, so the last is printed first.
        if (size > 0) MatrixExtensions.LogLines(size, size, (line, column) => FillingMatrix[size - 1 - line, column] ? "■" : "□");
    }

    public void Clear() => FillingMatrix = new bool[size, size];

    /// <summary>Tells the listeners which parts are about to be emptied.</summary>
    protected virtual void Report(FullRemsyFieldParts parts) { }

    /// <summary>
    /// Union takes a cell where two lines cross once: a row and a column of 8 give 15 cells.
    /// </summary>
    protected virtual List<MatrixCoordinate> GetCells(FullRemsyFieldParts parts) =>
        [.. parts.RowIndexes.SelectMany(GetRowCells).Union(parts.ColumnIndexes.SelectMany(GetColumnCells))];

    protected bool IsFull(IEnumerable<MatrixCoordinate> cells, bool[,]? matrix) =>
        cells.All(cell => (matrix ?? FillingMatrix)[cell.Y, cell.X]);

    private MatrixCoordinate CellAt(Vector2 coordinates) =>
        new((int)MathF.Round(coordinates.X + Offset), (int)MathF.Round(coordinates.Y + Offset));

    private IEnumerable<MatrixCoordinate> CellsAt(IEnumerable<Vector2> coordinates) => coordinates.Select(CellAt).Where(Contains);

    private bool Contains(MatrixCoordinate cell) => cell.X >= 0 && cell.X < size && cell.Y >= 0 && cell.Y < size;

    private bool FitsAt(int[,] form, int row, int column)
    {
        for (var i = 0; i < form.GetLength(0); i++)
        {
            for (var j = 0; j < form.GetLength(1); j++)
            {
                // Only a 1 in the form needs an empty cell.
                if (form[i, j] == 1 && FillingMatrix[row + i, column + j]) return false;
            }
        }

        return true;
    }
}

/// <summary>The board of the Ulvar mode, which has no cells.</summary>
public sealed class DefaultFieldState() : BoardState(0);
