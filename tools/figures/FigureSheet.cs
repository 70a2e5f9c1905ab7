/*
 * Renders the shipped figures to one PNG, laid out in a grid ten tiles wide. Write loads them
 * through FigureGenerator.Read and centres each in its tile, and Draw fills a piece cell by cell,
 * leaving thin gaps where pieces meet.
 */
using SkiaSharp;

namespace Zorvat.Tools;

/// <summary>Draws every shipped figure on one contact sheet, in playing order, with the cuts between its pieces.</summary>
public static class FigureSheet
{
    private const int Columns = 10;
    private const int Cell = 16;
    private const int Tile = 11 * Cell;

    /// <summary>
    /// Must follow the order of FigureGenerator's colour letters and have as many entries, since
    /// the remainder of a piece number picks the colour.
    /// </summary>
    private static readonly SKColor[] Palette =
    [
        0xFFF2453D, 0xFF2F7DF6, 0xFF2DB84D, 0xFFFFD22E, 0xFF9B51E0, 0xFFFF8A1F,
        0xFF2FD6E8, 0xFFFF7EB9, 0xFFB4E33D, 0xFFA0643A, 0xFFF4F1EA, 0xFF66738C,
    ];

    public static void Write(string file)
    {
        var figures = FigureGenerator.Read(ContentFolder.Shipped);
        // Rounds the row count up: 23 figures take 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Tile, (figures.Length + Columns - 1) / Columns * Tile));
        surface.Canvas.Clear(0xFF16224A);
        foreach (var (index, figure) in figures.Index())
        {
            // Without the reset, the moves would add up from figure to figure.
            surface.Canvas.ResetMatrix();
            surface.Canvas.Translate(
                index % Columns * Tile + (Tile - figure.FigureMatrix.Length * Cell) / 2,
                index / Columns * Tile + (Tile - figure.FigureMatrix[0].Length * Cell) / 2);
            foreach (var piece in figure.Pieces())
                Draw(surface.Canvas, piece);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    private static void Draw(SKCanvas canvas, IGrouping<int, FigureCell> piece)
    {
        using var paint = new SKPaint { Color = Palette[piece.Key % Palette.Length] };
        foreach (var cell in piece)
        {
            // A cell loses one pixel at the right unless its neighbour belongs to the same piece,
            // so the background shows as a cut.
            var width = piece.Contains(cell with { Column = cell.Column + 1 }) ? Cell : Cell - 1;
            var height = piece.Contains(cell with { Row = cell.Row + 1 }) ? Cell : Cell - 1;
            canvas.DrawRect(cell.Column * Cell, cell.Row * Cell, width, height, paint);
        }
    }
}
