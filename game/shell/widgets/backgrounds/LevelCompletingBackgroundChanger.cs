/*
 * Shows a random sprite at the start, then swaps it on LevelReadyToStart when the level number is
 * a multiple of LevelsPerChange.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Gives its image another background every few levels.</summary>
public sealed class LevelCompletingBackgroundChanger : SignalView
{
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    public required IReadOnlyList<Sprite> Backgrounds { get; init; }
    public int LevelsPerChange { get; init; } = 5;

    public void TryChangeBackground()
    {
        // With 5, levels 5 and 10 change the picture and 6 does not. The comparison with zero
        // comes first because a remainder by zero throws.
        if (LevelsPerChange > 0 && LevelProvider.CurrentLevelNumber % LevelsPerChange == 0) ShowAnother();
    }

    protected override void OnStart()
    {
        Get<Image>().Sprite = Backgrounds.RandomElement();
        On<LevelReadyToStart>(TryChangeBackground);
    }

    private void ShowAnother()
    {
        var image = Get<Image>();
        // The sprite on show is left out of the draw; when no other remains, the image keeps it.
        if (Backgrounds.Where(sprite => sprite != image.Sprite).ToList() is [_, ..] others) image.Sprite = others.RandomElement();
    }
}
