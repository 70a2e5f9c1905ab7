namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Tells how to get the items that coins do not buy.</summary>
public sealed class BlockBuyingText : ShopTabFollower
{
    public required SceneObject BlockText { get; init; }
    public required SceneObject BottleCapsText { get; init; }

    public override void TryShow(ShopGroup group)
    {
        BlockText.SetActive(group == ShopGroup.Bottle && !Prices.HasPrice(group));
        BottleCapsText.SetActive(group == ShopGroup.BottleCap && !Prices.HasPrice(group));
    }
}
