namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Tells what an item costs; all the items of a group cost the same.</summary>
public interface IItemPriceProvider
{
    bool TryGetPrice(ShopGroup group, out Money price);

    /// <summary>Zero of no currency for a group without a price.</summary>
    Money GetPrice(ShopGroup group);

    bool HasPrice(ShopGroup group) => TryGetPrice(group, out _);
}
