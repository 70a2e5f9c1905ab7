namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Which cells of an endless board are filled. The board is centred on the world's origin, one unit a cell.</summary>
public interface IFieldState
{
    int FieldSize { get; }

    /// <summary>By [row, column].</summary>
    bool[,] FillingMatrix { get; set; }

    Vector2 GetCubeCoordsFromMatrixCoords(MatrixCoordinate cell);

    /// <summary>Whether a point lies on the board, on a cell without a cube.</summary>
    bool IsEmptyAt(Vector2 coordinates);

    /// <summary>A copy of the board with these cubes on it.</summary>
    bool[,] TryDoMove(IEnumerable<Vector2> coordinates);

    List<int> GetFullRowsIndexes(bool[,]? matrix = null);
    List<int> GetFullColumnsIndexes(bool[,]? matrix = null);
    FullRemsyFieldParts GetFullFieldParts();

    IEnumerable<MatrixCoordinate> GetRowCells(int row);

    IEnumerable<MatrixCoordinate> GetColumnCells(int column);

    bool CanFigureBePut(int[,] form);
    void ClearFullFieldParts();
    void UpdateField(IEnumerable<Vector2> coordinates);
    void ShowMatrix();
    void Clear();
}

/// <summary>The 8 by 8 board, which clears rows and columns.</summary>
public interface IPalloxFieldState : IFieldState
{
    /// <summary>Raised while the lines are still full.</summary>
    event Action<FullPalloxFieldParts>? OnFullLinesCalculated;
}

/// <summary>The 9 by 9 board, which clears 3 by 3 squares too.</summary>
public interface IRemsyFieldState : IFieldState
{
    /// <summary>Raised while the parts are still full.</summary>
    event Action<FullRemsyFieldParts>? OnFullLinesCalculated;

    List<MatrixCoordinate> GetFullSquaresCoords(bool[,]? matrix = null);
    List<MatrixCoordinate> GetMatrixCoordinatesFromSquare(MatrixCoordinate square);
}
