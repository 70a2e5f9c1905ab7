namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The purchases save has been read.</summary>
public sealed record IapSaverInitialized;

/// <summary>An attempt to start the store has its outcome.</summary>
public sealed record IapStoreInitComplete(bool IsSuccessful);

/// <summary>The bundle offers are resumed or queued.</summary>
public sealed record IapBundlesInitialized;

/// <summary>A product was paid for.</summary>
public sealed record InAppTransactionSuccessful(IInAppProduct InAppProduct);

/// <summary>A product was not paid for.</summary>
public sealed record InAppTransactionFailed(IInAppProduct InAppProduct);

/// <summary>Asks for a purchase, with a callback.</summary>
public sealed record TryToBuyInAppItem(IInAppProduct InAppProduct, Action Action);

/// <summary>Asks for a purchase without a window of the game.</summary>
public sealed record TryToBuyInAppItemSilently(IInAppProduct InAppProduct);
