/*
 * Stands between the game and the ad provider for full-screen and inline ads. Initialize starts
 * the provider if needed, and Connect then forwards its events, starts the one-second poll and
 * raises Initialized. Full-screen ads run through ShowMuted, which silences the game while they
 * show; interstitials must first pass the removal switch and, when capped, the gates. The banner
 * and the MREC keep a visibility flag instead, so a repeated show does nothing until a hide clears
 * it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The one road to an ad: it adds the removal of ads, the gates, the history, the muting and the signals to a provider.</summary>
public sealed class Advertiser(
    IAdDisabler adDisabler,
    IAdProvider provider,
    IAdsInfoProvider history,
    IAdCapping capping,
    IRoutineProvider routines,
    SignalBus signalBus,
    ISounds sounds,
    InterstitialConfig config,
    IInterstitialsAvailabilityProvider interstitials) : IAdvertiser, IInitializable
{
    public const string InlinePlacement = "default";

    private bool isConnected;

    public event Action? Initialized;

    public event Action<bool>? RewardedAdAvailabilityChanged;

    public event Action<bool>? InterstitialAdAvailabilityChanged;

    public event Action<AdRevenueInfo>? RevenueReceived;

    public event Action<AdRevenueInfo>? AdDisplayed;

    public bool IsMrecVisible { get; private set; }

    public bool IsBannerVisible { get; private set; }

    /// <summary>
    /// A ready provider is not enough: until Connect has run, its events are not forwarded and the
    /// poll is not running.
    /// </summary>
    public bool IsInitialized => provider.IsInitialized && isConnected;

    public bool HasRewardedVideos => provider.HasRewardedVideos;

    public bool HasInterstitialVideos => provider.HasInterstitialVideos;

    public bool HasAppOpenVideos => provider.HasAppOpenVideos;

    private GeneralInterstitialConfig General => config.General;

    public void Initialize()
    {
        if (provider.IsInitialized)
        {
            Connect();
            return;
        }

        provider.Start();
        provider.Initialized += Connect;
    }

    public string GetCountryCode() => "Fake";

    public bool HasRewardedVideoAndNotCapped(string placement) => provider.HasRewardedVideoAndNotCapped(placement);

    public bool HasInterstitialAndNotCapped(string placement) =>
        !capping.IsCapped(placement, AdType.Interstitial) && IsInterstitialReady(placement);

    /// <summary>
    /// The first matching arm decides. Home and settings placements whose switch is on fall through
    /// to the last arm, where level, capping and readiness all count. The level bound is inclusive
    /// and the session bound is not: with both set to 3, level 3 passes, but AppStart needs a
    /// fourth session.
    /// </summary>
    public bool HasInterstitialAndNotCapped(string placement, int level, string mode, int sessionsCount) => placement switch
    {
        "SortHome" or "SortSettings" => false,
        "UlvarHome" when !General.ShowHomeAd => false,
        "UlvarSettings" when !General.ShowSettingsAd => false,
        "AppStart" => General.ShowAppStartAd && General.AppStartCountToShowAd < sessionsCount,
        _ => level >= (mode == "Sort" ? General.SortLevelToShowAd : General.ShapesLevelToShowAd) && HasInterstitialAndNotCapped(placement),
    };

    public bool HasInterstitial(string placement, int level, string mode, int sessionsCount) =>
        level >= General.SortLevelToShowAd && IsInterstitialReady(placement);

    public Task<AdWatchResult> ShowInterstitialAd(string? placement) => ShowInterstitial(placement, isCapped: true);

    public Task<AdWatchResult> ShowNonCappedInterstitialAd(string? placement) => ShowInterstitial(placement, isCapped: false);

    /// <summary>
    /// The removal of ads does not stop a rewarded ad, and no capping is asked here. The history
    /// and the final signal get every returned result, not just a watched one.
    /// </summary>
    public async Task<AdWatchResult> ShowRewardedAd(string? placement)
    {
        placement ??= Generic("GenericRewarded");
        signalBus.Fire(new RewardedAdRequested(placement, HasRewardedVideos));
        var result = await ShowMuted(provider.ShowRewardedAd, placement, new RewardedAdStarted(placement));
        history.RegisterAdWatch(placement, result, AdType.Rewarded);
        signalBus.Fire(new RewardedAdWatched(placement, result));
        return result;
    }

    public async Task<AdWatchResult> ShowAdBreak(string placement)
    {
        var result = await ShowMuted(provider.ShowAdBreak, placement, new AppOpenAdRequested(placement));
        signalBus.Fire(new AppOpenAdWatched(placement, result));
        return result;
    }

    public void LoadAppOpenAd() => provider.LoadAppOpenAd();

    public void ShowBanner()
    {
        Log.Info($"[Advertiser] ShowBanner: IsBannerVisible = {IsBannerVisible}, " +
            $"AdDisabler.ShouldDisableAds = {adDisabler.ShouldDisableAds}");
        if (IsBannerVisible) return;
        // The request is announced even when ads are removed, with availability false; a banner
        // that is already visible announces nothing.
        signalBus.Fire(new BannerRequested(InlinePlacement, !adDisabler.ShouldDisableAds));
        if (adDisabler.ShouldDisableAds) return;

        provider.ShowBanner();
        signalBus.Fire(new BannerStarted(InlinePlacement));
        signalBus.Fire(new BannerWatched(InlinePlacement));
        IsBannerVisible = true;
    }

    public void HideBanner()
    {
        provider.HideBanner();
        signalBus.Fire<BannerEnded>();
        IsBannerVisible = false;
    }

    public void ShowMRec()
    {
        if (IsMrecVisible) return;
        signalBus.Fire(new MRecRequested(InlinePlacement, !adDisabler.ShouldDisableAds));
        if (adDisabler.ShouldDisableAds) return;
        // The marker in the scene supplies the position, which is handed over before the MREC is
        // shown. Without a marker the flag stays false, so a later call can try again.
        if (Scenes.Find<MrecPositionAdjuster>() is not { } marker)
        {
            Log.Error($"[Advertiser] The MREC has no place: no {nameof(MrecPositionAdjuster)} is active.");
            return;
        }

        SetupMrec(marker.DistanceFromTop);
        provider.ShowMRec();
        signalBus.Fire<MrecStarted>();
        IsMrecVisible = true;
    }

    public void HideMRec()
    {
        provider.HideMRec();
        signalBus.Fire<MrecEnded>();
        IsMrecVisible = false;
    }

    public void SetupMrec(float bottomEdgePxPosition) => provider.SetupMrec(bottomEdgePxPosition);

    private static string Generic(string placement)
    {
        Log.Error("Placement was not set, using generic");
        return placement;
    }

    private bool IsInterstitialReady(string placement) => interstitials.IsAvailable && provider.HasInterstitialAndNotCapped(placement);

    private async Task<AdWatchResult> ShowInterstitial(string? placement, bool isCapped)
    {
        // Removed ads end the call before any signal, muting or history.
        if (adDisabler.ShouldDisableAds) return AdWatchResult.Disabled;
        placement ??= Generic("GenericInt");
        signalBus.Fire(new InterstitialAdRequested(placement, HasInterstitialVideos));
        // Only capped calls ask the gates. A refusal returns OnCooldown even when the cause is
        // that no ad is ready, and it leaves the history untouched.
        if (isCapped && !HasInterstitialAndNotCapped(placement))
        {
            signalBus.Fire(new InterstitialAdOnCooldown(placement));
            return AdWatchResult.OnCooldown;
        }

        var result = await ShowMuted(provider.ShowInterstitialAd, placement, new InterstitialAdStarted(placement));
        // Non-capped shows stay out of the history but still fire the signals.
        if (isCapped) history.RegisterAdWatch(placement, result, AdType.Interstitial);
        signalBus.Fire(new InterstitialAdWatched(placement, result));
        return result;
    }

    private async Task<AdWatchResult> ShowMuted(Func<string, Task<AdWatchResult>> show, string placement, object startedSignal)
    {
        sounds.Mute();
        try
        {
            // The ad is requested before its started signal goes out, and awaited only after it;
            // an exception thrown by the call itself therefore skips the signal.
            var showing = show(placement);
            signalBus.Fire(startedSignal);
            return await showing;
        }
        finally
        {
            // Runs on failure too, so an ad that throws does not leave the game silent; the
            // exception still reaches the caller.
            sounds.Unmute();
        }
    }

    private void Connect()
    {
        provider.Initialized -= Connect;
        // A second run would forward each event twice and start a second poll.
        if (isConnected) return;
        provider.RewardedAdAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
        provider.InterstitialAdAvailabilityChanged += isReady => InterstitialAdAvailabilityChanged?.Invoke(isReady);
        provider.RevenueReceived += revenue => RevenueReceived?.Invoke(revenue);
        provider.AdDisplayed += revenue => AdDisplayed?.Invoke(revenue);
        routines.StartRoutine(Poll());
        isConnected = true;
        // Raised last, so listeners already find the flag set and the events forwarded.
        Initialized?.Invoke();
    }

    private void OnRewardedVideoAvailabilityChanged(bool isReady) => RewardedAdAvailabilityChanged?.Invoke(isReady);

    /// <summary>Catches what no event tells: a loaded ad that expired, and a banner that outlived the purchase.</summary>
    private IEnumerable<Wait> Poll()
    {
        var wasReady = HasRewardedVideos;
        while (true)
        {
            // The assignment flips the remembered state and passes it on: from false to ready,
            // listeners get true. Events from the provider do not update it, so they may hear of
            // one change twice.
            if (wasReady != HasRewardedVideos) OnRewardedVideoAvailabilityChanged(wasReady = !wasReady);
            if (adDisabler.ShouldDisableAds) HideBanner();
            yield return Wait.GameSeconds(1);
        }
    }
}
