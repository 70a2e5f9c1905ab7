/*
 * Runs a random purchase in the open group. TryBuy raises the UiBlocker flag, awaits BuyRandomItem
 * if the coins suffice, refreshes the look and lowers the flag. A successful purchase fires
 * OpenClaimWindow; too few coins with something still to buy fires NotEnoughCoins.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Buys a random item of the open tab. It stays tappable when it looks unavailable, to offer more coins.</summary>
public abstract class BuyButton : Component
{
    [Inject] protected SignalBus SignalBus { get; set; } = null!;
    [Inject] private IShop Shop { get; set; } = null!;
    [Inject] private IShopGroupProvider GroupProvider { get; set; } = null!;
    [Inject] private UiBlocker UiBlocker { get; set; } = null!;

    public required Button Button { get; init; }
    public required Sprite ActiveButtonSprite { get; init; }
    public required Sprite InactiveButtonSprite { get; init; }
    public IReadOnlyList<AdditionalIcons> AdditionalIcons { get; init; } = [];

    protected ShopGroup ShopGroup => GroupProvider.Group;

    public async void TryBuy()
    {
        // Set before the await, so that tabs and swipes ignore the player until the purchase has
        // ended.
        UiBlocker.IsBlocked = true;
        if (Shop.IsEnoughMoneyToBuyItems(ShopGroup)) await BuyRandomItem();
        else if (Shop.IsAnyAvailableToBuyItem(ShopGroup)) SignalBus.Fire<NotEnoughCoins>();
        // The purchase may have taken the last item, which turns the look inactive.
        UpdateState(true);
        UiBlocker.IsBlocked = false;
    }

    public async Task BuyRandomItem()
    {
        if (Shop.TryGetRandomToBuy(ShopGroup, out var item) && await Shop.TryBuy(item.Id))
            SignalBus.Fire(new OpenClaimWindow(item.Id, item.Group));
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    protected override void OnWake() => Button.Clicked += TryBuy;

    protected virtual void UpdateState(bool isAvailable)
    {
        // True is only a request: a group with nothing left to buy still gets the inactive look.
        isAvailable &= Shop.HasAnyItemToBuy(ShopGroup);
        Button.Get<Image>().Sprite = isAvailable ? ActiveButtonSprite : InactiveButtonSprite;
        foreach (var icon in AdditionalIcons) icon.Show(isAvailable);
    }
}
