/*
 * Fills the shop, which knows no items before Execute runs; bottles and caps get the buyer that
 * charges nothing, all other groups the wallet's.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Registers every configured item with its buyer.</summary>
public sealed class PrepareShopCommand(
    ShopsConfigs configs, IItemFactory factory, MoneyItemBuyer moneyBuyer, DefaultItemBuyer freeBuyer, IShop shop) : LockableCommand
{
    public override void Execute()
    {
        foreach (var item in configs.ShopConfig.Groups.SelectMany(factory.GetItemsFor))
            shop.RegisterItem(item, item.Group is ShopGroup.Bottle or ShopGroup.BottleCap ? freeBuyer : moneyBuyer);
    }
}
