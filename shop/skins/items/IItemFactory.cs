namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Turns a group's config into its items.</summary>
public interface IItemFactory
{
    List<IShopItem> GetItemsFor(ShopGroupConfig groupConfig);
}
