/*
 * Forwards ad, purchase and offer signals to analytics. Watched ads and ad revenue go to
 * Attribution as well as through Send, while requests, purchases and offers go through Send alone.
 * Ad revenue arrives by a C# event of IAdEventTracker and the rest by signals. Where an event has
 * a level, it comes from PlayFacts at that moment, except for the additional coins offer, which
 * brings its own.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports ads and their revenue, purchases and offers.</summary>
public sealed class MonetizationEventsRouter(PlayFacts facts, IAdEventTracker advertiser) : AnalyticEventsRouter
{
    /// <summary>
    /// Evaluated anew for each event, so it names the level that is loaded at that time.
    /// </summary>
    private (string, object?) Level => ("level", facts.LoadedLevel);

    protected override void Subscribe()
    {
        // These two count as belonging to the level before the loaded one.
        On<InterstitialAdWatched>(ad => SendWatched("ShowAdInt", "inter_watched", "interstitial",
            ("placement", ad.Placement), ("level", facts.LoadedLevel - 1), ("mode", facts.Mode), ("result", ad.Result)));
        On<AppOpenAdWatched>(ad => SendWatched("ShowAdAppOpen", "app_open_watched", "app_open",
            ("placement", ad.Placement), ("level", facts.LoadedLevel - 1), ("mode", facts.Mode), ("result", ad.Result)));
        // A rewarded ad counts for the loaded level itself: with level 8 loaded it reports 8,
        // where the two above report 7.
        On<RewardedAdWatched>(ad => SendWatched("ShowAdRewarded", "reward_watched", "rewarded",
            ("placement", ad.Placement), Level, ("mode", facts.GetMode()), ("result", ad.Result)));
        On<InterstitialAdOnCooldown>(ad => Send("InterstitialOnCooldown", ("placement", ad.Placement), Level, ("mode", facts.CoarseMode)));
        On<BannerRequested>(ad => SendRequested("ShowBanner", ad.Placement, ad.IsAdAvailable));
        On<MRecRequested>(ad => SendRequested("ShowMRec", ad.Placement, ad.IsAdAvailable));
        // The tracker raises an ordinary event, so adding and removing the handler both have to be
        // spelled out.
        On<AdRevenueInfo>(paid => advertiser.RevenueReceived += paid, paid => advertiser.RevenueReceived -= paid, SendRevenue);

        On<ProductPurchased>(product => Send("ProductPurchased",
            [("productId", product.ProductId), ("isStoreProductRestored", product.IsProductRestored), .. facts.Whereabouts]));
        On<ProductPurchaseFailed>(product => Send("ProductPurchaseFailed",
            [("productId", product.ProductId), ("purchaseFailureReason", product.PurchaseFailureReason), .. facts.Whereabouts]));
        On<RemoveAdsButtonPressed>(() => Send("RemoveAdsButtonPressed", Level));
        On<NoAdsOfferOpened>(() => Send("RemoveAdsOfferShown", Level));
        On<NoAdsOfferClosed>(offer => Send("RemoveAdsOfferClosed", ("isOfferUsed", offer.IsOfferUsed), Level));
        On<NoAdsCheck>(check => Send("NoAdsCheck",
        [
            ("isAdsDisabled", check.IsAdsDisabled), ("countNoAdsReceipts", check.CountNoAdsReceipts),
            ("iapManagerInitState", check.IapManagerInitState), .. facts.Whereabouts,
        ]));
        // Mode and level are those the signal carries, which need not match PlayFacts when it
        // arrives.
        On<AdditionalCoinsOfferAccepted>(offer => Send("AdditionalCoinsOfferAccepted",
            ("mode", offer.Mode), ("level", offer.Level), ("offerType", offer.OfferType), ("offerValue", offer.OfferValue),
            ("overallPlayerReward", offer.OverallPlayerReward), ("playerCoins", offer.PlayerCoins)));
        On<ShowBundleOffer>(offer => Send("ShowBundleOffer", ("productId", offer.IapBundleProduct), Level));
        On<BundleOfferStarted>(offer => Send("BundleOfferStarted", ("productId", offer.IapBundleProduct), Level));
        On<BundleOfferEnded>(offer => Send("BundleOfferEnded", ("productId", offer.IapBundleProduct), Level));
    }

    /// <summary>
    /// One watched ad becomes three events: one through Send, one attribution event for its format,
    /// and the ad_watched event that all formats share. The shared one adds the ad type, since its
    /// name does not tell the format.
    /// </summary>
    private void SendWatched(string backendEvent, string attributionEvent, string adType, params Parameters ad)
    {
        Send(backendEvent, ad);
        SendTo(Attribution, attributionEvent, ad);
        SendTo(Attribution, "ad_watched", [.. ad, ("attr_adrev_ad_type", adType)]);
    }

    /// <summary>
    /// Sent whether or not an ad was available; isAdAvailable tells the two cases apart.
    /// </summary>
    private void SendRequested(string eventName, string placement, bool isAdAvailable) =>
        Send(eventName, ("placement", placement), Level, ("mode", facts.GetMode()), ("isAdAvailable", isAdAvailable));

    private void SendRevenue(AdRevenueInfo ad)
    {
        // Checked before any of the three events goes out, so a value of -0.01 leaves only a
        // warning, while 0 is still reported.
        if (ad.Value < 0)
        {
            Log.Warning("BusinessEventsRouter: filtered AdRevenueInfo with negative value.");
            return;
        }
        // The keys do not follow the property names: ad_source is Source, while ad_provider is
        // Network. Value is passed on unconverted, with the currency fixed to USD.
        Parameters revenue =
        [
            ("ad_platform", "Mediation"), ("ad_source", ad.Source), ("ad_unit_name", ad.AdUnitId), ("ad_format", ad.AdFormat),
            ("value", ad.Value), ("currency", "USD"), ("location", ad.Country), ("ad_provider", ad.Network),
            ("creative_name", ad.CreativeId), ("placement", ad.Placement), ("network_placement", ad.AdNetworkPlacement),
        ];
        Send("ad_impression", revenue);
        SendTo(Attribution, "attr_ad_revenue", revenue);
        SendTo(Attribution, "custom_ad_revenue", revenue);
    }
}
