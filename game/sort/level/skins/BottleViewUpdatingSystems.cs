/*
 * Keeps the bottles on screen in step with the shop skin of one group. A purchase in that group
 * selects the item and fires ShopItemSelected, and the handler of that same signal redraws the
 * live bottles, so buying and choosing share one path. A claimed gift only asks the shop to buy.
 * Subclasses supply the group, the gift and the redraw of a single bottle.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Dresses the bottles of the live level when a skin of one shop group is bought, chosen or given.</summary>
public abstract class BottleViewUpdatingSystem : IInitializable
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ILevelViewProvider<BlockSortLevel> View { get; set; } = null!;
    [Inject] private IShop Shop { get; set; } = null!;
    [Inject] private IShopItemSaver Items { get; set; } = null!;

    protected abstract ShopGroup TrackedShopGroup { get; }
    /// <summary>
    /// Null equals no gift value, so a subclass that leaves this alone never starts a purchase from
    /// a gift.
    /// </summary>
    protected virtual GiftType? TrackedGiftType => null;

    public void Initialize()
    {
        SignalBus.Subscribe<ShopItemBought>(bought =>
        {
            if (bought.ShopGroup != TrackedShopGroup) return;
            // The item is selected before the signal goes out, so the redraw runs after the choice
            // has been made.
            Items.Select(bought.Id);
            SignalBus.Fire(new ShopItemSelected(bought.Id, bought.ShopGroup));
        });
        SignalBus.Subscribe<ShopItemSelected>(selected =>
        {
            if (selected.ShopGroup == TrackedShopGroup) View.LiveBottles().ForEach(UpdateView);
        });
        SignalBus.Subscribe<ClaimGift>(claim =>
        {
            if (claim.Gift == TrackedGiftType) Shop.TryBuyLastUnlocked(TrackedShopGroup).Forget();
        });
    }

    protected abstract void UpdateView(Bottle bottle);
}

/// <summary>Follows the bottle skin, on which the fit of the cap depends too.</summary>
public sealed class BottleFrameUpdatingSystem : BottleViewUpdatingSystem, IBottleFrameUpdatingSystem
{
    protected override ShopGroup TrackedShopGroup => ShopGroup.Bottle;
    protected override GiftType? TrackedGiftType => GiftType.ShopBottle;

    protected override void UpdateView(Bottle bottle)
    {
        bottle.BottleFrame.UpdateFrame(bottle.MaxStackSize);
        bottle.BottleCap.UpdateView();
    }
}

/// <summary>Follows the cap skin.</summary>
public sealed class BottleCapUpdatingSystem : BottleViewUpdatingSystem, IBottleCapUpdatingSystem
{
    protected override ShopGroup TrackedShopGroup => ShopGroup.BottleCap;

    protected override void UpdateView(Bottle bottle) => bottle.BottleCap.UpdateView();
}
