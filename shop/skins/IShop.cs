namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The registry of the shop's items. An item is open while it is non-consumable and not owned.</summary>
public interface IShop
{
    void RegisterItem(IShopItem item, IItemBuyer buyer);

    /// <summary>Warns when the id is not registered.</summary>
    T? GetItem<T>(string id) where T : class, IShopItem;

    T? GetBuyerFor<T>(string id) where T : class, IItemBuyer;
    bool CanBuy(IShopItem? item);
    Task<bool> TryBuyRandom(ShopGroup group);

    /// <summary>Buys a random bottle for a player who owns at most one.</summary>
    Task<bool> TryBuyBottleForTutorial();

    bool TryGetRandomToBuy(ShopGroup group, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IShopItem? item);
    IShopItem? TryGetLastUnlockedToBuy(ShopGroup group);
    IShopItem? TryGetLastBought(ShopGroup group);

    /// <summary>Whether an open item of the group can be paid for.</summary>
    bool HasAnyItemToBuy(ShopGroup group);

    /// <inheritdoc cref="HasAnyItemToBuy(ShopGroup)"/>
    bool IsEnoughMoneyToBuyItems(ShopGroup group);

    /// <inheritdoc cref="HasAnyNotOwnedItem"/>
    bool IsAnyAvailableToBuyItem(ShopGroup group);

    bool HasItemWithId(string id);
    Task<bool> TryBuy(string id);
    Task<bool> TryBuyLastUnlocked(ShopGroup group);

    /// <summary>Whether any open item that costs money can be paid for.</summary>
    bool HasAnyItemToBuy();

    /// <summary>Whether the group has an open item.</summary>
    bool HasAnyNotOwnedItem(ShopGroup group);

    bool OwnAnyItemExceptDefault();

    /// <summary>Gives an open item away, unlocked or not, and returns its id; empty when the group has none.</summary>
    string GiftShopItem(ShopGroup group);
}
