/*
 * Groups the objects of the roulette window's two pages so that RouletteWindow can switch a page
 * on or off as a whole through Show and Hide. The derived containers add the parts that the window
 * handles singly, and lists of canvas groups that it fades by alpha instead of switching them.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>The objects of one page of the roulette window.</summary>
public class ElementsContainer
{
    public required IReadOnlyList<SceneObject> Elements { get; init; }

    public void SetElementsActive(bool isActive)
    {
        foreach (var element in Elements) element.SetActive(isActive);
    }

    public void Show() => SetElementsActive(true);

    public void Hide() => SetElementsActive(false);
}

/// <summary>The page with the wheel.</summary>
public sealed class MainWindowElementsContainer : ElementsContainer
{
    public required SceneObject AdIndicator { get; init; }
    public required Button SpinButton { get; init; }
    public required SceneObject FreeSpinText { get; init; }
    public required SceneObject AdSpinText { get; init; }
    public required Button CloseButton { get; init; }
    public required SceneObject NoSpinsAvailableElement { get; init; }
    public required RouletteWheel Wheel { get; init; }
    public required SceneObject SectorsContainer { get; init; }
    public required RouletteLamps Lamps { get; init; }
    public required IReadOnlyList<CanvasGroup> ElementsHideAtSpin { get; init; }
    public required IReadOnlyList<CanvasGroup> ElementsHideAtResult { get; init; }
    /// <summary>
    /// Faded from 0 to 1 after a prize is taken; a group from the two lists above that is missing
    /// here would still be invisible when the wheel idles again.
    /// </summary>
    public required IReadOnlyList<CanvasGroup> ElementsShowBeforeSpin { get; init; }
}

/// <summary>The page with the prize.</summary>
public sealed class GiftWindowElementsContainer : ElementsContainer
{
    public required SceneObject GiftContainer { get; init; }
    public required Button TakeGiftButton { get; init; }
    public required TweenPlayer Fanfare { get; init; }
    public required IReadOnlyList<CanvasGroup> ElementsShowAtResult { get; init; }
    /// <summary>
    /// Faded from 1 to 0 before the gift page is switched off.
    /// </summary>
    public required IReadOnlyList<CanvasGroup> ElementsHideBeforeSpin { get; init; }
}
