namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>What both kinds of break do alike: find a good moment, announce the reward, show the ad and let the level go on.</summary>
public sealed class AdBreakRunner(
    IAdEventTracker advertiser,
    IAdDisabler adDisabler,
    LevelProvider levels,
    UiBuilder uiBuilder,
    AdPlacementProvider placements,
    AdBreakRewardProvider rewards,
    LevelInterruption interruption,
    SignalBus signalBus)
{
    /// <summary>Whether the game itself sent the player away (to an ad, to the store), so that the return deserves no break.</summary>
    public bool IsRedirected { get; set; }

    public bool IsActive(AdBreakConfig config) => config.IsEnabled && !adDisabler.ShouldDisableAds;

    public bool IsDue(AdBreakConfig config, double lastBreak) =>
        levels.CurrentSortLevelNumber >= config.MinLevel && config.HasCooledDown(lastBreak) && !uiBuilder.CurrentWindows.Exists(BarsBreaks);

    /// <summary>A break that another replaces before its ad ends as not available.</summary>
    public async Task<AdWatchResult> Run(AdBreakType type, AdBreakConfig config)
    {
        uiBuilder.Find<AdBreakWindow>()?.Close();
        var window = uiBuilder.CreateWindow<AdBreakWindow>(UiRootType.Global);
        window.SetupWindow(config.RewardAmount, rewards.RewardTypeOf(type));
        interruption.Begin(window);
        if (!await window.ActivateWindow())
        {
            interruption.End(window);
            return AdWatchResult.NotAvailable;
        }

        Log.Info($"{(type == AdBreakType.AppOpen ? "App Open Interstitial" : "Idle Ad")} OnAdBreakWindowCreated");
        try
        {
            IsRedirected = true;
            var placement = placements.GetAdPlacement() + type;
            var result = config.UseAppOpenAds
                ? await advertiser.ShowAdBreak(placement)
                : await advertiser.ShowNonCappedInterstitialAd(placement);
            if (result is AdWatchResult.NotAvailable or AdWatchResult.Disabled) IsRedirected = false;
            return result;
        }
        finally
        {
            interruption.End(window);
            signalBus.Fire(type == AdBreakType.AppOpen ? new CloseAppOpenAdProposalWindow() : (object)new CloseIdleAdWindow());
        }
    }

    private static bool BarsBreaks(Window window) =>
        window is ShopWindow or IIapOfferWindow or IProposalsLadderWindow or TutorialView or RateUsWindow or GiftBoxWindow
            or ZorvatSupportWindow or RateUsFeedbackWindow;
}
