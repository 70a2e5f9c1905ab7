/*
 * Reads text pictures, cuts their coloured areas into pieces and stores each result as a record,
 * along with the playing order. Pictures yields a name and rows, Cut checks them and numbers the
 * pieces through PieceCutter, and Write sorts and saves. Read loads the records back in the saved
 * order, so it needs the output of Write.
 */
namespace Zorvat.Tools;

/// <summary>Turns the pictures of figures.txt into Ulvar figures, ordered from the fewest pieces to the most.</summary>
public static class FigureGenerator
{
    public const int MaxPieces = 12;

    /// <summary>
    /// A letter's position is its colour number, so reordering them changes stored figures. A dot
    /// is not found and gives -1, which means empty.
    /// </summary>
    private const string ColorLetters = "RBGYPOCKLNWS";
    private const string OrderConfig = "ulvar_levels_order";
    private const string OrderMode = "Zorvat";
    private const int Seed = 40_000;

    private static readonly int[] PieceSizes = [6, 7, 8];

    public static void Write(ContentFolder folder)
    {
        // Pictures are cut in parallel, yet AsOrdered keeps their order and Cut seeds its own
        // Random, so runs repeat.
        var drawn = Pictures().AsParallel().AsOrdered().Select(lines => Cut(lines[0], lines[1..])).ToArray();
        // The first picture stays in front as the tutorial; ties among the others keep their
        // source order.
        FigureRecord[] figures = [drawn[0], .. drawn.Skip(1).OrderBy(figure => figure.Pieces().Count)];
        foreach (var figure in figures)
            folder.Write(FigureRecord.Folder + figure.GatheredFigureId, figure);
        IdOrder.Of(figures.Select(figure => figure.GatheredFigureId), tutorials: 1).Write(folder, OrderConfig, OrderMode);
    }

    public static FigureRecord[] Read(ContentFolder folder) =>
        [.. IdOrder.Read(folder, OrderConfig, OrderMode).All().Select(id => folder.Read<FigureRecord>(FigureRecord.Folder + id))];

    private static IEnumerable<string[]> Pictures()
    {
        using var source = new StreamReader(typeof(FigureGenerator).Assembly.GetManifestResourceStream("figures.txt")!);
        return source.ReadToEnd().Split("\n\n").Where(block => !block.StartsWith('#')).Select(block => block.Trim().Split('\n'));
    }

    private static FigureRecord Cut(string name, string[] rows)
    {
        if (rows.Any(row => row.Length != rows[0].Length || row.Any(letter => letter != '.' && !ColorLetters.Contains(letter))))
            throw new InvalidDataException($"The picture {name} has a ragged row or an unknown colour.");

        var random = new Random(Seed);
        int ColorAt(FigureCell cell) => ColorLetters.IndexOf(rows[cell.Row][cell.Column]);
        var patches = rows.SelectMany((row, y) => row.Select((_, x) => new FigureCell(x, y)))
            .Where(cell => ColorAt(cell) >= 0)
            .GroupBy(ColorAt)
            .SelectMany(FigureCell.Patches)
            .ToList();
        // Sizes are tried lazily, and a larger one is cut when the smaller needs too many pieces.
        // Patches of 40 and 45 cells need at least 15 pieces at size 6, 13 at 7 and 11 at 8.
        var pieces = PieceSizes
            .Select(size => patches.SelectMany(patch => PieceCutter.Cut(patch, size, random)).ToList())
            .FirstOrDefault(cut => cut.Count <= MaxPieces)
            ?? throw new InvalidDataException($"The picture {name} needs more than {MaxPieces} pieces.");

        // A piece's number picks its cube template, and the templates repeat the palette: so pieces can share a colour.
        var matrix = rows[0].Select(_ => rows.Select(_ => -1).ToArray()).ToArray();
        // The third piece of colour 3 gets 2 * 12 + 3 = 27, and 27 % 12 leads back to colour 3.
        foreach (var (repeat, piece) in pieces.GroupBy(piece => ColorAt(piece[0])).SelectMany(sameColor => sameColor.Index()))
            piece.ForEach(cell => matrix[cell.Column][cell.Row] = repeat * ColorLetters.Length + ColorAt(cell));
        return new FigureRecord(name, matrix);
    }
}
