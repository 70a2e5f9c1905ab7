/*
 * Reads the shipped figures once and checks their number, the order of their piece counts, and the
 * shape of each figure and its pieces.
 */
namespace Zorvat.Tests.Content;

/// <summary>Proves that the shipped Ulvar figures can be laid out and played.</summary>
public sealed class ShippedFiguresTests
{
    private static readonly FigureRecord[] Figures = FigureGenerator.Read(ContentFolder.Shipped);

    [Fact]
    public void SixtyFiguresRiseFromThreePiecesToTwelve()
    {
        var counts = Figures.Select(figure => figure.Pieces().Count).ToArray();
        Assert.Equal(60, Figures.DistinctBy(figure => figure.GatheredFigureId).Count());
        // The counts equal their own sorted copy, so they never fall from one figure to the next,
        // though neighbours may tie.
        Assert.Equal(counts.Order(), counts);
        Assert.Equal((3, 12), (counts[0], counts[^1]));
    }

    [Fact]
    public void EveryFigureIsTrimmedAndMadeOfSmallConnectedPieces() => Assert.All(Figures, figure =>
    {
        var (matrix, cells) = (figure.FigureMatrix, figure.Pieces().SelectMany(piece => piece).ToArray());
        // One distinct column length means the matrix is a full rectangle.
        var height = Assert.Single(matrix.Select(column => column.Length).Distinct());
        // Cells must touch both outer columns, and below both outer rows, so no empty margin
        // remains.
        Assert.Equal((0, matrix.Length - 1), (cells.Min(cell => cell.Column), cells.Max(cell => cell.Column)));
        Assert.Equal((0, height - 1), (cells.Min(cell => cell.Row), cells.Max(cell => cell.Row)));
        Assert.InRange(FigureCell.Span(cells), 1, 9);
        // Exactly one patch means that the piece is connected.
        Assert.All(figure.Pieces(), piece => Assert.InRange(FigureCell.Span(Assert.Single(FigureCell.Patches(piece))), 1, 4));
    });
}
