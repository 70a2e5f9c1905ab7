namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The card of a bottle. The sort mode selects a new bottle, so the card follows the selection and not the purchase.</summary>
public sealed class BottleShopItemView : SkinShopItemView
{
    public required float IconAnchoredHeight { get; init; }

    protected override void FollowItem() => SignalBus.Subscribe<ShopItemSelected>(this, selected =>
    {
        if (selected.Id == ItemId) ShowAsCurrent();
    });

    protected override void ShowPicture(ShopGroup group, string id)
    {
        base.ShowPicture(group, id);
        BoughtIcon.Frame.Pivot = Icons.GetPivotForBottle(id);
        BoughtIcon.Sized(BoughtIcon.Sprite!.Size.X, IconAnchoredHeight);
    }
}
