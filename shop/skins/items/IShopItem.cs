namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Something that the shop offers.</summary>
public interface IShopItem
{
    string Id { get; }
    ShopGroup Group { get; }
    string Name { get; }
    bool IsUnlocked { get; }
    bool IsBought { get; }

    /// <summary>Records the item as owned.</summary>
    void GiveToPlayer();

    /// <summary>Makes the item the current one of its group.</summary>
    void Select();
}

/// <summary>An item that stays owned once it is obtained.</summary>
public interface INonConsumableShopItem : IShopItem
{
    bool IsSelected { get; }
}

/// <summary>An item that can be bought again and again.</summary>
public interface IConsumableShopItem : IShopItem;
