namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Starts the online services and then the store, without waiting for the store's outcome.</summary>
public sealed class InitializeInAppStoreCommand(IOnlineServices onlineServices, IIapStore iapStore) : Command
{
    public override async Task Execute()
    {
        Log.Info("[IAP] Try initialize IAP.");
        try
        {
            await onlineServices.InitializeAsync("production");
        }
        catch (Exception exception)
        {
            Log.Warning($"[IAP] {exception.Message}");
        }

        iapStore.Init();
    }
}
