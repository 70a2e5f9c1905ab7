/*
 * Colours the dot of one page; GroupView updates the dots together, so that only the active page's
 * stands out.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>One dot under the pages.</summary>
public sealed class PageIdentifier : Component
{
    public required Image Image { get; init; }
    public required Color ActiveColor { get; init; }
    public required Color InactiveColor { get; init; }

    public void SetCurrent(bool isCurrent) => Image.Color = isCurrent ? ActiveColor : InactiveColor;
}
