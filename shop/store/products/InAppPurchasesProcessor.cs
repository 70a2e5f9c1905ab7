/*
 * Serves two callers. The store reports payments to ProcessInAppPurchase, which finds the product,
 * lets it grant itself and answers whether the purchase may be confirmed. A shop front goes
 * through InitPreview, which holds one product, and then ConfirmPurchase or CancelPurchase, which
 * let it go. Confirming merely sends a request to the store; the grant belongs to the first path.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Finds the product that a purchase belongs to, and has it granted.</summary>
public sealed class InAppPurchasesProcessor(Lazy<IIapStore> store, IapItemsProvider items, ZorvatConfigs configs)
    : IPurchaseProcessor, IIapShopPurchaseProtocol
{
    private const string Prefix = "[IAP Processor] ";

    /// <summary>
    /// The product held between the two steps; null means that the place is free.
    /// </summary>
    private IInAppProduct? pendingBankProduct;

    public bool ProcessInAppPurchase(BillingProduct product, string storeId)
    {
        try
        {
            return Grant(product);
        }
        catch (Exception exception)
        {
            Log.Error($"{Prefix}!!! Got exception in post-processing purchase (non-critical part):\n <color=red>{exception}</color>");
            // An exception from the grant counts as not granted, so the answer is false and the
            // store is not told to confirm the purchase.
            return false;
        }
    }

    public Task<bool> InitPreview(IInAppProduct product, Action? onFinishedPreview)
    {
        // A second preview is refused, and the first product kept, until that one is confirmed or
        // cancelled.
        var canHold = pendingBankProduct is null && store.Value.IsInitialized;
        if (canHold) pendingBankProduct = product;
        return Task.FromResult(canHold);
    }

    public bool ConfirmPurchase()
    {
        // Copied before CancelPurchase empties the field, so the place is free again whatever the
        // store answers. With nothing held, the result is false and no request is made.
        var product = pendingBankProduct;
        CancelPurchase();
        return product is not null && store.Value.InitiatePurchaseRequest(product.Id);
    }

    public void CancelPurchase() => pendingBankProduct = null;

    public void RestoreOwnedItem(IInAppProduct product) =>
        Log.Error($"{Prefix}IMPOSIBRU : IShopPurchaseProtocol.RestoreOwnedItem you can't call this method.");

    private bool Grant(BillingProduct purchase)
    {
        var id = purchase.Id;
        // Compares with the ids that products have now, ignoring letter case, and takes the first
        // match in the order of the registry.
        var product = items.IapProducts.FirstOrDefault(product => product.Id.IsId(id));
        Log.Info($"{Prefix}ProcessInAppPurchase inAppProduct == null? - {product is null}, product.definition.id = {id}");
        if (product is not null)
        {
            product.SetBought(purchase.IsRestored);
            Log.Info($"{Prefix}Item = {id} bought.");
            return true;
        }

        // The no-ads product changes its id with the discount, so it may have been paid for under another.
        if (configs.NoAdsOfferConfigs.NoAdsProductsList.Exists(id.IsId))
        {
            // Relies on the registry having been built at least once, since its first build sets
            // NoAdsProduct.
            items.NoAdsProduct!.SetBought(purchase.IsRestored);
            Log.Info($"{Prefix}Item = {id} bought. is restored = {purchase.IsRestored}");
            return true;
        }

        Log.Info($"<color=red>{Prefix}Couldn't find bought item = {id}.</color>");
        return false;
    }
}
