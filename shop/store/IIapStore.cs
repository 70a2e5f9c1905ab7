namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The game's one door to the billing service.</summary>
public interface IIapStore
{
    /// <summary>Raised with the outcome of every attempt to start.</summary>
    event Action<bool>? InitializeComplete;

    /// <summary>Raised when a purchase has run its course, whatever came of it; some outcomes have no signal.</summary>
    event Action? PurchaseSettled;

    IAPManager.InitState InitializationState { get; }
    bool IsInitialized { get; }
    bool NotLoggedIn { get; }

    /// <summary>Whether the refresh of the products that follows the start has succeeded.</summary>
    bool FetchCompleted { get; }

    /// <summary>The products that came back from that refresh with a transaction.</summary>
    IReadOnlyList<BillingProduct> PendingProducts { get; }

    void Init();
    void SetFakeStoreUiMode(BillingDialogMode mode);

    /// <summary>False when the store has not started; otherwise the outcome comes later.</summary>
    bool InitiatePurchaseRequest(string iapProductId, string? payload = null);

    bool GetProductInfo(string iapProductId, out ProductInfo info);
    bool IsProductOwned(string iapProductId);

    /// <summary>Whether the product is paid for and still to be confirmed.</summary>
    bool IsPurchasePending(string iapProductId);

    void RestorePurchases();
}

/// <summary>What the store says about a product; nothing when it does not know it.</summary>
public readonly record struct ProductInfo(ProductMetadata? MetaData);
