/*
 * Builds a group's items in two steps: it constructs each from its id, then has the container fill
 * the injected properties. The list keeps the config's order.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Makes the game's item class of each group.</summary>
public sealed class ItemFactory(DiContainer container) : IItemFactory
{
    /// <summary>
    /// A new ShopGroup needs an entry here, or GetItemsFor throws KeyNotFoundException for it.
    /// </summary>
    private readonly Dictionary<ShopGroup, Func<string, IShopItem>> factoryMethods = new()
    {
        [ShopGroup.Ball] = id => new BallItem(id),
        [ShopGroup.Bottle] = id => new BottleItem(id),
        [ShopGroup.Background] = id => new BackgroundItem(id),
        [ShopGroup.Boosters] = id => new BoosterItem(id),
        [ShopGroup.BottleCap] = id => new BottleCapItem(id),
    };

    public List<IShopItem> GetItemsFor(ShopGroupConfig groupConfig)
    {
        List<IShopItem> items = [.. groupConfig.Items.Select(factoryMethods[groupConfig.Name])];
        // The constructors set no services, so IsBought or Select would fail on a null saver
        // before this step.
        items.ForEach(item => container.Inject(item));
        return items;
    }
}
