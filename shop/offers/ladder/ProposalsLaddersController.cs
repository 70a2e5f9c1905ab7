/*
 * Takes the ladder through its cycle of active period, cooldown and next activation. Once home,
 * the saver and the bundles are ready, Start listens for level starts and ended bundles, and each
 * of these leads to TryActivateProposalsLadder, which picks the phase from the saved activation
 * time and the clock. The duration timer ends in StartCooldownRoutine, and the cooldown timer ends
 * in TryActivateProposalsLadder again. A completed ladder leaves the cycle. Apart from it,
 * ShowProposalLadderWindow opens the window when no other window blocks it.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Activates the ladder, times its active period and its cooldown, and opens its window.</summary>
public sealed class ProposalsLaddersController(
    SignalBus signalBus,
    LadderProgress ladder,
    GameParametersSaver gameParameters,
    ILevelProvider levelProvider,
    IapBundlesController bundles,
    IRoutineProvider routines,
    UiBuilder uiBuilder,
    InAppPurchasesSaver saver,
    IIapStore store,
    IAdDisabler adDisabler) : IInitializable
{
    private const float DelayAfterBundle = 5;
    private const float WindowDelay = 0.2f;

    /// <summary>
    /// While this is set, TryActivateProposalsLadder does nothing, unless the call clears it first.
    /// </summary>
    private Routine? cooldownRoutine;
    private Routine? durationRoutine;

    public bool IsProposalsLadderActive => ladder.IsActive;

    private LadderProposalShowRules Rules => ladder.Config.ShowRules;
    private ProposalsLadderSave Save => ladder.Save;

    public static void Log(string message) => Corvane.Engine.Log.Info($"[ProposalsLaddersController] {message}");

    public void Initialize() => signalBus.Subscribe<InitializeHome>(OnHomeInitializing);

    /// <summary>
    /// Tutorials block the ladder's window, except RestartTutorialView.
    /// </summary>
    public bool HasAnyBlockingWindowsOpened() => uiBuilder.CurrentWindows.Exists(window => window is IIapOfferWindow
        or (TutorialView and not RestartTutorialView) or ProfileWindow
        or ShopWindow or GiftBoxWindow
        or ZorvatSupportWindow or RateUsFeedbackWindow
        or ChallengeCompletedWindow or ChallengeFailedWindow or BossLevelCompletedWindow or BossLevelFailedWindow
        or LevelCompletedWindow or LevelFailedWindow or ZorvatRateUsWindow or AdBreakWindow);

    /// <summary>
    /// Safe to repeat on each level start, as a running timer is kept. Only the cooldown's own end
    /// passes true, which drops the finished routine that would otherwise stop the method at its
    /// third check.
    /// </summary>
    public void TryActivateProposalsLadder(bool resetCooldownRoutine)
    {
        if (ladder.IsCompleted) Stop(ref durationRoutine);
        if (ladder.IsCompleted || resetCooldownRoutine) Stop(ref cooldownRoutine);
        if (ladder.IsCompleted || cooldownRoutine is not null) return;

        var (offerCount, isBundleRunning) = (gameParameters.Save.NoAdsOfferCount, bundles.StartedBundles.Count > 0);
        var isMinLevelPassed = levelProvider.CurrentLevelNumber >= Rules.MinLevels;
        Log($"TryShowProposalsLadder No ads offer show count = {offerCount}, isNoAdsOfferShowCountPassed = {offerCount > 0}, " +
            $"is master bundle active = {isBundleRunning}, isMasterBundleNotActiveStatePassed = {!isBundleRunning}, " +
            $"has any blocking window opened = {HasAnyBlockingWindowsOpened()}, is cooldown passed = {ladder.IsCooldownPassed}," +
            $"is min levels passed = {isMinLevelPassed}");
        if (Save.GetActivationDateTime() is null)
        {
            Log("No activation time provided. Ladder is not active.");
            Log("No deactivation time provided. Cooldown is considered as passed.");
        }

        // The ladder waits its turn: no bundle runs now, one was started before, and the no-ads
        // offer has been counted at least once. Players whose ads are disabled skip this
        // condition.
        var followsOtherOffers =
            !isBundleRunning && offerCount > 0 && saver.SaveData.BundlesSaves.Exists(save => save.BundleStartCount > 0);
        // The phase comes from saved times, so it survives a restart. With 24 active hours and 48
        // of cooldown, an activation 30 hours old has no active time left and 72 - 30 = 42 hours
        // of cooldown. A ladder never activated has zero left in both, so only the last branch can
        // take it.
        if (ladder.IsWithinActivePeriod)
        {
            if (durationRoutine is null) StartDurationCooldown();
        }
        else if (isMinLevelPassed && !ladder.IsCooldownPassed)
        {
            // In this order, since the cooldown's announcement counts the collected steps.
            StartCooldownRoutine();
            ladder.ResetSteps();
        }
        else if (isMinLevelPassed && store.IsInitialized && (adDisabler.ShouldDisableAds || followsOtherOffers))
        {
            ActivateProposalsLadder();
        }
    }

    /// <summary>
    /// Clearing the field matters as much as stopping, because null is how the other methods tell
    /// that no timer runs.
    /// </summary>
    private static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    private void OnHomeInitializing()
    {
        // Startup happens once, however often home is initialized.
        signalBus.Unsubscribe<InitializeHome>(OnHomeInitializing);
        signalBus.Subscribe<ShowProposalLadderWindow>(OnShowRequested);
        signalBus.Subscribe<ProposalsLadderCompleted>(OnCompleted);
        StartWhenReady();
    }

    /// <summary>
    /// Runs again for each signal it waits for, so it first drops both subscriptions. The saver is
    /// checked before ladder.IsCompleted, which reads the save.
    /// </summary>
    private void StartWhenReady()
    {
        signalBus.Unsubscribe<IapSaverInitialized>(StartWhenReady);
        signalBus.Unsubscribe<IapBundlesInitialized>(StartWhenReady);
        if (!saver.IsInitialized) signalBus.Subscribe<IapSaverInitialized>(StartWhenReady);
        else if (!bundles.IsInitialized) signalBus.Subscribe<IapBundlesInitialized>(StartWhenReady);
        else if (!ladder.Config.IsEnabled) Log("Is not enabled.");
        else if (ladder.IsCompleted) Log("Ladder purchased.");
        else Start();
    }

    private void Start()
    {
        // Comes before any timer, since this may move the saved activation from which the timers
        // are computed.
        ladder.CountFromNowIfAhead();
        signalBus.Subscribe<LevelStarted>(OnLevelStarted);
        signalBus.Subscribe<BundleOfferEnded>(OnBundleOfferEnded);
        TryActivateProposalsLadder(resetCooldownRoutine: false);
    }

    private void OnLevelStarted()
    {
        Log("OnLevelStarted");
        TryActivateProposalsLadder(resetCooldownRoutine: false);
    }

    private void OnBundleOfferEnded()
    {
        Log("BundleOfferEnded");
        // By the time the wait is over the ladder may be completed or resting;
        // TryActivateProposalsLadder checks both anew.
        Wait.Seconds(DelayAfterBundle).Then(() => TryActivateProposalsLadder(resetCooldownRoutine: false));
    }

    private void OnCompleted()
    {
        Stop(ref durationRoutine);
        signalBus.Unsubscribe<LevelStarted>(OnLevelStarted);
        signalBus.Unsubscribe<BundleOfferEnded>(OnBundleOfferEnded);
    }

    /// <summary>
    /// The activation time must be written before StartDurationCooldown and the signal, which both
    /// read times derived from it. IsFreshDeactivation is armed here for the announcement at this
    /// period's end, and IsWindowShown is cleared so that the window can open unasked again.
    /// </summary>
    private void ActivateProposalsLadder()
    {
        ladder.ResetSteps();
        (Save.IsFreshActivation, Save.IsFreshDeactivation, Save.IsWindowShown) = (false, true, false);
        Save.LastActivationDateTime = SavedDate.Write(Clock.UtcNow);
        StartDurationCooldown();
        signalBus.Fire(new ProposalsLadderActivated(ladder.NowTimeStamp));
        saver.Save();
    }

    private void StartDurationCooldown()
    {
        Stop(ref durationRoutine);
        durationRoutine = StartTimer("duration", Rules.DurationHours, ladder.ActiveTimeLeft, DeactivateProposalsLadder);
    }

    private void DeactivateProposalsLadder() => StartCooldownRoutine();

    /// <summary>
    /// Reached from the duration timer, or from TryActivateProposalsLadder when the period ran out
    /// while no timer was running.
    /// </summary>
    private void StartCooldownRoutine()
    {
        Stop(ref durationRoutine);
        cooldownRoutine = StartTimer("cooldown", Rules.CooldownHours, ladder.CooldownLeft, () => TryActivateProposalsLadder(true));
        // The flag is saved, so a cooldown timer restarted in a later session does not announce
        // the same deactivation twice.
        if (Save.IsFreshDeactivation)
        {
            Save.IsFreshDeactivation = false;
            signalBus.Fire(new ProposalsLadderDeactivated(Save.CountCollected(), ladder.StartTimeStamp, ladder.NowTimeStamp));
        }

        saver.Save();
    }

    private Routine StartTimer(string name, float fullHours, TimeSpan left, Action onEnd)
    {
        // With nothing left, the timer takes the full length instead of ending at once.
        if (left <= TimeSpan.Zero) left = TimeSpan.FromHours(fullHours);
        Log($"Starting {name}: {fullHours} h, {left.TotalHours} h left");
        return routines.After((float)left.TotalSeconds, onEnd);
    }

    private void OnShowRequested()
    {
        var isBlocked = HasAnyBlockingWindowsOpened();
        Log($"OnShowProposalsLadderWindow: HasAnyBlockingWindowsOpened = {isBlocked}");
        if (!isBlocked) Wait.Seconds(WindowDelay).Then(OpenWindow);
    }

    private void OpenWindow()
    {
        // A window already open only comes to the front, and ProposalsLadderWindowOpened is not
        // fired again.
        if (uiBuilder.Find<ProposalsLadderWindow>() is { } open)
        {
            Log("ProposalsLadderWindow is in hierarchy. Setting as last sibling.");
            open.BringToFront();
            return;
        }

        Log("ProposalsLadderWindow creating.");
        uiBuilder.CreateWindow<ProposalsLadderWindow>().Init(ladder.Config);
        signalBus.Fire(new ProposalsLadderWindowOpened(ladder.StartTimeStamp));
    }
}
