namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Watches for dead ends, and shows the restart hint for as long as one lasts.</summary>
public sealed class RestartTutorialLoader(
    SignalBus signalBus,
    RestartTutorial tutorial,
    ILevelDeadEndChecker checker,
    IAFKTimer timer,
    ILevelProvider levels,
    ZorvatConfigs configs,
    SortLevelKind kind,
    Lazy<LevelTimeProvider> levelTime,
    UiBuilder uiBuilder,
    IAdDisabler adDisabler,
    IApplicationEventsTracker events) : IInitializable
{
    private const int FirstLevel = 20;

    private bool isWatching;
    private bool isPaused;
    private bool isTutorialActive;
    private bool isTutorialShown;

    /// <summary>Tells whether the hint closed because the player restarted, and on which level.</summary>
    public event Action<bool, int>? OnTutorialDeactivated;

    // The HUD counts as a window. Floating buttons do not: they cover nothing, and enough of them are up for hours on end.
    private bool IsLevelInView => !isPaused && !levelTime.Value.IsPaused
        && uiBuilder.CurrentWindows.Count(window => window is not FloatingButtonWindow) < (adDisabler.ShouldDisableAds ? 3 : 4);

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(StartWatching);
        signalBus.Subscribe<LevelRestarted>(StartWatching);
        signalBus.Subscribe<LevelCompleting>(() => StopWatching(isRestart: false));
        signalBus.Subscribe<LevelFailing>(() => StopWatching(isRestart: false));
        signalBus.Subscribe<SwitchingToHome>(() => StopWatching(isRestart: false));
        signalBus.Subscribe<LevelRestarting>(() => StopWatching(isRestart: true));
        signalBus.Subscribe<ShopOpened>(() => isPaused = true);
        signalBus.Subscribe<ShopClosed>(Resume);
        events.ApplicationQuitting += () => Report(isRestart: false);
        signalBus.Subscribe<SortLevelViewUpdated>(Check);
        timer.OnRemind += Check;
    }

    private void StartWatching()
    {
        Deactivate(isRestart: false);
        (isWatching, isTutorialShown) = (levels.CurrentMode == GameMode.Sort, false);
    }

    private void StopWatching(bool isRestart)
    {
        isWatching = false;
        Deactivate(isRestart);
    }

    private void Resume()
    {
        isPaused = false;
        Check();
    }

    private void Check()
    {
        if (!isWatching) return;
        if (!kind.IsStandard || !checker.IsDeadEnd())
        {
            Deactivate(isRestart: false);
        }
        else if (!isTutorialActive && levels.CurrentLevelNumber >= FirstLevel
            && (!isTutorialShown || configs.SortTutorialConfig.RestartTutorialConfig.CanRepeatOnLevel))
        {
            // A stuck player makes no further move, so the timer has to bring the next look at a covered level.
            if (IsLevelInView) Activate();
            else timer.TryStartReminderTimer();
        }
    }

    private void Activate()
    {
        tutorial.Activate();
        isTutorialActive = isTutorialShown = uiBuilder.Find<RestartTutorialView>() is not null;
    }

    private void Deactivate(bool isRestart)
    {
        Report(isRestart);
        timer.StopReminder();
        tutorial.Deactivate();
    }

    private void Report(bool isRestart)
    {
        if (isTutorialActive) OnTutorialDeactivated?.Invoke(isRestart, levels.CurrentLevelNumber);
        isTutorialActive = false;
    }
}
