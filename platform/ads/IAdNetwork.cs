namespace Corvane.Platform;

/// <summary>The ad-mediation network; every callback comes on the main thread, on a later frame than its request.</summary>
public interface IAdNetwork
{
    const string BidResponseParameter = "bid_response";
    const string BidErrorParameter = "bid_error";

    /// <summary>Raised once per run.</summary>
    event Action? Initialized;

    /// <summary>The network's short name, for revenue records.</summary>
    string Name { get; }

    bool IsInitialized { get; }

    bool IsMuted { get; set; }

    string CountryCode { get; }

    bool IsTablet { get; }

    /// <summary>Screen pixels per density-independent pixel (dp).</summary>
    float ScreenDensity { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IFullScreenAds AppOpen { get; }

    IInlineAds Banner { get; }

    IInlineAds Mrec { get; }

    void Initialize(string sdkKey, string userId);

    /// <summary>Hands a value, such as the bidding partner's answer, to the next load of a unit.</summary>
    void SetLocalExtraParameter(string unitId, string key, object value);

    void ShowDebugger();
}
