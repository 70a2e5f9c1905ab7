/*
 * Holds three remote configs, for products, bundle offers and the ladder, and looks up their
 * entries by id. The lookups ignore letter case, return the first match and give null when there
 * is none, so callers must handle a missing entry. Check collects the product ids that a config
 * value mentions and has them compared with the store's catalogue.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The remote configs of the store front.</summary>
[AutoConfigurable]
public sealed class IapConfigs : IChecksFilledValues
{
    [ConfigJsonProperty("iap_products")] public IapProductsConfig IapProductsConfig { get; set; } = new();
    [ConfigJsonProperty("product_bundles_offers")] public IapBundlesOffersConfig IapBundlesOffersConfig { get; set; } = new();
    [ConfigJsonProperty("proposals_ladders")] public ProposalsLaddersConfig ProposalsLaddersConfig { get; set; } = new();

    public ProposalsLadderConfig MasterLadder => ProposalsLaddersConfig.MasterProposalLadderConfig;

    public IapBundleConfig? GetIapBundle(string bundleId) => IapProductsConfig.IapProductBundles.Find(bundle => bundle.Id.IsId(bundleId));

    public IapPackConfig? GetIapPack(string packId) => IapProductsConfig.IapPacks.Find(pack => pack.Id.IsId(packId));

    public IapProductConfig? GetIapProduct(string productId) => IapProductsConfig.IapProducts.Find(product => product.Id.IsId(productId));

    /// <summary>
    /// An offer has no id of its own and is found by the bundle it sells; a bundle may exist
    /// without one, and the result is then null.
    /// </summary>
    public IapBundleOfferConfig? GetIapBundleOffer(string bundleId) =>
        IapBundlesOffersConfig.BundleOfferConfigs.Find(offer => offer.BundleId.IsId(bundleId));

    /// <summary>What is sold or offered is a product of the store's catalogue.</summary>
    public void Check(string property, object value)
    {
        // The runtime type of the value picks the ids, not the property name; a value of another
        // type yields an empty list and so nothing to check.
        IEnumerable<string?> products = value switch
        {
            IapProductsConfig goods => [.. goods.IapProductBundles.Select(bundle => bundle.Id), .. goods.IapPacks.Select(pack => pack.Id),
                .. goods.IapProducts.Select(product => product.Id)],
            IapBundlesOffersConfig offers => offers.BundleOfferConfigs.Select(offer => offer.BundleId),
            ProposalsLaddersConfig ladders => ladders.MasterProposalLadderConfig.Proposals.Select(step => step.IapProductId),
            _ => [],
        };
        // OfType drops null ids, so a ladder step without a product, whose IapProductId is null,
        // is not reported as unknown.
        ConfigCheck.AllKnown(products.OfType<string>(), StoreExtensions.IsProduct, "a product");
    }
}
