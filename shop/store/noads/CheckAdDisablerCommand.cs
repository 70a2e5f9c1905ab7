/*
 * Asks the store for a receipt of each listed no-ads product until one is found, then removes ads
 * or resets the switch. If the store has not started, it asks for a connection check and leaves
 * the switch as it was. In all three cases it ends by reporting the resulting state in NoAdsCheck.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Brings the remove-ads switch in line with the receipts of a store that has started.</summary>
public sealed class CheckAdDisablerCommand(
    IAdDisabler adDisabler, IIapStore store, ZorvatConfigs configs, SignalBus signalBus) : LockableCommand
{
    public override void Execute()
    {
        var countNoAdsReceipts = 0;
        if (!store.IsInitialized)
        {
            signalBus.Fire<CheckConnection>();
        }
        else if (configs.NoAdsOfferConfigs.NoAdsProductsList.Exists(HasReceipt))
        {
            // Exists stops at the first receipt, so the reported count is 0 or 1, even if two
            // listed products are owned.
            countNoAdsReceipts++;
            adDisabler.RemoveAds();
            Log.Info("[IAP] Removing ads. No Ads Product has receipt.");
        }
        else
        {
            adDisabler.Reset();
            Log.Info("[IAP] Ads shouldn't be removed. No Ads Product has no receipt.");
        }

        signalBus.Fire(new NoAdsCheck(adDisabler.ShouldDisableAds, countNoAdsReceipts, store.InitializationState.ToString()));
    }

    private bool HasReceipt(string id)
    {
        var isOwned = store.IsProductOwned(id);
        Log.Info($"[IAP] Product id = {id} {(isOwned ? "has receipt." : "wasn't purchased.")}");
        return isOwned;
    }
}
