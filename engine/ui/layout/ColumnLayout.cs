/*
 * Gives Layout the size of a column, then fills the area of that size from its top edge downwards.
 */
namespace Corvane.Engine;

/// <summary>Stacks the children from top to bottom.</summary>
public sealed class ColumnLayout : Layout
{
    /// <summary>
    /// Heights 30 and 50 with a gap of 10 make 40 + 60 - 10 = 90.
    /// </summary>
    protected override Vector2 Measure(List<RectFrame> children) => children.Count == 0
        ? Vector2.Zero
        : new(children.Max(child => child.Size.X), children.Sum(child => child.Size.Y + Spacing.Y) - Spacing.Y);

    protected override void Place(List<RectFrame> children, Rect area)
    {
        var top = area.Top;
        foreach (var child in children)
        {
            Put(child, new Vector2(area.X + (area.Width - child.Size.X) * Alignment.X, top - child.Size.Y));
            top -= child.Size.Y + Spacing.Y;
        }
    }
}
