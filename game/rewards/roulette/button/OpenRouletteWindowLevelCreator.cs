/*
 * Keeps the roulette button's window in step with the current level. Starts, restarts and
 * PrepareRouletteButtonWindow lead to CreateWindow, which asks the detector for a place, then
 * shows or hides the button and announces the corner. Signals that end or leave a level close the
 * window. Nothing happens until Initialize has made the subscriptions.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Puts the roulette button on every sort level that allows it and has room for it.</summary>
public sealed class OpenRouletteWindowLevelCreator(
    ILevelProvider levelProvider,
    SignalBus signalBus,
    IRoulette roulette,
    RouletteConfigs configs,
    OpenRouletteButtonPlacementDetector detector,
    UiBuilder uiBuilder) : IInitializable
{
    public Corner? CurrentRouletteButtonCorner { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<PrepareRouletteButtonWindow>(CreateWindow);
        signalBus.Subscribe<LevelStarted>(CreateWindow);
        signalBus.Subscribe<ChallengeLevelStarted>(CreateWindow);
        signalBus.Subscribe<LevelRestarted>(CreateWindow);
        signalBus.Subscribe<LevelTitleShown>(PlaceAgain);
        signalBus.Subscribe<SwitchingToHome>(CloseWindow);
        signalBus.Subscribe<SwitchToBoss>(CloseWindow);
        signalBus.Subscribe<LevelCompleting>(CloseWindow);
        signalBus.Subscribe<ChallengeLevelCompleting>(CloseWindow);
        signalBus.Subscribe<LevelFailing>(CloseWindow);
    }

    private void CreateWindow()
    {
        var window = uiBuilder.Find<OpenRouletteButtonWindow>();
        // The configs are asked with one less than the level's number, so level 12 asks about 11.
        // If the level is refused, default makes both position and corner null, which also clears
        // the corner of the level before.
        var isAllowed = roulette.IsRouletteActive && configs.IsAllowedOnLevel(levelProvider.CurrentLevelNumber - 1);
        (var position, CurrentRouletteButtonCorner) = isAllowed ? detector.GetPlacementOnLevel(window) : default;
        if (position is null)
        {
            window?.HideButton();
            // In the log, 1 means that the roulette is inactive or the level not allowed, and 2
            // that the detector found no room.
            Log.Info($"[Roulette] Cannot place on level. [{(isAllowed ? 2 : 1)}]");
        }
        else
        {
            // An existing window is reused, and it is moved before it is shown so that the button
            // does not appear at its old place.
            window ??= uiBuilder.CreateWindow<OpenRouletteButtonWindow>();
            window.UpdateButtonPos(position.Value);
            window.ShowButton();
            Log.Info($"[Roulette] Placed on level. Corner used = {CurrentRouletteButtonCorner}");
        }

        // Sent after either outcome; a null corner tells listeners that the button takes up none.
        signalBus.Fire(new RouletteButtonPlacedOnLevel(CurrentRouletteButtonCorner));
    }

    // A HUD writes its title once it has started, after the level's start has placed the button.
    private void PlaceAgain()
    {
        if (uiBuilder.Find<OpenRouletteButtonWindow>() is not null) CreateWindow();
    }

    private void CloseWindow() => uiBuilder.Find<OpenRouletteButtonWindow>()?.Close();
}
