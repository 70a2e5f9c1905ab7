/*
 * Carries ads from bid to result on the network's callbacks. Start only subscribes to
 * StartMediationProvider; that signal leads to StartNetwork, and the network's Initialized event
 * to PrepareFormats, which hooks up each format, begins its loading and sets IsInitialized. The
 * full-screen methods go through Show, which leaves one source in pendingShow for interstitial,
 * rewarded and app-open ads alike, and callbacks end it through Finish or CompleteShow. The banner
 * and the MREC have no result and are driven by unit id. The shared fields have no lock, so
 * callbacks must arrive on the main thread.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Drives the mediation network and its bidding partner: keeps every format loaded and turns callbacks into results.</summary>
public sealed class MediationAdProvider(IAdNetwork network, IAdBidder bidder, ResettableDeviceId deviceId, SignalBus signalBus)
    : IAdProvider
{
    private const int MrecWidth = 300;
    private const int MrecHeight = 250;

    private MediationSettings settings = new();
    private TaskCompletionSource<AdWatchResult>? pendingShow;
    /// <summary>
    /// Set by a click on an interstitial or rewarded ad and cleared when the next such show is
    /// requested. Success reads it as the callback comes, so only a click before that callback
    /// turns Watched into Clicked.
    /// </summary>
    private bool wasClicked;
    private bool isMrecCreated;

    public event Action? Initialized;

    public event Action? OnAdClicked;

    public event Action<bool>? RewardedAdAvailabilityChanged;

    public event Action<bool>? InterstitialAdAvailabilityChanged;

    public event Action<AdRevenueInfo>? RevenueReceived;

    public event Action<AdRevenueInfo>? AdDisplayed;

    public bool IsInitialized { get; private set; }

    public bool HasRewardedVideos => IsInitialized && network.Rewarded.IsReady(settings.RewardedAdUnitId);

    public bool HasInterstitialVideos => IsInitialized && network.Interstitial.IsReady(settings.InterstitialAdUnitId);

    public bool HasAppOpenVideos => network.AppOpen.IsReady(settings.AppOpenAdUnitId);

    private AdWatchResult Success => wasClicked ? AdWatchResult.Clicked : AdWatchResult.Watched;

    public void Start() => signalBus.Subscribe<StartMediationProvider>(StartNetwork);

    /// <summary>
    /// Answers readiness alone: the placement is ignored and no capping is applied at this level.
    /// </summary>
    public bool HasRewardedVideoAndNotCapped(string placement) => HasRewardedVideos;

    public bool HasInterstitialAndNotCapped(string placement) => HasInterstitialVideos;

    public string GetCountryCode() => network.CountryCode;

    public Task<AdWatchResult> ShowInterstitialAd(string? placement)
    {
        wasClicked = false;
        return Show(
            () => HasInterstitialVideos, () => network.Interstitial.Show(settings.InterstitialAdUnitId, placement ?? ""), TellInterstitial);
    }

    public Task<AdWatchResult> ShowNonCappedInterstitialAd(string? placement) => ShowInterstitialAd(placement);

    public Task<AdWatchResult> ShowRewardedAd(string? placement)
    {
        wasClicked = false;
        if (pendingShow is not null)
            Log.Warning("ShowRewardedAd called, but currently shown ad is supposedly not over yet. Closing previous.");
        return Show(() => HasRewardedVideos, () => network.Rewarded.Show(settings.RewardedAdUnitId, placement ?? ""), TellRewarded);
    }

    public Task<AdWatchResult> ShowAdBreak(string placement)
    {
        // Show checks readiness again right away, so unless the ad is ready at once the caller
        // gets NotAvailable, and the load started here serves a later call.
        if (!HasAppOpenVideos) LoadAppOpenAd();
        return Show(() => HasAppOpenVideos, () => network.AppOpen.Show(settings.AppOpenAdUnitId, placement, placement), TellInterstitial);
    }

    public void LoadAppOpenAd() => network.AppOpen.Load(settings.AppOpenAdUnitId);

    public void ShowBanner() => network.Banner.Show(settings.BannerAdUnitId);

    public void HideBanner() => network.Banner.Hide(settings.BannerAdUnitId);

    public void ShowMRec() => network.Mrec.Show(settings.MecAdUnitId);

    public void HideMRec() => network.Mrec.Hide(settings.MecAdUnitId);

    public AdRect GetBannerRect() => network.Banner.GetLayout(settings.BannerAdUnitId);

    public AdRect GetMrecRect() => network.Mrec.GetLayout(settings.MecAdUnitId);

    public void SetupMrec(float bottomEdgePxPosition)
    {
        Log.Info($"bottomEdgePxPosition: {bottomEdgePxPosition}");
        var density = network.ScreenDensity;
        // Pixels become density-independent units, measured to the ad's top left corner. A safe
        // area 1080 wide at density 3 gives (360 - 300) / 2 = 30, and a bottom edge at 1500 gives
        // 500 - 250 = 250, so the corner lies at (30, 250).
        var topLeft = new Vector2((Screen.SafeArea.Width / density - MrecWidth) / 2, bottomEdgePxPosition / density - MrecHeight);
        // PrepareMrec sets the same flag when it creates the ad, so once either has made it, calls
        // here only move it.
        if (isMrecCreated) network.Mrec.Move(settings.MecAdUnitId, topLeft);
        else network.Mrec.Create(settings.MecAdUnitId, topLeft);
        isMrecCreated = true;
    }

    private void StartNetwork()
    {
        signalBus.Unsubscribe<StartMediationProvider>(StartNetwork);
        // Without settings, or with an empty SdkKey, nothing is started: IsInitialized stays
        // false, and interstitial and rewarded requests end as NotAvailable.
        if (IsInitialized || MediationSettings.Load() is not { SdkKey.Length: > 0 } loaded) return;
        settings = loaded;
        // Subscribed before Initialize, so that a network that is ready at once is not missed.
        network.Initialized += PrepareFormats;
        network.Initialize(settings.SdkKey, deviceId.Value);
    }

    /// <summary>
    /// Each run adds another set of handlers to the network's formats, so this relies on
    /// Initialized coming once.
    /// </summary>
    private void PrepareFormats()
    {
        network.IsMuted = true;
        bidder.Initialize(settings.BidderAppId, network.Name);
        Log.Info("<color=yellow>Bidder is initialized </color>");
        PrepareInterstitials(network.Interstitial, settings.InterstitialAdUnitId);
        PrepareRewarded(network.Rewarded, settings.RewardedAdUnitId);
        PrepareBanner(network.Banner, settings.BannerAdUnitId);
        PrepareMrec(network.Mrec, settings.MecAdUnitId);
        PrepareAppOpen(network.AppOpen);
        // Set after the handlers are in place and before the event, so a listener that asks for an
        // ad at once gets the network's own answer.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    private void PrepareInterstitials(IFullScreenAds ads, string unitId)
    {
        var retry = PrepareVideo(ads, unitId, settings.BidderInterstitialAdUnitId, AdFormat.Interstitial, TellInterstitial);
        // Failed loads in a row wait 2, 4, 8, 16 and then 32 seconds, and stay at 32 until Loaded
        // resets the count.
        ads.LoadFailed += error =>
        {
            Log.Warning($"Failed to load interstitial: {unitId}. Error: {error}");
            TellInterstitial();
            retry.Schedule();
        };
        // The game is suspended while the ad covers it, so the show may end as soon as the ad is displayed.
        ads.Displayed += _ => Finish(Success);
        ads.DisplayFailed += (ad, error) =>
        {
            Log.Warning($"Failed to display interstitial: {ad}. Error: {error}");
            ads.Load(unitId);
            Finish(AdWatchResult.NotAvailable);
        };
        ads.Hidden += _ =>
        {
            Log.Info($"Interstitial OnInterstitialHiddenEvent: {unitId}");
            ads.Load(unitId);
        };
    }

    private void PrepareRewarded(IFullScreenAds ads, string unitId)
    {
        var retry = PrepareVideo(ads, unitId, settings.BidderRewardedAdUnitId, AdFormat.Rewarded, TellRewarded);
        ads.LoadFailed += error =>
        {
            Log.Warning($"Failed to load rewarded: {unitId}. Error : {error}");
            retry.Schedule();
        };
        // The reward, not the display, makes a rewarded show a success, since the ad may be closed
        // before the reward is earned.
        ads.RewardReceived += _ =>
        {
            Log.Info($"Reward is received: {unitId}");
            Finish(Success);
        };
        ads.DisplayFailed += (_, error) =>
        {
            Log.Warning($"Failed to display rewarded: {unitId}. Error : {error}");
            Finish(AdWatchResult.NotAvailable);
            ads.Load(unitId);
        };
        ads.Hidden += _ =>
        {
            Log.Info($"Rewarded is hidden: {unitId}");
            // Gives Closed to a show that is hidden without a reward. After a reward that show has
            // already left pendingShow, so its result stands.
            CompleteShow(AdWatchResult.Closed);
            ads.Load(unitId);
        };
    }

    /// <summary>What interstitials and rewarded ads share: only their first load follows a bid.</summary>
    private LoadRetry PrepareVideo(IFullScreenAds ads, string unitId, string slotId, AdFormat format, Action tellAvailability)
    {
        var retry = new LoadRetry(() => ads.Load(unitId));
        AfterBid(bidder.RequestVideoAsync(320, 480, slotId), unitId, () => ads.Load(unitId)).Forget();
        ads.Loaded += _ =>
        {
            tellAvailability();
            Log.Info($"{format} is loaded: {unitId}");
            retry.Reset();
        };
        ads.Displayed += ad =>
        {
            Log.Info($"{format} is displayed: {unitId}");
            // Built from the same data as a paid impression but sent on another event, so adding
            // up both would count an ad's revenue twice.
            AdDisplayed?.Invoke(RevenueOf(ad, format));
        };
        ads.Clicked += _ =>
        {
            wasClicked = true;
            OnAdClicked?.Invoke();
            Log.Info($"{format} is clicked: {unitId}");
        };
        ReportRevenue(ads, format);
        return retry;
    }

    private void PrepareBanner(IInlineAds ads, string unitId)
    {
        var bid = network.IsTablet
            ? bidder.RequestBannerAsync(728, 90, settings.BidderLeaderAdUnitId)
            : bidder.RequestBannerAsync(320, 50, settings.BidderBannerAdUnitId);
        AfterBid(bid, unitId, () =>
        {
            ads.Create(unitId, AdAnchor.BottomCenter);
            Log.Info($"Banner is initialized: {unitId}");
        }).Forget();
        ads.LoadFailed += error => Log.Warning($"Failed to load banner: {unitId}, Error : {error}");
        ListenToInline(ads, unitId, "Banner", AdFormat.Banner);
    }

    private void PrepareMrec(IInlineAds ads, string unitId)
    {
        if (string.IsNullOrEmpty(settings.BidderMecAdUnitId))
        {
            Log.Info("bidderMRecAdUnitId empty");
            Create();
        }
        else
        {
            AfterBid(bidder.RequestBannerAsync(MrecWidth, MrecHeight, settings.BidderMecAdUnitId), unitId, Create).Forget();
        }

        ads.LoadFailed += error => Log.Warning($"Failed to load MRec: {unitId}, Error : {error}");
        ListenToInline(ads, unitId, "MRec", AdFormat.Mrec);
        Log.Info($"MRec is initialized: {unitId}");

        void Create()
        {
            isMrecCreated = true;
            ads.Create(unitId, AdAnchor.Centered);
            ads.SetPlacement(unitId, Advertiser.InlinePlacement);
            // Hidden straight after creation, so that it stays off the screen until ShowMRec is
            // called.
            ads.Hide(unitId);
            Log.Info("Create MREC called");
        }
    }

    private void ListenToInline(IInlineAds ads, string unitId, string name, AdFormat format)
    {
        ads.Loaded += _ => Log.Info($"{name} is loaded: {unitId}");
        ads.Expanded += _ => Log.Info($"{name} is expanded {unitId}");
        ads.Collapsed += _ => Log.Info($"{name} is collapsed {unitId}");
        ads.Clicked += _ =>
        {
            OnAdClicked?.Invoke();
            Log.Info($"{name} is clicked {unitId}");
        };
        ReportRevenue(ads, format);
    }

    /// <summary>
    /// No retry is scheduled for this format: a load is requested here, after each show, and when
    /// ShowAdBreak finds none ready. Hiding the ad counts as Watched, whether or not it was
    /// clicked.
    /// </summary>
    private void PrepareAppOpen(IFullScreenAds ads)
    {
        ads.Hidden += _ => End(AdWatchResult.Watched);
        ads.DisplayFailed += (_, _) => End(AdWatchResult.NotAvailable);
        ReportRevenue(ads, AdFormat.AppOpen);
        LoadAppOpenAd();

        void End(AdWatchResult result)
        {
            CompleteShow(result);
            LoadAppOpenAd();
        }
    }

    /// <summary>A failed bid is handed over like a won one, and the format goes on without it.</summary>
    private async Task AfterBid(Task<Bid> request, string unitId, Action goOn)
    {
        var bid = await request;
        // A null Response marks a failed bid: its error goes out under the error key, or an empty
        // text if it has none.
        var key = bid.Response is null ? IAdNetwork.BidErrorParameter : IAdNetwork.BidResponseParameter;
        network.SetLocalExtraParameter(unitId, key, bid.Response ?? bid.Error ?? "");
        goOn();
    }

    private Task<AdWatchResult> Show(Func<bool> isReady, Action show, Action tellAvailability)
    {
        // An earlier show ends as Closed even if the new one then turns out not to be ready.
        CompleteShow(AdWatchResult.Closed);
        if (!isReady()) return Task.FromResult(AdWatchResult.NotAvailable);
        show();
        // Kept in a local too, since tellAvailability runs listeners that may start or end a show
        // and so change pendingShow.
        var started = pendingShow = new();
        tellAvailability();
        return started.Task;
    }

    private void Finish(AdWatchResult result)
    {
        CompleteShow(result);
        TellRewarded();
        TellInterstitial();
    }

    /// <summary>
    /// Clearing the field also keeps SetResult from running twice on one source, which would throw;
    /// with nothing pending the call does nothing.
    /// </summary>
    private void CompleteShow(AdWatchResult result)
    {
        // Forgotten first: whoever awaits it runs on inside this call, and may start the next show.
        var ended = pendingShow;
        pendingShow = null;
        ended?.SetResult(result);
    }

    private void TellRewarded() => RewardedAdAvailabilityChanged?.Invoke(HasRewardedVideos);

    private void TellInterstitial() => InterstitialAdAvailabilityChanged?.Invoke(HasInterstitialVideos);

    private void ReportRevenue(IAdCallbacks ads, AdFormat format) => ads.RevenuePaid += ad => OnRevenueReceived(RevenueOf(ad, format));

    private void OnRevenueReceived(AdRevenueInfo revenue) => RevenueReceived?.Invoke(revenue);

    /// <summary>
    /// The currency is fixed, and ad.Revenue is passed on without conversion.
    /// </summary>
    private AdRevenueInfo RevenueOf(LoadedAd ad, AdFormat format) => new(
        network.Name, ad.NetworkName, ad.Placement, ad.NetworkPlacement, ad.UnitId, ad.CreativeId,
        format, "USD", ad.Revenue, network.CountryCode);
}
