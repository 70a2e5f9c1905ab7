namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Tells what an item costs; all the items of a group cost the same.</summary>
public interface IItemPriceProvider
{
    bool TryGetPrice(ShopGroup group, out Money price);

    /// <summary>Zero of no currency for a group without a price.</summary>
    Money GetPrice(ShopGroup group);

    bool HasPrice(ShopGroup group) => TryGetPrice(group, out _);
}

/// <summary>Reads the prices from the shop's config.</summary>
public sealed class ItemPriceProvider(ShopsConfigs configs, MoneyFactory moneyFactory) : IItemPriceProvider
{
    public bool TryGetPrice(ShopGroup group, out Money price)
    {
        price = GetPrice(group);
        return price != default;
    }

    public Money GetPrice(ShopGroup group) =>
        configs.ShopConfig.Find(group)?.GroupPriceConfig is { } price ? moneyFactory.Create(price.Currency, price.Price) : default;
}
