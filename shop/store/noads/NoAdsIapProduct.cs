/*
 * Grants the removal of ads by flipping the switch first and announcing the purchase second, under
 * an id that follows the discount.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The removal of ads.</summary>
public sealed class NoAdsIapProduct(NoAdsPricing pricing, IAdDisabler adDisabler, SignalBus signalBus) : INonConsumableIapProduct
{
    public string Id => pricing.CurrentId;

    public void SetBought(bool isProductRestored)
    {
        adDisabler.RemoveAds();
        signalBus.Fire(new ProductPurchased(Id, isProductRestored));
    }
}
