/*
 * Holds the ad settings under three config keys: general switches and first levels, the two
 * spacing limits, and the placement groups. PostProcess passes the enabled flag on to the
 * interstitial switch, and the records that hold times hand them to a check against negative
 * values. AdCapping reads the limits and groups each time it judges a placement.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>When interstitials, the banner and the MREC may show.</summary>
[AutoConfigurable]
public sealed class InterstitialConfig : IPostProcessable, IChecksFilledValues
{
    [ConfigJsonProperty("interstitial")] public GeneralInterstitialConfig General { get; set; } = new();
    [ConfigJsonProperty("interstitials_capping")] public InterstitialsCappingConfig InterstitialsCappingConfig { get; set; } = new();
    [ConfigJsonProperty("specific_placement_capping")] public PlacementsCappingSetup SpecificCappings { get; set; } = new();

    [Inject] private IInterstitialsAvailabilityController Interstitials { get; set; } = null!;

    /// <summary>
    /// General must be filled by now; if the config leaves the flag out, false is applied and
    /// interstitials go off.
    /// </summary>
    public void PostProcess() => Interstitials.ApplyDefault(General.InterstitialsEnabled);

    public void Check(string property, object value)
    {
        if (value is GeneralInterstitialConfig general)
        {
            // OfType drops null ids, so a product that is not set is not checked, while an empty
            // text still is.
            string?[] products = [general.NoAdsIapProductId, general.NoAdsIapProductIdIos];
            ConfigCheck.AllKnown(products.OfType<string>(), StoreExtensions.IsProduct, "a product");
        }
    }
}

/// <summary>The switches and first levels of each kind of ad; times are in seconds.</summary>
public sealed record GeneralInterstitialConfig : IPostProcessable
{
    public bool InterstitialsEnabled { get; init; }
    public int SortLevelToShowAd { get; init; }
    public int ShapesLevelToShowAd { get; init; }
    public bool ShowSettingsAd { get; init; }
    public bool ShowHomeAd { get; init; }
    public float GlobalTimeCapping { get; init; }
    public bool ShowBanner { get; init; } = true;
    public int LevelToShowBanner { get; init; }
    public bool ShowAppStartAd { get; init; } = true;
    public int AppStartCountToShowAd { get; init; }
    public bool ShowMRec { get; init; }
    public bool ShowMrecOnGiftBoxWindow { get; init; }
    public int LevelToShowMRec { get; init; }
    public string? NoAdsIapProductId { get; init; }
    public string? NoAdsIapProductIdIos { get; init; }

    /// <summary>
    /// Zero turns the global limit off, since AdCapping asks whether the age is below it and no age
    /// is below zero.
    /// </summary>
    public void PostProcess() => ConfigCheck.NotBelowZero(GlobalTimeCapping);
}

/// <summary>The two least distances, in seconds, that apply when the global one does not.</summary>
public sealed record InterstitialsCappingConfig : IPostProcessable
{
    /// <summary>
    /// While this is true AdCapping uses GlobalTimeCapping and leaves the two limits below unread.
    /// </summary>
    public bool ShouldUseGlobalCapping { get; init; } = true;
    public float BetweenInterstitialsCapping { get; init; }
    public float BetweenRewardedAndInterstitialCapping { get; init; }

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(BetweenInterstitialsCapping);
        ConfigCheck.NotBelowZero(BetweenRewardedAndInterstitialCapping);
    }
}

/// <summary>The groups of placements that are capped among themselves only.</summary>
public sealed record PlacementsCappingSetup
{
    public List<PlacementCapping> PlacementCappings { get; init; } = [];
}

/// <summary>Placements that share one capping time, in seconds.</summary>
public sealed record PlacementCapping : IPostProcessable
{
    /// <summary>
    /// A placement listed in any group leaves the general rules, and its requests no longer delay
    /// placements outside the groups.
    /// </summary>
    public List<string> PlacementsGroup { get; init; } = [];
    public float TimeCapping { get; init; }

    public void PostProcess() => ConfigCheck.NotBelowZero(TimeCapping);
}
