namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Knows the tab that the player looked at last.</summary>
public interface IShopGroupProvider
{
    ShopGroup Group { get; }
}
