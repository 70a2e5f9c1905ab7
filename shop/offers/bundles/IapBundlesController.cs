/*
 * Picks, resumes, times and ends bundle offers. InitializeHome leads to StartUp once the products
 * are loaded and the global time is known; there ResumeOrChoose resumes a category's running
 * bundle or returns one to queue, and Track wires up its tracker. A queued bundle enters
 * StartedBundles through OnBundleStarted. The timer, the tracker and a purchase all lead to
 * EndBundle, which queues the next bundle of the category. The saved start and end dates decide
 * what counts as running after a relaunch, so a change to them is followed by a save.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Keeps one bundle of each category queued or running, and moves on to the next when it ends.</summary>
public sealed class IapBundlesController(
    SignalBus signalBus,
    DiContainer container,
    IapItemsProvider items,
    InAppPurchasesSaver saver,
    IIapStore store,
    GlobalDateTimeProvider globalTime,
    GameActionPointsController points,
    IAdDisabler adDisabler,
    IRoutineProvider routines,
    BundleReminders reminders) : IInitializable
{
    private const float SettleSeconds = 0.6f;
    private const float SecondsPerHour = 3600;

    private readonly List<BundleShowTracker> bundleShowTrackers = [];
    private bool isStartingUp;

    public List<IapBundleProduct> StartedBundles { get; } = [];
    public IEnumerable<IapBundleTimer> BundleTimers => bundleShowTrackers.Select(tracker => tracker.Timer).NotNullOnly();
    public bool IsInitialized { get; private set; }

    private IEnumerable<IapBundleProduct> Bundles => items.IapProducts.OfType<IapBundleProduct>();
    private DateTime Now => globalTime.TryGetCurrentGlobalDateTime() ?? Clock.UtcNow;

    public void Initialize()
    {
        signalBus.Subscribe<NotificationsCleared>(signal => reminders.OnNotificationsCleared(signal.LastNotificationId, StartedBundles));
        signalBus.Subscribe<LevelStarted>(OnLevelStarted);
        signalBus.Subscribe<ProductPurchased>(OnProductPurchased);
        signalBus.Subscribe<InitializeHome>(StartUpWhenReady);
        adDisabler.AdsDisabled += OnAdsRemoved;
    }

    public void OnBundleStarted(IapBundleProduct bundle)
    {
        StartedBundles.Add(bundle);
        // Must come before the counters are reset below: the level count at the start is copied
        // from the one that RememberShow has just written.
        bundle.RememberShow(points);
        var save = bundle.Save;
        (save.StartDateTime, save.EndDateTime) = (SavedDate.Write(Now), null);
        (save.LastStartLevelsOverallCounter, save.BundleOfferShowCount) = (save.LastShowLevelsOverallCounter, 0);
        save.BundleStartCount++;
        saver.Save();

        // Started before the signal below, since the floating button that the signal opens reads
        // its countdown from this timer.
        TrackerOf(bundle)?.Timer?.StartTimer(bundle.OfferConfig.BundleOfferDurationHours * SecondsPerHour);
        signalBus.Fire(new BundleOfferStarted(bundle.Id));
        reminders.TrySetupNotifications(StartedBundles);
    }

    public void EndBundle(IapBundleProduct bundle)
    {
        // Untracking comes first because the next bundle can be this same one, when it alone may
        // restart; TrackerOf would otherwise find the old tracker under the same id.
        Untrack(bundle);
        WriteEnd(bundle);
        StartedBundles.Remove(bundle);
        reminders.Cancel(bundle);
        signalBus.Fire(new BundleOfferEnded(bundle.Id));

        var category = Bundles.Where(other => other.BundleConfig.Category == bundle.BundleConfig.Category);
        if (NextAfter(bundle, category) is { } next) Track(next).Prepare();
    }

    private void StartUpWhenReady()
    {
        // Both waits are dropped before one is chosen again, so repeated InitializeHome signals do
        // not pile up handlers.
        items.Initialized -= StartUpWhenReady;
        signalBus.Unsubscribe<GlobalDateTimeUpdated>(StartUpWhenReady);
        if (!items.IsInitialized) items.Initialized += StartUpWhenReady;
        else if (globalTime.TryGetCurrentGlobalDateTime() is null) signalBus.Subscribe<GlobalDateTimeUpdated>(StartUpWhenReady);
        else StartUp();
    }

    private void StartUp()
    {
        if (isStartingUp) return;

        // A repeated call only announces the bundles again, which lets the floating button appear
        // when the store comes up after the bundles did.
        if (adDisabler.ShouldDisableAds || IsInitialized)
        {
            FinishStartUp();
            return;
        }

        if (!store.IsInitialized) signalBus.Subscribe<IapStoreInitComplete>(OnStoreStarted);
        var categories = Bundles.GroupBy(bundle => bundle.BundleConfig.Category).ToList();
        // IsInitialized stays false here, so a later call tries again.
        if (categories.Count == 0) return;

        isStartingUp = true;
        // The first ToList runs ResumeOrChoose for all categories, so running bundles are resumed
        // before any queued one is prepared. Resumed categories yield null and drop out.
        categories.Select(ResumeOrChoose).NotNullOnly().ToList().ForEach(queued => Track(queued).Prepare());
        Wait.Seconds(SettleSeconds).Then(FinishStartUp);
    }

    private void FinishStartUp()
    {
        (IsInitialized, isStartingUp) = (true, false);
        signalBus.Fire<IapBundlesInitialized>();
    }

    private void OnStoreStarted(IapStoreInitComplete outcome)
    {
        if (!outcome.IsSuccessful) return;

        signalBus.Unsubscribe<IapStoreInitComplete>(OnStoreStarted);
        StartUp();
    }

    /// <summary>Resumes the category's running bundle, or else returns the one to queue.</summary>
    private IapBundleProduct? ResumeOrChoose(IEnumerable<IapBundleProduct> category)
    {
        var byPriority = category.OrderBy(bundle => bundle.BundleConfig.Priority).ToList();
        if (byPriority.Find(bundle => bundle.IsStarted()) is not { } running)
        {
            Log.Info("[Iap bundles] No running bundles ");
        }
        else if (!running.IsAvailable || IsOver(running))
        {
            // Nothing is tracked yet, so closing the save is enough. It also makes this bundle
            // count as ended for the search below.
            WriteEnd(running);
        }
        else
        {
            Resume(running);
            return null;
        }

        // The last ended bundle is taken by priority, not by date. If those of priority 1 and 2
        // have ended and all three may restart, the third is next.
        return NextAfter(byPriority.FindLast(bundle => bundle.IsEnded()), byPriority);
    }

    private IapBundleProduct? NextAfter(IapBundleProduct? lastEnded, IEnumerable<IapBundleProduct> category)
    {
        if (adDisabler.ShouldDisableAds) return null;

        var candidates = category
            .Where(bundle => bundle.IsAvailable && (bundle.HasNeverRun || bundle.OfferConfig.AllowRestart))
            .OrderBy(bundle => bundle.BundleConfig.Priority).ToList();
        // Wraps round at the end: after the last of three, (2 + 1) % 3 gives the first. IndexOf
        // gives -1 for null or for a bundle that may not run again, which also leads to the first.
        return candidates.Count == 0 ? null : candidates[(candidates.IndexOf(lastEnded!) + 1) % candidates.Count];
    }

    private bool IsOver(IapBundleProduct bundle)
    {
        var (offer, save) = (bundle.OfferConfig, bundle.Save);
        // An untimed offer has a duration of 0 and would look expired at once, so its hours are
        // not checked.
        if (bundle.IsTimed)
        {
            var hoursLeft = bundle.GetHoursLeft(Now);
            Log.Info($"[Iap bundles] hoursLeft = {hoursLeft} bundle = {bundle.Id} bundleLimit = {offer.BundleOfferDurationHours}");
            if (hoursLeft <= 0) return true;
        }

        // With a limit of 5 levels, an offer started at 20 passed levels is over at 25. Either
        // limit ends it alone.
        return IsReached(offer.BundleOfferLevelsDuration, points.GetOverallPassedLevels() - save.LastStartLevelsOverallCounter)
            || IsReached(offer.BundleOfferShowCountDuration, save.BundleOfferShowCount);

        static bool IsReached(int limit, int count) => limit > 0 && count >= limit;
    }

    private void Resume(IapBundleProduct bundle)
    {
        // The start is corrected and saved before the hours left are measured from it.
        if (bundle.CountFromNowIfAhead(Now))
        {
            Log.Info($"[Iap bundles] {bundle.Id} started ahead of the clock, and counts from now");
            saver.Save();
        }

        var tracker = Track(bundle);
        tracker.Timer?.StartTimer(bundle.GetHoursLeft(Now) * SecondsPerHour);
        tracker.Prepare();
        StartedBundles.Add(bundle);
        reminders.TrySetupNotifications(StartedBundles);
    }

    private BundleShowTracker Track(IapBundleProduct bundle)
    {
        var tracker = container.Create<BundleShowTracker>(bundle);
        // Untimed bundles have no timer, so users of Timer must allow for null.
        tracker.Timer = bundle.IsTimed ? new IapBundleTimer(bundle, routines) : null;
        tracker.Timer?.TimerEnded += EndBundle;
        tracker.BundleStarted += OnBundleStarted;
        tracker.BundleEnded += EndBundle;
        // This handler sits on the bundle and not on the tracker, so Untrack has to remove it;
        // otherwise a bundle tracked twice would end twice on one purchase.
        bundle.Purchased += EndBundle;
        bundleShowTrackers.Add(tracker);
        return tracker;
    }

    private void Untrack(IapBundleProduct bundle)
    {
        if (TrackerOf(bundle) is { } tracker)
        {
            bundleShowTrackers.Remove(tracker);
            tracker.Timer?.Dispose();
            tracker.Dispose();
        }

        bundle.Purchased -= EndBundle;
    }

    private BundleShowTracker? TrackerOf(IapBundleProduct bundle) => bundleShowTrackers.Find(tracker => tracker.TrackedId == bundle.Id);

    private void WriteEnd(IapBundleProduct bundle)
    {
        bundle.Save.EndDateTime = SavedDate.Write(Now);
        saver.Save();
    }

    private void OnLevelStarted()
    {
        if (StartedBundles.Count == 0) signalBus.Fire<TryShowNoAdsOffer>();
    }

    /// <summary>
    /// No bundle runs in a game whose ads are removed, whatever removed them: the start-up runs none, and within the run
    /// the running ones end (so that none is left running in the save) and the queued ones never start.
    /// </summary>
    private void OnAdsRemoved()
    {
        // Iterates over a copy, because EndBundle removes from StartedBundles. NextAfter returns
        // null while ads are disabled, so no successor is queued.
        StartedBundles.ToList().ForEach(EndBundle);
        // The bundles still tracked were only queued, so they are dropped without an end date.
        Bundles.Where(bundle => TrackerOf(bundle) is not null).ToList().ForEach(Untrack);
    }

    /// <summary>
    /// Leaves tracked bundles alone, since their Purchased event already leads to EndBundle.
    /// </summary>
    private void OnProductPurchased(ProductPurchased purchase)
    {
        // A purchase left over from the last run can be granted before its offer is resumed, and must end it all the same.
        if (items.GetIapProduct(purchase.ProductId) is IapBundleProduct bundle && bundle.IsStarted() && TrackerOf(bundle) is null)
            WriteEnd(bundle);
    }
}
