namespace Zorvat.Tools;

/// <summary>A stored figure: piece numbers by column and then by row, -1 where it is empty.</summary>
public sealed record FigureRecord(string GatheredFigureId, int[][] FigureMatrix)
{
    public const string Folder = "Levels/Ulvar/GatheredFigures/";

    public ILookup<int, FigureCell> Pieces() => FigureMatrix
        .SelectMany((column, x) => column.Select((piece, y) => (Piece: piece, Cell: new FigureCell(x, y))))
        .Where(entry => entry.Piece >= 0)
        .ToLookup(entry => entry.Piece, entry => entry.Cell);
}
