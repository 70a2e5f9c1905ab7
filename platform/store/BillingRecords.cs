namespace Corvane.Platform;

/// <summary>The products on sale.</summary>
public sealed record ProductCatalog(IReadOnlyList<ProductDefinition> Products);

/// <summary>One product on sale: its price in US dollars, and the text key of its name on the store's sheet.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, decimal Price, string TitleKey);

/// <summary>Whether a product can be bought again.</summary>
public enum ProductType { Consumable, NonConsumable }

/// <summary>What the store shows about a product.</summary>
public sealed record ProductMetadata(decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode)
{
    /// <summary>Another amount in the form of this price, as a former price that stands beside it.</summary>
    public string PriceTextOf(decimal amount) => PriceForm.Like(LocalizedPriceString, LocalizedPrice, amount);
}

/// <summary>A product as the store knows it at one moment, with its purchase when it is pending or owned.</summary>
public sealed record BillingProduct(ProductDefinition Definition, ProductMetadata Metadata)
{
    public string Id => Definition.Id;

    public string? TransactionId { get; init; }

    public string? Receipt { get; init; }

    /// <summary>Paid for, and not yet confirmed by the game.</summary>
    public bool IsPending { get; init; }

    /// <summary>True when the game has had the goods before; a pending purchase is new however late it arrives.</summary>
    public bool IsRestored => IsPurchased && !IsPending;

    public bool IsPurchased => Receipt is not null;
}

/// <summary>Why the billing service did not start or could not read products.</summary>
public enum BillingFailureReason { ServiceUnavailable, NoProducts, NoNetwork }

/// <summary>Why a purchase was not made.</summary>
public enum PurchaseFailureReason { UserCancelled, DuplicateTransaction, UnknownProduct, Declined, StoreBusy, StoreUnavailable }

/// <summary>Whether the store asks the player before it completes a purchase.</summary>
public enum BillingDialogMode { StandardUser, Silent }
