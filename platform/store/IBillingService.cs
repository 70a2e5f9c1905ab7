namespace Corvane.Platform;

/// <summary>The app store's billing service; every request gets its outcome on a later frame.</summary>
public interface IBillingService
{
    /// <summary>The store service went away while it was starting.</summary>
    event Action? Disconnected;

    BillingDialogMode DialogMode { get; set; }

    /// <summary>The products of the last successful start.</summary>
    IReadOnlyList<BillingProduct> Products { get; }

    /// <summary>Starts the service; after a success, unconfirmed purchases are delivered to the listener again.</summary>
    void Initialize(IBillingListener listener, IReadOnlyList<ProductDefinition> products);

    BillingProduct? FindProduct(string id);

    void InitiatePurchase(string productId, string payload);

    /// <summary>Tells the store that the goods are granted, which ends the deliveries of that purchase.</summary>
    void ConfirmPendingPurchase(BillingProduct product);

    /// <summary>Reads products again and redelivers those just refused as duplicates; the result is the failure, or null.</summary>
    Task<BillingFailureReason?> FetchProductsAsync(IReadOnlyCollection<ProductDefinition> products);
}
