namespace Corvane.Engine;

/// <summary>Puts the children in the middle of equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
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
            Put(children[i], firstCenter + new Vector2(i % Columns, -(i / Columns)) * (CellSize + Spacing) - children[i].Size / 2);
    }
}
