namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Knows under which id, and at what price, the removal of ads is on sale now.</summary>
public sealed class NoAdsPricing(
    ZorvatConfigs configs, IapConfigs iapConfigs, InterstitialConfig adsConfig, GameParametersSaver gameParameters, IIapStore store,
    L10n l10n)
{
    public string DefaultId => adsConfig.General.NoAdsIapProductId ?? "";

    public string CurrentId => IsNoAdsDiscountActive ? Offer.ActiveNoAdsDiscountId : DefaultId;

    public bool IsNoAdsDiscountActive =>
        iapConfigs.IapBundlesOffersConfig.BundleOfferConfigs.Find(offer => offer.BundleId == Offer.ActiveNoAdsDiscountId) is { } discount
        && IsDiscounted(gameParameters.Save.NoAdsOfferCount, Offer.NoAdsShowCountBeforeDiscount, discount.BundleOfferShowCountDuration);

    /// <summary>The label of a buy button: the price, or a plain "buy" while the store cannot tell it.</summary>
    public string CurrentPriceText => store.PriceTextOf(CurrentId) ?? l10n.Localize("offer_buy");

    /// <summary>What the discount saves, as in "-60%"; null when the store cannot tell.</summary>
    public string? DiscountText =>
        store.GetProductInfo(CurrentId, out var current) && store.GetProductInfo(DefaultId, out var normal)
        && normal.MetaData!.LocalizedPrice is > 0 and var price
            ? $"-{Math.Round((price - current.MetaData!.LocalizedPrice) / price * 100):#0}%"
            : null;

    private NoAdsOfferConfigs Offer => configs.NoAdsOfferConfigs;

    /// <summary>Showings, counted from 1, run in cycles: first those at the normal price, then the discounted ones.</summary>
    public static bool IsDiscounted(int showing, int normalShowings, int discountedShowings)
    {
        if (showing <= normalShowings) return false;

        var cycle = normalShowings + discountedShowings;
        var place = cycle == 0 ? showing : showing % cycle;
        return place == 0 || cycle - place < discountedShowings;
    }
}
