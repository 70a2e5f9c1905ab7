/*
 * Plays the part of an ad network with local windows. Start publishes this instance for the
 * tester's controls and, after a delay, sets IsInitialized, on which the readiness answers rest.
 * Each full-screen kind goes through Show, which opens a FakeAdWindow and awaits the result that
 * its buttons, ForceCloseAd or its destruction supply.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Shows every ad as a window in which the tester picks the result; it has no banner, no clicks and no revenue.</summary>
public sealed class FakeAdProvider(UiBuilder uiBuilder) : IAdProvider
{
    /// <summary>
    /// In seconds; it lets a tester see how the game behaves before ads are ready.
    /// </summary>
    private const float InitDelay = 4;

    private FakeAdWindow? adWindow;

    public event Action? Initialized;

    /// <summary>
    /// The empty accessors satisfy the interface but keep no handler, so nothing subscribed here is
    /// called.
    /// </summary>
    public event Action? OnAdClicked { add { } remove { } }

    public event Action<bool>? RewardedAdAvailabilityChanged { add { } remove { } }

    public event Action<bool>? InterstitialAdAvailabilityChanged { add { } remove { } }

    public event Action<AdRevenueInfo>? RevenueReceived { add { } remove { } }

    public event Action<AdRevenueInfo>? AdDisplayed { add { } remove { } }

    /// <summary>The provider of this run, for a tester's controls.</summary>
    public static FakeAdProvider EditorInstance => RunLocal<FakeAdProvider>.Value;

    public bool IsInitialized { get; private set; }

    public bool HasRewardedVideos => IsInitialized;

    public bool HasInterstitialVideos => IsInitialized;

    public bool HasAppOpenVideos => IsInitialized;

    private FakeMRec? Mrec => uiBuilder.Find<FakeMRec>();

    public void Start()
    {
        SetupEditorControls();
        Wait.Seconds(InitDelay).Then(() =>
        {
            // Set before the event, so that a listener that asks for an ad at once finds one
            // ready.
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public void SetupEditorControls() => RunLocal<FakeAdProvider>.Value = this;

    public void ForceCloseAd() => adWindow?.Cancel();

    public bool HasRewardedVideoAndNotCapped(string placement) => IsInitialized;

    public bool HasInterstitialAndNotCapped(string placement) => IsInitialized;

    public string GetCountryCode() => "Fake";

    public Task<AdWatchResult> ShowInterstitialAd(string? placement) => Show(placement, isRewarded: false);

    public Task<AdWatchResult> ShowNonCappedInterstitialAd(string? placement) => Show(placement, isRewarded: false);

    public Task<AdWatchResult> ShowAdBreak(string placement) => Show(placement, isRewarded: false);

    public Task<AdWatchResult> ShowRewardedAd(string? placement) => Show(placement, isRewarded: true);

    public void ShowMRec()
    {
        Log.Info("***");
        // A second call while the plate is open must not lay another over it, as HideMRec closes
        // only the one it finds.
        if (Mrec is null) uiBuilder.CreateWindow<FakeMRec>();
    }

    public void HideMRec() => Mrec?.Close();

    public AdRect GetMrecRect() => Mrec?.Area ?? default;

    public AdRect GetBannerRect() => default;

    // Nothing needs loading, there is no banner, and the fake MREC finds its marker by itself.
    public void LoadAppOpenAd() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void SetupMrec(float bottomEdgePxPosition) { }

    private async Task<AdWatchResult> Show(string? placement, bool isRewarded)
    {
        // The local keeps this call's own window, since a later show can replace adWindow during
        // the await.
        var window = adWindow = uiBuilder.CreateWindow<FakeAdWindow>();
        (window.Placement, window.IsRewarded) = (placement ?? "", isRewarded);
        var result = await window.Tcs.Task;
        // If a second window opened before the first one ended, adWindow belongs to the second and
        // must stay, or ForceCloseAd could not reach it.
        if (adWindow == window) adWindow = null;
        return result;
    }
}
