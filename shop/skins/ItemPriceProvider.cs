/*
 * Looks a group up in the config and builds its price; a missing group or price config gives the
 * default Money, which TryGetPrice reports as no price.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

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
