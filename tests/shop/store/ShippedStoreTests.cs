/*
 * Reads the shipped product catalogue and the shop configs and checks them against each other, so
 * that a product added or repriced in one place alone fails here. It looks at data and plays no
 * purchase.
 */
using Newtonsoft.Json;

namespace Zorvat.Tests.StoreFront;

public sealed class ShippedStoreTests
{
    [Fact]
    public void The_catalogue_and_the_configs_agree()
    {
        using var run = new TestRuntime();
        var catalog = Resources.Settings<ProductCatalog>("Settings/IAPs/ProductCatalog").Products;
        var looks = Resources.Settings<IapBundleProductsSettings>("Settings/IAPs/IapBundleProductsSettings");
        var bundles = Read<IapProductsConfig>("iap_products").IapProductBundles;
        var offers = Read<IapBundlesOffersConfig>("product_bundles_offers").BundleOfferConfigs;
        var steps = Read<ProposalsLaddersConfig>("proposals_ladders").MasterProposalLadderConfig.Proposals;
        var noAdsIds = Read<NoAdsOfferConfigs>("no_ads_offer").NoAdsProductsList;

        // A ladder step may have no product to buy, and a product may be sold in several places;
        // hence the nulls are dropped and the ids made distinct.
        var sold = noAdsIds.Concat(bundles.Select(bundle => bundle.Id)).Concat(steps.Select(step => step.IapProductId).NotNullOnly());
        Assert.Equal(catalog.Select(product => product.Id).Order(), sold.Distinct().Order());
        Assert.All(catalog, product =>
        {
            // Ads come back at the next start unless the store keeps a receipt that the list names.
            Assert.Equal(noAdsIds.Contains(product.Id), product.Id.Contains("no_ads"));
            Assert.Equal(noAdsIds.Contains(product.Id), product.Type == ProductType.NonConsumable);
        });
        Assert.All(bundles, bundle =>
        {
            Assert.Equal(noAdsIds.Contains(bundle.Id), bundle.ShopProductsList.Exists(good => good.ProductId == "no_ads"));
            Assert.Contains(offers, offer => offer.BundleId == bundle.Id && offer.BundleOfferDurationHours > 0);
            Assert.NotNull(looks.GetSettings(bundle.Id));
            var price = (float)catalog.Single(product => product.Id == bundle.Id).Price;
            // DiscountPrice is the higher price that the saving is measured from: 4.99 against
            // 9.99 gives 50.05, which a stated 50 matches within the half point allowed.
            Assert.Equal(bundle.DiscountPercent, 100 - price / bundle.DiscountPrice * 100, 0.5);
        });
    }

    /// <summary>
    /// The patch is empty, so the config is read with nothing overridden.
    /// </summary>
    private static T Read<T>(string key) => JsonConvert.DeserializeObject<T>(TestData.Patch(key, "{}").Text, ResourceJson.Settings)!;
}
