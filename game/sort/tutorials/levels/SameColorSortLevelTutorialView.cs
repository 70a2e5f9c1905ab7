/*
 * Keeps the marks over the bottles in step with the selection until the first cube is put. Each
 * selected bottle and each RightBottleSelected signal redraws them; the first put sets isOver,
 * clears them and calls OnFirstPour once. A subclass that overrides Begin or OnBottleSelected must
 * call the base, or the marks no longer follow.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Marks where the lifted cube may go, until the first pour.</summary>
public abstract class SameColorSortLevelTutorialView : SortTutorialView
{
    private bool isOver;

    public required SceneObject Bubble { get; init; }
    public required TutorialHintsView Arrows { get; init; }

    protected abstract HintLevelTutorialConfig Switches { get; }

    protected override void Begin()
    {
        Bubble.SetActive(Switches.IsPlaceBlocksSameColorTextEnabled);
        SignalBus.Subscribe<RightBottleSelected>(this, UpdateArrows);
    }

    protected override void OnBottleSelected(Bottle bottle) => UpdateArrows();

    /// <summary>
    /// Sealed, so a subclass adds its ending in OnFirstPour and cannot skip the isOver check.
    /// </summary>
    protected sealed override void OnCubePut()
    {
        if (isOver) return;
        isOver = true;
        Arrows.TurnOffBottleHints();
        OnFirstPour();
    }

    protected virtual void OnFirstPour() { }

    private void UpdateArrows()
    {
        // Without this check, lifting a second cube would bring the marks back.
        if (!isOver) Arrows.UpdateHints();
    }
}

/// <summary>The marks of the third level.</summary>
public sealed class ThirdSortLevelTutorialView : SameColorSortLevelTutorialView
{
    protected override HintLevelTutorialConfig Switches => Config.ThirdLevelTutorialConfig;
}

/// <summary>The marks of the fourth level.</summary>
public sealed class FourthSortLevelTutorialView : SameColorSortLevelTutorialView
{
    protected override HintLevelTutorialConfig Switches => Config.FourthLevelTutorialConfig;
}
