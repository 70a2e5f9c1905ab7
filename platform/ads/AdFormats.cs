namespace Corvane.Platform;

/// <summary>The callbacks that every format of ad has.</summary>
public interface IAdCallbacks
{
    event Action<LoadedAd>? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<LoadedAd>? Clicked;

    event Action<LoadedAd>? RevenuePaid;
}

/// <summary>A format that covers the game: a show ends with displayed, clicked, revenue, reward and hidden, in that order.</summary>
public interface IFullScreenAds : IAdCallbacks
{
    event Action<LoadedAd>? Displayed;

    event Action<LoadedAd, AdError>? DisplayFailed;

    /// <summary>Raised by rewarded ads that were watched to the end.</summary>
    event Action<LoadedAd>? RewardReceived;

    event Action<LoadedAd>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string placement, string? customData = null);
}

/// <summary>A format that stays on screen beside the game; places are in dp from the screen's top-left corner.</summary>
public interface IInlineAds : IAdCallbacks
{
    event Action<LoadedAd>? Expanded;

    event Action<LoadedAd>? Collapsed;

    /// <summary>Creates the hidden view, on a transparent background, and loads it.</summary>
    void Create(string unitId, AdAnchor anchor);

    void Create(string unitId, Vector2 topLeft);

    void Move(string unitId, Vector2 topLeft);

    void SetPlacement(string unitId, string placement);

    void Show(string unitId);

    void Hide(string unitId);

    /// <summary>Where the view lies; all zero while it has no ad.</summary>
    AdRect GetLayout(string unitId);
}
