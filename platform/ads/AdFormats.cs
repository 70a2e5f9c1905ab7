namespace Corvane.Platform;

/// <summary>The callbacks that every format of ad has.</summary>
public interface IAdCallbacks
{
    event Action<AdInfo>? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? RevenuePaid;
}

/// <summary>A format that covers the game: a show ends with displayed, clicked, revenue, reward and hidden, in that order.</summary>
public interface IFullScreenAds : IAdCallbacks
{
    event Action<AdInfo>? Displayed;

    event Action<AdInfo, AdError>? DisplayFailed;

    /// <summary>Raised by rewarded ads that were watched to the end.</summary>
    event Action<AdInfo>? RewardReceived;

    event Action<AdInfo>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string placement, string? customData = null);
}

/// <summary>A format that stays on screen beside the game; places are in dp from the screen's top-left corner.</summary>
public interface IInlineAds : IAdCallbacks
{
    event Action<AdInfo>? Expanded;

    event Action<AdInfo>? Collapsed;

    /// <summary>Creates the hidden view, on a transparent background, and loads it.</summary>
    void Create(string unitId, AdAnchor anchor);

    void Create(string unitId, Vector2 topLeft);

    void Move(string unitId, Vector2 topLeft);

    void SetPlacement(string unitId, string placement);

    void Show(string unitId);

    void Hide(string unitId);

    /// <summary>Where the view lies; all zero before it is created.</summary>
    AdRect GetLayout(string unitId);
}
