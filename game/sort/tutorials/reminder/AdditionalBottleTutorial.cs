/*
 * Decides when the extra bottle's reminder runs and reports what came of it. A level's start or
 * restart arms it, the first tap enables the switcher, and once the reminder has come up the next
 * use of the bottle fires one signal. The end of a level or the way home disarms it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Runs the idle reminder from a level's first tap until it is answered, and reports how the bottle was then used.</summary>
public sealed class AdditionalBottleTutorial(
    IReminderSwitcher switcher,
    IInputProvider input,
    IAdditionalBottleSystem bottles,
    ZorvatConfigs configs,
    ILevelProvider levels) : SortModeListener
{
    private bool isAwaitingFirstTap;
    /// <summary>
    /// Set by the first tap and cleared by the report, so an attempt is reported at most once.
    /// Reset leaves it, as Report also needs reminderWasActivated, which Reset clears.
    /// </summary>
    private bool isUseUnreported;
    private bool reminderWasActivated;

    public override void Initialize()
    {
        base.Initialize();
        Listen<LevelStarted>(_ => Reset(awaitsFirstTap: true));
        Listen<LevelRestarted>(_ => Reset(awaitsFirstTap: true));
        Listen<LevelCompleting>(_ => Reset(awaitsFirstTap: false));
        Listen<LevelFailing>(_ => Reset(awaitsFirstTap: false));
        SignalBus.Subscribe<SwitchingToHome>(() => Reset(awaitsFirstTap: false));
        input.OnTap += _ => OnTap();
        switcher.ReminderActivated += () => reminderWasActivated = true;
        bottles.OnBottleUsed += Report;
    }

    private void Reset(bool awaitsFirstTap)
    {
        switcher.Disable();
        (isAwaitingFirstTap, reminderWasActivated) = (awaitsFirstTap, false);
    }

    private void OnTap()
    {
        // A tap on a showing reminder ends it for this attempt: isAwaitingFirstTap is already
        // false, so Enable is not reached again before the next start or restart.
        if (switcher.IsReminderActive) switcher.Disable();
        if (!isAwaitingFirstTap || !configs.SortTutorialConfig.AdditionalBottleTutorialConfig.IsEnabled) return;
        (isAwaitingFirstTap, isUseUnreported) = (false, true);
        switcher.Enable();
    }

    private void Report(TryUseAdditionalBottle use)
    {
        if (!reminderWasActivated || !isUseUnreported) return;
        isUseUnreported = false;
        // The first match wins, so a use with free bottles counts as Free whatever the ad did.
        SignalBus.Fire(new AdditionalFlaskTutorialSignal(levels.CurrentLevelNumber, use switch
        {
            { HasFreeBottles: true } => FlaskUsedState.Free,
            { UsedAdSuccessfully: true } => FlaskUsedState.AdCompleted,
            { UsedAdSuccessfully: false } => FlaskUsedState.AdUncompleted,
            _ => FlaskUsedState.No,
        }));
    }
}
