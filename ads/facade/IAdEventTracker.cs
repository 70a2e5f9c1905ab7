namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Shows ads at named placements and tells what is loaded; the facade and every provider offer it.</summary>
public interface IAdEventTracker
{
    event Action? Initialized;

    event Action<bool>? RewardedAdAvailabilityChanged;

    event Action<bool>? InterstitialAdAvailabilityChanged;

    /// <summary>Raised for every paid impression.</summary>
    event Action<AdRevenueInfo>? RevenueReceived;

    /// <summary>Raised for interstitials and rewarded ads.</summary>
    event Action<AdRevenueInfo>? AdDisplayed;

    bool IsInitialized { get; }

    bool HasRewardedVideos { get; }

    bool HasInterstitialVideos { get; }

    bool HasAppOpenVideos { get; }

    bool HasRewardedVideoAndNotCapped(string placement);

    bool HasInterstitialAndNotCapped(string placement);

    string GetCountryCode();

    Task<AdWatchResult> ShowInterstitialAd(string? placement);

    /// <summary>An interstitial that neither obeys the capping nor counts towards it.</summary>
    Task<AdWatchResult> ShowNonCappedInterstitialAd(string? placement);

    /// <summary>Shows an app-open ad.</summary>
    Task<AdWatchResult> ShowAdBreak(string placement);

    void LoadAppOpenAd();

    Task<AdWatchResult> ShowRewardedAd(string? placement);

    void ShowBanner();

    void HideBanner();

    void ShowMRec();

    void HideMRec();

    /// <summary>Places the MREC's bottom edge this many pixels below the top of the screen.</summary>
    void SetupMrec(float bottomEdgePxPosition);
}
