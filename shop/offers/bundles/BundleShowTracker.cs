/*
 * Decides when one bundle starts and when its offer is shown again. Prepare subscribes to the
 * chosen moments of play, and at each one OnMoment checks the counters: a running bundle may be
 * shown, an idle one started, and otherwise the no-ads offer gets its turn. Show saves the
 * counters and fires a signal, which OpenWindow answers. Starting ends the listening, so later
 * moments are heard only after another Prepare.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Tries one bundle's gate at the moments of play that its offer names, and opens its window.</summary>
public sealed class BundleShowTracker(
    IapBundleProduct bundle,
    GameActionPointsController points,
    SignalBus signalBus,
    InAppPurchasesSaver saver,
    UiBuilder uiBuilder,
    IapBundleProductsSettings settings,
    IAdDisabler adDisabler,
    LadderProgress ladder) : IDisposable
{
    private const float ShowDelay = 0.5f;

    private static readonly string[] OfferedAsNoAds = ["no_ads_discount", "no_ads_discount_2"];

    /// <summary>
    /// Kept only in memory, so a new tracker counts the session's levels from zero even if the
    /// bundle was shown earlier in that session.
    /// </summary>
    private int lastShowLevelsSessionCounter;
    private bool isListening;

    public event Action<IapBundleProduct>? BundleStarted;
    public event Action<IapBundleProduct>? BundleEnded;

    public string TrackedId => bundle.Id;
    /// <summary>
    /// Read when the window opens, so a BundleStarted handler is still in time to set it.
    /// </summary>
    public IapBundleTimer? Timer { get; set; }

    private OfferStartSettings Rules => bundle.OfferConfig.OfferStartSettings;
    private BundleProductSave Save => bundle.Save;

    /// <summary>Call it once the events are wired, since the bundle may start inside this call.</summary>
    public void Prepare()
    {
        signalBus.Subscribe<ShowBundleOffer>(OpenWindow);
        var moments = bundle.IsStarted() || Save.BundleStartCount > 0 ? Rules.StartPointsNext : Rules.StartPointsFirst;
        // Home may have loaded before this call, and waiting for its event would then miss the
        // moment. A bundle already running waits for the next one instead.
        var isDueNow = moments.GameStart && points.IsHomeLoaded && !bundle.IsStarted();
        isListening = true;
        if (moments.GameStart && !isDueNow) points.ReachedHomeLoadedPoint += OnMoment;
        if (moments.LevelStart) points.ReachedLevelStartedPoint += OnMoment;
        if (moments.LevelEnd) points.ReachedLevelEndedPoint += OnMoment;
        if (moments.BeforeInterstitial) points.ReachedPreInterstitialPoint += OnMoment;
        if (moments.AfterInterstitial) points.ReachedPostInterstitialPoint += OnMoment;
        // Comes last because OnMoment may start the bundle and stop the listening; subscriptions
        // added after that would stay behind.
        if (isDueNow) OnMoment();
    }

    public void Dispose()
    {
        BundleStarted = BundleEnded = null;
        StopListening();
        signalBus.Unsubscribe<ShowBundleOffer>(OpenWindow);
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so the moments chosen in Prepare need
    /// not be remembered.
    /// </summary>
    private void StopListening()
    {
        isListening = false;
        points.ReachedHomeLoadedPoint -= OnMoment;
        points.ReachedLevelStartedPoint -= OnMoment;
        points.ReachedLevelEndedPoint -= OnMoment;
        points.ReachedPreInterstitialPoint -= OnMoment;
        points.ReachedPostInterstitialPoint -= OnMoment;
    }

    private void OnMoment()
    {
        // An event being raised still calls handlers removed during that round, so unsubscribing
        // alone would not keep a late call out.
        if (!isListening) return;

        // IsOpen can raise BundleEnded, and a handler may dispose this tracker, so isListening is
        // tested again before a start.
        if (bundle.IsStarted() && IsOpen(Rules.ShowRepeatCounters, sinceLastShow: true)) Show();
        else if (isListening && !bundle.IsStarted() && CanStart()) Start();
        else signalBus.Fire<TryShowNoAdsOffer>();
    }

    /// <summary>
    /// An active ladder blocks the start before any gate is tried. The first and second starts
    /// count from a fresh save, later ones from the last show.
    /// </summary>
    private bool CanStart() => !ladder.IsActive && Save.BundleStartCount switch
    {
        0 => IsOpen(Rules.BundleShowCountersFirst, sinceLastShow: false),
        1 => IsOpen(Rules.BundleShowCountersSecond, sinceLastShow: false),
        _ => IsOpen(Rules.StartRepeatCounters, sinceLastShow: true),
    };

    private bool IsOpen(BundleShowCounters gate, bool sinceLastShow)
    {
        // A bundle that removes ads has nothing to offer once they are disabled, so it is reported
        // as ended instead of being weighed.
        if (bundle.RemovesAds && adDisabler.ShouldDisableAds)
        {
            BundleEnded?.Invoke(bundle);
            return false;
        }

        var hours = points.GetPassedTimeInGameHours();
        // Must precede the subtraction below: a show noted at 500 hours with the clock at 20 would
        // give -480, but gives 0 once moved to now.
        if (sinceLastShow) WallTime.CountFromNowIfAhead(Save.LastShowPlaytimeOverallHours, hours, CountHoursFromNow);

        var last = sinceLastShow ? Save : new BundleProductSave();
        return gate.IsMetBy(
            points.GetViewedInterstitialsCount() - last.LastShowInterstitialCounter,
            points.GetOverallPassedLevels() - last.LastShowLevelsOverallCounter,
            points.GetSessionPassedLevelsCount() - (sinceLastShow ? lastShowLevelsSessionCounter : 0),
            hours - last.LastShowPlaytimeOverallHours);
    }

    /// <summary>
    /// The hours since install are wall time, and a show noted ahead of them counts from now, as
    /// <see cref="WallTime.CountFromNowIfAhead{T}"/> tells: a gate that waited for them to pass could stay shut for years.
    /// </summary>
    private void CountHoursFromNow(float hours)
    {
        Log.Info($"[Iap bundles] {bundle.Id} was last shown {Save.LastShowPlaytimeOverallHours} h after install, after now ({hours} h)");
        Save.LastShowPlaytimeOverallHours = hours;
        saver.Save();
    }

    private void Start()
    {
        // Stops first, so that a moment reached while BundleStarted is handled cannot start the
        // bundle twice.
        StopListening();
        BundleStarted?.Invoke(bundle);
        Wait.Seconds(ShowDelay).Then(Show);
    }

    private void Show()
    {
        // Noted and saved before the signal, so the show counts even when OpenWindow then opens
        // nothing.
        bundle.RememberShow(points);
        lastShowLevelsSessionCounter = points.GetSessionPassedLevelsCount();
        Save.BundleOfferShowCount++;
        saver.Save();
        signalBus.Fire(new ShowBundleOffer(bundle.Id));
    }

    private void OpenWindow(ShowBundleOffer signal)
    {
        if (OfferedAsNoAds.Any(TrackedId.IsId) || !signal.IapBundleProduct.IsId(TrackedId)) return;

        // As the no-ads offer does, the bundle waits for the wheel that opened by itself at the start.
        uiBuilder.WhenNoneOpen(window => window is RouletteWindow, () =>
        {
            // Checked inside the callback because another offer window may have opened during the
            // wait.
            if (uiBuilder.Find<IapBundleOfferWindow>() is null && settings.GetSettings(TrackedId) is { } look)
                uiBuilder.CreateWindow<IapBundleOfferWindow>().SetupView(bundle.BundleConfig, look, Timer);
        });
    }
}
