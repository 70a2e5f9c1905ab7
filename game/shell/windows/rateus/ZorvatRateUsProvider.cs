/*
 * Checks the configured limits on shows, sessions and passed levels, and holds a task open while
 * the rating windows are up. ShowWindow stores the task's completion source, and the signals
 * subscribed in Initialize complete it, with a poll of the open windows as a second way. The
 * passed levels are counted from a baseline that is taken at the first home screen and, if the
 * default session gap is zero, again at each show.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Decides when to ask for a rating, and waits for the player to be through with it.</summary>
public sealed class ZorvatRateUsProvider(
    ZorvatConfigs configs,
    LevelProvider levelProvider,
    HideMRecCommand hideMRec,
    PlayerStatistics playerStatistics) : RateUsProvider
{
    private int? appStartOverallPassedLevelsCount;
    private TaskCompletionSource<bool>? rateUsTask;

    private RateUsConfig Config => configs.RateUsConfig;

    private int PassedLevels => levelProvider.CurrentSortLevelNumber - 1;

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<InitializeHome>(StartCounting);
        SignalBus.Subscribe<RateUsWindowClosed>(CompleteTask);
        SignalBus.Subscribe<RateUsThankYouEnded>(CompleteTask);
        SignalBus.Subscribe<RateUsFeedbackCancelled>(CompleteTask);
    }

    protected override void ShowWindow(TaskCompletionSource<bool> completion)
    {
        rateUsTask = completion;
        hideMRec.Execute();
        UiBuilder.CreateWindow<ZorvatRateUsWindow>();
        // Without a gap the player may be asked again in the same session, so the level count
        // starts anew from here.
        if (Config.DefaultShowSettings.SessionsGap == 0) appStartOverallPassedLevelsCount = PassedLevels;
        // "Don't ask again" and a failed report close their windows without a signal, and the result must come all the same.
        Wait.Until(() => completion.Task.IsCompleted || !UiBuilder.CurrentWindows.Exists(IsOfFlow))
            .Then(() => completion.TrySetResult(true));
    }

    protected override void SaveShowPlayerSession() => Change(save => save.LastShowSession = playerStatistics.SessionsCount);

    public override bool CanBeShown() => Config.IsEnabled && base.CanBeShown() && HasShowsLeft() && IsItTime();

    /// <summary>
    /// A window added to the rating flow must be listed here, or the wait ends while it is still
    /// open.
    /// </summary>
    private static bool IsOfFlow(Window window) => window is ZorvatRateUsWindow or RateUsFeedbackWindow or ThankYouWindow;

    private void StartCounting()
    {
        // The baseline is assigned inside the logged string, so the log line can't be removed
        // alone. Later visits to the home screen keep the first value.
        if (appStartOverallPassedLevelsCount is null)
            Log.Info($"Passed levels count overall = {appStartOverallPassedLevelsCount = PassedLevels}");
    }

    /// <summary>
    /// Does nothing before the first show, and a repeated signal is harmless because TrySetResult
    /// ignores a completed task.
    /// </summary>
    private void CompleteTask() => rateUsTask?.TrySetResult(true);

    private bool HasShowsLeft()
    {
        Log.Info($"Rate Us Show Count = {ShowCounter}, max = {Config.MaxShowNumber}");
        // A negative maximum means no limit.
        return Config.MaxShowNumber < 0 || ShowCounter <= Config.MaxShowNumber;
    }

    private bool IsItTime()
    {
        var isFirst = LastShowSession == 0;
        var (name, settings) =
            isFirst ? ("firstShowSettings", Config.FirstShowSettings) : ("defaultShowSettings", Config.DefaultShowSettings);
        var dueSession = LastShowSession + settings.SessionsGap;
        Log.Info($"Rate us checker: {name}.sessionsGap = {settings.SessionsGap}; "
            + $"{name}.minPassedLevelsInSession = {settings.MinPassedLevelsInSession}"
            + (isFirst ? "" : $"; sessionsCounterSettings = {dueSession}"));

        // A gap of zero lifts the session condition. Otherwise, with a last show in session 4 and
        // a gap of 3, session 6 is refused and session 7 goes on to the level check.
        var minSessions = settings.SessionsGap == 0 ? 0 : dueSession;
        Log.Info($"Rate us checker: currentSession = {playerStatistics.SessionsCount}, minSessionsCount = {minSessions}");
        if (playerStatistics.SessionsCount < minSessions) return false;

        // With a baseline of 12 and current level 16, 15 levels are passed and 3 count. Without a
        // baseline, all passed levels count.
        var levels = PassedLevels - (appStartOverallPassedLevelsCount ?? 0);
        Log.Info($"Rate us checker: currentLevelsCount = {levels}, minLevelsCount = {settings.MinPassedLevelsInSession}");
        return levels >= settings.MinPassedLevelsInSession;
    }
}
