namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Small helpers that the store front shares.</summary>
public static class StoreExtensions
{
    /// <summary>Ids in configs and saves are matched whatever their letter case.</summary>
    public static bool IsId(this string? id, string? other) => string.Equals(id, other, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the store's catalogue sells a product of this id.</summary>
    public static bool IsProduct(string id) =>
        Resources.Settings<ProductCatalog>(IAPManager.CatalogPath).Products.Any(product => product.Id.IsId(id));

    public static IEnumerable<T> NotNullOnly<T>(this IEnumerable<T?>? sequence) where T : class => sequence?.OfType<T>() ?? [];

    /// <summary>Calls back after real seconds, unless the routine is stopped first.</summary>
    public static Routine After(this IRoutineProvider routines, float seconds, Action callback)
    {
        return routines.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }

    /// <summary>The price as the store words it, or null when the store cannot tell.</summary>
    public static string? PriceTextOf(this IIapStore store, string iapProductId) =>
        store.GetProductInfo(iapProductId, out var info) ? info.MetaData!.LocalizedPriceString : null;

    /// <summary>Another amount worded as the store words this product's price, or null when the store cannot tell.</summary>
    public static string? PriceTextOf(this IIapStore store, string iapProductId, decimal amount) =>
        store.GetProductInfo(iapProductId, out var info) ? info.MetaData!.PriceTextOf(amount) : null;
}
