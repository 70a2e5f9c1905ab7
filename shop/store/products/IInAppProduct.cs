namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Something that the store sells, and that knows how to grant itself.</summary>
public interface IInAppProduct
{
    string Id { get; }

    void SetBought(bool isProductRestored);
}

/// <summary>A product that is bought once and for all.</summary>
public interface INonConsumableIapProduct : IInAppProduct;

/// <summary>A product that can be bought again.</summary>
public interface IConsumableIapProduct : IInAppProduct;
