namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The card of a set of balls, with a row of its other colours.</summary>
public sealed class BallShopItemView : SkinShopItemView
{
    public required BottomLineIcons BottomLineIcons { get; init; }

    protected override void ShowPicture(ShopGroup group, string id)
    {
        base.ShowPicture(group, id);
        BottomLineIcons.SetUp(Icons.GetBottomLineIcons(id));
    }
}
