namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Grants what the store reports as paid.</summary>
public interface IPurchaseProcessor
{
    /// <summary>True when the purchase was granted and may be confirmed.</summary>
    bool ProcessInAppPurchase(BillingProduct product, string storeId);
}

/// <summary>A purchase in two steps, for a shop front that previews a product first.</summary>
public interface IIapShopPurchaseProtocol
{
    Task<bool> InitPreview(IInAppProduct product, Action? onFinishedPreview);
    bool ConfirmPurchase();
    void CancelPurchase();
    void RestoreOwnedItem(IInAppProduct product);
}
