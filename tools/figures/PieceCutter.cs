namespace Zorvat.Tools;

/// <summary>Cuts a patch of one colour into few connected pieces of even size.</summary>
public static class PieceCutter
{
    /// <summary>The widest and tallest that a piece may be, so that a whole figure fits the waiting rows.</summary>
    public const int MaxSpan = 4;

    private const int Attempts = 400;

    public static List<List<FigureCell>> Cut(List<FigureCell> patch, int cellsPerPiece, Random random)
    {
        // Ends at the latest when every cell is a piece of its own.
        for (var count = (patch.Count + cellsPerPiece - 1) / cellsPerPiece; ; count++)
        {
            var evenest = Enumerable.Range(0, Attempts)
                .Select(_ => Grow(patch, count, random))
                .Where(pieces => pieces.Sum(piece => piece.Count) == patch.Count)
                .MinBy(pieces => pieces.Sum(piece => piece.Count * piece.Count));
            if (evenest is not null)
                return evenest;
        }
    }

    // Pieces start from random cells and take turns to claim a neighbour, until none can grow.
    private static List<List<FigureCell>> Grow(List<FigureCell> patch, int count, Random random)
    {
        var free = patch.OrderBy(_ => random.Next()).ToList();
        var pieces = free[..count].ConvertAll<List<FigureCell>>(cell => [cell]);
        free.RemoveRange(0, count);
        var growing = pieces;
        while (growing.Count > 0)
            growing = growing.FindAll(Claim);
        return pieces;

        bool Claim(List<FigureCell> piece)
        {
            var index = free.FindIndex(cell => cell.Neighbours().Any(piece.Contains) && FigureCell.Span([.. piece, cell]) <= MaxSpan);
            if (index < 0)
                return false;
            piece.Add(free[index]);
            free.RemoveAt(index);
            return true;
        }
    }
}
