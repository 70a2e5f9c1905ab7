/*
 * Builds products through the container, which supplies their constructor services; data such as a
 * bundle's config must be passed to Init by the caller afterwards.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Makes products, with their services injected.</summary>
public interface IIapItemsFactory
{
    IInAppProduct CreateNoAdsProduct();

    T Create<T>() where T : class, IInAppProduct;
}

/// <inheritdoc/>
public sealed class IapItemsFactory(DiContainer container) : IIapItemsFactory
{
    public IInAppProduct CreateNoAdsProduct() => Create<NoAdsIapProduct>();

    public T Create<T>() where T : class, IInAppProduct => container.Create<T>();
}
