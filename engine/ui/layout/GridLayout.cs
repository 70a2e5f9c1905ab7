namespace Corvane.Engine;

/// <summary>Puts the children in the middle of equal cells, row by row from the top left.</summary>
public class GridLayout : Layout
{
    public int Columns { get; set; } = 3;

    public Vector2 CellSize { get; set; }

    protected override Vector2 Measure(List<RectFrame> children) => children.Count == 0
        ? Vector2.Zero
        : new Vector2(Math.Min(Columns, children.Count), (children.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing;

    protected override void Place(List<RectFrame> children, Rect area)
    {
        var firstCenter = new Vector2(area.X + CellSize.X / 2, area.Top - CellSize.Y / 2);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var emptyCells = row == 0 ? 0 : Math.Max(0, (row + 1) * Columns - children.Count);
            var center = firstCenter + new Vector2(column, -row) * (CellSize + Spacing) + Vector2.UnitX * IndentOfRow(emptyCells);
            Put(children[i], center - children[i].Size / 2);
        }
    }

    /// <summary>How far a row moves to the right when it is this many cells shorter than the first.</summary>
    protected virtual float IndentOfRow(int emptyCells) => 0;
}
