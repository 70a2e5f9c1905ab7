namespace Corvane.Platform;

/// <summary>Hears the outcomes of the billing service.</summary>
public interface IBillingListener
{
    void OnInitialized();

    void OnInitializeFailed(BillingFailureReason reason);

    void OnInitializeFailed(BillingFailureReason reason, string message);

    /// <summary>A purchase is paid; it stays pending, and comes again at each start, until it is confirmed.</summary>
    void ProcessPurchase(BillingProduct product);

    void OnPurchaseFailed(BillingProduct product, PurchaseFailureReason reason);
}
