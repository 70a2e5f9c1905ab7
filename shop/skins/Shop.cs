/*
 * Keeps the registered items and, by id, the buyer that decides how each is paid for. Purchases by
 * group first choose an item and then go through TryBuy, which lets the buyer take payment before
 * Give hands the item over and announces it. GiftShopItem calls Give directly and so skips the
 * buyer. Items must be registered first, since the queries see only what RegisterItem has stored.
 */
using System.Diagnostics.CodeAnalysis;

namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <inheritdoc cref="IShop"/>
public sealed class Shop(DiContainer container, SignalBus signalBus, ShopsConfigs configs) : IShop
{
    /// <summary>
    /// Registration order matters: the "last" queries return the matching item that was registered
    /// latest.
    /// </summary>
    private readonly List<IShopItem> items = [];
    private readonly Dictionary<string, IItemBuyer> buyers = [];

    public void RegisterItem(IShopItem item, IItemBuyer buyer)
    {
        container.Inject(item);
        items.Add(item);
        buyers[item.Id] = buyer;
    }

    public T? GetItem<T>(string id) where T : class, IShopItem
    {
        var found = items.Find(item => item.Id == id);
        if (found is null) Log.Warning($"Try get unregistered item with id: {id}");
        // An item of another type also gives null, but without the warning.
        return found as T;
    }

    public T? GetBuyerFor<T>(string id) where T : class, IItemBuyer => buyers.GetValueOrDefault(id) as T;

    /// <summary>
    /// Consumable items pass the ownership test, so they can be bought repeatedly. The item must be
    /// registered, or the lookup of its buyer throws.
    /// </summary>
    public bool CanBuy(IShopItem? item) => item is not (null or INonConsumableShopItem { IsBought: true }) && buyers[item.Id].CanBuy(item);

    public async Task<bool> TryBuyRandom(ShopGroup group) => TryGetRandomToBuy(group, out var item) && await TryBuy(item.Id);

    /// <summary>
    /// Owning one bottle still qualifies; owning two does not.
    /// </summary>
    public async Task<bool> TryBuyBottleForTutorial() =>
        ItemsOf(ShopGroup.Bottle).Count(item => item.IsBought) <= 1 && await TryBuyRandom(ShopGroup.Bottle);

    public bool TryGetRandomToBuy(ShopGroup group, [NotNullWhen(true)] out IShopItem? item)
    {
        // Ignores both price and unlock state, so a purchase of the picked item can still fail in
        // TryBuy.
        item = OpenItemsOf(group) is [_, ..] open ? Chance.Pick(open) : null;
        return item is not null;
    }

    public IShopItem? TryGetLastUnlockedToBuy(ShopGroup group) => ItemsOf(group).LastOrDefault(item => item.IsUnlocked && !item.IsBought);

    public IShopItem? TryGetLastBought(ShopGroup group) => ItemsOf(group).LastOrDefault(item => item.IsUnlocked && item.IsBought);

    public bool HasAnyItemToBuy(ShopGroup group) => OpenItemsOf(group).Exists(CanBuy);

    public bool IsEnoughMoneyToBuyItems(ShopGroup group) => HasAnyItemToBuy(group);

    public bool IsAnyAvailableToBuyItem(ShopGroup group) => HasAnyNotOwnedItem(group);

    public bool HasItemWithId(string id) => buyers.ContainsKey(id);

    public async Task<bool> TryBuy(string id)
    {
        var item = GetItem<IShopItem>(id);
        if (item is null or INonConsumableShopItem { IsBought: true })
        {
            Log.Warning($"[Tirrel Shop]Item is {(item is null ? "null" : "already bought")}: {id}");
            return false;
        }

        var isPaid = await buyers[id].TryBuy(item);
        // Giving comes after a successful payment only; a refusal leaves the item alone and is
        // signalled instead.
        if (isPaid) Give(item);
        else signalBus.Fire(new ShopItemFailedToBuy(id));
        return isPaid;
    }

    public async Task<bool> TryBuyLastUnlocked(ShopGroup group) => TryGetLastUnlockedToBuy(group) is { } item && await TryBuy(item.Id);

    /// <summary>
    /// Items with the free buyer are left out, since they would otherwise make the answer true
    /// whenever one is open.
    /// </summary>
    public bool HasAnyItemToBuy() => items.Exists(item => buyers[item.Id] is MoneyItemBuyer buyer && buyer.CanBuy(item) && IsOpen(item));

    public bool HasAnyNotOwnedItem(ShopGroup group) => ItemsOf(group).Any(IsOpen);

    public bool OwnAnyItemExceptDefault()
    {
        var others = items.FindAll(item => !item.Id.Contains("default", StringComparison.OrdinalIgnoreCase));
        Log.Info($"[Shop] {IdsOf(others)}");
        Log.Info($"[Shop] {string.Join(", ", others.Select(item => item.IsUnlocked))}");
        // Being unlocked is enough here, even for an item that was not bought.
        return others.Exists(item => item is INonConsumableShopItem { IsBought: true } || item.IsUnlocked);
    }

    public string GiftShopItem(ShopGroup group)
    {
        var open = OpenItemsOf(group);
        Log.Info($"[Shop] Available items of {group}: {IdsOf(open)}");
        // Both ways of choosing a gift below need at least one item.
        if (open.Count == 0) return "";

        var configOrder = configs.ShopConfig.Find(group)?.Items ?? [];
        // With a config order of a, b, c and only c and b open, b comes first. An id missing from
        // the config gets -1 and precedes them.
        var ordered = open.OrderBy(item => Array.IndexOf(configOrder, item.Id)).ToList();
        var gift = configs.ShopConfig.RandomizeGiftDrops ? Chance.Pick(open) : ordered[0];
        Log.Info($"[Shop] Items configs order = {string.Join(", ", configOrder)}. Available items order = {IdsOf(ordered)}");
        Give(gift);
        Log.Info($"[Shop] Gifted item from {group}: {gift.Id}");
        return gift.Id;
    }

    private static bool IsOpen(IShopItem item) => item is INonConsumableShopItem { IsBought: false };

    private static string IdsOf(IEnumerable<IShopItem> items) => string.Join(", ", items.Select(item => item.Id));

    private IEnumerable<IShopItem> ItemsOf(ShopGroup group) => items.Where(item => item.Group == group);

    private List<IShopItem> OpenItemsOf(ShopGroup group) => [.. ItemsOf(group).Where(IsOpen)];

    private void Give(IShopItem item)
    {
        item.GiveToPlayer();
        signalBus.Fire(new ShopItemBought(item.Id, item.Group));
    }
}
