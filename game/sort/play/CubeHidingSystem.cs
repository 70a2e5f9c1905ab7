namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Lays the lower cubes of a hidden-cube level face down, and reveals each when it comes to the top or moves.</summary>
public sealed class CubeHidingSystem(
    BottleSelection selection,
    ILevelViewProvider<BlockSortLevel> view,
    SortLevelController controller,
    ILevelProvider levels,
    SortLevelKind kind) : SortModeListener
{
    // A boss level or a challenge may bear the same number, and its snapshots say nothing about this level.
    private bool wasLastLevelHidden;

    private bool IsHiddenLevel => kind.IsStandard && levels.IsHidden();

    public override void Initialize()
    {
        base.Initialize();
        Listen<LevelCreated>(_ => HideOnCreation());
        Listen<LevelRestarted>(_ => HideOnRestart());
        Listen<BottleCompleted>(signal => Show(signal.Bottle.CubesStack));
        selection.OnCubeTakenAway += (cube, target) =>
            Show([cube, .. selection.SelectedBottle!.CubesStack.Take(1), .. target.CubesStack.Take(1)]);
    }

    private static void Show(IEnumerable<SortCube> cubes)
    {
        foreach (var cube in cubes) cube.Hider.ShowCube();
    }

    private void HideOnCreation()
    {
        var isRetry = wasLastLevelHidden && controller.HaveAnyStateForCurrentLevel();
        wasLastLevelHidden = IsHiddenLevel;
        if (!IsHiddenLevel) return;

        // On another attempt, what the player has already seen stays revealed.
        var seen = isRetry ? controller.GetLastState()!.Gl : null;
        Hide((bottle, slot) => seen?.ElementAtOrDefault(bottle)?.Hidden.ElementAtOrDefault(slot) ?? true);
    }

    private void HideOnRestart()
    {
        if (!IsHiddenLevel || view.LiveLevel() is not { } level) return;
        Hide((_, _) => true);

        // The restart took its first snapshot while the cubes still showed.
        if (controller.GetLastState() is { } opening) opening.Gl = level.GetCurrentBottlesData().Gl;
    }

    private void Hide(Func<int, int, bool> isUnseen)
    {
        foreach (var (index, bottle) in view.LiveBottles().Index())
        {
            foreach (var (slot, cube) in bottle.CubesFromBottom.SkipLast(1).Index())
            {
                if (isUnseen(index, slot)) cube.Hider.HideCube();
            }
        }
    }
}
