/*
 * Builds the five ad formats over the same services, sheets and turn of house ads, and runs the
 * network's start. Initialize begins an asynchronous start that waits for the service conditions,
 * lets the consent object settle the region and perhaps ask the player, then sets IsInitialized
 * and raises Initialized. The formats do not check that start; they load and show by the
 * conditions alone.
 */
namespace Corvane.Platform;

/// <summary>An ad network with one advertiser, the game itself; its calls go to the journal "ads".</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>Makes a banner of 50 dp as high as the 150 canvas units that the game's layouts leave free.</summary>
    public const float Density = 3;

    private readonly LocalServices services;
    /// <summary>
    /// Held as the concrete class, because StartAsync needs SettleAsync, which IAdConsent does not
    /// have.
    /// </summary>
    private readonly LocalAdConsent consent;
    private readonly SystemSheets sheets;
    private readonly Journal journal = new("ads");
    private bool isStarted;

    public LocalAdNetwork(LocalServices services, LocalAdConsent consent, SystemSheets sheets, HouseAds ads)
    {
        (this.services, this.consent, this.sheets) = (services, consent, sheets);
        Interstitial = new LocalFullScreenAds(services, ads, sheets, journal) { Revenue = 0.008 };
        Rewarded = new LocalFullScreenAds(services, ads, sheets, journal) { Revenue = 0.015, IsRewarded = true };
        AppOpen = new LocalFullScreenAds(services, ads, sheets, journal) { Revenue = 0.005 };
        var banner = new LocalInlineAds(services, ads, sheets, new Vector2(320, 50), HouseAdTemplates.Banner) { Revenue = 0.0004 };
        var mrec = new LocalInlineAds(services, ads, sheets, new Vector2(300, 250), HouseAdTemplates.Mrec) { Revenue = 0.001 };
        // An inline view can be up while the texts change, so both inline formats are rebuilt
        // then.
        sheets.TextsChanged += banner.Rebuild;
        sheets.TextsChanged += mrec.Rebuild;
        (Banner, Mrec) = (banner, mrec);
    }

    public event Action? Initialized;

    public string Name => "local";

    public bool IsInitialized { get; private set; }

    public bool IsMuted { get; set; }

    /// <summary>The code for an unknown country, since nothing here looks the player up.</summary>
    public string CountryCode => "ZZ";

    public bool IsTablet => false;

    public float ScreenDensity => Density;

    public IFullScreenAds Interstitial { get; }

    public IFullScreenAds Rewarded { get; }

    public IFullScreenAds AppOpen { get; }

    public IInlineAds Banner { get; }

    public IInlineAds Mrec { get; }

    public void Initialize(string sdkKey, string userId)
    {
        journal.Write(new { userId });
        // A second call writes its journal line but starts nothing, so Initialized cannot be
        // raised twice.
        if (!isStarted)
            StartAsync().Forget();
        isStarted = true;
    }

    public void SetLocalExtraParameter(string unitId, string key, object value) => journal.Write(new { unitId, key, value });

    public void ShowDebugger()
    {
        IAdCallbacks[] formats = [Interstitial, Rewarded, AppOpen, Banner, Mrec];
        var state = string.Join("\n", formats.Select(format => format.ToString()).Prepend($"{Name}: {consent.Geography}"));
        sheets.Open(AdNetworkSheets.Debugger(state), _ => { });
    }

    private async Task StartAsync()
    {
        var conditions = await services.AnswerAsync();
        if (conditions.AdNetworkNeverStarts)
            return;
        // If the consent sheet opens, this waits until the player answers, so listeners of
        // Initialized find the region and the answer settled.
        await consent.SettleAsync(conditions);
        IsInitialized = true;
        foreach (var handler in Delegate.EnumerateInvocationList(Initialized))
            Log.Guard(handler);
    }
}
