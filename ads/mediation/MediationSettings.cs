/*
 * Holds the mediation account's key, ad unit ids and bidder slot ids, and judges whether enough of
 * them are filled in. Load fetches the asset by Name and may give null, which
 * MediationAdsInstaller.Verify tests before it calls Validate. Validate logs what is missing and
 * returns false without throwing, so the caller decides what a faulty configuration means.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The keys and ids of the mediation account and of its bidding partner.</summary>
public sealed class MediationSettings : SettingsAsset
{
    public const string Name = "MediationSettings";
    /// <summary>
    /// The ad unit ids start out with this value, so one that was left out of the settings is
    /// recognised as missing just like an empty one.
    /// </summary>
    public const string DummyId = "replace_dummy_id";

    public string SdkKey { get; init; } = "";
    public string IosInterstitialAdUnitId { get; init; } = DummyId;
    public string IosRewardedAdUnitId { get; init; } = DummyId;
    public string IosBannerAdUnitId { get; init; } = DummyId;
    public string IosMRecAdUnitId { get; init; } = DummyId;
    public string IosAppOpenAdUnitId { get; init; } = DummyId;
    public string AndroidInterstitialAdUnitId { get; init; } = DummyId;
    public string AndroidRewardedAdUnitId { get; init; } = DummyId;
    public string AndroidBannerAdUnitId { get; init; } = DummyId;
    public string AndroidMRecAdUnitId { get; init; } = DummyId;
    public string AndroidAppOpenAdUnitId { get; init; } = DummyId;
    public string BidderAppId { get; init; } = "";
    public string AndroidBidderBannerSlotId { get; init; } = "";
    public string AndroidBidderLeaderSlotId { get; init; } = "";
    public string AndroidBidderInterstitialSlotId { get; init; } = "";
    public string AndroidBidderRewardedVideoSlotId { get; init; } = "";
    public string AndroidBidderMRecVideoSlotId { get; init; } = "";
    public string IosBidderBannerSlotId { get; init; } = "";
    public string IosBidderLeaderSlotId { get; init; } = "";
    public string IosBidderInterstitialSlotId { get; init; } = "";
    public string IosBidderRewardedVideoSlotId { get; init; } = "";
    public string IosBidderMRecVideoSlotId { get; init; } = "";

    /// <summary>
    /// The ids below resolve to their Android values, and Validate reads its three ad units through
    /// them.
    /// </summary>
    public string AppOpenAdUnitId => AndroidAppOpenAdUnitId;
    public string InterstitialAdUnitId => AndroidInterstitialAdUnitId;
    public string BidderInterstitialAdUnitId => AndroidBidderInterstitialSlotId;
    public string RewardedAdUnitId => AndroidRewardedAdUnitId;
    public string BidderRewardedAdUnitId => AndroidBidderRewardedVideoSlotId;
    public string BannerAdUnitId => AndroidBannerAdUnitId;
    public string BidderBannerAdUnitId => AndroidBidderBannerSlotId;
    public string BidderLeaderAdUnitId => AndroidBidderLeaderSlotId;
    public string MecAdUnitId => AndroidMRecAdUnitId;
    public string BidderMecAdUnitId => AndroidBidderMRecVideoSlotId;

    /// <summary>The shipped settings, or null when there are none.</summary>
    public static MediationSettings? Load() => Resources.TrySettings<MediationSettings>(Name);

    /// <summary>Logs an error for each thing that is missing.</summary>
    public bool Validate()
    {
        // Without a key the result is false at once, so a missing key yields one error here and
        // the ad units are not looked at.
        if (string.IsNullOrEmpty(SdkKey))
        {
            Log.Error("Mediation configuration parameters is missing. No sdk key is provided");
            return false;
        }

        // The single & evaluates all three calls even after a false, so each missing unit gets its
        // own error. With an empty interstitial id and a dummy banner id, two errors are logged;
        // && would stop after the first.
        return Validate(InterstitialAdUnitId, "interstitial") & Validate(RewardedAdUnitId, "reward") & Validate(BannerAdUnitId, "banner");
    }

    private static bool Validate(string? unitId, string name)
    {
        if (unitId is not (null or "" or DummyId)) return true;
        Log.Error($"Mediation {name} ad unit id is missing. {name} will not work properly");
        return false;
    }
}
