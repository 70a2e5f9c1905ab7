/*
 * Writes a sector's multiplier and colour, then sizes and docks its frame at the given start, so
 * that running starts lay the sectors side by side.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>One sector of the multiplier bar.</summary>
public sealed class RouletteBarSegment : Component
{
    public required Text MultiplierText { get; init; }
    public required Image Bg { get; init; }

    public void Show(int multiplier, Color color, float start, float width)
    {
        (MultiplierText.Value, Bg.Color) = ($"x{multiplier}", color);
        Frame.Sized(width, Frame.Size.Y).Docked(Anchor.Left, start);
    }
}
