namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Decides whether an item can be obtained, and takes what it costs.</summary>
public interface IItemBuyer
{
    bool CanBuy(IShopItem item);
    Task<bool> TryBuy(IShopItem item);
}

/// <summary>Pays the price of the item's group from the wallet.</summary>
public sealed class MoneyItemBuyer(IItemPriceProvider prices, IWallet wallet) : IItemBuyer
{
    public bool CanBuy(IShopItem item) => prices.TryGetPrice(item.Group, out var price) && wallet.CanSpend(price);

    public Task<bool> TryBuy(IShopItem item) => Task.FromResult(CanBuy(item) && wallet.TrySpend(prices.GetPrice(item.Group), "Shop"));
}

/// <summary>Takes nothing: its items are earned by progress, gifts and ads.</summary>
public sealed class DefaultItemBuyer : IItemBuyer
{
    public bool CanBuy(IShopItem item) => true;

    public Task<bool> TryBuy(IShopItem item) => Task.FromResult(true);
}
