/*
 * Draws its marks afresh at each update: the old ones are destroyed, then each fitting bottle gets
 * an arrow or a cross. With no cube lifted it only clears.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Marks over the bottles that tell whether each takes the lifted cube.</summary>
public sealed class TutorialHintsView : Component
{
    [Inject] private BottleSelection Selection { get; set; } = null!;
    [Inject] private ILevelViewProvider<BlockSortLevel> View { get; set; } = null!;

    public required Template RightBottleHint { get; init; }
    public required Template WrongBottleHint { get; init; }
    public float HintOffset { get; init; } = 50;

    public void TurnOffBottleHints()
    {
        // Removes all children, so nothing but marks belongs in this object. ToList copies them
        // first, as destroying one may change the collection being looped over.
        foreach (var mark in Object.Children.ToList()) mark.DestroyNow();
    }

    public void UpdateHints()
    {
        TurnOffBottleHints();
        if (Selection.SelectedCube is not { } cube) return;

        foreach (var bottle in View.LiveBottles())
        {
            // A full bottle gets no mark at all, so a cross means there is room but the cube is
            // refused.
            if (bottle == Selection.SelectedBottle || bottle.IsNotUsedAdditional() || bottle.CountFreeSpots() == 0) continue;
            var mark = (bottle.AbleToPut(cube) ? RightBottleHint : WrongBottleHint).Instantiate(Object);
            mark.Position = new Vector3(Camera.Main.WorldToScreen(bottle.BottleFrame.Top) + Vector2.UnitY * HintOffset, 0);
        }
    }
}
