/*
 * Collects the pieces and the grid found among this object's children, so that other code can
 * reach them without searching.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A picture cut into pieces, with the grid that they go into.</summary>
public sealed class GatheredFigure : Component
{
    public Figure[] Figures { get; private set; } = [];
    public GridRootBoundsProvider GridRootBoundsProvider { get; private set; } = null!;
    public bool IsOddRowsNumber { get; set; }
    public bool IsOddColumnsNumber { get; set; }

    /// <summary>
    /// Must run once the pieces and the grid are attached; pieces added later stay out of Figures.
    /// </summary>
    public void Initialize()
    {
        Figures = [.. Object.FindAllInChildren<Figure>()];
        GridRootBoundsProvider = Object.FindInChildren<GridRootBoundsProvider>()!;
    }

    public void SetActiveGrid(bool isActive) => GridRootBoundsProvider.SetActive(isActive);
}
