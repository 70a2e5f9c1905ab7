/*
 * Opening begins the hold on the level and builds one bottle for each hinted colour, in the list's
 * order; AnimatedClose ends the hold before it closes the window.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Shows the colours to finish first, with the level held meanwhile.</summary>
public sealed class ColorHintWindow : Window
{
    [Inject] private ILevelProvider Levels { get; set; } = null!;
    [Inject] private LevelHold Hold { get; set; } = null!;

    public required SceneObject BottlesContainer { get; init; }
    public required Template ColorHintBottleTemplate { get; init; }

    public void AnimatedClose()
    {
        Hold.End();
        Close();
    }

    protected override void OnStart()
    {
        Hold.Begin();
        // Without a list the comparison with null is false, so no bottle is made.
        for (var index = 0; index < Levels.LevelContent.HintColors?.Count; index++)
            ColorHintBottleTemplate.Instantiate<ColorHintBottle>(BottlesContainer).SetUp(index);
    }
}
