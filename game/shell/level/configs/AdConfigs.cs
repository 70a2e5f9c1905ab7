namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Every how many restarts the restart ad ignores capping.</summary>
public sealed record RestartAdConfig
{
    public int RestartsToShowAdWithoutCapping { get; init; }
    public bool IsCountingEnabled { get; init; }
}

/// <summary>Whether the ad after leaving a boss level ignores capping.</summary>
public sealed record BossCloseAdConfig
{
    public bool IsCappingIgnored { get; init; }
}

/// <summary>When the removal of ads is offered, and as which products.</summary>
public sealed record NoAdsOfferConfigs
{
    public bool IsOfferEnabled { get; init; }
    public int MinLevel { get; init; }
    public int LevelsGapToNextOffer { get; init; }
    public List<string> NoAdsProductsList { get; init; } = [];
    public List<string> NoAdsProductsListIos { get; init; } = [];
    public int NoAdsShowCountBeforeDiscount { get; init; }
    public bool ShowDiscountAsUsualNoAds { get; init; }
    public string ActiveNoAdsDiscountId { get; init; } = "";
}
