/*
 * Gives Layout the size of a row, then fills the area of that size from its left edge.
 */
namespace Corvane.Engine;

/// <summary>Lines the children up from left to right.</summary>
public sealed class RowLayout : Layout
{
    protected override Vector2 Measure(List<RectFrame> children) => children.Count == 0
        ? Vector2.Zero
        : new(children.Sum(child => child.Size.X + Spacing.X) - Spacing.X, children.Max(child => child.Size.Y));

    protected override void Place(List<RectFrame> children, Rect area)
    {
        var x = area.X;
        foreach (var child in children)
        {
            // With Alignment.Y at 0.5, a child 20 high in an area 50 high sits 15 up.
            Put(child, new Vector2(x, area.Y + (area.Height - child.Size.Y) * Alignment.Y));
            x += child.Size.X + Spacing.X;
        }
    }
}
