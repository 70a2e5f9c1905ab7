namespace Zorvat.Tools;

/// <summary>A square of a figure, counted from its top left.</summary>
public readonly record struct FigureCell(int Column, int Row)
{
    public FigureCell[] Neighbours() => [new(Column - 1, Row), new(Column + 1, Row), new(Column, Row - 1), new(Column, Row + 1)];

    /// <summary>The longer side of the box around some cells.</summary>
    public static int Span(IReadOnlyCollection<FigureCell> cells) => 1 + Math.Max(
        cells.Max(cell => cell.Column) - cells.Min(cell => cell.Column),
        cells.Max(cell => cell.Row) - cells.Min(cell => cell.Row));

    /// <summary>Splits cells into the patches that hang together by their sides.</summary>
    public static IEnumerable<List<FigureCell>> Patches(IEnumerable<FigureCell> cells)
    {
        var left = cells.ToList();
        while (left.Count > 0)
        {
            List<FigureCell> patch = [left[0]];
            left.RemoveAt(0);
            for (var i = 0; i < patch.Count; i++)
                patch.AddRange(patch[i].Neighbours().Where(left.Remove));
            yield return patch;
        }
    }
}
